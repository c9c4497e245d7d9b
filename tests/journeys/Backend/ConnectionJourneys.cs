/*
 * Checks how the app behaves when the backend is stopped, overloaded, silent, in maintenance or
 * out of network reach, and that it resumes once the backend answers again. Most tests prepare an
 * answer with Fail, send the app a message, let time pass with Wait and then count the requests
 * seen and the messages heard; Recover ends the disturbance. The first test starts and stops
 * servers of its own, and the last one runs the backend as a separate process. The others cover
 * the developer date and the rule for replacing stored texts.
 */
using System.Diagnostics;
using System.Globalization;
using Newtonsoft.Json.Linq;
using Quor.App;
using Quor.Car;
using Quor.StandIns.Server;

namespace Quor.Journeys;

public sealed class ConnectionJourneys : IDisposable
{
    private readonly SharedBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public void A_stopped_server_holds_requests_back_until_it_runs_again()
    {
        using var store = new TempFolder();
        // Port 0 lets the system pick a free port. The server is stopped at once, but its address
        // is kept, so the app gets a URL where nothing listens and later servers can take over the
        // same port.
        var server = Start(port: 0);
        server.Dispose();
        using var app = new Journey(options => options with { BackendUrl = server.Url });
        app.Wait(20).Send("REQUEST_STATE_UPDATE");
        Assert.Equal((false, true), (Status(app, "reachesAPI"), Status(app, "isNetworkError")));
        Assert.False(app.Scene.Collection.Cars.Loaded);

        using (Start(new Uri(server.Url).Port))
        {
            app.WithCollection();
            Assert.True(Status(app, "reachesAPI"));
        }

        // The server is gone again, but the app has not noticed yet, so this download is tried and
        // fails with an error.
        app.Send("DOWNLOAD_CAR", CarCatalogue.R6.Id);
        Assert.Equal(CarCatalogue.R6.Id, (string?)app.Next("ERROR_DOWNLOADING_CAR")["item"]!["Id"]);
        // The failing refresh is what makes the app see that the API is out of reach. The download
        // sent after that is held back and completes below without being sent again.
        app.Send("REQUEST_CAR_COLLECTION_REFRESH").Until(() => !Status(app, "reachesAPI"));
        app.Send("DOWNLOAD_CAR", CarCatalogue.R6.Id);

        using (Start(new Uri(server.Url).Port))
        {
            app.Next("CAR_COLLECTION_UPDATED");
            app.Until(() => app.Item(CarCatalogue.R6).Downloaded);
        }

        // Returns only once the server has started. Successive servers use the same store folder,
        // so they continue with the same data.
        BackendServer Start(int port)
        {
            var started = BackendServer.Start(
                new() { StoreFolder = store.Path, ContentFolder = BackendLink.ContentFolder, Port = port });
            started.Started.Wait();
            return started;
        }
    }

    [Fact]
    public void An_overloaded_server_is_tried_five_times_and_each_new_error_is_reported_once()
    {
        using var app = backend.NewDevice().WithCollection();
        backend.Fail("GET /cardrops", SharedBackend.Answer(503));
        // Drops the requests made while the collection was loading, so the counts below start at
        // zero.
        backend.Seen.Clear();

        // After 31 seconds the five tries have been made but nothing is reported yet; the
        // notification follows within the next two seconds.
        app.Send("REQUEST_CAR_COLLECTION_REFRESH").Wait(31);
        Assert.Equal(5, backend.Count("GET /cardrops"));
        Assert.Empty(app.Heard.All("SERVER_ERROR_NOTIFICATION"));
        app.Wait(2).Send("REQUEST_STATE_UPDATE");
        Assert.Single(app.Heard.All("SERVER_ERROR_NOTIFICATION"));
        Assert.Contains("timeout", Assert.Single(app.Tracked("error")).ToString());

        // The connection test succeeds meanwhile, so the next error is a new one.
        backend.Fail("GET /cardrops", SharedBackend.Answer(500));
        app.Wait(6).Send("REQUEST_CAR_COLLECTION_REFRESH").Wait(1);
        // The 500 is not retried: 5 earlier requests + 1 = 6. It adds one notification to the
        // first, which makes 2.
        Assert.Equal((6, 2), (backend.Count("GET /cardrops"), app.Heard.All("SERVER_ERROR_NOTIFICATION").Count));

        backend.Recover();
        app.Send("REQUEST_CAR_COLLECTION_REFRESH").Next("CAR_COLLECTION_UPDATED");
        Assert.All(backend.Seen, request => Assert.Equal("1.5.0", request.Headers["x-client-version"]));
    }

