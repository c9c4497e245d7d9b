namespace Quor.Sdk;

/// <summary>Hears, on the main thread, what the SDK's tracking module does.</summary>
public interface IMosvelTracker
{
    void onSetDefaultEnableState(bool enable, bool postEnable);
    void onSetEnable(bool enable);
    void onSetPostEnable(bool enable);
    void onSetContextAttribute(string key, JToken? value);
    string onLogEvent(JToken eventData);
}
