namespace Quor.Sdk;

public delegate void FacebookCallback(bool success, MosvelBridge_Error error);

/// <summary>The SDK's session with the social network.</summary>
public sealed class MosvelBridge_Facebook
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    private delegate void BridgeFacebookCallback(bool success, MosvelBridge_Error error, nint id);

    private MosvelBridge_Facebook() { }

    public static MosvelBridge_Facebook GetComponent() => new();

    public string? GetAccessToken() => Native.getAccessToken();
    public double GetExpirationDate() => Native.getExpirationDate();
    public string? GetApplicationId() => Native.getApplicationId();
    public bool HasOpenSession() => Native.hasOpenSession();
    public void RefreshToken() => Native.refreshToken();
    public void Logout() => Native.logout();

    public void Login(string[]? permissions, FacebookCallback callback) =>
        Native.login(permissions, OnFacebookCallback, Register(callback));

    private static void OnFacebookCallback(bool success, MosvelBridge_Error error, nint id) =>
        Deliver<FacebookCallback>(id, callback => callback(success, error));

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_Facebook_")]
    private interface IEntries
    {
        string? getAccessToken();
        double getExpirationDate();
        string? getApplicationId();
        bool hasOpenSession();
        void refreshToken();
        void login(IEnumerable<string>? permissions, BridgeFacebookCallback handler, nint id);
        void logout();
    }
}
