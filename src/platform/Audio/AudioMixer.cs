namespace Quor.Platform;

/// <summary>
/// Sums the playing sources. Each of its parameters is the level, in decibels, of the sources in the group of that name. The main
/// thread steers it while the sound device's thread calls <see cref="Mix"/>; with no device, nothing else changes.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>This level and all below it are silence.</summary>
    public const float SilentDecibels = -80;

    private readonly Lock gate = new();
    private readonly Dictionary<string, float> parameters = [];
    private readonly List<Voice> voices = [];

    /// <summary>0 until it is set.</summary>
    public float GetParameter(string name)
    {
        lock (gate)
        {
            return parameters.GetValueOrDefault(name);
        }
    }

    public void SetParameter(string name, float value)
    {
        lock (gate)
        {
            parameters[name] = value;
        }
    }

    /// <summary>Fills the buffer with the next stereo frames.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(output, GainOf(voice.Source));
            }
        }

        foreach (ref var sample in output)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    internal void Play(AudioSource source, AudioClip clip)
    {
        lock (gate)
        {
            Stop(source);
            voices.Add(new Voice(source, clip, GainOf(source)));
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            voices.RemoveAll(voice => voice.Source == source);
        }
    }

    /// <summary>Never amplifies: a wild level from outside must not hurt anyone's ears.</summary>
    private float GainOf(AudioSource source)
    {
        var level = parameters.GetValueOrDefault(source.Group);
        return level > SilentDecibels ? source.Volume * MathF.Pow(10, MathF.Min(level, 0) / 20) : 0;
    }

    private sealed class Voice(AudioSource source, AudioClip clip, float gain)
    {
        private int position;

        public AudioSource Source => source;

        /// <summary>The gain slides to its new value across the buffer, since a step would click.</summary>
        public void AddTo(Span<float> output, float newGain)
        {
            var samples = clip.Samples;
            for (var i = 0; i < output.Length && position < samples.Length; i++)
            {
                output[i] += samples[position] * float.Lerp(gain, newGain, (float)i / output.Length) / short.MaxValue;
                position = source.Loop ? (position + 1) % samples.Length : position + 1;
            }

            gain = newGain;
        }
    }
}
