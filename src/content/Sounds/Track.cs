namespace Quor.Content;

/// <summary>A stereo recording that sounds are added to. Whatever runs past its end comes in again at its start, so it loops.</summary>
internal sealed class Track(float seconds)
{
    public const int Rate = AudioClip.SampleRate;

    private readonly Vector2[] frames = new Vector2[(int)(seconds * Rate)];

    /// <param name="wave">The sample at so many seconds after its start; called once for each, in order.</param>
    /// <param name="pan">From -1 (left) to 1.</param>
    public Track Add(float start, float length, Func<double, double> wave, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        for (int i = 0, first = (int)(start * Rate); i < length * Rate; i++)
        {
            frames[(first + i) % frames.Length] += new Vector2(left, right) * (float)wave((double)i / Rate);
        }

        return this;
    }

    /// <summary>Fills the track with a wave that does not repeat, such as noise: its overhang is faded into its start.</summary>
    public Track AddThroughout(Func<double, double> wave, float pan = 0) =>
        Add(0, seconds + 1, time => wave(time) * Math.Sqrt(Math.Clamp(Math.Min(time, seconds + 1 - time), 0, 1)), pan);

    /// <summary>Puts the track into a room: parallel echoes that lose their highs as they die away.</summary>
    public Track Reverberate(float decaySeconds, float share)
    {
        Vector2[] dry = [.. frames];
        foreach (var delay in (int[])[947, 1187, 1361, 1523, 1759, 1993, 2251, 2549])
        {
            var line = new Vector2[delay];
            var feedback = MathF.Pow(0.001f, (float)delay / Rate / decaySeconds);
            var damped = Vector2.Zero;
            var spread = (delay % 4 == 1 ? new Vector2(1, 0.4f) : new Vector2(0.4f, 1)) * share / 4;

            // The first round only fills the line, for the echoes that reach across the loop's seam.
            for (var i = 0; i < 2 * frames.Length; i++)
            {
                damped = Vector2.Lerp(damped, line[i % delay], 0.45f);
                line[i % delay] = dry[i % dry.Length] + damped * feedback;
                frames[i % frames.Length] += i < frames.Length ? Vector2.Zero : damped * spread;
            }
        }

        return this;
    }

    /// <param name="peak">The level of the loudest sample, 0..1.</param>
    public AudioClip ToClip(float peak)
    {
        var scale = peak * short.MaxValue / frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        return new AudioClip([.. frames.SelectMany(frame => (short[])[(short)(frame.X * scale), (short)(frame.Y * scale)])]);
    }
}
