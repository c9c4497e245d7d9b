/*
 * Holds the fixed texts by which an app recognises the SDK's notifications, reads the data that
 * comes with them and names an authenticator. The strings are const, so the compiler copies them
 * into each assembly that uses them; after a change those assemblies must be rebuilt, or they go
 * on using the old text. MOSVEL_DOMAIN is a property instead: it looks its setting up at each read
 * and falls back to a default when the setting is missing or is not a string.
 */
namespace Quor.Sdk;

/// <summary>The names of the SDK's notifications, of the keys in their data, and of its authenticators.</summary>
public static class MosvelBridge_Global
{
    public const string MOSVEL_ID = "Mosvel";
    public const string NOTIFICATION_NETWORK_STATUS_CHANGE = "mosvel.notification.networkStatusChange";
    public const string NOTIFICATION_LANGUAGE_CHANGE = "mosvel.notification.languageChange";
    public const string NOTIFICATION_LOGIN_STATUS_CHANGE = "mosvel.notification.loginStatusChange";
    /// <summary>
    /// This name starts with mosvel.pushvmx and not with mosvel.notification, so a test on the
    /// usual prefix would pass it over.
    /// </summary>
    public const string NOTIFICATION_PUSHVMX_SETUP_COMPLETE = "mosvel.pushvmx.componentSetupComplete";
    public const string DICTIONARY_KEY_ERROR_CODE = "code";
    public const string DICTIONARY_KEY_REASON_STRING = "reason";
    public const string DICTIONARY_KEY_ERROR_DOMAIN = "domain";
    public const string DICTIONARY_KEY_CAUSE_ERROR = "cause";
    public const string DICTIONARY_KEY_RESULT_BOOLEAN = "result";
    public const string DICTIONARY_KEY_ERROR_OBJECT = "error";
    public const string DICTIONARY_KEY_STATE_STRING = "state";
    public const string DICTIONARY_KEY_STATUS_STRING = "status";
    public const string DICTIONARY_KEY_MODE_STRING = "mode";
    /// <summary>
    /// Success and failure are the texts 1 and 0, so compare them as strings: bool.Parse throws a
    /// FormatException on either.
    /// </summary>
    public const string DICTIONARY_VALUE_RESULT_SUCCESS = "1";
    public const string DICTIONARY_VALUE_RESULT_FAILURE = "0";
    public const string AUTHENTICATOR_ANONYMOUS = "anonymous";
    public const string AUTHENTICATOR_FACEBOOK = "facebook";
    public const string AUTHENTICATOR_BELMIR = "belmir";
    public const string NOTIFICATION_IDENTITY_AUTHENTICATION_UPDATE = "mosvel.notification.identity.authentication.update";
    public const string NOTIFICATION_IDENTITY_PID_INFO_UPDATE = "mosvel.notification.identity.authenticator.pid.info.update";
    public const string NOTIFICATION_IDENTITY_PERSONA_INFO_UPDATE =
        "mosvel.notification.identity.authenticator.persona.info.update";
    public const string NOTIFICATION_IDENTITY_USER_INFO_UPDATE = "mosvel.notification.identity.authenticator.user.info.update";
    public const string NOTIFICATION_IDENTITY_MAIN_AUTHENTICATOR_CHANGE =
        "mosvel.notification.identity.main.authenticator.change";
    public const string IDENTITY_DICTIONARY_KEY_AUTHENTICATOR_ID = "authenticatorId";
    public const string IDENTITY_DICTIONARY_KEY_PIDMAP_ID = "pidMapId";

    /// <summary>The SDK's reverse-domain identifier: the run-time setting "Mosvel.Domain".</summary>
    public static string MOSVEL_DOMAIN => AppContext.GetData("Mosvel.Domain") as string ?? "example.mosvel";
}
