/*
 * Follows the car collection from its first download through drops, pictures, names and designs. A
 * new device on a shared backend is first given its collection, then host messages change it, and
 * the tests read the messages, the files on disk and the items themselves. Several tests rewrite
 * or hold back a backend answer before the app asks, because the order in which answers arrive is
 * what they examine. The cars named here belong to known drops, and their places in the list
 * matter to some checks.
 */
using Newtonsoft.Json.Linq;
using Quor.Backend;
using Quor.Car;

namespace Quor.Journeys;

public sealed class CollectionJourneys : IDisposable
{
    private readonly SharedBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public void A_new_device_fills_its_collection_opens_a_drop_with_its_pictures_and_loads_a_car_that_it_downloaded()
    {
        var (shipped, other) = (CarCatalogue.Shipped, CarCatalogue.Kompakt);
        using var app = backend.NewDevice().WithCollection();
        Assert.True(app.Item(shipped).Downloaded);
        Assert.Equal(10, app.Last("CAR_COLLECTION_UPDATED")["metaData"]!.Count());

        // The drop has two cars with a picture and a thumbnail each, which makes four downloads to
        // wait for.
        app.Send("OPEN_DROP", 0).Until(() => app.Heard.All("ASSET_DOWNLOADED").Count == 4);
        Assert.Equal([0], app.Last("OPENED_DROPS_DATA")["list"]!.Values<int>());
        string[] pictures = [.. new[] { shipped, other }.SelectMany(car => new[] { $"{car.Id}.jpg", $"{car.Id}_thumb.jpg" })];
        Assert.All(pictures, picture => Assert.True(File.Exists(app.DataPath("CustomizationPreviews/" + picture)), picture));

        // The digest that came with the app is the served bundle's, so a car that is already installed has no update.
        app.Send("REQUEST_CAR_COLLECTION_REFRESH").Next("CAR_COLLECTION_UPDATED");
        Assert.False(app.Item(shipped).HasUpdate);

        app.OpenInWorkshop(other);
        Assert.True(File.Exists(app.DataPath($"AssetBundles/{other.BundleFileName}")));
        // An empty download folder shows that the finished bundle was moved to its final place and
        // nothing was left behind.
        Assert.Empty(Directory.GetFiles(app.DataPath("AssetBundles/downloaded")));
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void Drops_page_round_and_all_cars_of_a_drop_are_offered_from_its_release_until_they_are_downloaded()
    {
        using var app = backend.NewDevice().WithCollection();
        var (manager, developerDate) = (app.Scene.Backend.Collection.Manager, app.Scene.Backend.Connection.DeveloperDate);
        // The release of a drop is judged by this date, which lets the test choose the day without
        // touching the device's clock.
        developerDate.Save(new StringData { payload = "2019-08-01T18:00:00.000Z" });

        // Drop 9 is not released by that date, so the answer stays as it was.
        Assert.Equal((9, false), ShownAfter(app.Send("SHOW_PREV_DROP")));
        // Going on from drop 9 wraps to drop 0, which is released by then, so its cars are
        // offered.
        Assert.Equal((0, true), ShownAfter(app.Send("SHOW_NEXT_DROP")));
        // Drop 1 is not released yet either, so the true is still the answer of drop 0.
        Assert.Equal((1, true), ShownAfter(app.Send("SHOW_NEXT_DROP")));

        // Drop 1 is released at 17:00 on the 27th: on the developer date, not the device's.
        developerDate.Save(new StringData { payload = "2019-08-27T17:00:00.000Z" });
        // On an unreleased drop the flag would have stayed true. That it turns false shows both
        // that the release time itself counts as released and that a downloaded car is no longer
        // offered.
        Assert.Equal((1, false), ShownAfter(app.Download(CarCatalogue.R6).Navigate("CARS", "DROP")));

        // The drop shown, and whether all its cars are offered, once the step has run.
        (int, bool) ShownAfter(Journey step) => (manager.CurrentSelectedDrop.Value, manager.DownloadAllAvailableForDrop.Value);
    }

    [Fact]
    public void A_custom_name_goes_to_the_selected_car_and_to_its_saved_design()
    {
        var car = CarCatalogue.Shipped;
        using var app = backend.NewDevice();
        // The design has to be saved first, as the name is to be written into its record on disk.
        app.OpenInWorkshop(car).Send("CUSTOMIZATION_SAVE").Next("CUSTOMIZATION_SAVE_COMPLETE");

        // The name message carries no car id, so the car must be selected before it is sent.
        app.Navigate("CARS", "DETAIL").Send("SELECT_COLLECTION_ITEM", car.Id).Send("SET_CUSTOM_NAME", "Weekend car");

        Assert.Equal("Weekend car", app.Item(car).CustomName);
        var record = Json.ParseObject(File.ReadAllText(app.DataPath($"customizations/{car.Id}/slot0.json")));
        Assert.Equal("Weekend car", (string?)record["name"]);
    }

    [Fact]
    public void A_picture_that_arrives_after_a_refresh_moved_its_car_marks_that_car()
    {
        var arrived = new TaskCompletionSource();
        // The path has no file ending, so it covers the car's picture and its thumbnail, and both
        // wait until the task is completed.
        backend.Fail($"GET /assets/cars/{CarCatalogue.Kompakt.Id}", backend.HeldUntil(arrived.Task));
        using var app = backend.NewDevice().WithCollection().Send("OPEN_DROP", 0).Wait(0.5);

        // Without the shipped car in front of it, the car moves up one place, and the first car of the next drop takes its old one.
        backend.Fail("GET /cardrops", backend.Rewrite(text =>
        {
            // Removes the first car of the first drop from the answer. It is set up after the
            // first load, so the positions change between the request for the pictures and their
            // arrival.
            var drops = JObject.Parse(text);
            drops["cardrops"]![0]!["cars"]![0]!.Remove();
            return drops.ToString();
        }));
        app.Send("REQUEST_CAR_COLLECTION_REFRESH").Next("CAR_COLLECTION_UPDATED");
        Assert.Equal(0, app.Item(CarCatalogue.Kompakt).Index);

        // Both pictures were asked for twice: when the drop opened, and again by the refresh, as they had not arrived.
        arrived.SetResult();
        app.Until(() => app.Heard.All("ASSET_DOWNLOADED").Count(asset => (string?)asset["carId"] == CarCatalogue.Kompakt.Id) == 4);
        Assert.True(app.Item(CarCatalogue.Kompakt) is { ImageAssetDownloaded: true, ThumbAssetDownloaded: true });
        Assert.Equal(1, app.Item(CarCatalogue.R6).Index);
        // R6 now stands where the awaited car stood when its pictures were requested. An app that
        // remembered the position and not the id would mark R6 here.
        Assert.False(app.Item(CarCatalogue.R6) is { ImageAssetDownloaded: true } or { ThumbAssetDownloaded: true });
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void A_car_id_goes_into_a_url_escaped()
    {
        const string OddId = "kompakt #1";
        // The closing quote limits the change to texts that end with the id, so longer ones that
        // merely contain it, such as file names, stay as they are.
        backend.Fail("GET /cardrops", backend.Rewrite(text => text.Replace(CarCatalogue.Kompakt.Id + "\"", OddId + "\"")));
        using var app = backend.NewDevice().WithCollection().Send("OPEN_DROP", 0).SignIn("ada@example.com", backend.Outbox);

        // An unescaped # would start the fragment and cut the path off after "kompakt ", so the
        // backend would be asked for another car.
        Assert.Contains(backend.Seen, request => request.Line == "GET /user/customizations/kompakt%20%231");
    }

    [Fact]
    public void A_design_that_another_user_backed_up_is_reset_on_this_device_only_after_a_sign_in()
    {
        using var app = backend.NewDevice().WithCollection();
        var cars = app.Scene.Collection.Cars;
        // Two saved designs that differ in their owner: one was backed up by another user, the
        // other has no user recorded.
        cars.Change(CarCatalogue.Kompakt.Id, car => car with { Saved = true, LastVersionOnServer = true, User = "bob@example.com" });
        cars.Change(CarCatalogue.Shipped.Id, car => car with { Saved = true, LastVersionOnServer = true, User = null });

        app.SignIn("ada@example.com", backend.Outbox);

        // The other user's design passes to the new account and no longer counts as backed up,
        // while the one without a user keeps its state. No DELETE is sent, so the reset stays on
        // this device.
        Assert.True(app.Item(CarCatalogue.Kompakt) is { LastVersionOnServer: false, User: "ada@example.com" });
        Assert.True(app.Item(CarCatalogue.Shipped) is { LastVersionOnServer: true, User: null });
        Assert.DoesNotContain(backend.Seen, request => request.Line.StartsWith("DELETE", StringComparison.Ordinal));
    }
}
