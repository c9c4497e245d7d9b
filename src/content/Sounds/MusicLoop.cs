/*
 * Renders 48 seconds of music: eight chords of eight beats, 6 seconds each. Compose walks the
 * chord table and adds bass, pad and piano to one Track, each as a wave over the seconds since its
 * own note began. Notes that outlast the track come in again at its start, which closes the loop.
 */
using static Quor.Content.Waves;

namespace Quor.Content;

/// <summary>A slow lounge loop: a soft pad and bass under broken chords on an electric piano.</summary>
internal static class MusicLoop
{
    private const float Beat = 0.75f;
    private const float ChordSeconds = 8 * Beat;

    private static readonly (int Bass, int[] Notes)[] Chords =
    [
        (38, [57, 60, 64, 65]),
        (34, [57, 60, 62, 65]),
        (41, [57, 60, 64, 67]),
        (36, [55, 59, 62, 64]),
        (43, [58, 62, 65, 69]),
        (34, [57, 62, 65, 69]),
        (38, [57, 60, 65, 69]),
        (45, [55, 60, 64, 67]),
    ];

    /// <summary>The piano's figure over each chord: on which beat it plays which of the chord's notes, an octave up.</summary>
    private static readonly (float Beat, int Voice)[] Figure = [(0, 0), (1.5f, 2), (2.5f, 1), (3, 3), (5, 2), (6.5f, 1)];

    public static Track Compose()
    {
        var track = new Track(Chords.Length * ChordSeconds);
        foreach (var (index, (bass, notes)) in Chords.Index())
        {
            var start = index * ChordSeconds;
            track.Add(start, 5, Bass(bass)).Add(start + 4.5f * Beat, 5, Bass(bass));
            foreach (var (voice, note) in notes.Index())
            {
                // The pad lasts 7.5 seconds in a 6-second chord, so it fades out under the next
                // one. Pad must get the same length as Add, since its swell is back at zero only
                // there.
                track.Add(start, 1.25f * ChordSeconds, Pad(note, 1.25 * ChordSeconds), pan: voice * 0.4f - 0.6f);
            }

            // Voices index the chord's four notes, so they must stay within 0..3. In the second
            // chord voice 0 becomes 3: note 65, played as 77.
            foreach (var (beat, voice) in Figure)
            {
                // Every other chord has the figure upside down.
                var note = notes[index % 2 == 0 ? voice : notes.Length - 1 - voice] + 12;
                track.Add(start + beat * Beat, 5, Piano(note), pan: voice * 0.25f - 0.4f);
            }
        }

        return track.Reverberate(decaySeconds: 3, share: 0.5f);
    }

    private static Func<double, double> Bass(int note) => time =>
        0.5 * (Sine(Hertz(note), time) + 0.3 * Sine(2 * Hertz(note), time)) * Math.Min(time / 0.03, 1) * Struck(time, 0.8);

    private static Func<double, double> Pad(int note, double length)
    {
        var hertz = Hertz(note);
        return time => 0.07 * Swell(time, length) * (Sine(hertz, time) + 0.5 * Sine(hertz * 1.003, time) + 0.2 * Sine(hertz * 2, time));
    }

    private static Func<double, double> Piano(int note)
    {
        var hertz = Hertz(note);
        // The phase modulation dies away faster than the note, so a bright attack mellows into a
        // plain sine.
        return time => 0.22 * Struck(time, 0.75) * Math.Sin(Math.Tau * hertz * time + 1.1 * Math.Exp(-time * 4) * Sine(hertz, time));
    }
}
