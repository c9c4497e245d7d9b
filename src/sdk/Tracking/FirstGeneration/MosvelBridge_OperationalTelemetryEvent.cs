namespace Quor.Sdk;

/// <summary>One event about the SDK's own working.</summary>
public sealed class MosvelBridge_OperationalTelemetryEvent(nint reference = 0) : SdkHandle(reference, Native.Dispose)
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public string? GetEventType() => Native.getEventType(this);
    public double GetLoggedTime() => Native.getLoggedTime(this);
    public string? GetEventDictionaryString() => Native.getEventDictionary(this);

    public JToken? GetEventDictionary() => MarshalUtility.ParseJson(GetEventDictionaryString());

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_OperationalTelemetryEvent_")]
    private interface IEntries
    {
        string? getEventType(SdkHandle wrapper);
        double getLoggedTime(SdkHandle wrapper);
        string? getEventDictionary(SdkHandle wrapper);
        void Dispose(nint reference);
    }
}
