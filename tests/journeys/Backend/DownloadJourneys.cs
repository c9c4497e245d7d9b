/*
 * Checks that car bundles and images arrive whole, or not at all, when answers are wrong, the disk
 * fails or the process is killed. A download is first staged in AssetBundles/downloaded and later
 * installed in AssetBundles, while CarCollection.json marks the car as downloaded. The tests
 * disturb one step of that path, often restart the app, and then compare the copies on disk with
 * the content the backend serves and with the mark. AssertWholeOrNone holds that comparison, and
 * Staged and Installed give the two places.
 */
using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;
using Quor.App;
using Quor.Car;

namespace Quor.Journeys;

public sealed class DownloadJourneys : IDisposable
{
    private static readonly CatalogueCar Car = CarCatalogue.R6;
    /// <summary>
    /// Serves both as the rule for substituting the answer and as the key for counting requests, so
    /// the two refer to the same request.
    /// </summary>
    private static readonly string BundleRequest = $"GET /assets/bundles/{Car.BundleFileName}";

    private readonly SharedBackend backend = new();

    /// <summary>
    /// The expected bytes, read from the backend's own content folder at each use.
    /// </summary>
    private static byte[] Served => File.ReadAllBytes(Path.Join(BackendLink.ContentFolder, "bundles", Car.BundleFileName));

    public void Dispose() => backend.Dispose();

    [Fact]
    public void A_wrong_checksum_is_retried_once_at_the_tail_and_then_reported()
    {
        backend.Fail(BundleRequest, SharedBackend.Answer(200, "not the bundle"));
        using var app = backend.NewDevice().WithCollection();
        app.Send("DOWNLOAD_CAR", Car.Id).Send("DOWNLOAD_CAR", Car.Id).Send("DOWNLOAD_CAR", CarCatalogue.Shiden.Id).Wait(5);

        var requests = backend.Seen.Where(request => request.Line.Contains("bundles")).ToList();
        // The car ordered twice is requested first, the other car second, and the retry comes
        // last. The repeated order adds no request of its own, since there would then be more than
        // three.
        Assert.Equal([true, false, true], requests.Select(request => request.Line == BundleRequest));
        // Bundle requests carry no header beyond the host, so the client version sent to the API
        // is absent here.
        Assert.All(requests, request => Assert.Equal(["host"], request.Headers.Keys));
        Assert.Single(app.Heard.All("ERROR_DOWNLOADING_CAR"));
        Assert.False(app.Item(Car).Downloaded);
        // Only the other car's bundle is staged; the content with the wrong checksum was not kept.
        Assert.Equal([CarCatalogue.Shiden.BundleFileName], Staged(app));

        // In the background, the same two failures go unreported.
        app.Scene.Backend.Downloads.Manager.AddCarToBackgroundDownloadQueue(Car.Id);
        app.Wait(5);
        Assert.Single(app.Heard.All("ERROR_DOWNLOADING_CAR"));
        Assert.Contains("Error downloading asset bundle, Failing silently because background download", app.Log.Errors);

        backend.Recover();
        app.Download(Car);
    }

    [Fact]
    public void A_shared_parts_bundle_that_is_missing_or_empty_is_copied_again_at_the_next_start()
    {
        using var app = backend.NewDevice();
        var path = app.DataPath($"AssetBundles/{BundlePaths.SharedPartsFile}");
        var shipped = File.ReadAllBytes(path);
        Assert.NotEmpty(shipped);

        // An empty file still exists, so a check for existence alone would pass the first case and
        // leave the app without its shared parts.
        foreach (var damage in new Action[] { () => File.WriteAllBytes(path, []), () => File.Delete(path) })
        {
            app.Restart(damage);
            Assert.Equal(shipped, File.ReadAllBytes(path));
        }

        Assert.Equal(3, app.Scene.Backend.Downloads.Manager.SharedPartsSaveState.LoadedData.installedVersion);
    }

