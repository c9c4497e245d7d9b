namespace Quor.StandIns.Sdk;

/// <summary>No link opens this app and there is no other app to link to.</summary>
[Exports("HalvoSocialSharing", Modules.Halvo)]
internal sealed class SocialSharing(SdkStandIn sdk)
{
    private readonly Store store = sdk.Get<Stores>().Of("sharing");
    private readonly Listeners listeners = new();

    public string? AttributionData => store["attribution"];

    public nint addAttributionUpdateListener(Callback callback) => listeners.Add(callback);
    public void removeAttributionUpdateListener(nint token) => listeners.Remove(token);
    public static void requestURL(string? app, string? data, Callback done) => done.Finish(null, SdkError.Unsupported("A link"));

    public void clearAttributionData()
    {
        store["attribution"] = null;
        listeners.Tell("");
    }
}

/// <summary>The social network cannot be reached from here: there is never a session.</summary>
[Exports("Facebook")]
internal static class SocialNetwork
{
    public static string? AccessToken => null;
    public static double ExpirationDate => 0;
    public static string? ApplicationId => null;

    public static bool hasOpenSession() => false;
    public static void refreshToken() { }
    public static void logout() { }
    public static void login(string[] permissions, Callback done) => done.Finish(false, SdkError.Unsupported("This login"));
}
