using System.Collections;

namespace Quor.Platform;

/// <summary>
/// Behaviour attached to a scene object. It is created and enabled when its object first becomes active, and started before
/// its first update. A hook that throws is logged, and the frame goes on.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool created;
    private bool hasTasks;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not in a scene yet");

    public Transform Transform => Owner.Transform;

    public Engine Engine => Owner.Scene.Engine;

    /// <summary>The component's own switch. Disabling stops its updates but not its tasks.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncLifeCycle();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Runs the steps at once up to their first wait. The task stops when the object is deactivated.</summary>
    public FrameTask StartTask(IEnumerator steps)
    {
        hasTasks = true;
        return Engine.Tasks.Start(this, steps);
    }

    public FrameTask After(double seconds, Action action)
    {
        return StartTask(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Calls the action after the delay and then at every interval. One failing call does not end the series.</summary>
    public FrameTask Every(double interval, Action action, double firstAfter)
    {
        return StartTask(Steps());

        IEnumerator Steps()
        {
            for (var pause = Wait.Seconds(firstAfter); ; pause = Wait.Seconds(interval))
            {
                yield return pause;
                Guard(_ => action());
            }
        }
    }

    public void StopAllTasks()
    {
        if (hasTasks)
        {
            hasTasks = false;
            Engine.Tasks.StopAllOf(this);
        }
    }

    /// <summary>Takes this one component off its object, at once.</summary>
    public void Remove()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        SyncLifeCycle();
        if (created)
        {
            Guard(static c => c.OnDestroy());
        }

        Owner.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on \"{owner?.Name}\"";

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After all updates and tasks, just before drawing: the place for cameras and whatever follows them.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected internal virtual void OnPauseChanged(bool isPaused) { }

    protected internal virtual void OnQuit() { }

    internal void AttachTo(SceneObject target) =>
        owner = owner == null ? target : throw new InvalidOperationException($"{this} is already in a scene");

    internal void Start()
    {
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            Guard(static c => c.OnStart());
        }
    }

    /// <summary>Calls the hooks that bring the component in line with its own switch and its object's.</summary>
    internal void SyncLifeCycle()
    {
        if (owner == null || owner.Scene.TryDeferActivation(this))
        {
            return;
        }

        if (!created && owner.IsActive && !IsDestroyed)
        {
            created = true;
            Guard(static c => c.OnCreate());
        }

        // Read only now: creation may have switched the object off again.
        var alive = owner.IsActive && !IsDestroyed;
        if (!alive)
        {
            StopAllTasks();
        }

        if (IsRunning != (alive && Enabled))
        {
            IsRunning = !IsRunning;
            owner.Scene.SetRunning(this, IsRunning);
            Guard(IsRunning ? static c => c.OnEnable() : static c => c.OnDisable());
        }
    }

    internal void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception failure)
        {
            Log.Error($"{this} failed", failure);
        }
    }
}
