/*
 * Passes a date or a text to the native SDK and returns the string it makes, so that the app gets
 * the same form as the SDK; either result may be null.
 */
namespace Quor.Sdk;

/// <summary>The SDK's forms of a date and of a hash.</summary>
public static class MosvelBridge_Utility
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public static string? GetUTCDateStringFormat(double date) => Native.getUTCDateStringFormat(date);
    public static string? SHA256HashString(string? str) => Native.SHA256HashString(str);

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_Utility_")]
    private interface IEntries
    {
        string? getUTCDateStringFormat(double date);
        string? SHA256HashString(string? str);
    }
}