    [Fact]
    public void Neither_silence_nor_nonsense_from_the_server_blocks_the_next_refresh()
    {
        // The request stays open without an answer, which is a different case from a refused
        // connection or an error status.
        backend.Fail("GET /cardrops", SharedBackend.NeverAnswer);
        using var app = backend.NewDevice();
        app.Wait(25).Send("REQUEST_CAR_COLLECTION_REFRESH").Send("REQUEST_SCORE").Wait(10);
        // The refresh sent after 25 seconds started no second request beside the one still
        // waiting.
        Assert.Equal(1, backend.Count("GET /cardrops"));
        Assert.Contains("No cached results to use", app.Log.Errors);

        // A 200 whose JSON breaks off in the middle of a string, so it is the parsing that fails
        // and not the request.
        backend.Fail("GET /cardrops", SharedBackend.Answer(200, """{"cardrops": [{"title": "Cut sh"""));
        app.Send("REQUEST_CAR_COLLECTION_REFRESH").Wait(1);
        Assert.Empty(app.Heard.All("GLOBAL_LOADER_SHOW"));

        backend.Recover();
        Assert.True(app.Send("REQUEST_CAR_COLLECTION_REFRESH").WithCollection().Item(CarCatalogue.Shipped).Downloaded);
    }

    [Fact]
    public void A_server_silent_from_the_start_is_tried_again_after_each_time_out_and_is_used_once_it_answers()
    {
        backend.Fail("GET /", SharedBackend.NeverAnswer);
        using var app = backend.NewDevice();
        app.Wait(70);
        Assert.False(app.Scene.Collection.Cars.Loaded);
        // The collection is not requested before a connection test has succeeded.
        Assert.Equal(0, backend.Count("GET /cardrops"));

        // A test that is under way when the server recovers still runs into its time-out; the one after it succeeds.
        backend.Recover();
        // Leaves room for the rest of the current time-out and for the test that follows it.
        app.Until(() => app.Scene.Collection.Cars.Loaded, seconds: 40);
        app.Send("OPEN_DROP", 0).Until(() => app.Heard.All("ASSET_DOWNLOADED").Count == 4);
    }

    [Fact]
    public void Maintenance_holds_requests_until_the_next_poll_finds_it_over()
    {
        // The desktop runs on the Android bundles, and follows the Android minimum.
        backend.Fail("GET /app", backend.Rewrite(config => config.Replace("live", "maintenance")
            .Replace("\"ios\":\"1.5.0\"", "\"ios\":\"1.0.0\"").Replace("\"android\":\"1.5.0\"", "\"android\":\"1.5.1\"")));
        using var app = backend.NewDevice();
        var config = app.Wait(10).Last("APP_CONFIG_UPDATED");
        // The app reports itself as 1.5.0, below the Android minimum of 1.5.1 but above the iOS
        // minimum of 1.0.0, so a forced update shows which of the two is followed.
        Assert.Equal(("maintenance", true), ((string?)config["status"], (bool)config["appForceUpdate"]!));

        backend.Recover();
        // The backend is well again, yet the app keeps still until its next poll; WithCollection
        // below waits for that poll.
        app.Wait(105);
        Assert.Equal(0, backend.Count("GET /cardrops"));
        Assert.False((bool)app.WithCollection().Last("APP_CONFIG_UPDATED")["appForceUpdate"]!);
    }

    [Fact]
    public void Each_loss_of_the_network_is_reported_once_and_its_return_refreshes_the_collection()
    {
        var network = new SwitchedNetwork();
        using var app = backend.NewDevice(adjust: services => services with { Http = network }).WithCollection();
        network.Kind = NetworkKind.None;
        app.Send("REQUEST_CAR_COLLECTION_REFRESH").Wait(20).Send("REQUEST_STATE_UPDATE");
        Assert.Single(app.Heard.All("OFFLINE_NOTIFICATION"));

        // No message is sent here, so the update can only come from the network's return. Coming
        // back as Carrier instead of LocalArea also shows that the new kind is picked up.
        network.Kind = NetworkKind.Carrier;
        app.Next("CAR_COLLECTION_UPDATED");
        Assert.Equal("CARRIER", (string?)app.Last("CONNECTION_STATUS_UPDATED")["connectionType"]);
    }

