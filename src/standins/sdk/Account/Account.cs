using System.Net;

namespace Quor.StandIns.Sdk;

/// <summary>Sign-in by e-mail code. The session is kept in an encrypted store, and lasts until logout.</summary>
[Exports("HalvoZorpAccount", Modules.Halvo)]
internal sealed class Account(SdkStandIn sdk)
{
    private const int LoggedIn = 0;
    private const int LoggedOut = 1;

    private static readonly string[] SessionFields = ["userId", "personaId", "sessionToken"];

    public int State => Token is null ? LoggedOut : LoggedIn;
    public string? UserId => Session["userId"];

    internal Store Session { get; } = sdk.Get<Stores>().Of("account");
    internal string? Token => Session["sessionToken"];

    public Task registerEmail(string? email, string? dob, string? language, string? country, Callback done) =>
        Answer(done, Ask("register", new() { ["email"] = email, ["dob"] = dob }));

    public Task resendRegistrationCodeEmail(string? email, Callback done) =>
        Answer(done, Ask("resend", new() { ["email"] = email }));

    public Task loginWithCodeEmail(string? email, string? code, Callback done) => Answer(done, LogIn(email, code));

    // The account service sends no marketing, so there is nothing to opt in to.
    public Task loginWithCodeAndGlobalOptinEmail(string? email, string? code, bool optIn, Callback done) =>
        loginWithCodeEmail(email, code, done);

    public void loginWithPasswordEmail(string? email, string? password, Callback done) => Refuse(done, "Sign-in by password");
    public void loginWithPasswordPhone(string? phone, string? region, string? password, Callback done) => RefusePhone(done);
    public void loginWithCodePhone(string? phone, string? region, string? code, Callback done) => RefusePhone(done);
    public void resendRegistrationCodePhone(string? phone, string? region, Callback done) => RefusePhone(done);

    public void registerPhone(string? phone, string? region, string? dob, string? language, string? country, Callback done) =>
        RefusePhone(done);

    public void requestAccessToken(Callback done) =>
        done.Finish(Token is null ? "" : new JsonObject { ["accessToken"] = Token }.ToJsonString(), RequireSignIn());

    /// <summary>The device forgets the session at once, whether or not the service can be told.</summary>
    public Task logout()
    {
        var told = Token is null ? Task.CompletedTask : sdk.Get<AccountClient>().Post("logout", [], Token);
        SetSession([]);
        return told;
    }

    internal SdkError? RequireSignIn() => Token is null ? SdkError.Halvo(HalvoCode.AccessDenied, "Nobody is signed in") : null;

    internal async Task<Reply> RequestAuthCode(string? serverClientId, string? scope)
    {
        if (Token is not { } token)
        {
            return RequireSignIn()!;
        }

        var reply = await Ask("auth-code", new() { ["serverClientId"] = serverClientId, ["scope"] = scope }, token);
        if (token != Token)
        {
            return SdkError.Halvo(HalvoCode.AccessDenied, "The user signed out meanwhile");
        }

        if (reply.Status == HttpStatusCode.Unauthorized)
        {
            SetSession([]);
        }

        return Require(reply, "authCode");
    }

    private async Task<Reply> LogIn(string? email, string? code)
    {
        var reply = Require(await Ask("login", new() { ["email"] = email, ["code"] = code }), SessionFields);
        if (reply.Error is not null)
        {
            return reply;
        }

        if (Token is not null)
        {
            sdk.Watch(logout());
        }

        SetSession(SessionFields.ToDictionary(field => field, field => reply.Body.Text(field)!));
        return new Reply(new JsonObject { ["userId"] = UserId });
    }

    private void SetSession(Dictionary<string, string> fields)
    {
        Session.Values.Clear();
        Session.Encryption = true;
        Session.addEntries(fields);
        sdk.Get<Halvo>().ReportStatus(personaChanged: true);
        sdk.Get<NotificationCenter>().Post("mosvel.notification.loginStatusChange", new() { ["status"] = State });
    }

    private async Task<Reply> Ask(string operation, JsonObject body, string? token = null) =>
        sdk.Get<Halvo>().RequireReady() is { } error ? error : await sdk.Get<AccountClient>().Post(operation, body, token);

    private static Reply Require(Reply reply, params string[] fields) =>
        reply.Error is null && fields.Any(field => string.IsNullOrEmpty(reply.Body.Text(field)))
            ? SdkError.Halvo(HalvoCode.InvalidResponse, "The account service's answer is incomplete")
            : reply;

    private static async Task Answer(Callback done, Task<Reply> request)
    {
        var reply = await request;
        done.Finish(reply.Body.ToJsonString(), reply.Error);
    }

    private static void RefusePhone(Callback done) => Refuse(done, "Sign-in by phone");
    private static void Refuse(Callback done, string what) => done.Finish("", SdkError.Unsupported(what));
}
