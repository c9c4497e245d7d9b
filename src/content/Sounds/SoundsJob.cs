using static Quor.Content.Waves;

namespace Quor.Content;

/// <summary>The ambience, the music and the clicks. All of it is quiet: it is the air of a room, not its subject.</summary>
public sealed class SoundsJob : ContentJob
{
    private const int Takes = 3;
    private const float AmbienceSeconds = 20;

    public override string Name => "sounds";

    public override string[] Sources => ["content/Sounds", "platform/Audio/AudioClip.cs"];

    public override void Generate(ContentOutput output)
    {
        Write("Music", MusicLoop.Compose(), peak: 0.22f);
        Write("DayAmbience", DayAmbience(), peak: 0.035f);
        Write("NightAmbience", NightAmbience(), peak: 0.03f);
        Write("Click", Blips(1050), peak: 0.1f);
        Write("Back", Blips(780, 590), peak: 0.1f);
        Write("Confirm", Blips(790, 1180), peak: 0.1f);
        Write("Cancel", Blips(520, 440), peak: 0.1f);
        for (var take = 1; take <= Takes; take++)
        {
            Write($"Click{take}", Blips(950 + 70 * take), peak: 0.08f);
            Write($"Door{take}", Door(take, seconds: 3, echo: 1.2f), peak: 0.06f);
            Write($"NextRoom{take}", NextRoom(take), peak: 0.03f);

            // At night one door follows another without a pause, so the pause is part of the take.
            Write($"NightDoor{take}", Door(take, seconds: 12 + 3 * take, echo: 3), peak: 0.025f);
        }

        void Write(string name, Track track, float peak) => output.Write($"app/Sounds/{name}.wav", track.ToClip(peak).ToWav());
    }

    /// <summary>Ventilation, and birds outside.</summary>
    private static Track DayAmbience()
    {
        var track = Air(cutOffHertz: 420);
        foreach (var (start, calls, hertz, pan) in ((float, int, double, float)[])[(2, 3, 3100, -0.7f), (9, 2, 3700, 0.6f), (14.5f, 4, 2800, 0.3f)])
        {
            for (var call = 0; call < calls; call++)
            {
                track.Add(start + call * 0.17f, 0.1f, time => 0.16 * Swell(time, 0.1) * Sine(hertz + 4000 * time, time), pan);
            }
        }

        return track.Reverberate(decaySeconds: 1.2f, share: 0.4f);
    }

    /// <summary>A large empty hall, with the hum of its lights.</summary>
    private static Track NightAmbience() =>
        Air(cutOffHertz: 160).Add(0, AmbienceSeconds, time => 0.08 * Sine(100, time) + 0.03 * Sine(200, time));

    private static Track Air(double cutOffHertz)
    {
        var (left, right) = (Noise(seed: 1, cutOffHertz), Noise(seed: 2, cutOffHertz));
        return new Track(AmbienceSeconds)
            .AddThroughout(time => left() * (1 + 0.2 * Sine(0.1, time)), pan: -0.8f)
            .AddThroughout(time => right() * (1 - 0.2 * Sine(0.15, time)), pan: 0.8f);
    }

    /// <summary>A latch, the swing, and the door falling shut.</summary>
    private static Track Door(int take, float seconds, float echo)
    {
        var (swing, pan, shuts) = (Noise(take, cutOffHertz: 500), (take - 2) * 0.6f, 0.5f + 0.15f * take);
        return new Track(seconds)
            .Add(0.05f, 0.2f, Knock(700 + 90 * take, 0.015, level: 0.25), pan)
            .Add(0.1f, shuts, time => 0.2 * swing() * Swell(time, shuts), pan)
            .Add(shuts, 0.8f, Knock(62 + 9 * take, 0.09), pan)
            .Add(shuts + 0.04f, 0.2f, Knock(540, 0.02, level: 0.3), pan)
            .Reverberate(echo, share: 0.6f);
    }

    /// <summary>Somebody at work behind a wall: a mallet, a ratchet, or a spanner being put down.</summary>
    private static Track NextRoom(int take)
    {
        var (strokes, interval, hertz, decay) = take switch
        {
            1 => (4, 0.45f, 190, 0.05),
            2 => (14, 0.06f, 620, 0.008),
            _ => (2, 0.13f, 880, 0.12),
        };
        var track = new Track(4);
        for (var stroke = 0; stroke < strokes; stroke++)
        {
            track.Add(0.05f + stroke * interval, 1, Knock(hertz, decay, level: 1 - 0.5 * stroke / strokes), pan: 0.9f - 0.45f * take);
        }

        return track.Reverberate(decaySeconds: 1.4f, share: 0.9f);
    }

    private static Track Blips(params double[] pitches)
    {
        var track = new Track(0.2f);
        foreach (var (index, hertz) in pitches.Index())
        {
            track.Add(index * 0.055f, 0.12f, Knock(hertz, 0.012));
        }

        return track;
    }
}
