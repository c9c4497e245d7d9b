/*
 * Checks the volume settings, music fades and room ambience by mixing sound into buffers and
 * reading volumes, without a sound device. The constructor starts a looping clip whose only sound
 * is a click at its beginning, so hearing the click tells where playback stands. Frames advance
 * the fades, while mixing advances the clip, so a test can move one without the other.
 */
using Quor.Presentation;

namespace Quor.Tests.Presentation;

public sealed class AudioTests : EngineTest
{
    private const int Loud = 20000;

    private readonly AppSettingsSaveState settings = new() { StateName = "AppSettings.json" };
    private readonly AudioSource music;
    private readonly AudioMessageHandler levels;

    public AudioTests()
    {
        // A second of silence that starts with a click, so a restart can be heard.
        var samples = new short[AudioClip.SampleRate * AudioClip.Channels];
        samples.AsSpan(0, 200).Fill(Loud);
        music = Root.Add(new AudioSource
        {
            Clip = new AudioClip(samples),
            Group = AudioMessageHandler.MusicParameter,
            Loop = true,
            PlaysWhenEnabled = true,
        });
        levels = Root.Add(new AudioMessageHandler { AppSettingsSaveState = settings, AppMix = Engine.Audio, music = music });
        RunFrames();
    }

    /// <summary>
    /// A volume maps to decibels from -80 upwards: 0.02 gives -80 + 0.02 * 80 = -78.4. At 0.01 and
    /// below the ambience is off and rests at -80 instead of -79.2. The repeated 0.02 shows that
    /// storing the same volume again does not toggle it.
    /// </summary>
    [Fact]
    public void StoredVolumesAtMostAHundredthSwitchTheAmbienceOff()
    {
        Assert.Equal((true, -78.4f), AfterStoring(ambience: 0.02f));
        Assert.Equal((true, -78.4f), AfterStoring(ambience: 0.02f));
        Assert.Equal((false, -80f), AfterStoring(ambience: 0.01f));
        Assert.Equal((false, -80f), AfterStoring(ambience: 0.005f));
        Assert.Equal((true, -78.4f), AfterStoring(ambience: 0.02f));

        (bool, float) AfterStoring(float ambience)
        {
            settings.Save(new AppSettings { VolumeAmbient = ambience, VolumeMusic = 1 });
            levels.OnAppSettingsUpdated();
            // Long enough for the fade to the new level to end.
            RunFor(2.5);
            return (levels.ambienceOn, MathF.Max(-80, MathF.Round(Engine.Audio.GetParameter(AudioMessageHandler.AmbientParameter), 1)));
        }
    }

    [Fact]
    public void FadingInWithARestartPlaysTheMusicFromItsBeginningAlsoWhenItIsOn()
    {
        Send("FADE_IN_AUDIO", false);
        RunFor(2.5);
        // Still at the click although 2.5 seconds of frames have run, because nothing has been
        // mixed yet.
        Assert.Equal(Loud / (float)short.MaxValue, NextClick(), 0.01f);
        Assert.Equal(0, NextClick());
        Send("FADE_IN_AUDIO", false);
        RunFrames();
        // A fade-in without a restart leaves the clip where it was, past the click.
        Assert.Equal(0, NextClick());

        // The music is already on here, so only the flag can bring the click back.
        Send("FADE_IN_AUDIO", true);
        RunFrames();
        Assert.True(levels.musicOn);
        Assert.Equal(Loud / (float)short.MaxValue, NextClick(), 0.01f);
    }

    [Fact]
    public void ComingBackWithinTheFadeLeavesTheNightAmbienceWhereItWas()
    {
        var ambience = Root.Add(new AmbientSounds
        {
            DayAmbient = Looping(),
            NightAmbient = Looping(),
            Door1 = Takes(),
            Door2 = Takes(),
            Door1Night = Takes(),
            Door2Night = Takes(),
            AdjacentRoom1 = Takes(),
            AdjacentRoom2 = Takes(),
        });
        RunFor(AmbientSounds.FADE_TIME + 0.5);
        var (day, night) = (ambience.DayAmbient, ambience.NightAmbient);
        Assert.Equal((false, true, 1f), (day.IsPlaying, night.IsPlaying, night.Volume));

        // Starts the cross-fade from night to day. Coming back a second later catches both near
        // half volume.
        ambience.OnSectionChange("WORKSHOP");
        RunFor(1);
        ambience.OnSectionChange("SHOWROOM");
        var (nightLeft, dayLeft) = (night.Volume, day.Volume);
        RunFor(AmbientSounds.FADE_TIME + 0.5);

        Assert.InRange(nightLeft, 0.4f, 0.6f);
        Assert.InRange(dayLeft, 0.4f, 0.6f);
        // The day sound fades out and stops, while the night sound keeps the volume it had on the
        // return rather than rising to 1 again.
        Assert.Equal((false, true, nightLeft), (day.IsPlaying, night.IsPlaying, night.Volume));

        AudioSource Looping() => Root.Add(new AudioSource { Clip = music.Clip, Loop = true });

        AudioRandomClip Takes() => Root.Add(new AudioRandomClip { audioSource = Root.Add(new AudioSource()), audioClips = [music.Clip!] });
    }

    /// <summary>The loudest of the next few samples; playing them moves past the click.</summary>
    private float NextClick()
    {
        // Longer than the 200-sample click, so one call that starts at the click uses it up.
        var buffer = new float[1000];
        Engine.Audio.Mix(buffer);
        return buffer.Max();
    }
}
