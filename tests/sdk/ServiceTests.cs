using System.Net;
using System.Net.Sockets;
using System.Text;
using Newtonsoft.Json.Linq;
using Quor.App;
using Quor.Sdk;
using static Quor.Sdk.MosvelBridge_Persistence;
using Texts = System.Collections.Generic.Dictionary<string, string?>;

namespace Quor.Tests.Sdk;

public sealed class ServiceTests : SdkTest
{
    [Fact]
    public void Stores_keep_merge_and_stay_in_their_folder()
    {
        var service = MosvelBridge_PersistenceService.GetComponent();
        // The name doubles as a relative path that climbs two folders up, to check that a store's
        // name cannot choose where its file goes.
        var source = service.GetPersistence("../../source", Storage.STORAGE_CACHE);
        source.AddEntries(new Texts { ["shared"] = "source", ["own"] = "ü" });
        var target = service.GetPersistence("target", Storage.STORAGE_CACHE);
        target.SetEncryption(true);
        target.SetValue("shared", "target");
        // Both stores hold "shared". With the target first its own value stays, and "own", which
        // it lacks, is taken from the source.
        service.MigratePersistence("../../source", Storage.STORAGE_CACHE, "target", MergePolicy.MERGE_TARGET_FIRST);
        // The engine is replaced on the same data folder, so the values and the encryption flag
        // read below must have been stored. The target is fetched anew because its old object came
        // from the disposed engine.
        Restart();

        target = service.GetPersistence("target", Storage.STORAGE_CACHE);
        Assert.Equal(["target", "ü", null], new[] { "shared", "own", "none" }.Select(target.GetStringValue));
        Assert.True(target.GetEncryption());
        // One file for each store: had "../../source" been followed as a path, its file would be
        // missing here.
        Assert.Equal(2, Directory.GetFiles(Path.Combine(SdkFolder, "cache")).Length);
    }

    [Fact]
    public void Notifications_reach_their_listener_until_it_is_unregistered()
    {
        var heard = new List<object?>();
        // Keeps just the first value of the data, which is the language code for one notification
        // and the "link" entry for the other.
        var listener = new MosvelBridge_NotificationListener((_, data, _) => heard.Add(data.Values.First()));
        MosvelBridge_NotificationCenter.RegisterListener(MosvelBridge_Global.NOTIFICATION_LANGUAGE_CHANGE, listener);
        MosvelBridge_NotificationCenter.RegisterListener(
            MosvelBridge_LocalNotifications.NOTIFICATION_LOCAL_NOTIFICATION_RECEIVED, listener);

        var local = MosvelBridge_LocalNotifications.GetComponent();
        MosvelBridge_ApplicationEnvironment.GetComponent().SetApplicationLanguageCode("sv");
        // The epoch has long passed, so this one is due by the next frame, while the one set a
        // year ahead must stay silent.
        AssertSucceeds(local.scheduleNotification(new("Drop", "Due", DateTime.UnixEpoch, "a", new Texts { ["link"] = "cars" })));
        AssertSucceeds(local.scheduleNotification(new("Drop", "Later", Engine.Time.UtcNow.AddYears(1), "b")));
        Engine.RunFrame();
        MosvelBridge_NotificationCenter.UnregisterListener(listener);
        // This change comes after the listener was unregistered, so "de" must not show up in what
        // was heard.
        MosvelBridge_ApplicationEnvironment.GetComponent().SetApplicationLanguageCode("de");
        Engine.RunFrame();

        Assert.Equal(["sv", "cars"], heard);
        // Unregistering also disposes the listener, so it cannot be registered a second time; a
        // new one has to be made.
        Assert.Throws<ObjectDisposedException>(() => MosvelBridge_NotificationCenter.RegisterListener("again", listener));
        Assert.Throws<ArgumentNullException>("listenerWrapper", () => MosvelBridge_NotificationCenter.UnregisterListener(null!));
    }