    [Fact]
    public void The_development_environment_lists_one_more_drop_each_developer_week()
    {
        using var app = backend.NewDevice().WithCollection();
        var connection = app.Scene.Backend.Connection;
        Assert.DoesNotContain(backend.Seen, request => request.Headers.ContainsKey("x-quor-custom-time"));
        // Drop ids count from 0, so ten drops end at 9.
        Assert.Equal(9, app.Scene.Collection.Cars.LoadedData.list!.Max(car => car.CardropId));

        connection.SetServer.Raise(0);
        // The second value is the number of drops whose cars are listed; with 2 drops the highest
        // id is 2 - 1 = 1. The meta data names all ten whatever the date.
        foreach (var (date, drops) in new[] { ("2019-08-01", 1), ("2019-08-27", 2), ("2019-10-15", 9) })
        {
            connection.DeveloperDate.Save(new StringData { payload = date + "T18:00:00.000Z" });
            app.Send("REQUEST_CAR_COLLECTION_REFRESH");
            Assert.Equal(10, app.Next("CAR_COLLECTION_UPDATED")["metaData"]!.Count());
            Assert.Equal(drops - 1, app.Scene.Collection.Cars.LoadedData.list!.Max(car => car.CardropId));
        }

        // A number that names no environment is kept for the next start, and changes nothing now.
        var url = connection.Api.GetServerUrl();
        connection.SetServer.Raise(7);
        app.Send("REQUEST_CAR_COLLECTION_REFRESH").Next("CAR_COLLECTION_UPDATED");
        // The choice is saved as "7" while the URL stays as it was, and the last request still
        // carries the developer date.
        Assert.Equal(("7", url), (connection.ServerChoice.LoadedData.payload, connection.Api.GetServerUrl()));
        Assert.Equal("2019-10-15T18:00:00.000Z", backend.Seen.Last(request => request.Line == "GET /cardrops").Headers["x-quor-custom-time"]);
    }

    [Fact]
    public void Texts_are_kept_unless_the_stored_ones_are_newer()
    {
        using var app = backend.NewDevice();
        var endPoint = app.Scene.Backend.Connection.AppConfig;
        // The rows build on each other, so their order matters. "Older" loses to the 30 July text
        // already stored, "Newer" wins, and "Undated" is taken although it has no date. After that
        // there is no stored date to compare with, so "Older again" is taken as well.
        var table = new (string Name, string? LastModified, string Kept)[]
        {
            ("First", "2019-07-30T17:00:00.000Z", "First"),
            ("Older", "2019-07-29T17:00:00.000Z", "First"),
            ("Newer", "2019-08-01T17:00:00.000Z", "Newer"),
            ("Undated", null, "Undated"),
            ("Older again", "2019-07-29T17:00:00.000Z", "Older again"),
        };
        foreach (var (name, lastModified, kept) in table)
        {
            backend.Fail("GET /app/i18n/de", backend.Rewrite(text =>
            {
                var texts = JObject.Parse(text);
                texts["data"]!["appName"] = name;
                // For the undated row this writes a JSON null; the property is not left out.
                texts["lastModified"] = lastModified;
                return texts.ToString();
            }));
            var download = endPoint.StartTask(endPoint.DownloadLocalization("de"));
            app.Until(() => download.IsDone);
            Assert.Equal(kept, (string?)endPoint.AppLocalizationsSaveState.LoadedData.Data?["appName"]);
        }
    }

    [Fact]
    public async Task The_backend_runs_alone_says_where_on_its_first_line_and_stops_on_a_signal()
    {
        using var store = new TempFolder();
        var start = new ProcessStartInfo(AppProcess.Program, ["serve", "--data", store.Path]) { RedirectStandardOutput = true };
        using var server = Process.Start(start)!;
        try
        {
            // The first line must be the bare URL, because it is used as the start of the request
            // address.
            var url = await server.StandardOutput.ReadLineAsync();
            // Keeps a proxy configured on the machine from intercepting the local request.
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            var drops = JObject.Parse(await client.GetStringAsync(url + "/cardrops"));
            Assert.Equal(10, drops["cardrops"]!.Count());
        }
        finally
        {
            // Disposing a Process does not end it, so the signal is sent in the finally block,
            // which also stops the server when an assertion above has failed.
            await Process.Start("kill", ["-TERM", server.Id.ToString(CultureInfo.InvariantCulture)])!.WaitForExitAsync();
            await server.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(30));
            // Zero means that the server handled the signal and shut down by itself; a process
            // ended by the signal would report another code.
            Assert.Equal(0, server.ExitCode);
        }
    }

    /// <summary>
    /// Takes the flag from the last status message heard, not from the app's current state, so it
    /// changes only when the app sends another one.
    /// </summary>
    private static bool Status(Journey app, string flag) => (bool)app.Last("CONNECTION_STATUS_UPDATED")[flag]!;

    /// <summary>
    /// Passes calls on to a real transport unless Kind is None, when it answers at once with
    /// HttpAnswer.None. Kind is read when a call is sent, so a change affects later calls and does
    /// not cut off one under way.
    /// </summary>
    private sealed class SwitchedNetwork : IHttpTransport
    {
        private readonly HttpClientTransport real = new();

        public NetworkKind Kind { get; set; } = NetworkKind.LocalArea;

        public NetworkKind NetworkTo(string url) => Kind;

        public Task<HttpAnswer> Send(HttpCall call, Action<float> reportProgress, CancellationToken cancellation) =>
            Kind == NetworkKind.None ? Task.FromResult(HttpAnswer.None) : real.Send(call, reportProgress, cancellation);
    }
}
