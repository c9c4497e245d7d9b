namespace Quor.Sdk;

/// <summary>An object of the app to which the SDK puts the decisions of a login or a logout, on the main thread.</summary>
public interface MosvelBridge_AuthenticationConductor;

public interface MosvelBridge_PlainAuthenticationConductor : MosvelBridge_AuthenticationConductor
{
    void HandleLogin();
    void HandleLogout();
}

public interface MosvelBridge_GenericAuthenticationConductor : MosvelBridge_AuthenticationConductor
{
    void HandleLogin(MosvelBridge_GenericLoginResolver resolver);
    void HandleLogout(MosvelBridge_GenericLogoutResolver resolver);
}

public interface MosvelBridge_AuthenticationDrivenMigrationConductor : MosvelBridge_AuthenticationConductor
{
    void HandleLogin(MosvelBridge_MigrationLoginResolver resolver);
    void HandleLogout();
    void HandlePendingMigration(MosvelBridge_PendingMigrationResolver resolver);
}
