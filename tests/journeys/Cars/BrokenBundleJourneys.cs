using System.IO.Compression;
using Newtonsoft.Json.Linq;
using Quor.Car;

namespace Quor.Journeys;

public sealed class BrokenBundleJourneys
{
    /// <summary>Cut short, another kind of file, or a car asset whose parts are null, as a foreign tool may write it.</summary>
    [Theory]
    [InlineData("truncated")]
    [InlineData("foreign")]
    [InlineData("nulls")]
    public void ABrokenCarBundleIsAnErrorThatNamesItAndTheAppGoesOn(string damage)
    {
        using var journey = new Journey();
        var broken = CarCatalogue.R6;
        journey.Download(broken, CarCatalogue.Aurelle);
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

        journey.Navigate("CARS", "DETAIL").Send("SELECT_COLLECTION_ITEM", broken.Id).Navigate("WORKSHOP").Wait(3);

        Assert.Contains(journey.Log.Errors, error => error.Contains(broken.BundleFileName)
            && (damage != "nulls" || error.Contains(BundlePaths.CarAsset(broken.Id))));
        Assert.NotEqual(broken.Id, journey.Scene.Workshop.ActiveCar.car?.CarId);
        Assert.Equal(CarCatalogue.Aurelle.Id, journey.OpenInWorkshop(CarCatalogue.Aurelle).Car.CarId);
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
