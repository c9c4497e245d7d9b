using System.IO.Compression;
using Newtonsoft.Json.Linq;
using Quor.Car;

namespace Quor.Journeys;

public sealed class BrokenBundleJourneys
{
    /// <summary>Cut short, another kind of file, or a car asset whose parts are null, as a foreign tool may write it.</summary>
    [Theory]
    [InlineData("truncated", false)]
    [InlineData("foreign", false)]
    [InlineData("nulls", false)]
    [InlineData("truncated", true)]
    public void ABrokenCarBundleIsAnErrorThatNamesItIsSetAsideAndFetchedAgainAndTheAppGoesOn(string damage, bool shipped)
    {
        using var journey = new Journey();
        var (broken, other) = shipped ? (CarCatalogue.Shipped, CarCatalogue.R6) : (CarCatalogue.R6, CarCatalogue.Aurelle);
        journey.Download(broken, other);
        // A download waits beside the installed bundles until a car is loaded from it.
        var path = Directory.GetFiles(journey.DataPath(CarFiles.BundleFolder), broken.BundleFileName, SearchOption.AllDirectories)
            .Single();
        if (damage == "nulls")
        {
            WithoutParts(path, BundlePaths.CarAsset(broken.Id));
        }
        else
        {
            var bytes = File.ReadAllBytes(path);
            File.WriteAllBytes(path, damage == "truncated" ? bytes[..(bytes.Length / 2)] : [.. "\x89PNG\r\n"u8, .. bytes[100..4000]]);
        }

        var damaged = File.ReadAllBytes(path);
        journey.Navigate("CARS", "DETAIL").Send("SELECT_COLLECTION_ITEM", broken.Id).Navigate("WORKSHOP").Wait(3);

        Assert.Contains(journey.Log.Errors, error => error.Contains(broken.BundleFileName)
            && (damage != "nulls" || error.Contains(BundlePaths.CarAsset(broken.Id))));
        Assert.NotEqual(broken.Id, journey.Scene.Workshop.ActiveCar.car?.CarId);
        Assert.Equal(other.Id, journey.OpenInWorkshop(other).Car.CarId);

        // Kept for a look, as a stored file that cannot be read is, and replaced by a whole copy.
        var aside = journey.DataPath($"{CarFiles.BundleFolder}/{broken.BundleFileName}.unreadable-1");
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        journey.Until(() => journey.Item(broken).Downloaded, seconds: 20, "the bundle fetched again");
        journey.Log.Clear();
        Assert.Equal(broken.Id, journey.OpenInWorkshop(broken).Car.CarId);
        journey.Log.AssertNoErrors();
    }

    private static void WithoutParts(string bundle, string entryName)
    {
        using var archive = ZipFile.Open(bundle, ZipArchiveMode.Update);
        var entry = archive.GetEntry(entryName)!;
        JObject asset;
        using (var reader = new StreamReader(entry.Open()))
        {
            asset = JObject.Parse(reader.ReadToEnd());
        }

        asset["Parts"] = null;
        entry.Delete();
        using var writer = new StreamWriter(archive.CreateEntry(entryName).Open());
        writer.Write(asset.ToString());
    }
}
