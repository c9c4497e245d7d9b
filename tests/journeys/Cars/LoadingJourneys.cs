/*
 * Makes a car fail to load by moving its bundle away, then puts the bundle back, loads the car and
 * unloads it again. The loader messages, the active car and the nodes below the spawn point are
 * checked at each stage that concerns them. The steps build on each other, so their order matters.
 */
using Quor.Car;
using static Quor.Car.CarCatalogue;

namespace Quor.Journeys;

public sealed class LoadingJourneys : IDisposable
{
    private readonly Journey app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AMissingBundleIsTriedAgainOnceItIsThereAndUnloadingLeavesOnlyTheWheelContainers()
    {
        app.OpenInWorkshop(Aurelle).Download(Kompakt).Wait(3);
        var workshop = app.Scene.Workshop.CarWorkshop;
        var spawnPoint = workshop.DefaultSpawnPoint;
        var loaded = new List<QuorCar>();
        workshop.OnCarLoaded += loaded.Add;
        var bundle = app.DataPath($"AssetBundles/{Kompakt.BundleFileName}");
        // Opening the first car may have hidden the loader already, so later counts are compared
        // with this one.
        var hidden = app.Heard.All("GLOBAL_LOADER_HIDE").Count;

        // A download waits beside the installed bundles until a load puts it in place.
        workshop.OnReplaceDownloadedCarBundles.Raise();
        // Works only after the event above, as the bundle is not at this path before it.
        File.Move(bundle, bundle + ".away");
        workshop.LoadCar(Kompakt.Id);
        app.Wait(1);
        Assert.Contains("Failed to load car!", app.Log.Lines);
        Assert.Null(app.Scene.Workshop.ActiveCar.car);
        Assert.Empty(loaded);
        // The loader is still up one second after the failure and is hidden once within the next
        // two and a half.
        Assert.Equal(hidden, app.Heard.All("GLOBAL_LOADER_HIDE").Count);
        app.Wait(2.5);
        Assert.Equal(hidden + 1, app.Heard.All("GLOBAL_LOADER_HIDE").Count);

        // Nothing of the failed try was kept, so the file is read again.
        File.Move(bundle + ".away", bundle);
        workshop.LoadCar(Kompakt.Id);
        app.Until(() => loaded.Count == 1);
        var car = loaded[0];
        Assert.Equal(Kompakt.Id, car.CarId);
        Assert.Same(car, app.Scene.Workshop.ActiveCar.car);
        // Held from before the unloading, so that the same hubs can be checked for leftover
        // children afterwards.
        var hubs = car.WheelsContainers.Values.Select(container => container.Children[0]).ToList();
        Assert.Equal(4, hubs.Count);
        Assert.All(hubs, hub => Assert.NotEmpty(hub.Children));
        Assert.Contains(spawnPoint.Children, child => child.Name == CarNodes.Chassis);

        workshop.UnLoadCar(car);
        app.Wait(0.1);
        Assert.True(car.IsDestroyed);
        Assert.Empty(car.ActiveParts);
        Assert.All(spawnPoint.Children, child => Assert.Contains("Wheel", child.Name));
        Assert.Equal(CarNodes.WheelContainers.Order(), spawnPoint.Children.Select(child => child.Name).Order());
        Assert.All(hubs, hub => Assert.Empty(hub.Children));
        app.Log.AssertNoErrors();
    }
}
