namespace Quor.Sdk;

/// <summary>The user's account: registration, and login by e-mail or phone with a password or a one-time code.</summary>
public sealed class MosvelBridge_HalvoZorpAccountService
{
    public const string GLOBAL_OPT_IN_KEY = "globalOptin";

    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public delegate void RequestCallback(JToken? data, MosvelBridge_Error error);
    private delegate void BridgeRequestCallback(string? data, MosvelBridge_Error error, nint id);

    public enum State
    {
        LOGGED_IN,
        LOGGED_OUT,
    }

    private MosvelBridge_HalvoZorpAccountService()
    {
    }

    public static MosvelBridge_HalvoZorpAccountService GetComponent() => new();

    public State GetState() => Native.getState();
    public string? GetUserId() => Native.getUserId();
    public void Logout() => Native.logout();
    public void RequestAccessToken(RequestCallback callback) => Native.requestAccessToken(OnRequestCallback, Register(callback));

    public void LoginWithPasswordEmail(string? email, string? password, RequestCallback callback) =>
        Native.loginWithPasswordEmail(email, password, OnRequestCallback, Register(callback));

    public void LoginWithPasswordPhone(string? phone, string? regionCode, string? password, RequestCallback callback) =>
        Native.loginWithPasswordPhone(phone, regionCode, password, OnRequestCallback, Register(callback));

    public void LoginWithCodeEmail(string? email, string? code, RequestCallback callback) =>
        Native.loginWithCodeEmail(email, code, OnRequestCallback, Register(callback));

    public void LoginWithCodeEmail(string? email, string? code, bool globalOptin, RequestCallback callback) =>
        Native.loginWithCodeAndGlobalOptinEmail(email, code, globalOptin, OnRequestCallback, Register(callback));

    public void LoginWithCodePhone(string? phone, string? regionCode, string? code, RequestCallback callback) =>
        Native.loginWithCodePhone(phone, regionCode, code, OnRequestCallback, Register(callback));

    public void RegisterEmail(string? email, string? dob, string? languageCode, string? countryCode, RequestCallback callback) =>
        Native.registerEmail(email, dob, languageCode, countryCode, OnRequestCallback, Register(callback));

    public void RegisterPhone(
        string? phone, string? regionCode, string? dob, string? languageCode, string? countryCode, RequestCallback callback) =>
        Native.registerPhone(phone, regionCode, dob, languageCode, countryCode, OnRequestCallback, Register(callback));

    public void ResendRegistrationCodeEmail(string? email, RequestCallback callback) =>
        Native.resendRegistrationCodeEmail(email, OnRequestCallback, Register(callback));

    public void ResendRegistrationCodePhone(string? phone, string? regionCode, RequestCallback callback) =>
        Native.resendRegistrationCodePhone(phone, regionCode, OnRequestCallback, Register(callback));

    private static void OnRequestCallback(string? data, MosvelBridge_Error error, nint id)
    {
        var parsed = MarshalUtility.TryParseJson(data);
        Deliver<RequestCallback>(id, callback => callback(parsed, error));
    }

    [Entries(MarshalUtility.HALVO_LIB_NAME, "MosvelBridge_HalvoZorpAccount_")]
    private interface IEntries
    {
        State getState();
        string? getUserId();
        void loginWithPasswordEmail(string? email, string? password, BridgeRequestCallback handler, nint id);
        void loginWithPasswordPhone(string? phone, string? region, string? password, BridgeRequestCallback handler, nint id);
        void loginWithCodeEmail(string? email, string? code, BridgeRequestCallback handler, nint id);
        void loginWithCodeAndGlobalOptinEmail(string? email, string? code, bool optIn, BridgeRequestCallback handler, nint id);
        void loginWithCodePhone(string? phone, string? region, string? code, BridgeRequestCallback handler, nint id);
        void logout();
        void registerEmail(string? email, string? dob, string? language, string? country, BridgeRequestCallback handler, nint id);
        void registerPhone(
            string? phone, string? region, string? dob, string? language, string? country,
            BridgeRequestCallback handler, nint id);
        void resendRegistrationCodeEmail(string? email, BridgeRequestCallback handler, nint id);
        void resendRegistrationCodePhone(string? phone, string? region, BridgeRequestCallback handler, nint id);
        void requestAccessToken(BridgeRequestCallback handler, nint id);
    }
}
