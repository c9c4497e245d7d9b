/*
 * Plays one user's designs and favourites across devices that share a SharedBackend, and checks
 * what each device and the server's store hold afterwards. The usual path is that one device saves
 * and waits until the backend holds the design, and another opens the car's drop, which syncs it.
 * A device that saves with a stale change token is refused, syncs, and asks the user which copy to
 * keep; a SELECT message answers it. Failures are staged at the proxy with Fail, which stays in
 * force until Recover, or on the device's disk. The helpers at the end do the painting, saving and
 * reading of decals.
 */
using Quor.Car;
using static Quor.Car.CarCatalogue;

namespace Quor.Journeys;

/// <summary>One user's designs on two devices, each with its data folder and its built-in host, and one backend.</summary>
public sealed class SyncJourneys : IDisposable
{
    private const string Ada = "ada@example.com";
    private const string Bob = "bob@example.com";

    private static readonly CatalogueCar Car = Shipped;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case starts with an
    /// empty store and no staged failures.
    /// </summary>
    private readonly SharedBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public void A_design_saved_on_one_device_arrives_on_the_other_with_its_wrap_and_another_user_sees_none_of_it()
    {
        using var first = backend.NewDevice(withHost: true).SignIn(Ada, backend.Outbox);
        var decal = SaveWithDecal(first);

        using var second = backend.NewDevice(withHost: true).SignIn(Ada, backend.Outbox);
        // Opening the drop is what makes the second device fetch the design; the record appears
        // once the copy has been taken.
        second.Send("OPEN_DROP", second.Item(Car).CardropId).Until(() => second.Record(Car) != null);
        Assert.Equal([decal], Decals(second));
        Assert.Equal(first.StoredWrap(Car).basePaint, second.StoredWrap(Car).basePaint);
        Assert.True(second.Item(Car) is { Saved: true, LastVersionOnServer: true, HasBeenUpdatedFromServer: true });

        using var stranger = backend.NewDevice(withHost: true).SignIn(Bob, backend.Outbox);
        // Nothing should arrive, so there is no event to wait for, and a fixed wait gives a wrong
        // copy time to show itself.
        stranger.Send("OPEN_DROP", stranger.Item(Car).CardropId).Wait(3);
        Assert.Null(stranger.Record(Car));
        Assert.Single(backend.Stored(Car.Id));
        foreach (var device in new[] { first, second, stranger })
        {
            device.Log.AssertNoErrors();
        }
    }

    [Fact]
    public void A_copy_that_the_backend_refuses_is_told_to_the_user_and_a_later_save_backs_the_design_up()
    {
        const string NotBackedUp = "Saved on this computer, but your account did not take it. Save again to retry.";
        using var app = backend.NewDevice(withHost: true).SignIn(Ada, backend.Outbox);
        var router = app.Scene.Core.Router;
        app.OpenInWorkshop(Car).Wait(1).Click("Paint").Until(() => router.CurrentEditMode.mode == EditMode.PAINT).Wait(1);
        app.Slide(app.Find<Slider>(slider => slider.Hint == "Hue"), 0.6f).Wait(0.3);
        app.Click("Overview").Until(() => router.CurrentEditMode.mode == EditMode.NONE).Wait(1);

        // The proxy answers the upload with 500 itself and does not pass it on, so the server
        // stores nothing. Other requests still go through.
        backend.Fail($"PUT /user/customizations/{Car.Id}", SharedBackend.Answer(500));
        var notices = app.Scene.DevTools!.Host.Notices;
        app.Click("Save design").Until(() => notices.Last.StartsWith("Saved on this computer only."), 30, "a notice of the refused copy");
        app.Click("Workshop").Wait(1).Screenshot("panels-backup-refused");
        Assert.True(app.Shows(NotBackedUp), "the workshop does not say that the design is not backed up");
        Assert.False(app.Shows("Everything is saved."), "a design that the backend refused is said to be all saved");
        // The interface and the item's own state must agree: the design is on the device, but not
        // marked as the backend's latest version.
        Assert.False(app.Item(Car).LastVersionOnServer);

        // The failure must be lifted before the second save, or that upload would be refused as
        // well.
        backend.Recover();
        app.Click("Save design").Until(() => app.Item(Car).LastVersionOnServer, 30, "the backend's copy");
        app.OpenInWorkshop(Car);
        Assert.True(app.Shows("Everything is saved."), "a design that the backend took is not said to be saved");
        Assert.Single(backend.Stored(Car.Id));
    }

