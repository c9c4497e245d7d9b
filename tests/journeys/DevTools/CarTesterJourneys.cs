/*
 * Starts the app in the car tester scene instead of the usual one and checks the files the tester
 * writes to the data folder. One journey runs all passes, collects missing assets through an event
 * while they run, and afterwards compares pictures, analyses and labels with the catalogue. The
 * other takes a thumbnail through the on-screen button with no car loaded.
 */
using Quor.App;
using Quor.Car;
using Quor.DevTools;
using Quor.Scenes;

namespace Quor.Journeys;

public sealed class CarTesterJourneys
{
    /// <summary>On a new data folder: the tester fetches the catalogue, then walks it in each of its three passes.</summary>
    [Fact]
    public void TheThreePassesWalkTheWholeCatalogue()
    {
        using var app = new Journey(options => options with { Scene = AppScenes.CarTesterName });
        var scene = app.App.Scenes.CarTester!;
        var tester = scene.Tester;
        var done = false;
        var missing = new List<string>();
        // Subscribed before the passes start, as cars loaded earlier would go unnoticed. Each
        // entry pairs car and asset, so a failure names both.
        scene.Stage.Workshop.OnCarLoaded += car => missing.AddRange(car.MissingMaterials.Concat(car.MissingModels).Select(name => $"{car.CarId}: {name}"));
        scene.RunAllPasses(() => done = true);
        app.Until(() => done, seconds: 900);

        foreach (var car in CarCatalogue.All)
        {
            var picture = app.Engine.Images.Decode(File.ReadAllBytes(app.DataPath($"screenshots/{car.Id}.png")));
            Assert.Equal((app.Engine.Screen.Width, app.Engine.Screen.Height), (picture.Width, picture.Height));
            Assert.Equal("""{"missingSharedAssets":[]}""", Json.Compact(Json.ParseObject(File.ReadAllText(app.DataPath($"analysis/{car.Id}.json")))));
        }

        // The export pass only names each car's spawn point after it; the last one stays until the next car comes.
        Assert.Equal(CarTesterLists.SaveFbxCars[^1], scene.Stage.Spawnpoint.Name);
        Assert.Equal(CarTesterLists.Cars[0], CarTesterLists.SaveFbxCars[0]);
        // The loop above proves that each car has a picture; the exact count also notices one too
        // many.
        Assert.Equal(11, Directory.GetFiles(app.DataPath("screenshots")).Length);
        Assert.Empty(missing);
        Assert.Equal("", tester.materialLabelsText.Text + tester.modelsLabelsText.Text);
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void TheThumbnailOfTheViewNeedsNoPass()
    {
        using var app = new Journey(options => options with { Scene = AppScenes.CarTesterName, HasOutsideHost = false });
        app.Wait(0.05);
        // With no car loaded, the thumbnail can only come from the view itself.
        Assert.Null(app.App.Scenes.CarTester!.Tester.loadedCar);
        app.Click(app.Control("Thumbnail of the view") ?? throw new InvalidOperationException("The thumbnail cannot be taken")).Wait(0.05);

        var picture = app.Engine.Images.Decode(File.ReadAllBytes(app.DataPath("temp_thumb.png")));
        // Half the screen on each side, in whole pixels: a 1280x720 screen gives 640x360.
        Assert.Equal((app.Engine.Screen.Width / 2, app.Engine.Screen.Height / 2), (picture.Width, picture.Height));
        app.Log.AssertNoErrors();
    }
}
