namespace Quor.Core;

/// <summary>A shared event with one argument.</summary>
public class GameEventParam<T> : GameEventBase<GameEventListenerParam<T>>
{
    /// <summary>A sample argument for developers.</summary>
    public T? mockArgument { get; init; }

    public void Raise(T argument) => Walk((Raised: this, Argument: argument), static (listener, raise) =>
    {
        listener.OnEventRaised(raise.Argument);
        raise.Raised.LogCall(listener);
    });

    /// <inheritdoc cref="GameEvent.Bind"/>
    public void Bind(Action<T> response, SceneObject? whileActive = null) =>
        Attach(new GameEventListenerParam<T> { Event = this, Response = response }, whileActive);

    /// <summary>Binds a response that has no use for the argument.</summary>
    public void Bind(Action response, SceneObject? whileActive = null) => Bind(_ => response(), whileActive);
}

/// <inheritdoc cref="GameEventListener"/>
public class GameEventListenerParam<T> : Component
{
    public required GameEventParam<T> Event { get; init; }

    public Action<T>? Response { get; init; }

    public virtual void OnEventRaised(T argument) => Response?.Invoke(argument);

    protected override void OnEnable() => Event.RegisterListener(this);

    protected override void OnDisable() => Event.UnregisterListener(this);
}
