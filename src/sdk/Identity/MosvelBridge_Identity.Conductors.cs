using static Quor.Sdk.NativeHandler;

namespace Quor.Sdk;

// A conductor goes to the SDK as a C struct of handler addresses, followed by the id that they are to be called with.
public sealed partial class MosvelBridge_Identity
{
    private delegate void BridgePlainLoginCallback(nint id);
    private delegate void BridgePlainLogoutCallback(nint id);
    private delegate void BridgeGenericLoginCallback(MosvelBridge_GenericLoginResolver resolver, nint id);
    private delegate void BridgeGenericLogoutCallback(MosvelBridge_GenericLogoutResolver resolver, nint id);
    private delegate void BridgeAuthenticationLoginCallback(MosvelBridge_MigrationLoginResolver resolver, nint id);
    private delegate void BridgeAuthenticationLogoutCallback(nint id);
    private delegate void BridgePendingMigrationCallback(MosvelBridge_PendingMigrationResolver resolver, nint id);

    private static void OnPlainLoginCallback(nint id) =>
        Deliver<MosvelBridge_PlainAuthenticationConductor>(id, conductor => conductor.HandleLogin());

    private static void OnPlainLogoutCallback(nint id) =>
        Deliver<MosvelBridge_PlainAuthenticationConductor>(id, conductor => conductor.HandleLogout());

    private static void OnGenericLoginCallback(MosvelBridge_GenericLoginResolver resolver, nint id) =>
        Deliver<MosvelBridge_GenericAuthenticationConductor>(id, conductor => conductor.HandleLogin(resolver));

    private static void OnGenericLogoutCallback(MosvelBridge_GenericLogoutResolver resolver, nint id) =>
        Deliver<MosvelBridge_GenericAuthenticationConductor>(id, conductor => conductor.HandleLogout(resolver));

    private static void OnAuthenticationLoginCallback(MosvelBridge_MigrationLoginResolver resolver, nint id) =>
        Deliver<MosvelBridge_AuthenticationDrivenMigrationConductor>(id, conductor => conductor.HandleLogin(resolver));

    private static void OnAuthenticationLogoutCallback(nint id) =>
        Deliver<MosvelBridge_AuthenticationDrivenMigrationConductor>(id, conductor => conductor.HandleLogout());

    private static void OnPendingMigrationCallback(MosvelBridge_PendingMigrationResolver resolver, nint id) =>
        Deliver<MosvelBridge_AuthenticationDrivenMigrationConductor>(id, conductor => conductor.HandlePendingMigration(resolver));

    internal readonly struct BridgePlainConductor(nint id)
    {
        public readonly nint loginCallback = AddressOf(new BridgePlainLoginCallback(OnPlainLoginCallback));
        public readonly nint logoutCallback = AddressOf(new BridgePlainLogoutCallback(OnPlainLogoutCallback));
        public readonly nint data = id;
    }

    internal readonly struct BridgeGenericConductor(nint id)
    {
        public readonly nint loginCallback = AddressOf(new BridgeGenericLoginCallback(OnGenericLoginCallback));
        public readonly nint logoutCallback = AddressOf(new BridgeGenericLogoutCallback(OnGenericLogoutCallback));
        public readonly nint data = id;
    }

    internal readonly struct BridgeAuthenticationConductor(nint id)
    {
        public readonly nint loginCallback = AddressOf(new BridgeAuthenticationLoginCallback(OnAuthenticationLoginCallback));
        public readonly nint logoutCallback = AddressOf(new BridgeAuthenticationLogoutCallback(OnAuthenticationLogoutCallback));
        public readonly nint pendingMigrationCallback = AddressOf(new BridgePendingMigrationCallback(OnPendingMigrationCallback));
        public readonly nint data = id;
    }
}
