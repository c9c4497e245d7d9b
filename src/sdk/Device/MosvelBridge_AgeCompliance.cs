/*
 * Keeps the user's birthdate in the SDK and asks whether the user meets the age rules, either at
 * once through GetComplianceStatus or through a callback. Dates cross to the native side as Unix
 * timestamps and are turned back on the way out. A request registers its callback, passes the
 * resulting id with a static handler, and returns a handle that names the request; the answer
 * comes to an OnRequest overload, which delivers it by that id.
 */
using static Quor.Sdk.MarshalUtility;

namespace Quor.Sdk;

/// <summary>Whether the user is old enough where they live.</summary>
public static class MosvelBridge_AgeCompliance
{
    /// <summary>
    /// Stands for no birthdate: -2147483648, which as Unix seconds would be a moment in December
    /// 1901.
    /// </summary>
    private const double NoBirthdate = int.MinValue;

    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public delegate void CheckComplianceCallback(bool isCompliant, MosvelBridge_Error error);
    /// <summary>
    /// The requirements can be null, so test them before reading any member.
    /// </summary>
    public delegate void RequestRequirementsCallback(JToken? geoAgeRequirements, MosvelBridge_Error error);

    private delegate void MosvelBridge_AgeCompliance_checkAgeComplianceCallback(bool passed, MosvelBridge_Error error, nint id);
    private delegate void MosvelBridge_AgeCompliance_requestRequirementsCallback(string? text, MosvelBridge_Error error, nint id);

    /// <summary>
    /// The native entry returns this value, so the members' order matters: they count from 0 to 3,
    /// and one inserted in the middle would shift those after it.
    /// </summary>
    public enum ComplianceStatus
    {
        AGE_REQUIREMENTS_NOT_AVAILABLE,
        USER_DOB_NOT_AVAILABLE,
        NOT_COMPLIANT,
        COMPLIANT,
    }

    public static ComplianceStatus GetComplianceStatus() => Native.getComplianceStatus();
    public static void SetBirthdate(DateTime birthdate) => Native.setBirthdate(DateTimeToUnixTimeStamp(birthdate));

    public static DateTime? GetBirthdate()
    {
        var seconds = Native.getBirthdate();
        // Rounding comes first so that a small fraction does not hide the marker: -2147483648.2
        // still gives null. Zero is not the marker and goes on to be converted as a date.
        return Math.Round(seconds) == NoBirthdate ? null : UnixTimeStampToDateTime(seconds);
    }

    public static CheckComplianceHandle CheckCompliance(CheckComplianceCallback callback) =>
        new(Native.checkAgeCompliance(OnRequest, Register(callback)));

    /// <summary>
    /// The date goes only into this check; SetBirthdate is not called with it.
    /// </summary>
    public static CheckComplianceHandle CheckCompliance(DateTime birthdate, CheckComplianceCallback callback) =>
        new(Native.checkAgeComplianceWithBirthdate(DateTimeToUnixTimeStamp(birthdate), OnRequest, Register(callback)));

    /// <summary>
    /// OnRequest names two overloads, and the handler type that the entry expects picks the one
    /// whose first parameter is a string.
    /// </summary>
    public static RequestRequirementsHandle RequestRequirements(RequestRequirementsCallback callback) =>
        new(Native.requestRequirements(OnRequest, Register(callback)));

    // Callers know the operations under both spellings.
    public static void setBirthdate(DateTime birthdate) => SetBirthdate(birthdate);
    public static DateTime? getBirthdate() => GetBirthdate();
    public static CheckComplianceHandle checkAgeCompliance(CheckComplianceCallback callback) => CheckCompliance(callback);

    public static CheckComplianceHandle checkAgeCompliance(DateTime birthdate, CheckComplianceCallback callback) =>
        CheckCompliance(birthdate, callback);

    private static void OnRequest(bool isCompliant, MosvelBridge_Error error, nint id) =>
        Deliver<CheckComplianceCallback>(id, callback => callback(isCompliant, error));

    /// <summary>
    /// The text is parsed here, so the caller's callback receives JSON and not the raw string.
    /// </summary>
    private static void OnRequest(string? geoAgeRequirementsStr, MosvelBridge_Error error, nint id) =>
        Deliver<RequestRequirementsCallback>(id, callback => callback(TryParseJson(geoAgeRequirementsStr), error));

    /// <summary>Names a check under way. The reference is never released.</summary>
    public readonly record struct CheckComplianceHandle(nint handle);

    /// <summary>Names a request under way. The reference is never released.</summary>
    public readonly record struct RequestRequirementsHandle(nint handle);

    [Entries(BASE2_LIB_NAME, "MosvelBridge_AgeCompliance_")]
    private interface IEntries
    {
        void setBirthdate(double birthdate);
        double getBirthdate();
        nint checkAgeCompliance(MosvelBridge_AgeCompliance_checkAgeComplianceCallback handler, nint id);
        nint checkAgeComplianceWithBirthdate(double date, MosvelBridge_AgeCompliance_checkAgeComplianceCallback handler, nint id);
        nint requestRequirements(MosvelBridge_AgeCompliance_requestRequirementsCallback handler, nint id);
        ComplianceStatus getComplianceStatus();
    }
}
