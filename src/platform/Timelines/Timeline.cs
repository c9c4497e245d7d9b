namespace Quor.Platform;

/// <summary>An authored clip: tracks that are driven together by one time, from 0 to <see cref="Duration"/> seconds.</summary>
public sealed class Timeline(string name, float duration, params TimelineTrack[] tracks)
{
    public string Name => name;

    public float Duration => duration;

    public IReadOnlyList<TimelineTrack> Tracks => tracks;

    public override string ToString() => name;
}

/// <summary>One animated thing of a clip.</summary>
public abstract class TimelineTrack
{
    /// <summary>The clip starts: the track takes hold of what it drives.</summary>
    public virtual void Begin() { }

    /// <param name="seconds">From 0 to the clip's duration.</param>
    public abstract void Evaluate(float seconds);

    /// <summary>The clip stops: the track lets go.</summary>
    public virtual void End() { }
}

/// <summary>Plays one clip at a time. At its end the clip holds its last moment until it is stopped or another one plays.</summary>
public sealed class TimelinePlayer : Component
{
    public Timeline? Playing { get; private set; }

    public float Time { get; private set; }

    public bool HasReachedEnd => Playing != null && Time >= Playing.Duration;

    public void Play(Timeline clip)
    {
        Stop();
        (Playing, Time) = (clip, 0);
        foreach (var track in clip.Tracks)
        {
            track.Begin();
        }

        Evaluate();
    }

    public void Stop()
    {
        if (Playing is not { } clip)
        {
            return;
        }

        Playing = null;
        foreach (var track in clip.Tracks)
        {
            track.End();
        }
    }

    protected internal override void OnUpdate()
    {
        if (Playing != null)
        {
            Time = MathF.Min(Time + Engine.Time.Delta, Playing.Duration);
            Evaluate();
        }
    }

    protected override void OnDisable() => Stop();

    private void Evaluate()
    {
        foreach (var track in Playing!.Tracks)
        {
            track.Evaluate(Time);
        }
    }
}
