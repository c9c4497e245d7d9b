using Quor.Car;

namespace Quor.Journeys;

public sealed class BrokenBundleJourneys
{
    [Theory]
    [InlineData("truncated")]
    [InlineData("foreign")]
    public void ABrokenCarBundleIsAnErrorThatNamesItAndTheAppGoesOn(string damage)
    {
        using var journey = new Journey();
        var broken = CarCatalogue.R6;
        journey.Download(broken, CarCatalogue.Aurelle);
        // A download waits beside the installed bundles until a car is loaded from it.
        var path = Directory.GetFiles(journey.DataPath(CarFiles.BundleFolder), broken.BundleFileName, SearchOption.AllDirectories)
            .Single();
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, damage == "truncated" ? bytes[..(bytes.Length / 2)] : [.. "\x89PNG\r\n"u8, .. bytes[100..4000]]);

        journey.Navigate("CARS", "DETAIL").Send("SELECT_COLLECTION_ITEM", broken.Id).Navigate("WORKSHOP").Wait(3);

        Assert.Contains(journey.Log.Errors, error => error.Contains(broken.BundleFileName));
        Assert.NotEqual(broken.Id, journey.Scene.Workshop.ActiveCar.car?.CarId);
        Assert.Equal(CarCatalogue.Aurelle.Id, journey.OpenInWorkshop(CarCatalogue.Aurelle).Car.CarId);
    }
}