    [Fact]
    public void A_slow_download_reports_its_progress_and_can_be_stopped()
    {
        // Announces 8 bytes, sends the 3 bytes of "3/8" and then stays silent, so the download
        // stops at 3 / 8 = 37.5 %, reported as 38.
        backend.Fail(BundleRequest, async context =>
        {
            context.Response.ContentLength = 8;
            await context.Response.WriteAsync("3/8");
            await SharedBackend.NeverAnswer(context);
        });
        using var app = backend.NewDevice().WithCollection();
        app.Send("DOWNLOAD_CAR", Car.Id).Send("DOWNLOAD_ALL_CARS", 0);
        // The second entry comes from DOWNLOAD_ALL_CARS and waits at 0 behind the running one.
        Assert.Equal([38, 0], app.Next("DOWNLOAD_STATUS")["queue"]!.Select(entry => (int)entry["Progress"]!));

        // Stopping also ends the download that was ordered singly: the queue is empty and nothing
        // stays staged.
        app.Send("STOP_DOWNLOAD_ALL_CARS").Wait(3).Send("GET_DOWNLOAD_STATUS");
        Assert.Empty(app.Last("DOWNLOAD_STATUS")["queue"]!);
        Assert.Empty(Staged(app));

        backend.Recover();
        app.Download(Car).Log.AssertNoErrors();
    }

    [Fact]
    public void Whichever_file_operation_is_the_last_a_car_marked_downloaded_has_its_whole_bundle()
    {
        using var app = backend.NewDevice().WithCollection();
        // Each round lets one more file operation succeed before the disk fails for good, until
        // the download gets through. The limit of 20 keeps a download that never succeeds from
        // looping forever.
        for (var last = 1; !app.Item(Car).Downloaded; last++)
        {
            Assert.True(last < 20, "The download never succeeds");
            app.Disk.FailAt(last, andAllAfter: true);
            // The disk works again for the restart, so the new start has to cope only with what
            // the broken run left behind.
            app.Send("DOWNLOAD_CAR", Car.Id).Wait(1).Restart(() => app.Disk.Fails = _ => false);
            app.Navigate("CARS").Next("CAR_COLLECTION_UPDATED");
            Assert.Empty(Staged(app));
            var installed = File.Exists(Installed(app)) ? File.ReadAllBytes(Installed(app)) : null;
            // An existing file must equal the served bundle. Without a file the left side is null,
            // and the car must then not be marked as downloaded.
            Assert.True(installed?.SequenceEqual(Served) ?? !app.Item(Car).Downloaded);
        }
    }

    [Fact]
    public void A_download_that_fails_at_any_one_file_operation_leaves_the_whole_bundle_or_none_and_goes_through_when_tried_again()
    {
        using var app = backend.NewDevice().WithCollection();
        // Unlike the test above, only the nth operation fails and the app keeps running, so it
        // must clean up without the help of a restart.
        for (var nth = 1; ; nth++)
        {
            Assert.True(nth < 30, "The download never succeeds");
            var failures = app.Disk.Failures;
            app.Disk.FailAt(nth);
            app.Send("DOWNLOAD_CAR", Car.Id).Wait(2);
            app.Disk.Fails = _ => false;
            AssertWholeOrNone(app);
            // No new failure means that the download needed fewer than nth operations. Each of
            // them has then failed once in an earlier round, and the loop can end.
            if (app.Disk.Failures == failures)
            {
                Assert.True(app.Item(Car).Downloaded);
                break;
            }

            app.Download(Car);
            AssertWholeOrNone(app);
            // Back to a device without the bundle, so that the next round goes through the same
            // operations from the beginning.
            app.Send("DELETE_DOWNLOADED_CAR", Car.Id).Wait(1);
            Assert.False(app.Item(Car).Downloaded);
        }

        // The provoked failures have logged errors, which would hide whether the final start is
        // clean.
        app.Log.Clear();
        app.Restart().OpenInWorkshop(Car).Log.AssertNoErrors();
    }

    [Fact]
    public void A_process_killed_while_it_downloads_and_installs_leaves_the_whole_bundle_or_none_and_the_next_start_goes_on()
    {
        // Milliseconds after the order: in the request, the writing of the unfinished file, the check, the staging and the
        // install; the last run is left to finish.
        int[] delays = [0, 15, 20, 25, 30, 35, 40, 45, 50, 60, 80, 120, 200, -1];
        // One folder for the whole series, so each start meets the state in which the previous run
        // left it.
        using var folder = new TempFolder();
        foreach (var delay in delays)
        {
            // The process is disposed of before a second app opens the same folder.
            using (var process = AppProcess.StartHeadless(folder.Path, "--backend", backend.Url))
            {
                process.Send("wait 3");
                // The download order is followed by a move to the showroom, which gives an
                // uninterrupted run time to install the bundle as well.
                process.KillAfter(
                    delay,
                    HostInbox.Envelope("DOWNLOAD_CAR", Car.Id),
                    "wait 3",
                    HostInbox.Envelope("NAVIGATE_TO", new { section = "SHOWROOM" }),
                    "wait 1");
            }

            using var app = backend.DeviceOn(folder.Path).WithCollection().Navigate("CARS", "DROP").Wait(1);
            AssertWholeOrNone(app);
            Assert.Empty(Directory.GetFiles(app.DataPath("AssetBundles/downloaded"), "*.unfinished*"));
            // Only the run with -1 must have finished; after a kill, both outcomes are allowed.
            Assert.True(delay >= 0 || app.Item(Car).Downloaded, "Left alone, the download did not finish");
            app.Log.AssertNoErrors();
            if (app.Item(Car).Downloaded)
            {
                app.OpenInWorkshop(Car).Log.AssertNoErrors();
                // Without this the next run would find the car already there and have nothing to
                // interrupt.
                app.Send("DELETE_DOWNLOADED_CAR", Car.Id).Wait(1);
            }
        }
    }

