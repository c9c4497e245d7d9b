namespace Quor.Sdk;

/// <summary>What an authenticator's login takes. The plain kind carries nothing.</summary>
public class MosvelBridge_LoginParams : SdkHandle
{
    private protected static readonly IEntries Native = Bridge.Bind<IEntries>();

    public MosvelBridge_LoginParams() : this(Native.LoginParams()) { }

    private protected MosvelBridge_LoginParams(nint handle) : base(handle, Native.dispose) { }

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_IdentityLoginParams_")]
    private protected interface IEntries
    {
        nint LoginParams();
        nint LoginParamsFacebookAccessToken(string? fbAccessToken, double expiryDate);
        nint LoginParamsFacebookConnect();
        nint LoginParamsFacebookConnect_permissions(IEnumerable<string>? permissions);
        nint LoginParamsBelmirAuthCode(string? authCode);
        nint LoginParamsBelmirCredential(string? userName, string? password);
        void dispose(nint reference);
    }
}

public sealed class MosvelBridge_LoginParamsFacebookAccessToken(string? fbAccessToken, double expiryDate)
    : MosvelBridge_LoginParams(Native.LoginParamsFacebookAccessToken(fbAccessToken, expiryDate));

public sealed class MosvelBridge_LoginParamsFacebookConnect : MosvelBridge_LoginParams
{
    public MosvelBridge_LoginParamsFacebookConnect() : base(Native.LoginParamsFacebookConnect()) { }

    public MosvelBridge_LoginParamsFacebookConnect(string[]? permissions)
        : base(Native.LoginParamsFacebookConnect_permissions(permissions)) { }
}

public sealed class MosvelBridge_LoginParamsBelmirAuthCode(string? authCode)
    : MosvelBridge_LoginParams(Native.LoginParamsBelmirAuthCode(authCode));

public sealed class MosvelBridge_LoginParamsBelmirCredential(string? userName, string? password)
    : MosvelBridge_LoginParams(Native.LoginParamsBelmirCredential(userName, password));