    [Fact]
    public void Http_requests_are_sent_and_can_be_cancelled()
    {
        var network = MosvelBridge_Network.GetComponent();
        var body = """{"email":"a@example.com","dob":"1990-1-1"}"""u8.ToArray();
        var response = Await<MosvelBridge_NetworkConnectionHandle>(
            done => network.SendPostRequest(Server.Url + "/account/register", body, done.Invoke)).GetResponse();
        Assert.Equal((200, "{}"), (response.GetStatusCode(), Encoding.UTF8.GetString(response.GetData()!)));
        Assert.StartsWith("application/json", response.GetHeaders()["Content-Type"]);

        // Port 0 lets the system pick a free port, which LocalEndpoint reports once the listener
        // has started. Nothing accepts or answers, so the request stays open until it is
        // cancelled.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        // Held in a variable so that the same delegate instance can be compared with what the
        // connection returns.
        NetworkConnectionCallback ignore = _ => { };
        var connection = network.SendRequest(MosvelBridge_HttpRequest.RequestWithUrl($"http://{silent.LocalEndpoint}"), ignore);
        Assert.Same(ignore, connection.GetCompletionCallback());
        Assert.Null(connection.GetProgressCallback());
        connection.Cancel();
        // Cancel may return before the request has ended. Waiting first makes sure that the
        // response read next is the final one, with error 1005 and no data.
        connection.Wait();
        AssertFails(1005, connection.GetResponse().GetError());
        Assert.Null(connection.GetResponse().GetData());

        var metrics = MosvelBridge_OperationalTelemetryDispatch.GetComponent()
            .GetEvents(MosvelBridge_OperationalTelemetryDispatch.EVENTTYPE_NETWORK_METRICS);
        // Both requests leave a metrics event, in the order sent: 200 for the answered one and 0
        // for the cancelled one, which never got a status.
        Assert.Equal([200, 0], metrics.Select(each => (int)each.GetEventDictionary()!["status"]!));
        Assert.Throws<ArgumentNullException>("request", () => network.SendRequest(null!, ignore));
    }

    [Fact]
    public void Headers_and_progress_are_reported_before_completion()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var heard = new List<string>();
        var connection = MosvelBridge_Network.GetComponent()
            .SendGetRequest($"http://{listener.LocalEndpoint}", _ => heard.Add("completion"));
        // The request is already under way, but these callbacks are still in time because the peer
        // sends nothing until the test tells it to.
        connection.SetHeaderCallback(_ => heard.Add("headers"));
        connection.SetProgressCallback(_ => heard.Add("progress"));

        using var peer = listener.AcceptSocket();
        // Takes in the request before answering it. The reply then carries headers and a body of
        // one byte, enough for one progress report.
        peer.Receive(new byte[1024]);
        peer.Send("HTTP/1.1 200 OK\r\nContent-Length: 1\r\n\r\n!"u8);
        connection.Wait();
        // Waiting ends the transfer; the frames give callbacks that are still queued their chance
        // to run before the order is checked.
        RunFrames();

