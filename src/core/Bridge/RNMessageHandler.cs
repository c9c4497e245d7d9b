using Newtonsoft.Json.Linq;

namespace Quor.Core;

/// <summary>The base of every component that talks to the host. It gets every message for as long as it is enabled.</summary>
public abstract class RNMessageHandler : Component
{
    /// <summary>A payload without members, sent as {}.</summary>
    protected static readonly object Empty = new { };

    /// <summary>Acts on the names that the handler knows and ignores all others. Throwing logs an error and ends only this call.</summary>
    public abstract void OnMessage(MessageHandler message);

    /// <summary>For developers: feeds the handler a sample message through the loopback. Most handlers have none.</summary>
    public virtual void MockMessage() { }

    /// <summary>Sends a record as a JSON object with one key for each member.</summary>
    protected static void SendMessageToRN(string name, object? data, Action<JToken?>? callback = null)
    {
        if (Json.ToToken(data) is JObject payload)
        {
            UnityMessageManager.Instance.SendMessageToRN(new UnityMessage(name, payload, callback));
        }
        else
        {
            Log.Error($"{name} is not sent: its payload is no JSON object");
        }
    }

    protected override void OnEnable() => UnityMessageManager.Instance.OnRNMessage += OnMessage;

    protected override void OnDisable() => UnityMessageManager.Instance.OnRNMessage -= OnMessage;
}
