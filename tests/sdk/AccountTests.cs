/*
 * Exercises sign-in, personas, status reports and push registration through the SDK's public
 * components, against a test server. Initialize must come before any account request, and again
 * after a Restart. SignIn does the whole login: it registers an address, takes the code from the
 * server's outbox and logs in with it. Calls answer through callbacks, which the inherited Outcome
 * and Await turn into values that a test can check in sequence.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Quor.Sdk;
using static Quor.Sdk.MosvelBridge_HalvoZorpAccountService;

namespace Quor.Tests.Sdk;

public sealed class AccountTests : SdkTest
{
    private const string Email = "ada@example.com";
    private const string BackendId = "PNEQ_WZR97_KSWD_EDFHIG";

    /// <summary>
    /// Both components are fetched once per test and used on after Restart, so they must not depend
    /// on the session that was open when they were fetched.
    /// </summary>
    private readonly MosvelBridge_HalvoZorpAccountService account = GetComponent();
    private readonly MosvelBridge_HalvoService halvo = MosvelBridge_HalvoService.GetComponent();

    [Fact]
    public void A_sign_in_survives_a_restart_and_leaves_no_secret_in_the_clear()
    {
        var code = SignIn();
        var token = halvo.GetAccessToken()!;
        Restart();
        Initialize();

        Assert.Equal(State.LOGGED_IN, account.GetState());
        var (authCode, error) = RequestAuthCode();
        AssertSucceeds(error);
        Assert.NotEmpty(authCode!);
        // Searches the files in the SDK's folder for the emailed code, the access token and the
        // auth code, as plain text. The search runs while signed in, when the session has to be
        // stored somewhere.
        Assert.All(Directory.GetFiles(SdkFolder, "*", SearchOption.AllDirectories), file =>
            Assert.All([code, token, authCode!], secret => Assert.DoesNotContain(secret, File.ReadAllText(file))));

        account.Logout();
        // A second restart proves that the logout was stored too, and that the old session does
        // not come back from disk.
        Restart();
        Initialize();
        Assert.Equal(State.LOGGED_OUT, account.GetState());
        AssertFails(103, RequestAuthCode().Error);
    }

    /// <summary>
    /// The codes seen here are 100 before Initialize, 303 for a malformed address, 103 for a wrong
    /// code, 102 for a password login and 1010 for a service that cannot be reached.
    /// </summary>
    [Fact]
    public void Failures_arrive_with_the_codes_that_the_login_flow_acts_on()
    {
        AssertFails(100, Register(Email));
        Initialize();
        AssertFails(303, Register("no address"));
        AssertSucceeds(Register(Email));

        var wrongCode = Outcome<JToken?>(done => account.LoginWithCodeEmail(Email, "wrong", done.Invoke)).Error;
        Assert.Equal(MosvelBridge_HalvoError.ERROR_DOMAIN, wrongCode.GetDomain());
        AssertFails(103, wrongCode);
        AssertFails(102, Outcome<JToken?>(done => account.LoginWithPasswordEmail(Email, "secret", done.Invoke)).Error);
        Assert.Equal(State.LOGGED_OUT, account.GetState());

        SignIn();
        // Set after SignIn, because SignIn calls Initialize, which points AccountService back at
        // the test server. An unreachable service says nothing about the session, so the state
        // stays LOGGED_IN.
        AccountService = new Uri("http://127.0.0.1:1");
        AssertFails(1010, RequestAuthCode().Error);
        Assert.Equal(State.LOGGED_IN, account.GetState());
    }

    [Fact]
    public void A_session_that_the_service_ended_is_forgotten()
    {
        SignIn();
        using var http = new HttpClient();
        // Logs out by plain HTTP behind the SDK's back, so the SDK still believes in its session
        // until the next request is refused. That refusal, unlike a network failure, clears the
        // state.
        using var logout = new HttpRequestMessage(HttpMethod.Post, Server.Url + "/account/logout");
        logout.Headers.TryAddWithoutValidation("Authorization", halvo.GetAccessToken());
        http.Send(logout).EnsureSuccessStatusCode();

        AssertFails(103, RequestAuthCode().Error);
        Assert.Equal(State.LOGGED_OUT, account.GetState());
    }

    /// <summary>
    /// The answers come as a single text, one persona, an array, a dictionary keyed by persona id
    /// and an empty array, so each kind of conversion is used at least once. The name A is refused
    /// with 203 before Adaline is accepted.
    /// </summary>
    [Fact]
    public void Personas_and_status_cross_in_every_shape()
    {
        var statuses = new List<string>();
        // Added before SignIn, so the list also holds the report without a change of persona that
        // precedes the one with it.
        var listener = halvo.AddStatusUpdateListener(status => statuses.Add($"{status.status} {status.hasPersonaIdChanged}"));
        SignIn();
        var id = halvo.GetPersona().personaId!;

        AssertFails(203, Outcome<string?>(done => halvo.SetDisplayName("A", done.Invoke)).Error);
        Assert.Equal("Adaline", Outcome<string?>(done => halvo.SetDisplayName("Adaline", done.Invoke)).Value);
        Assert.Equal(id, Outcome<MosvelBridge_HalvoPersona>(done => halvo.RequestPersona(done.Invoke)).Value.personaId);

        var list = Outcome<MosvelBridge_HalvoPersona[]>(done => halvo.RequestPersonaForDisplayName("Adaline", done.Invoke));
        Assert.Equal(id, Assert.Single(list.Value).personaId);
        var map = Outcome<Dictionary<string, MosvelBridge_HalvoPersona>>(
            done => halvo.RequestPersonaForPersonaIds(new HashSet<string> { "other", id }, done.Invoke));
        Assert.Equal("Adaline", map.Value[id].displayName);
        Assert.Empty(Outcome<string[]>(done => halvo.RequestInactivePersonaLinks("zorp", 1, 10, done.Invoke)).Value);

        // The report of the logout is already on its way when the listener goes.
        account.Logout();
        halvo.RemoveStatusUpdateListener(listener);
        // Gives the pending report its chance to run; without this frame the list would be right
        // even if removal did nothing.
        Engine.RunFrame();
        Assert.Equal(["READY False", "READY True"], statuses);
    }

    [Fact]
    public void Push_registration_answers_whether_it_is_disabled()
    {
        var push = MosvelBridge_PushVMX.GetComponent();
        var alias = MosvelBridge_TrivaneEnvironment.GetComponent().GetTrivaneId();

        // The fourth argument receives the accepted registration and the fifth a refusal with its
        // status, so the call with an empty alias is awaited through the fifth.
        var accepted = Await<string?>(done => push.Start(alias, 0, false, (_, text) => done(text), null, null, null));
        Assert.False((bool)JObject.Parse(accepted!)["disabled"]!);
        Assert.True(push.getRegistrationStatus());
        Assert.Equal(400, Await<int>(done => push.Start("", 0, false, null, (status, _) => done(status), null, null)));

        // Follows a successful start, so disabling has to replace a registration that was active.
        push.StartDisabled(alias, 0, MosvelBridge_PushVMX.DisabledReason.GAME_SERVER, false, null, null, null, null);
        Assert.Equal((false, "GAME_SERVER"), (push.getRegistrationStatus(), push.getDisableStatus()));
    }

    private void Initialize()
    {
        // The address and the client are set before Initialize is called, and the error it returns
        // must report success.
        AccountService = new Uri(Server.Url);
        MosvelBridge_HalvoService.SetClient("client", "secret");
        AssertSucceeds(MosvelBridge_HalvoDefaultService.GetComponent().Initialize("key", _ => { }));
    }

    private string SignIn()
    {
        Initialize();
        AssertSucceeds(Register(Email));
        // The server writes its mail to a text file named after the address, and the code is the
        // first run of exactly six digits in it. Registration must have been answered before the
        // file is read.
        var code = Regex.Match(File.ReadAllText(Path.Combine(Server.OutboxFolder, Email + ".txt")), @"\b\d{6}\b").Value;
        AssertSucceeds(Outcome<JToken?>(done => account.LoginWithCodeEmail(Email, code, done.Invoke)).Error);
        return code;
    }

    private MosvelBridge_Error Register(string email) =>
        Outcome<JToken?>(done => account.RegisterEmail(email, "1990-5-17", "", "", done.Invoke)).Error;

    private (string? Value, MosvelBridge_Error Error) RequestAuthCode() =>
        Outcome<string?>(done => halvo.RequestServerAuthCode(BackendId, "", done.Invoke));
}