        Assert.Equal(["headers", "progress", "completion"], heard);
    }

    [Fact]
    public void A_backend_request_is_sent_once_its_callback_has_prepared_it()
    {
        // The lambda gets the request once the network is ready for it and must call Send itself.
        // Without that call no answer would come, and Await would fail after its 30 frames.
        var request = new MosvelBridge_TrivaneRequest("account/register", MosvelBridge_HttpRequest.Method.HTTP_POST, prepared =>
        {
            prepared.SetBaseUrl(Server.Url);
            prepared.SetUrlParameters(new Texts { ["a b"] = "c&d" });
            prepared.SetJsonData("""{"email":"nobody"}""");
            prepared.Send();
        });

        var response = Await<MosvelBridge_TrivaneNetworkConnectionHandle>(
            done => MosvelBridge_TrivaneNetwork.GetComponent().SendRequest(request, done.Invoke)).GetResponse();

        // Names and values are escaped separately: "a b" becomes a%20b and "c&d" becomes c%26d, so
        // the ampersand does not start another parameter.
        Assert.EndsWith("/account/register?a%20b=c%26d", response.GetHttpResponse().GetUrl());
        Assert.Equal("303", response.GetJsonData()["code"]);
        // The backend's refusal is visible twice, as code 303 in the JSON and as the bridge's own
        // error 1006.
        AssertFails(1006, response.GetError());
    }

    [Fact]
    public void A_frame_waits_for_the_stand_ins_work_for_the_embedded_backend_however_long_a_busy_machine_makes_it()
    {
        AccountService = new Uri(Server.Url);
        Engine.Shared<InProcessServers>().Add(Server.Url);
        var done = false;

        // Longer than a peer elsewhere is waited for: a callback queued behind a write on a machine at full load.
        NativeSdk.Of(Engine)!.Later(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(3));
            done = true;
        });
        // A single frame has to block for the whole three seconds; if it returned earlier, done
        // would still be false.
        Engine.RunFrame();

        Assert.True(done);
    }

    [Fact]
    public void Only_the_anonymous_authenticator_logs_in_and_the_conductor_hears_of_it()
    {
        var identity = MosvelBridge_Identity.GetComponent();
        var conductor = new Conductor();
        identity.SetAuthenticationConductor(conductor);
        // Assert.Throws demands the exact type, so a derived ArgumentNullException would fail
        // here.
        Assert.Throws<ArgumentException>(() => identity.SetAuthenticationConductor(null));
        // An unknown id yields an invalid object and not null, so callers have to check IsInvalid.
        Assert.True(identity.GetAuthenticatorById("unknown").IsInvalid);

        AssertFails(102, LogIn("facebook", new MosvelBridge_LoginParamsFacebookConnect(["mail"])));
        AssertSucceeds(LogIn("anonymous", new MosvelBridge_LoginParams()));

        var anonymous = Assert.Single(identity.GetLoggedInAuthenticators());
        var persona = Assert.Single(anonymous.GetPersonas());
        Assert.Equal(identity.GetPidMap()["anonymous"], anonymous.GetUserInfo().GetPid());
        Assert.False(anonymous.GetPersonaById(persona.GetNamespaceName(), persona.GetPersonaId()).IsNull());
        // The server id and scope come back as they were passed, while the code itself is null.
        Assert.Equal(
            (null, "server", "scope"),
            Await<(string?, string?, string?)>(done =>
                anonymous.RequestServerAuthCode("server", "scope", (_, code, server, scope, _) => done((code, server, scope)))));

        Outcome<MosvelBridge_Authenticator>(done => anonymous.Logout(done.Invoke));
        Assert.True(anonymous.GetPidInfo().IsNull());
        // The exact list also proves that the failed facebook login was not announced and that no
        // migration handler was called.
        Assert.Equal(["in anonymous", "out anonymous"], conductor.Heard);

        // Runs frames until the login has answered and passes on just its error, which is null on
        // success.
        MosvelBridge_Error LogIn(string id, MosvelBridge_LoginParams parameters) =>
            Outcome<MosvelBridge_Authenticator>(done => identity.GetAuthenticatorById(id).Login(parameters, done.Invoke)).Error;
    }

    [Fact]
    public void What_cannot_exist_here_answers_with_an_error()
    {
        var login = Outcome<bool>(done => MosvelBridge_Facebook.GetComponent().Login(["mail"], done.Invoke));
        Assert.False(login.Value);
        AssertFails(102, login.Error);
        var sharing = MosvelBridge_HalvoSocialSharing.GetComponent();
        AssertFails(102, Outcome<string?>(done => sharing.RequestURL("a", "b", done.Invoke)).Error);
        // Unlike the two requests above, this call returns its error directly, so no frame is
        // needed.
        AssertFails(5001, MosvelBridge_TrivaneIdManager.GetComponent().Logout("anonymous"));
    }

    [Fact]
    public void Age_is_judged_from_the_birthdate()
    {
        Assert.Null(MosvelBridge_AgeCompliance.GetBirthdate());
        MosvelBridge_AgeCompliance.SetBirthdate(DateTime.UnixEpoch);

        // The date goes in as UTC and comes out as local time. DateTime equality compares ticks
        // and ignores the kind, so the conversion shows wherever local time differs from UTC.
        Assert.Equal(DateTime.UnixEpoch.ToLocalTime(), MosvelBridge_AgeCompliance.GetBirthdate());
        Assert.True(Outcome<bool>(done => MosvelBridge_AgeCompliance.CheckCompliance(done.Invoke)).Value);
        // This overload judges the date it is given instead of the stored one: someone born now is
        // younger than the minimum age of 13.
        Assert.False(Outcome<bool>(done => MosvelBridge_AgeCompliance.CheckCompliance(Engine.Time.UtcNow, done.Invoke)).Value);
        var requirements = Outcome<JToken?>(done => MosvelBridge_AgeCompliance.RequestRequirements(done.Invoke));
        Assert.Equal(13, requirements.Value!["minimumAge"]);
    }

    [Fact]
    public void The_life_cycle_helper_configures_the_SDK_and_tells_it_of_pauses_once_and_in_order()
    {
        // The flag is set as text yet read back as a bool, and the size as a double. Zero counts
        // as a set value, whereas ReleaseType, left alone, is reported as absent.
        var helper = new MosvelBridge_LifeCycleHelper { appName = "App", defaultTrackingEnableFlag = "true", logMaxFileSize = 0 };
        Engine.Scene.CreateRoot("Sdk").Add(helper);
        Engine.RunFrame();
        Assert.True(MosvelBridge_ApplicationConfiguration.GetConfigValue("ApplicationName", out string? name));
        Assert.True(MosvelBridge_ApplicationConfiguration.GetConfigValue("DefaultTrackingEnableFlag", out bool flag));
        Assert.True(MosvelBridge_ApplicationConfiguration.GetConfigValue("LogMaxFileSize", out double size));
        Assert.False(MosvelBridge_ApplicationConfiguration.GetConfigValue("ReleaseType", out string? unset));
        Assert.Equal(("App", true, 0, null), (name, flag, size, unset));

        // A concurrent queue keeps the lines in order whichever thread the log calls back on.
        var lines = new System.Collections.Concurrent.ConcurrentQueue<string?>();
        MosvelBridge_Log.GetComponent().SetThreshold(MosvelBridge_Log.MosvelBridge_Log_Level.LEVEL_ALL);
        MosvelBridge_Log.GetComponent().SetCallback((_, _, message) => lines.Enqueue(message));
        Engine.NotifyFocus(false);
        // Losing focus and being paused are one suspension, and the two calls that undo them are
        // one resumption, so this round gives three lines and not six.
        Engine.NotifyPause(true);
        Engine.RunFrame();
        Engine.NotifyFocus(true);
        Engine.NotifyPause(false);
        Engine.RunFrame();

        // Focus lost and found again within a frame, as a window manager may do.
        for (var flicker = 0; flicker < 10; flicker++)
        {
            Engine.NotifyFocus(false);
            Engine.NotifyFocus(true);
        }

        Engine.RunFrame();
        string[] pause = ["OnPause(): Suspend scheduled on thread", "OnPause(): Suspending...", "OnPause(): Resuming..."];
        // One full round and ten flickers make 11 times three lines. Comparing the sequence also
        // shows that each resumption comes before the next suspension is scheduled.
        Assert.Equal(Enumerable.Repeat(pause, 11).SelectMany(notices => notices), lines.Where(line => line!.StartsWith("OnPause()")));
    }

    /// <summary>Of two kinds, of which the generic one counts.</summary>
    private sealed class Conductor
        : MosvelBridge_GenericAuthenticationConductor, MosvelBridge_AuthenticationDrivenMigrationConductor
    {
        public List<string> Heard { get; } = [];

        public void HandleLogin(MosvelBridge_GenericLoginResolver resolver) =>
            Heard.Add("in " + resolver.GetLoggingInAuthenticatorId());

        public void HandleLogout(MosvelBridge_GenericLogoutResolver resolver) =>
            Heard.Add("out " + resolver.GetLoggingOutAuthenticatorId());

        /// <summary>
        /// The migration handlers leave a word that no test expects, so a call to any of them
        /// breaks the comparison of Heard.
        /// </summary>
        public void HandleLogin(MosvelBridge_MigrationLoginResolver resolver) => Heard.Add("migration");
        public void HandleLogout() => Heard.Add("migration");
        public void HandlePendingMigration(MosvelBridge_PendingMigrationResolver resolver) => Heard.Add("migration");
    }
}
