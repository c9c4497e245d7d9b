namespace Quor.Sdk;

/// <summary>The user's id on the SDK's own backend.</summary>
public sealed class MosvelBridge_TrivaneIdManager
{
    public const string NOTIFICATION_TRIVANE_ID_CHANGED = "mosvel.trivaneidmanager.notification.trivane_id_changed";
    public const string NOTIFICATION_ANONYMOUS_TRIVANE_ID_CHANGED =
        "mosvel.trivaneidmanager.notification.anonymous_trivane_id_changed";

    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    private MosvelBridge_TrivaneIdManager() { }

    public static MosvelBridge_TrivaneIdManager GetComponent() => new();

    public string? GetTrivaneId() => Native.getTrivaneId();
    public string? GetAnonymousTrivaneId() => Native.getAnonymousTrivaneId();
    public MosvelBridge_Error Logout(string? authenticatorIdentifier) => Native.logout(authenticatorIdentifier);

    public MosvelBridge_Error Login(string? userTrivaneId, string? authenticatorIdentifier) =>
        Native.login(userTrivaneId, authenticatorIdentifier);

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_TrivaneIdManager_")]
    private interface IEntries
    {
        string? getTrivaneId();
        string? getAnonymousTrivaneId();
        MosvelBridge_Error login(string? userTrivaneId, string? authenticatorIdentifier);
        MosvelBridge_Error logout(string? authenticatorIdentifier);
    }
}