    [Theory]
    [InlineData("SELECT_SERVER_CUSTOMIZATION")]
    [InlineData("SELECT_LOCAL_CUSTOMIZATION")]
    public void A_design_changed_on_both_devices_asks_the_user_and_either_choice_leaves_both_the_same(string choice)
    {
        using var first = backend.NewDevice(withHost: true).SignIn(Ada, backend.Outbox);
        SaveWithDecal(first);
        using var second = backend.NewDevice(withHost: true).SignIn(Ada, backend.Outbox);
        second.Send("OPEN_DROP", second.Item(Car).CardropId).Until(() => second.Record(Car) != null);

        // This upload gives the backend's copy a new change token, while the second device still
        // holds the one from its earlier sync.
        SaveUploaded(first.OpenInWorkshop(Car, "PAINT").Paint(0.1f));
        var firstPaint = first.StoredWrap(Car).basePaint;

        // The second device's token is stale now: the backend refuses its upload, and the sync that follows finds a conflict.
        second.OpenInWorkshop(Car, "PAINT").Paint(0.7f).Save();
        var secondPaint = second.StoredWrap(Car).basePaint;
        Assert.NotEqual(firstPaint, secondPaint);
        var question = second.Next("CHOOSE_SERVER_LOCAL_FOR_CAR_NOTIFICATION", seconds: 20);
        Assert.Equal(Car.Id, (string)question["id"]!);
        // The question must show the backend's design, so its image is compared with the first
        // device's preview; a record without a preview counts as an empty image.
        Assert.Equal((string?)first.Record(Car)!["previews"]?[0]?["base64Image"] ?? "", (string)question["serverImage"]!);
        Assert.Equal(Car.Id, (string)question["localItem"]!["Id"]!);

        second.Send(choice, Car.Id).Wait(1);
        // Only when the second device keeps its own design does the backend's copy change again,
        // leaving the first device behind. When the backend's copy is chosen, the first device
        // already has it.
        if (choice == "SELECT_LOCAL_CUSTOMIZATION")
        {
            second.Until(() => second.Item(Car).LastVersionOnServer, seconds: 10);

            // The first device hears of the newer design when it next syncs the car's drop, and keeps the backend's.
            first.Send("OPEN_DROP", first.Item(Car).CardropId);
            first.Next("CHOOSE_SERVER_LOCAL_FOR_CAR_NOTIFICATION");
            first.Send("SELECT_SERVER_CUSTOMIZATION", Car.Id).Wait(1);
        }

        var kept = choice == "SELECT_LOCAL_CUSTOMIZATION" ? secondPaint : firstPaint;
        Assert.Equal((kept, kept), (first.StoredWrap(Car).basePaint, second.StoredWrap(Car).basePaint));
        Assert.True(first.Item(Car).LastVersionOnServer && second.Item(Car).LastVersionOnServer);
        Assert.Contains("Because of conflict, so syncing", second.Log.Warnings);
    }

    /// <summary>
    /// Repeats the adoption with the failure moved one file operation further each round. If it
    /// took five operations, rounds 1 to 5 would each hit one and round 6 none, which ends the
    /// loop. With andQuits false only the nth operation fails and the app runs on; with true all
    /// later ones fail too and the app is restarted.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Taking_the_backends_copy_on_a_disk_that_fails_at_any_file_operation_leaves_one_copy_or_the_other_whole(bool andQuits)
    {
        using var first = backend.NewDevice(withHost: true).SignIn(Ada, backend.Outbox);
        SaveUploaded(first.OpenInWorkshop(Car, "PAINT").Paint(0.2f));
        using var second = backend.NewDevice(withHost: true).SignIn(Ada, backend.Outbox);
        second.Send("OPEN_DROP", second.Item(Car).CardropId).Until(() => second.Record(Car) != null).OpenInWorkshop(Car, "PAINT");
        for (var nth = 1; ; nth++)
        {
            // Bounds a loop that has no end condition of its own, should every round keep meeting
            // a failure.
            Assert.True(nth < 30, "The backend's copy is never taken whole");

            // Each device paints anew; the second, whose token is stale then, is asked which to keep.
            SaveUploaded(first.Paint(nth * 0.031f % 1));
            var backends = first.StoredWrap(Car).basePaint;
            second.Paint(nth * 0.047f % 1).Save().Next("CHOOSE_SERVER_LOCAL_FOR_CAR_NOTIFICATION", seconds: 20);
            var devices = second.StoredWrap(Car).basePaint;

            // Quitting with every operation from the nth on failing is what a kill there leaves.
            var failures = second.Disk.Failures;
            second.Disk.FailAt(nth, andAllAfter: andQuits);
            second.Send("SELECT_SERVER_CUSTOMIZATION", Car.Id).Wait(1);
            if (andQuits)
            {
                // The disk works again while the app is stopped, so the new start reads what the
                // failed run left without meeting failures itself.
                second.Restart(() => second.Disk.Fails = _ => false);
            }

            second.Disk.Fails = _ => false;
            Assert.Contains(second.StoredWrap(Car).basePaint, new[] { devices, backends });
            // An unchanged count means that nth lay beyond the last operation. The adoption then
            // ran undisturbed, and the backend's copy is the only right result.
            if (second.Disk.Failures == failures)
            {
                Assert.Equal(backends, second.StoredWrap(Car).basePaint);
                break;
            }

            if (andQuits)
            {
                // The restart has left the workshop, and the next round paints there.
                second.OpenInWorkshop(Car, "PAINT");
                continue;
            }

            // Whatever was left, the choice can be made again.
            second.Send("SELECT_SERVER_CUSTOMIZATION", Car.Id).Wait(1);
            Assert.Equal(backends, second.StoredWrap(Car).basePaint);
        }

        Assert.True(second.Restart().Item(Car).Saved);
    }

