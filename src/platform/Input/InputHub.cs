namespace Quor.Platform;

/// <summary>Queues raw input and hands it out once a frame: to the interface first, then to the scene.</summary>
public sealed class InputHub(Screen screen)
{
    private readonly Queue<InputEvent> pending = new();
    private readonly HashSet<Key> held = [];

    /// <summary>Every event, and whether the interface took it.</summary>
    public event Action<InputEvent, bool>? Received;

    /// <summary>The interface that lies over the scene. It answers true for an event that is its own.</summary>
    public Func<InputEvent, bool>? Overlay { get; set; }

    public IClipboard Clipboard { get; set; } = new LocalClipboard();

    public GestureRecognizer Gestures { get; } = new(screen);

    public Gyroscope Gyroscope { get; } = new();

    public void Post(InputEvent input) => pending.Enqueue(input);

    /// <summary>True while a key that the interface did not take is down.</summary>
    public bool IsHeld(Key key) => held.Contains(key);

    internal void Dispatch(float seconds)
    {
        Guard(Gestures, static gestures => gestures.BeginFrame());
        while (pending.TryDequeue(out var input))
        {
            Guard(input, Deliver);
        }

        Guard((Gestures, seconds), static frame => frame.Gestures.EndFrame(frame.seconds));
    }

    private static void Guard<T>(T subject, Action<T> step)
    {
        try
        {
            step(subject);
        }
        catch (Exception failure)
        {
            Log.Error("Handling input failed", failure);
        }
    }

    private void Deliver(InputEvent input)
    {
        var taken = Overlay?.Invoke(input) ?? false;
        if (input is KeyChanged key)
        {
            _ = key.IsDown && !taken ? held.Add(key.Key) : held.Remove(key.Key);
        }

        Gestures.Handle(input, taken);
        Received?.Invoke(input, taken);
    }

    private sealed class LocalClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}

public interface IClipboard
{
    string Text { get; set; }
}
