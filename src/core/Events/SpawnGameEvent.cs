namespace Quor.Core;

/// <summary>Calls its response once, when it starts.</summary>
public sealed class SpawnGameEvent : Component
{
    public Action? SpawnEvent { get; init; }

    protected override void OnStart() => SpawnEvent?.Invoke();
}