    [Fact]
    public void A_new_user_on_a_device_clears_only_the_device_copy_of_the_last_users_design()
    {
        using var shared = backend.NewDevice(withHost: true).SignIn(Ada, backend.Outbox);
        SaveWithDecal(shared);
        // The whole text is kept, so that the check after Bob's save notices any change to Ada's
        // document, not just its loss.
        var adas = Assert.Single(backend.Stored(Car.Id));

        shared.Send("ON_LOGGING_OUT").Wait(1).SignIn(Bob, backend.Outbox);
        shared.Send("OPEN_DROP", shared.Item(Car).CardropId).Wait(3);
        Assert.True(string.IsNullOrEmpty((string?)shared.Record(Car)?["wrap"]));
        Assert.False(shared.Item(Car).Saved);

        // The token of Ada's copy is forgotten with it, so Bob's first save goes through at once.
        SaveUploaded(shared.OpenInWorkshop(Car, "PAINT").Paint(0.8f));
        Assert.DoesNotContain(shared.Log.Warnings, warning => warning.Contains("conflict"));
        // Clearing the device must not be passed on as a delete, which would take the design from
        // Ada's account.
        Assert.Equal(0, backend.Count("DELETE"));
        Assert.Contains(adas, backend.Stored(Car.Id));

        using var bobs = backend.NewDevice(withHost: true).SignIn(Bob, backend.Outbox);
        bobs.Send("OPEN_DROP", bobs.Item(Car).CardropId).Until(() => bobs.Record(Car) != null);
        Assert.Equal(shared.StoredWrap(Car).basePaint, bobs.StoredWrap(Car).basePaint);
    }

    /// <summary>
    /// The answers range from text that is not JSON, through an array that merely contains the
    /// expected member names, to objects that have a token but no usable design. All come with
    /// status 200, so only the content can give them away.
    /// </summary>
    [Theory]
    [InlineData("not a record")]
    [InlineData("""["changeToken", "isActive"]""")]
    [InlineData("""{"changeToken": "next", "isActive": true, "wrap": "data:application/zlib;base64,AAAA"}""")]
    [InlineData("""{"changeToken": "next", "isActive": true, "name": "no customization"}""")]
    public void A_backend_copy_that_is_no_record_never_replaces_the_device_copy_and_the_batch_still_ends(string copy)
    {
        using var app = backend.NewDevice(withHost: true).SignIn(Ada, backend.Outbox);
        SaveWithDecal(app);
        var record = File.ReadAllText(app.RecordPath(Car));
        backend.Fail($"GET /user/customizations/{Car.Id}", SharedBackend.Answer(200, copy));

        // The loader's hiding marks the end of the batch; if a bad copy left the batch open, this
        // would time out.
        app.Send("OPEN_DROP", app.Item(Car).CardropId).Next("GLOBAL_LOADER_HIDE");
        app.Wait(1);

        Assert.Equal(record, File.ReadAllText(app.RecordPath(Car)));
        Assert.Contains($"The backend's copy of the customization of {Car.Id} is not a valid record", app.Log.Errors);
        Assert.Empty(app.Heard.All("CHOOSE_SERVER_LOCAL_FOR_CAR_NOTIFICATION"));

        // Nothing is left counting: the next sync reads again.
        var reads = backend.Count($"GET /user/customizations/{Car.Id}");
        app.Send("DOWNLOAD_ALL_CARS", app.Item(Car).CardropId).Wait(2);
        // Exactly one more read shows that the car is neither skipped as still in progress nor
        // read twice. The staged answer is still in force, but only the request matters here.
        Assert.Equal(reads + 1, backend.Count($"GET /user/customizations/{Car.Id}"));
    }

