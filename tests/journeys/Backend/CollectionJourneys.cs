using Newtonsoft.Json.Linq;
using Quor.Backend;
using Quor.Car;

namespace Quor.Journeys;

public sealed class CollectionJourneys : IDisposable
{
    private readonly SharedBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public void A_picture_that_arrives_after_a_refresh_moved_its_car_marks_that_car()
    {
        var arrived = new TaskCompletionSource();
        backend.Fail($"GET /assets/cars/{CarCatalogue.Kompakt.Id}", backend.HeldUntil(arrived.Task));
        using var app = backend.NewDevice().WithCollection().Send("OPEN_DROP", 0).Wait(0.5);

        // Without the shipped car in front of it, the car moves up one place, and the first car of the next drop takes its old one.
        backend.Fail("GET /cardrops", backend.Rewrite(text =>
        {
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
        Assert.False(app.Item(CarCatalogue.R6) is { ImageAssetDownloaded: true } or { ThumbAssetDownloaded: true });
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void A_car_id_goes_into_a_url_escaped()
    {
        const string OddId = "kompakt #1";
        backend.Fail("GET /cardrops", backend.Rewrite(text => text.Replace(CarCatalogue.Kompakt.Id + "\"", OddId + "\"")));
        using var app = backend.NewDevice().WithCollection().Send("OPEN_DROP", 0).SignIn("ada@example.com", backend.Outbox);

        Assert.Contains(backend.Seen, request => request.Line == "GET /user/customizations/kompakt%20%231");
    }

    [Fact]
    public void A_design_that_another_user_backed_up_is_reset_on_this_device_only_after_a_sign_in()
    {
        using var app = backend.NewDevice().WithCollection();
        var cars = app.Scene.Collection.Cars;
        cars.Change(CarCatalogue.Kompakt.Id, car => car with { Saved = true, LastVersionOnServer = true, User = "bob@example.com" });
        cars.Change(CarCatalogue.Shipped.Id, car => car with { Saved = true, LastVersionOnServer = true, User = null });

        app.SignIn("ada@example.com", backend.Outbox);

        Assert.True(app.Item(CarCatalogue.Kompakt) is { LastVersionOnServer: false, User: "ada@example.com" });
        Assert.True(app.Item(CarCatalogue.Shipped) is { LastVersionOnServer: true, User: null });
        Assert.DoesNotContain(backend.Seen, request => request.Line.StartsWith("DELETE", StringComparison.Ordinal));
    }
}