    [Fact]
    public void At_the_next_start_a_bundle_left_without_its_mark_goes_and_a_mark_left_without_its_bundle_is_downloaded_again()
    {
        using var folder = new TempFolder();
        using var app = backend.DeviceOn(folder.Path).Download(Car);

        // What a kill between storing the checked bundle and marking the car leaves.
        app.Restart(() => Mark(app, downloaded: false)).WithCollection();
        Assert.False(app.Item(Car).Downloaded);
        AssertWholeOrNone(app);

        // The opposite case: the mark stays and the bundle goes. The search covers subfolders
        // because the copy may still be staged, and Single fails if there is more than one.
        app.Download(Car).Restart(() => File.Delete(Directory.GetFiles(app.DataPath("AssetBundles"), Car.BundleFileName, SearchOption.AllDirectories).Single()));
        app.Until(() => app.Item(Car).Downloaded, seconds: 20, "the bundle downloaded again");
        AssertWholeOrNone(app);
        app.OpenInWorkshop(Car).Log.AssertNoErrors();
    }

    [Fact]
    public void A_bundle_that_stays_unusable_after_it_was_fetched_again_is_not_fetched_a_third_time()
    {
        using var app = backend.NewDevice().Download(Car);
        for (var damage = 1; damage <= 2; damage++)
        {
            // Another car is opened first, so that returning to this one makes the app load the
            // damaged file.
            app.OpenInWorkshop(CarCatalogue.Shipped);
            File.WriteAllBytes(Installed(app), [.. "\x89PNG\r\n"u8]);
            app.Navigate("CARS", "DETAIL").Send("SELECT_COLLECTION_ITEM", Car.Id).Navigate("WORKSHOP").Wait(5);
        }

        // The original download and one replacement. The second damage leads to no further
        // request.
        Assert.Equal(2, backend.Count(BundleRequest));
        Assert.False(app.Item(Car).Downloaded);
        Assert.Contains($"The bundle of {Car.Id} cannot be used, and was fetched again in vain", app.Log.Errors);
        // The unusable file is kept under another name, numbered 2 for the second time.
        Assert.True(File.Exists(Installed(app) + ".unreadable-2"));
    }

    [Fact]
    public void An_update_replaces_the_bundle_only_when_it_is_whole_and_no_staged_copy_comes_back()
    {
        using var app = backend.NewDevice().Download(Car);
        var oldChecksum = Convert.ToHexStringLower(MD5.HashData(Served));
        var newChecksum = Convert.ToHexStringLower(MD5.HashData("new bundle"u8));
        // The drop list gives each bundle's MD5 in lower-case hex. Replacing it announces an
        // update, while the backend still serves the old content.
        backend.Fail("GET /cardrops", backend.Rewrite(drops => drops.Replace(oldChecksum, newChecksum)));
        app.Send("REQUEST_CAR_COLLECTION_REFRESH").Until(() => app.Item(Car).HasUpdate);

        // The old bundle arrives intact but does not match the announced checksum, so the update
        // is refused.
        app.Send("CAR_START_UPDATE", Car.Id).Next("CAR_UPDATE_ERROR");
        backend.Fail(BundleRequest, SharedBackend.Answer(500));
        app.Send("CAR_START_UPDATE", Car.Id).Next("CAR_UPDATE_ERROR");
        app.Send("CAR_START_UPDATE", "unknown");
        // The wrong checksum, the 500 and the unknown car id give one error each, and none of them
        // counts as finished.
        Assert.Equal((3, 0), (app.Heard.All("CAR_UPDATE_ERROR").Count, app.Heard.All("CAR_UPDATE_FINISHED").Count));
        Assert.True(app.Item(Car).HasUpdate);

        backend.Fail(BundleRequest, SharedBackend.Answer(200, "new bundle"));
        app.Send("CAR_START_UPDATE", Car.Id).Next("CAR_UPDATE_FINISHED");
        Assert.Equal("new bundle", File.ReadAllText(Installed(app)));
        Assert.False(app.Item(Car).HasUpdate);
        Assert.Empty(Staged(app));

        app.Send("DOWNLOAD_CAR", Car.Id).Wait(1);
        // Ordering an installed car again leaves a staged copy beside the installed one, so the
        // deletion below has two files to remove.
        Assert.Single(Staged(app));
        app.Send("DELETE_DOWNLOADED_CAR", Car.Id);
        Assert.False(app.Item(Car).Downloaded || File.Exists(Installed(app)) || Staged(app).Any());
    }

