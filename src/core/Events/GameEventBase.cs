namespace Quor.Core;

/// <summary>An event that components share: the raiser does not know who listens. Listeners run last-registered first.</summary>
public abstract class GameEventBase<TListener>
    where TListener : Component
{
    private readonly List<TListener> eventListeners = [];

    public string eventName { get; init; } = "";

    /// <summary>Logs every call of a listener.</summary>
    public bool debug { get; set; }

    public string DeveloperDescription { get; init; } = "";

    public void RegisterListener(TListener listener)
    {
        if (!eventListeners.Contains(listener))
        {
            eventListeners.Add(listener);
        }
    }

    public void UnregisterListener(TListener listener) => eventListeners.Remove(listener);

    /// <summary>Walks the live list backwards: a listener may leave during its call, and one that joins waits for the next raise.</summary>
    protected void Walk<TState>(TState state, Action<TListener, TState> call)
    {
        for (var i = eventListeners.Count - 1; i >= 0; i--)
        {
            if (i < eventListeners.Count)
            {
                call(eventListeners[i], state);
            }
        }
    }

    protected void LogCall(TListener listener)
    {
        if (debug)
        {
            Log.Info($"Event {eventName} sent to listener {listener.Owner.Name}");
        }
    }

    /// <summary>Puts a listener into the scene, on the given object or else on one that is always active.</summary>
    protected void Attach(TListener listener, SceneObject? whileActive)
    {
        var holder = whileActive ?? Engine.Current.Scene.Roots.FirstOrDefault(root => root.Name == "Listeners")
            ?? Engine.Current.Scene.CreateRoot("Listeners");
        holder.Add(listener);

        // While a scene is being built nothing is enabled yet, but components may raise events as they come into being.
        if (holder.IsActive)
        {
            RegisterListener(listener);
        }
    }
}
