namespace Quor.Core;

/// <inheritdoc/>
public sealed class GameEvent : GameEventBase<GameEventListener>
{
    public void Raise() => Walk(this, static (listener, raised) =>
    {
        raised.LogCall(listener);
        listener.OnEventRaised();
    });

    /// <summary>For the scene configuration: has the response called at every raise, or only while an object is active.</summary>
    public void Bind(Action response, SceneObject? whileActive = null) =>
        Attach(new GameEventListener { Event = this, Response = response }, whileActive);
}

/// <summary>Passes the raises of an event on to a response for as long as it is enabled.</summary>
public sealed class GameEventListener : Component
{
    public required GameEvent Event { get; init; }

    public Action? Response { get; init; }

    public void OnEventRaised() => Response?.Invoke();

    protected override void OnEnable() => Event.RegisterListener(this);

    protected override void OnDisable() => Event.UnregisterListener(this);
}