    [Fact]
    public void A_bundle_that_the_backend_moves_behind_a_redirect_is_downloaded_and_updated_from_where_it_is_now()
    {
        using var app = backend.NewDevice().WithCollection();
        var moved = $"/assets/moved/{Car.BundleFileName}";
        var drops = backend.Rewrite(text => text.Replace($"/assets/bundles/{Car.BundleFileName}", moved));
        backend.Fail("GET /cardrops", drops);
        // The former path answers 404, so the download works only if the app takes the path from
        // the refreshed list and follows the redirect found there.
        backend.Fail(BundleRequest, SharedBackend.Answer(404));
        backend.Fail("GET /assets/moved/", context =>
        {
            context.Response.Redirect(backend.ServerUrl + $"/assets/bundles/{Car.BundleFileName}");
            return Task.CompletedTask;
        });

        app.Send("REQUEST_CAR_COLLECTION_REFRESH").Wait(2).Send("DOWNLOAD_CAR", Car.Id).Until(() => app.Item(Car).Downloaded);
        Assert.Empty(app.Heard.All("ERROR_DOWNLOADING_CAR"));

        // Moved again, with new content: the update fetches it from there and checks it against the new checksum.
        var (oldChecksum, newChecksum) = (Convert.ToHexStringLower(MD5.HashData(Served)), Convert.ToHexStringLower(MD5.HashData("new bundle"u8)));
        var again = $"/assets/again/{Car.BundleFileName}";
        backend.Fail("GET /cardrops", backend.Rewrite(text => text.Replace($"/assets/bundles/{Car.BundleFileName}", again).Replace(oldChecksum, newChecksum)));
        // The place that worked a moment ago is gone too, so an update that reused the remembered
        // path would fail.
        backend.Fail("GET /assets/moved/", SharedBackend.Answer(404));
        backend.Fail("GET " + again, SharedBackend.Answer(200, "new bundle"));
        app.Send("REQUEST_CAR_COLLECTION_REFRESH").Until(() => app.Item(Car).HasUpdate);
        app.Send("CAR_START_UPDATE", Car.Id).Next("CAR_UPDATE_FINISHED");

        Assert.Equal("new bundle", File.ReadAllText(Installed(app)));
        Assert.False(app.Item(Car).HasUpdate);
        Assert.Empty(app.Heard.All("SERVER_ERROR_NOTIFICATION"));
    }

    [Fact]
    public void The_car_that_ships_with_the_app_is_deleted_as_any_other_and_comes_again_from_the_backend()
    {
        var shipped = CarCatalogue.Shipped;
        // Made a favourite first, so that the deletion has an entry to take out of the list.
        using var app = backend.NewDevice().WithCollection().Send("ADD_TO_FAVORITE", shipped.Id).Wait(1);
        var bundle = app.DataPath($"AssetBundles/{shipped.BundleFileName}");
        var reloads = 0;
        // Counts the reload events, of which the deletion must raise exactly one.
        app.Scene.Backend.Downloads.Manager.ReloadShowroomEvent.Bind(() => reloads++);

        app.Send("DELETE_DOWNLOADED_CAR", shipped.Id).Wait(1);
        Assert.False(app.Item(shipped).Downloaded || File.Exists(bundle));
        Assert.DoesNotContain(shipped.Id, app.Scene.Presentation.Favorites.State.LoadedData.list!);
        Assert.Equal(1, reloads);

        // A refresh leaves it deleted, and a download brings it back whole.
        app.Send("REQUEST_CAR_COLLECTION_REFRESH").Wait(2);
        Assert.False(app.Item(shipped).Downloaded);
        app.Download(shipped).OpenInWorkshop(shipped);
        Assert.True(File.Exists(bundle));
        app.Log.AssertNoErrors();
    }