    [Fact]
    public void An_upload_that_the_backend_refuses_for_an_expired_access_code_waits_for_a_new_one_and_goes_through()
    {
        using var app = backend.NewDevice(withHost: true).SignIn(Ada, backend.Outbox);
        var painted = app.OpenInWorkshop(Car, "PAINT").Paint(0.6f).Wait(1);

        // The points earned on the way reach the first goal, and the progress is backed up at once: that happens while the code
        // is still good, so the design's upload is the first request to be refused.
        backend.Time.Now += TimeSpan.FromHours(2);
        SaveUploaded(painted);

        Assert.Contains("Because of Authentication issue, so asking for a new auth code", app.Log.Warnings);
        // The first PUT is the refused one and the second its repeat; their authorization headers
        // must differ, which shows that the repeat carried a renewed code.
        var puts = backend.Seen.Where(request => request.Line == $"PUT /user/customizations/{Car.Id}").ToList();
        Assert.Equal(2, puts.Count);
        Assert.NotEqual(puts[0].Headers["authorization"], puts[1].Headers["authorization"]);
    }

    [Fact]
    public void Several_conflicts_are_asked_about_once_and_keeping_every_backend_copy_takes_them_one_after_another()
    {
        using var app = backend.NewDevice(withHost: true).SignIn(Ada, backend.Outbox);
        SaveUploaded(app.OpenInWorkshop(Car, "PAINT").Paint(0.3f));
        SaveUploaded(app.OpenInWorkshop(Kompakt, "PAINT").Paint(0.5f), Kompakt);

        // Another device has changed both since: the backend's copies carry new tokens and a name.
        foreach (var car in new[] { Car, Kompakt })
        {
            // The device's own record serves as a valid base, so that the changed token makes it a
            // conflict and the name shows later which copy was taken.
            var copy = app.Record(car)!;
            (copy["changeToken"], copy["isActive"], copy["name"]) = ("elsewhere-" + car.DataId, true, "From elsewhere");
            backend.Fail($"GET /user/customizations/{car.Id}", SharedBackend.Answer(200, Json.Compact(copy)));
        }

        // Both drops are opened without a wait between them, so that the two conflicts fall into
        // one batch and lead to the single general question instead of one per car.
        app.Send("OPEN_DROP", app.Item(Car).CardropId).Send("OPEN_DROP", app.Item(Kompakt).CardropId);
        app.Next("CHOOSE_SERVER_LOCAL_SIMPLE_NOTIFICATION");
        Assert.Empty(app.Heard.All("CHOOSE_SERVER_LOCAL_FOR_CAR_NOTIFICATION"));

        int Adopted() => new[] { Car, Kompakt }.Count(car => app.Item(car).CustomName == "From elsewhere");
        app.Send("SELECT_ALL_SERVER_CUSTOMIZATIONS").Wait(1);
        // After one second just one car has been taken, and the other follows within the next two.
        // The waits are part of the check: a longer first wait could find both done.
        Assert.Equal(1, Adopted());
        app.Wait(2);
        Assert.Equal(2, Adopted());
        var tokens = app.Scene.Backend.Sync.Designs.CustomizeChangeTokenSaveState.LoadedData.dictionary!;
        Assert.Equal(("elsewhere-" + Car.DataId, "elsewhere-" + Kompakt.DataId), (tokens[Car.Id], tokens[Kompakt.Id]));
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void A_reset_clears_the_design_on_the_device_and_on_the_backend()
    {
        using var app = backend.NewDevice(withHost: true).SignIn(Ada, backend.Outbox);
        SaveWithDecal(app);

        app.Send("RESET_CUSTOMIZATION", Car.Id).Wait(2);

        Assert.True(string.IsNullOrEmpty((string?)app.Record(Car)?["wrap"]));
        Assert.False(app.Item(Car).Saved);
        // The backend keeps the document and marks it inactive, so there is still one stored copy
        // to find.
        Assert.False((bool)Json.ParseObject(Assert.Single(backend.Stored(Car.Id)))["isActive"]!);
        Assert.Contains("Delete customization success {}", app.Log.Lines);
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void Favourites_are_backed_up_as_they_change_and_a_stale_token_costs_one_more_try_with_the_same_body()
    {
        using var first = backend.NewDevice().SignIn(Ada, backend.Outbox);
        using var second = backend.NewDevice().SignIn(Ada, backend.Outbox);
        first.Send("TOGGLE_FAVORITE", Car.Id).Wait(2);
        Assert.Single(backend.Stored("settings"));
        // Forgets the requests made so far, so that the count below covers only the second
        // device's two tries.
        backend.Seen.Clear();

        second.Send("TOGGLE_FAVORITE", Car.Id).Wait(2);

        var puts = backend.Seen.Where(request => request.Line == "PUT /user/settings").ToList();
        Assert.Equal(2, puts.Count);
        // The first try may have no token header at all, since the second device signed in before
        // any settings were stored; the retry must have one.
        Assert.NotEqual(puts[0].Headers.GetValueOrDefault("x-quor-change-token"), puts[1].Headers["x-quor-change-token"]);
        var favourites = second.Scene.Presentation.Favorites.State.LoadedData.list;
        var stored = Json.ParseObject(Assert.Single(backend.Stored("settings")));
        Assert.Equal(favourites, stored["favouriteCars"]!.Values<string>());
        Assert.Equal("en", (string)stored["locale"]!);
    }

    [Fact]
    public void Favourites_changed_while_the_backend_is_down_reach_it_once_it_answers_again_or_at_the_next_start()
    {
        using var folder = new TempFolder();
        using var app = backend.DeviceOn(folder.Path).SignIn(Ada, backend.Outbox);
        // Every request line starts with the empty text, so this cuts off all requests, not only
        // those for the settings.
        backend.Fail("", SharedBackend.Unreachable);
        app.Send("TOGGLE_FAVORITE", Car.Id).Wait(20);
        Assert.False(BackedUp(app));

        backend.Recover();
        app.Until(() => BackedUp(app), seconds: 30, "the favourite on the backend");

        // Down again, and the app ends before the backend is back.
        backend.Fail("", SharedBackend.Unreachable);
        // The second toggle takes the favourite off again. The backend returns only while the app
        // is stopped, so the removal has to survive on the device and be sent after the start,
        // once the login check has run.
        app.Send("TOGGLE_FAVORITE", Car.Id).Wait(2).Restart(whileStopped: backend.Recover).Send("ON_CHECK_LOGIN_STATUS");
        app.Until(() => BackedUp(app), seconds: 30, "the removal on the backend");
        Assert.Empty(app.Scene.Presentation.Favorites.State.LoadedData.list ?? []);

        // False while the store holds no settings document or more than one. A missing list on the
        // device counts as empty, which is what the removal must match.
        bool BackedUp(Journey device) => backend.Stored("settings") is [var stored]
            && Json.ParseObject(stored)["favouriteCars"]!.Values<string>().SequenceEqual(device.Scene.Presentation.Favorites.State.LoadedData.list ?? []);
    }

    /// <summary>Paints the car, lays a decal, saves, and waits until the backend holds the design. Returns the decal.</summary>
    private uint SaveWithDecal(Journey app)
    {
        app.OpenInWorkshop(Car, "PAINT").Paint(0.3f).EnterWrap();
        // The list is read after EnterWrap, and its first design is used; the swatch hash returned
        // is what Decals later finds in the stored wrap.
        var design = app.Decals.decalListHolder.decalsList[0];
        app.AddDecal(design.instanceId).ConfirmDecals().Navigate("WORKSHOP").Wait(0.5);
        SaveUploaded(app);
        return design.swatchHash;
    }

    private void SaveUploaded(Journey app, CatalogueCar? saved = null) => backend.SaveUploaded(app, saved ?? Car);

    /// <summary>
    /// Flattens the decals of all groups in stored order; a wrap without groups, or a group without
    /// decals, adds nothing.
    /// </summary>
    private static List<uint> Decals(Journey app) =>
        [.. (app.StoredWrap(Car).groups ?? []).SelectMany(group => group.decals ?? []).Select(decal => decal.swatchHash)];
}
