using Newtonsoft.Json.Linq;
using Quor.Car;
using Quor.Presentation;

namespace Quor.Journeys;

public sealed class StudioJourneys : IDisposable
{
    private readonly Journey app = new();

    public void Dispose() => app.Dispose();

    private JToken[] Listed => [.. app.Last("RECORDED_ASSETS_UPDATED")["list"]!];

    [Fact]
    public void APhotoAndAVideoGoIntoTheGalleryAndTheAlbumWithThumbnails()
    {
        app.ShowFavorites(CarCatalogue.Shipped).Navigate("STUDIO", "SNAPSHOT").Wait(1.5);
        app.Send("SNAPSHOT_CAM_ANGLES").Send("NEXT_SNAPSHOT_ANGLE").Wait(1);
        app.Screenshot("studio-angle-1");
        app.Send("TAKE_SNAPSHOT");
        app.Until(() => app.Heard.All("RECORDED_ASSETS_UPDATED").Any(list => list["list"]!.Any()));

        app.Navigate("STUDIO", "VIDEO").Wait(0.5).Send("CHANGE_CUT_SCENE", new { index = 1 }).Send("START_RECORDING").Wait(2).Send("STOP_RECORDING");
        app.Until(() => Listed.Length == 2, 60);

        foreach (var asset in Listed)
        {
            Assert.True(File.Exists(app.DataPath((string)asset["assetPath"]!)), $"{asset}");
            Assert.True(File.Exists(app.DataPath((string)asset["thumbPath"]!)), $"{asset}");
            Assert.True(File.Exists(app.DataPath($"album/{StudioMediaHandler.AlbumName}/{Path.GetFileName((string)asset["assetPath"]!)}")));
        }

        app.Log.AssertNoErrors();
    }
}
