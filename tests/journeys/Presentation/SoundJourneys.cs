/*
 * Follows the mixer's levels and the ambience players while the host fades the sound and enters
 * the workshop. The steps build on each other: each wait on the stepped clock lands inside or
 * after a fade begun before it.
 */
using Quor.Presentation;

namespace Quor.Journeys;

public sealed class SoundJourneys
{
    [Fact]
    public void TheHostFadesTheSoundAndEachRoomHasItsAmbience()
    {
        using var app = new Journey().Wait(0.1);
        var (mixer, ambience) = (app.Engine.Audio, app.Engine.Scene.Find<AmbientSounds>()!);
        Assert.Equal(0, Peak());

        app.Send("FADE_IN_AUDIO", true).Wait(1);
        // One second in, the fade passes -40, the level that a volume of 0.5 sets below.
        Assert.Equal(-40, mixer.GetParameter("MUSIC"), 3f);
        app.Wait(1.1);
        Assert.InRange(Peak(), 0.02f, 0.3f);

        app.Send("SET_VOLUME", 0.5f).Wait(0.1);
        Assert.Equal((-40f, -40f), (mixer.GetParameter("MUSIC"), mixer.GetParameter("AMBIENT")));

        app.Navigate("WORKSHOP").Wait(2.5);
        Assert.Equal((true, false), (ambience.DayAmbient.IsPlaying, ambience.NightAmbient.IsPlaying));
        // The expression is null only if neither door has a clip; a second later at least one
        // must.
        Assert.Null(ambience.Door1.audioClip ?? ambience.Door2.audioClip);
        app.Wait(1);
        Assert.NotNull(ambience.Door1.audioClip ?? ambience.Door2.audioClip);

        // The last word holds, however quickly it follows the one before.
        app.Send("FADE_OUT_AUDIO").Wait(0.2).Send("FADE_IN_AUDIO", false).Wait(0.2).Send("FADE_OUT_AUDIO").Wait(2.1);
        Assert.Equal((-80f, -80f), (mixer.GetParameter("MUSIC"), mixer.GetParameter("AMBIENT")));

        float Peak()
        {
            // Mixes one second of sound and returns its loudest sample, so 0 means silence.
            var second = new float[AudioClip.SampleRate * AudioClip.Channels];
            mixer.Mix(second);
            return second.Max(MathF.Abs);
        }
    }
}
