using System.Collections.Concurrent;

namespace Quor.Platform;

/// <summary>The wire between the view and its host. It carries texts and knows nothing of what they say.</summary>
public sealed class HostChannel
{
    private readonly ConcurrentQueue<string> inbox = new();

    /// <summary>A text for the host. With nobody listening it is dropped.</summary>
    public event Action<string>? SentToHost;

    /// <summary>A text for the view. With nobody listening it is dropped.</summary>
    public event Action<string>? SentToView;

    public void SendToHost(string text) => SentToHost?.Invoke(text);

    /// <summary>Hands the view a text at the start of the next frame. Callable from any thread, and while answering a text.</summary>
    public void PostToView(string text) => inbox.Enqueue(text);

    /// <summary>Hands the view a text now. Only between frames, on the main thread.</summary>
    public void SendToView(string text) => SentToView?.Invoke(text);

    internal void DeliverQueued()
    {
        for (var count = inbox.Count; count > 0 && inbox.TryDequeue(out var text); count--)
        {
            SendToView(text);
        }
    }
}
