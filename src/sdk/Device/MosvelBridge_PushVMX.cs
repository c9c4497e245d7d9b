/*
 * Starts push registration, enabled or disabled, and carries its results back to the caller's
 * callbacks. Both ways of starting register four delegates and give the native side four pairs,
 * each a static handler and an id. When the native side calls a handler, the id leads it to the
 * matching delegate, which receives the status code and text unchanged. GetComponent returns an
 * object without state, so the callbacks are not tied to the instance that started them.
 */
namespace Quor.Sdk;

/// <summary>Push registration. Each callback may be absent, and may be called any number of times.</summary>
public sealed class MosvelBridge_PushVMX
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    /// <summary>
    /// The four public delegates have the same shape but are separate types, so the compiler
    /// refuses an error callback where a success callback belongs.
    /// </summary>
    public delegate void OnRegistrationSuccessDelegate(int statusCode, string? registrationToken);
    public delegate void OnConnectionErrorDelegate(int statusCode, string? errorMessage);
    public delegate void OnTrackingSuccessDelegate(int statusCode, string? trackingData);
    public delegate void OnGetInAppSuccessDelegate(int statusCode, string? inAppNotificationData);

    /// <summary>
    /// These mirror the public delegates with an id at the end. Being separate types, they also
    /// keep the handlers in the right places in the native call.
    /// </summary>
    private delegate void BridgeOnRegistrationSuccessDelegate(int statusCode, string? text, nint id);
    private delegate void BridgeOnConnectionErrorDelegate(int statusCode, string? text, nint id);
    private delegate void BridgeOnTrackingSuccessDelegate(int statusCode, string? text, nint id);
    private delegate void BridgeOnGetInAppSuccessDelegate(int statusCode, string? text, nint id);

    /// <summary>
    /// Passed to the native side by startDisabled, so keep the order: the values run from 0 for
    /// OPT_OUT to 2 for REGISTER_FAILURE.
    /// </summary>
    public enum DisabledReason
    {
        OPT_OUT,
        GAME_SERVER,
        REGISTER_FAILURE,
    }

    private MosvelBridge_PushVMX()
    {
    }

    public static MosvelBridge_PushVMX GetComponent() => new();

    public bool getRegistrationStatus() => Native.getRegistrationStatus();
    public string? getDisableStatus() => Native.getDisableStatus();

    /// <summary>
    /// Starts without callbacks; the four static handlers are still passed, each with the id that
    /// Register gives for null.
    /// </summary>
    public void Start(string? userAlias, double dateOfBirth, bool sandbox) =>
        Start(userAlias, dateOfBirth, sandbox, null, null, null, null);

    /// <summary>
    /// The date of birth is already a number here and goes on unconverted, unlike the DateTime that
    /// MosvelBridge_AgeCompliance takes; the caller must convert it.
    /// </summary>
    public void Start(
        string? userAlias, double dateOfBirth, bool sandbox,
        OnRegistrationSuccessDelegate? registrationSuccessDelegate, OnConnectionErrorDelegate? connectionErrorDelegate,
        OnTrackingSuccessDelegate? trackingSuccessDelegate, OnGetInAppSuccessDelegate? getInAppSuccessDelegate) =>
        Native.start(
            userAlias, dateOfBirth, sandbox,
            OnRegistrationSuccess, Register(registrationSuccessDelegate), OnConnectionError, Register(connectionErrorDelegate),
            OnTrackingSuccess, Register(trackingSuccessDelegate), OnGetInAppSuccess, Register(getInAppSuccessDelegate));

    /// <summary>
    /// Here the reason stands between the date of birth and the sandbox flag, so arguments copied
    /// from a call to Start need it inserted.
    /// </summary>
    public void StartDisabled(
        string? userAlias, double dateOfBirth, DisabledReason disabledReason, bool sandbox,
        OnRegistrationSuccessDelegate? registrationSuccessDelegate, OnConnectionErrorDelegate? connectionErrorDelegate,
        OnTrackingSuccessDelegate? trackingSuccessDelegate, OnGetInAppSuccessDelegate? getInAppSuccessDelegate) =>
        Native.startDisabled(
            userAlias, dateOfBirth, disabledReason, sandbox,
            OnRegistrationSuccess, Register(registrationSuccessDelegate), OnConnectionError, Register(connectionErrorDelegate),
            OnTrackingSuccess, Register(trackingSuccessDelegate), OnGetInAppSuccess, Register(getInAppSuccessDelegate));

    /// <summary>
    /// Deliver is given the delegate type as well as the id, so each id must travel with the
    /// handler for its own type. An id registered for tracking but paired with this handler would
    /// be looked for as the wrong type.
    /// </summary>
    private static void OnRegistrationSuccess(int statusCode, string? text, nint id) =>
        Deliver<OnRegistrationSuccessDelegate>(id, callback => callback(statusCode, text));

    private static void OnConnectionError(int statusCode, string? text, nint id) =>
        Deliver<OnConnectionErrorDelegate>(id, callback => callback(statusCode, text));

    private static void OnTrackingSuccess(int statusCode, string? text, nint id) =>
        Deliver<OnTrackingSuccessDelegate>(id, callback => callback(statusCode, text));

    private static void OnGetInAppSuccess(int statusCode, string? text, nint id) =>
        Deliver<OnGetInAppSuccessDelegate>(id, callback => callback(statusCode, text));

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_PushVMX_")]
    private interface IEntries
    {
        bool getRegistrationStatus();
        string? getDisableStatus();

        /// <summary>
        /// Each handler is followed directly by its id. The ids are plain nint values, so the
        /// compiler would not notice two of them swapped.
        /// </summary>
        void start(
            string? userAlias, double dateOfBirth, bool sandbox,
            BridgeOnRegistrationSuccessDelegate ok, nint okId, BridgeOnConnectionErrorDelegate failed, nint failedId,
            BridgeOnTrackingSuccessDelegate tracked, nint trackedId, BridgeOnGetInAppSuccessDelegate inApp, nint inAppId);

        void startDisabled(
            string? userAlias, double dateOfBirth, DisabledReason disabledReason, bool sandbox,
            BridgeOnRegistrationSuccessDelegate ok, nint okId, BridgeOnConnectionErrorDelegate failed, nint failedId,
            BridgeOnTrackingSuccessDelegate tracked, nint trackedId, BridgeOnGetInAppSuccessDelegate inApp, nint inAppId);
    }
}
