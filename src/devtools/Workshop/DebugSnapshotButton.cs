namespace Quor.DevTools;

/// <summary>Takes a photo of what the camera sees.</summary>
public sealed class DebugSnapshotButton : Component
{
    public required GameEvent OnSnapshot { get; init; }

    public void TakeSnapshot() => OnSnapshot.Raise();
}
