namespace Quor.StandIns.Sdk;

/// <summary>The identity service. There is no directory, so a search finds the user's own persona at most.</summary>
[Exports("HalvoService", Modules.Halvo)]
internal sealed class Halvo(SdkStandIn sdk)
{
    private const int Unavailable = 0;
    private const int Ready = 3;
    private const int ShortestName = 4;
    private const int LongestName = 16;

    private readonly Account account = sdk.Get<Account>();
    private readonly Listeners statusListeners = new();

    public CStatus StatusInfo => new() { Status = IsReady ? Ready : Unavailable };
    public string[] LoggedInAuthenticators => account.Token is null ? [] : ["zorp"];
    public string? AccessToken => account.Token;
    public CPersona Persona => Own.ToC(Heap.Text);
    public string? DisplayName => Own.DisplayName;

    internal bool HasClient { get; private set; }
    internal bool IsReady { get; set; }

    private Persona Own => new(account.Session["personaId"], account.UserId, account.Session["displayName"]);

    public void setClient(string? id, string? secret) => HasClient = !string.IsNullOrEmpty(id) && !string.IsNullOrEmpty(secret);
    public nint addStatusUpdateListener(Callback callback) => statusListeners.Add(callback);
    public void removeStatusUpdateListener(nint token) => statusListeners.Remove(token);
    public void requestPersona(Callback done) => done.Finish(Own, account.RequireSignIn());

    // An account has one persona, which is always the active one.
    public static void changeActivePersona(string? personaId) { }

    public void requestInactivePersonaLinks(string? authenticator, uint page, uint pageSize, Callback done) =>
        done.Finish(Array.Empty<string>(), account.RequireSignIn());

    public async Task requestServerAuthCode(string? serverClientId, string? scope, Callback done)
    {
        var reply = await account.RequestAuthCode(serverClientId, scope);
        done.Finish(reply.Body.Text("authCode"), reply.Error);
    }

    public void setDisplayName(string? name, Callback done)
    {
        var error = account.RequireSignIn() ?? name?.Length switch
        {
            null or < ShortestName => SdkError.Halvo(HalvoCode.NameTooShort, $"A name has {ShortestName} characters or more"),
            > LongestName => SdkError.Halvo(HalvoCode.NameTooLong, $"A name has {LongestName} characters at most"),
            _ => null,
        };
        if (error is null)
        {
            account.Session["displayName"] = name;
        }

        done.Finish(DisplayName, error);
    }

    public void requestPersonaForPersonaIds(string[] ids, Callback done) =>
        done.Finish(ids.Distinct().Where(id => id == Own.Id).ToDictionary(id => id, _ => Own), account.RequireSignIn());

    public void requestPersonaForDisplayName(string? search, bool advanced, Callback done)
    {
        var found = search is not null && (advanced ? DisplayName?.Contains(search) == true : DisplayName == search);
        done.Finish(found ? new[] { Own } : [], account.RequireSignIn());
    }

    public static void requestPersonaForFriends(string? authenticator, string[] ids, Callback done) =>
        done.Finish(new Dictionary<string, Persona>(), SdkError.Unsupported("A list of friends"));

    public static void requestPersonaForTagName(string? search, Callback done) =>
        done.Finish(new Persona(), SdkError.Unsupported("A search by tag"));

    internal SdkError? RequireReady() => IsReady ? null : SdkError.Halvo(HalvoCode.NotReady, "The service is not initialized");

    internal void ReportStatus(bool personaChanged) =>
        statusListeners.Tell(StatusInfo with { HasPersonaIdChanged = Convert.ToByte(personaChanged) });
}

[Exports("HalvoDefaultService", Modules.Halvo)]
internal sealed class HalvoStart(SdkStandIn sdk)
{
    public SdkError? initialize(string? anonymousKey, Callback onConflict)
    {
        // A new sign-in replaces the one before it, so personas never conflict.
        onConflict.Close();

        var halvo = sdk.Get<Halvo>();
        if (!halvo.HasClient || string.IsNullOrEmpty(anonymousKey))
        {
            return SdkError.Halvo(HalvoCode.InvalidArgument, "The client and the anonymous key must be set");
        }

        halvo.IsReady = true;
        halvo.ReportStatus(personaChanged: false);
        return null;
    }
}

/// <summary>Never handed out (see <see cref="HalvoStart"/>), so there is only the empty conflict to ask about.</summary>
[Exports("HalvoPersonaConflictResolver", Modules.Halvo, Release = "_dispose")]
internal static class PersonaConflict
{
    public static string[] getConflictedPersonaIds(nint conflict) => [];
    public static string getConflictedPersonaLinks(nint conflict) => "{}";
    public static void resolveConflict(nint conflict, string? activePersonaId) { }
    public static void cancelConflictResolution(nint conflict) { }
}
