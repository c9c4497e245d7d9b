/*
 * Checks how the backend's list of cars is read, merged with what the device has stored, and
 * fetched from an allowed address. The merge test runs CollectionMerge in a chain, each result
 * serving as the stored list of the next call, so its later assertions depend on the earlier
 * steps.
 */
using Quor.Backend;
using Quor.Car;

namespace Quor.Tests.Backend;

public sealed class CollectionTests : EngineTest
{
    private static readonly Dictionary<string, string?> Shipped = new() { ["shipped"] = "built-in" };

    /// <summary>
    /// One bad value deep inside, such as a text for stats, refuses the whole document with a
    /// single error.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"drops": []}""")]
    [InlineData("""{"cardrops": [1]}""")]
    [InlineData("""{"cardrops": [{"cars": {}}]}""")]
    [InlineData("""{"cardrops": [{"cars": [{"id": "a", "stats": "fast"}]}]}""")]
    public void A_document_that_is_not_whole_is_refused(string text)
    {
        Assert.Null(DropsDocument.Read(text));
        Assert.Single(Logged.Errors);
    }

    [Fact]
    public void A_car_whose_id_could_steer_a_path_is_left_out()
    {
        var document = DropsDocument.Read("""
            {"cardrops": [{"releaseDate": "2019-08-27T17:00:00+02:00"}, {"cars": [{"id": "../a"}, {}, {"ID": "b"}]}]}
            """)!;

        Assert.Equal("2019-08-27T17:00:00+02:00", document.Drops[0].ReleaseDate);
        // The two cars without a usable id cost one error each, while "b" keeps 1, the index of
        // its drop, and its key matches despite the capitals.
        Assert.Equal([("b", 1)], document.Cars.Select(car => (car.Id!, car.CardropId)));
        Assert.Equal(2, Logged.Errors.Count());
    }

    [Fact]
    public void A_merge_keeps_what_the_device_knows_and_follows_the_backends_order()
    {
        var before = Listed(("gone", "1"), ("same", "2"), ("changed", "3"), ("absent", "4"));
        var stored = CollectionMerge.Merge(before, null, Shipped);
        stored[1].Downloaded = stored[2].Downloaded = true;
        stored[2].CustomName = "Mine";

        var listed = Listed(("absent", "40"), ("changed", "30"), ("same", "\"2\" "), ("shipped", "50"));
        var merged = CollectionMerge.Merge(listed, stored, Shipped);

        // "gone" is dropped as no longer listed. "changed" has 3 installed against 30 listed,
        // hence an update; "same" has none, as quotes and outer spaces do not count in a checksum.
        // "shipped" counts as downloaded without having been stored.
        Assert.Equal(
            [("absent", 0, false, false), ("changed", 1, true, true), ("same", 2, true, false), ("shipped", 3, true, false)],
            merged.Select(car => (car.Id!, car.Index, car.Downloaded, car.HasUpdate)));
        Assert.Equal(("Mine", "30"), (merged[1].CustomName, merged[1].ChecksumOnServer));

        // Only an installed bundle keeps its own checksum; every car is fetched from where the backend has it now.
        Assert.Equal(
            [("40", "/40"), ("3", "/30"), ("2", "/\"2\" ")],
            merged[..3].Select(car => (car.CarDropItem.AssetBundle.Android.Checksum, car.CarDropItem.AssetBundle.Android.Url)));
        Assert.Equal("2019-07-30T17:00:00", merged[3].BundleLastUpdated);
        // Merging the same list again, now with "shipped" among the stored cars, does report an
        // update for it.
        Assert.True(CollectionMerge.Merge(listed, merged, Shipped)[3].HasUpdate);
    }

    /// <summary>
    /// In the fourth address the part before the @ is user information, so the host is api.example
    /// and not the local machine.
    /// </summary>
    [Theory]
    [InlineData("https://api.example/v1", true)]
    [InlineData("http://localhost:8080", true)]
    [InlineData("http://api.example", false)]
    [InlineData("http://127.0.0.1@api.example", false)]
    [InlineData("/tmp", false)]
    public void Plain_http_may_not_leave_the_machine(string url, bool isAllowed) =>
        Assert.Equal(isAllowed, BackendSettings.IsBaseUrl(url));

    /// <summary>
    /// Goes through DropsDocument, so the cars are as a real reading leaves them; the url repeats
    /// the checksum to show which listing it came from.
    /// </summary>
    private static CarCollectionItem[] Listed(params (string Id, string Checksum)[] cars)
    {
        var records = cars.Select(car => new
        {
            car.Id,
            assetBundle = new { android = new { car.Checksum, url = "/" + car.Checksum, lastModified = "2019-07-30 17:00" } },
        });
        return DropsDocument.Read(Json.Compact(new { cardrops = new[] { new { cars = records } } }))!.Cars;
    }
}
