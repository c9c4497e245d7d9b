namespace Quor.Core;

/// <summary>Calls its response each time it is enabled.</summary>
public sealed class EnableEventRaiser : Component
{
    public Action? OnEnableEvent { get; init; }

    protected override void OnEnable() => OnEnableEvent?.Invoke();
}