    [Theory]
    [InlineData("@localhost:1/")]
    [InlineData("http://localhost:1/")]
    public void A_path_from_the_backend_cannot_lead_to_another_host(string elsewhere)
    {
        backend.Fail("GET /cardrops", backend.Rewrite(drops => drops.Replace("/assets/", elsewhere)));
        using var app = backend.NewDevice().WithCollection();
        app.Send("OPEN_DROP", 0).Send("DOWNLOAD_CAR", Car.Id).Next("ERROR_DOWNLOADING_CAR");

        // The rule holds for thumbnails as well as for bundles, each refused with an error in the
        // log.
        Assert.Contains(app.Log.Errors, error => error.EndsWith("/thumbnail\" is not a path on the backend"));
        Assert.Contains(app.Log.Errors, error => error.EndsWith("assetbundle\" is not a path on the backend"));
    }

    [Fact]
    public void Images_that_failed_come_with_the_next_refresh_and_a_secret_car_has_four()
    {
        var secret = CarCatalogue.Regent;
        backend.Fail("GET /assets/cars", SharedBackend.Answer(404));
        // The catalogue numbers drops from 1 and OPEN_DROP from 0, hence the subtraction.
        using var app = backend.NewDevice().WithCollection().Send("OPEN_DROP", secret.Drop - 1).Wait(2);
        Assert.Empty(app.Heard.All("ASSET_DOWNLOADED"));
        Assert.Empty(app.Heard.All("SERVER_ERROR_NOTIFICATION"));

        // Each image answers with its own query string, so the stored content tells which request
        // it came from.
        backend.Fail("GET /assets/cars", context => context.Response.WriteAsync(context.Request.QueryString.Value!));
        app.Send("REQUEST_CAR_COLLECTION_REFRESH").Wait(2);
        var types = app.Heard.All("ASSET_DOWNLOADED").Select(asset => (string?)asset["type"]);
        // Sorted, because the order in which the images arrive does not matter.
        Assert.Equal(["image", "image", "thumb", "thumb"], types.Order());
        var thumbnail = app.DataPath($"CustomizationPreviews/{secret.Id}_secret_thumb.jpg");
        Assert.Equal("?scale=2&secret=true", File.ReadAllText(thumbnail));
        Assert.True(app.Restart().Item(secret) is { ImageAssetDownloaded: true, ThumbAssetDownloaded: true });
    }

    /// <summary>Every copy of the bundle on the device is whole, and a car marked downloaded has one.</summary>
    private static void AssertWholeOrNone(Journey app)
    {
        // Gathers the staged copies and the installed one, leaving out what does not exist. Staged
        // is not limited to this car, so another car's staged bundle would be reported as not
        // whole.
        var copies = Staged(app).Select(name => app.DataPath($"AssetBundles/downloaded/{name}")).Append(Installed(app)).Where(File.Exists).ToList();
        Assert.All(copies, copy => Assert.True(File.ReadAllBytes(copy).SequenceEqual(Served), $"{copy} is not whole"));
        Assert.True(copies.Count > 0 || !app.Item(Car).Downloaded, "A car marked downloaded has no bundle");
        // Together with the line above this ties mark and bundle in both directions: neither may
        // be there without the other.
        Assert.True(copies.Count == 0 || app.Item(Car).Downloaded, "A bundle is on the disk for a car that is not marked downloaded");
    }

    /// <summary>
    /// Changes the mark directly in the stored collection. It is meant to run inside Restart, so
    /// that the next start reads the changed file; Single throws if the car is missing from the
    /// list.
    /// </summary>
    private static void Mark(Journey app, bool downloaded)
    {
        var path = app.DataPath("CarCollection.json");
        var stored = Json.ParseObject(File.ReadAllText(path));
        stored["list"]!.Single(car => (string?)car["Id"] == Car.Id)["Downloaded"] = downloaded;
        File.WriteAllText(path, stored.ToString());
    }

    private static string Installed(Journey app) => app.DataPath($"AssetBundles/{Car.BundleFileName}");

    /// <summary>
    /// Gives bare file names of whatever lies in the staging folder, unfinished files included.
    /// </summary>
    private static IEnumerable<string> Staged(Journey app) =>
        Directory.GetFiles(app.DataPath("AssetBundles/downloaded")).Select(path => Path.GetFileName(path));
}
