namespace Quor.Platform;

/// <summary>Queues raw input and hands it out once a frame: to the interface first, then to the scene.</summary>
public sealed class InputHub
{
    private readonly Queue<InputEvent> pending = new();
    private readonly HashSet<Key> held = [];

    /// <summary>Every event, and whether the interface took it.</summary>
    public event Action<InputEvent, bool>? Received;

    /// <summary>The interface that lies over the scene. It answers true for an event that is its own.</summary>
    public Func<InputEvent, bool>? Overlay { get; set; }

    public IClipboard Clipboard { get; set; } = new LocalClipboard();

    public void Post(InputEvent input) => pending.Enqueue(input);

    /// <summary>True while a key that the interface did not take is down.</summary>
    public bool IsHeld(Key key) => held.Contains(key);

    internal void Dispatch()
    {
        while (pending.TryDequeue(out var input))
        {
            try
            {
                var taken = Overlay?.Invoke(input) ?? false;
                if (input is KeyChanged key)
                {
                    _ = key.IsDown && !taken ? held.Add(key.Key) : held.Remove(key.Key);
                }

                Received?.Invoke(input, taken);
            }
            catch (Exception failure)
            {
                Log.Error($"Handling {input.GetType().Name} failed", failure);
            }
        }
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
