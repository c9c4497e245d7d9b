using Newtonsoft.Json;

namespace Quor.Core;

/// <summary>Carries every message between the host and the view's handlers.</summary>
public sealed class UnityMessageManager : Component
{
    public const string MessagePrefix = "@UnityMessage@";

    internal const string RequestSeq = "start";
    internal const string ReplySeq = "end";

    private readonly Dictionary<int, UnityMessage> waitCallbackMessageMap = [];
    private int lastId;

    public delegate void MessageHandlerDelegate(MessageHandler message);

    public delegate void MessageDelegate(string message);

    /// <summary>Every message from the host or the loopback, in the order of subscribing.</summary>
    public event MessageHandlerDelegate? OnRNMessage;

    public event MessageDelegate? OnMessage;

    /// <summary>The bridge, which comes into being at its first use and outlives scene loads.</summary>
    public static UnityMessageManager Instance => Engine.Current.Shared(static engine =>
    {
        var holder = engine.Scene.CreateRoot(nameof(UnityMessageManager));
        holder.SurvivesSceneLoads = true;
        var bridge = holder.Add(new UnityMessageManager());
        engine.Host.SentToView += bridge.onRNMessage;
        return bridge;
    });

    /// <summary>The last message id handed out, 0 before the first. Like all static state here, it is the engine's.</summary>
    public static int ID => Instance.lastId;

    public static int generateId() => ++Instance.lastId;

    public void SendMessageToRN(UnityMessage message)
    {
        var id = generateId();
        if (message.callBack != null)
        {
            waitCallbackMessageMap[id] = message;
        }

        SendEnvelope(id, message.callBack == null ? "" : RequestSeq, message.name, message.data);
    }

    /// <summary>The transport: hands one finished text to the host.</summary>
    public void SendMessageToRN(string text)
    {
        try
        {
            Engine.Host.SendToHost(text);
        }
        catch (Exception failure)
        {
            Log.Error("A message to the host was lost", failure);
        }
    }

    /// <summary>The host's entry for message texts.</summary>
    public void onRNMessage(string text)
    {
        if (!text.StartsWith(MessagePrefix, StringComparison.Ordinal) || Decode(text[MessagePrefix.Length..]) is not { } message)
        {
            return;
        }

        if (message.seq != ReplySeq)
        {
            Deliver(message);
        }
        else if (waitCallbackMessageMap.Remove(message.id, out var request))
        {
            Call(reply => request.callBack?.Invoke(reply.data), message);
        }
    }

    /// <summary>The host's entry for raw texts.</summary>
    public void onMessage(string text) => OnMessage?.Invoke(text);

    /// <summary>The loopback: delivers a message made inside the view as if the host had sent it.</summary>
    public void MockRNMessage(MessageHandler message) => Deliver(message);

    /// <summary>The loopback for a message whose data is a text.</summary>
    public void MockRNMessage(string name, string? dataString = "") => Deliver(MessageHandler.CreateMockMessage(name, dataString));

    internal void SendEnvelope(int id, string seq, string name, object? data) =>
        SendMessageToRN(MessagePrefix + Json.Indented(new { id, seq, name, data }));

    private static MessageHandler? Decode(string json)
    {
        try
        {
            return MessageHandler.Deserialize(json);
        }
        catch (JsonException failure)
        {
            Log.Error("A message from the host cannot be read", failure);
            return null;
        }
    }

    private static void Call(MessageHandlerDelegate subscriber, MessageHandler message)
    {
        try
        {
            subscriber(message);
        }
        catch (Exception failure)
        {
            Log.Error($"{subscriber.Target?.GetType().Name} could not handle {message.name}", failure);
        }
    }

    private void Deliver(MessageHandler message)
    {
        // A delegate is immutable, so subscribing during a delivery does not change who gets this message.
        foreach (var subscriber in Delegate.EnumerateInvocationList(OnRNMessage))
        {
            Call(subscriber, message);
        }
    }
}
