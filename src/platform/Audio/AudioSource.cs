namespace Quor.Platform;

/// <summary>Plays one clip at a time through the engine's mixer.</summary>
public sealed class AudioSource : Component
{
    private double endsAt = double.NegativeInfinity;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>The mixer parameter that sets this source's level.</summary>
    public string Group { get; init; } = "";

    public bool Loop { get; init; }

    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Linear, and kept within 0..1.</summary>
    public float Volume
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>By the engine's clock, so the same with and without a sound device.</summary>
    public bool IsPlaying => Engine.Time.Seconds < endsAt;

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        if (Clip != null)
        {
            endsAt = Loop ? double.PositiveInfinity : Engine.Time.Seconds + Clip.Length;
            Engine.Audio.Play(this, Clip);
        }
    }

    public void Stop()
    {
        endsAt = double.NegativeInfinity;
        Engine.Audio.Stop(this);
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
