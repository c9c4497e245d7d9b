/*
 * Turns host messages and stored settings into the levels of two mixer parameters, with one
 * Channel each for ambience and music. Fade remembers whether a channel is on and moves its level
 * between silence and the channel's DefaultVolume. SetBoth writes a level at once and leaves the
 * on state alone. The default volumes are read again from the settings before a fade starts, so it
 * uses what is stored at that time.
 */
namespace Quor.Presentation;

/// <summary>Sets the levels of ambience and music, as the host and the settings ask. Volumes run from 0 to 1.</summary>
public sealed class AudioMessageHandler : RNMessageHandler
{
    public const string AmbientParameter = "AMBIENT";
    public const string MusicParameter = "MUSIC";
    public const float FADE_TIME = 2;

    /// <summary>A stored volume up to this counts as switched off.</summary>
    private const float Inaudible = 0.01f;

    private readonly Channel ambientChannel = new(AmbientParameter);
    private readonly Channel musicChannel = new(MusicParameter);

    public required AppSettingsSaveState AppSettingsSaveState { get; init; }
    public required AudioMixer AppMix { get; init; }
    public required AudioSource music { get; init; }
    public float startVolume { get; init; }

    public bool ambienceOn => ambientChannel.IsOn;
    public bool musicOn => musicChannel.IsOn;
    public float defaultVolumeAmbient => ambientChannel.DefaultVolume;
    public float defaultVolumeMusic => musicChannel.DefaultVolume;

    /// <summary>
    /// The scale is linear in decibels: 1 gives 0 dB, 0 gives AudioMixer.SilentDecibels and 0.5
    /// gives half of that.
    /// </summary>
    public static float convertToDb(float volume) => (1 - volume) * AudioMixer.SilentDecibels;

    public override void OnMessage(MessageHandler message)
    {
        switch (message.name)
        {
            case "FADE_OUT_AUDIO":
                FadeOutAmbient();
                FadeOutMusic();
                break;
            case "FADE_IN_AUDIO":
                // The payload decides only whether the music source is started; both channels are
                // asked to fade in either way.
                if (message.getData<bool>())
                {
                    music.Play();
                }

                FadeInAmbient();
                FadeInMusic();
                break;
            case "SET_VOLUME":
                SetBoth(message.getData<float>());
                break;
        }
    }

    /// <summary>
    /// Alternates between the two fades by the music's state; the payload "false" keeps the fade-in
    /// from starting the music source.
    /// </summary>
    public override void MockMessage() =>
        OnMessage(MessageHandler.CreateMockMessage(musicOn ? "FADE_OUT_AUDIO" : "FADE_IN_AUDIO", "false"));

    public void OnAppSettingsUpdated()
    {
        ReadDefaultVolumes();
        Fade(ambientChannel, on: defaultVolumeAmbient > Inaudible);
        Fade(musicChannel, on: defaultVolumeMusic > Inaudible);
    }

    public void FadeInAmbient() => Fade(ambientChannel, on: true);

    public void FadeOutAmbient() => Fade(ambientChannel, on: false);

    public void FadeInMusic() => Fade(musicChannel, on: true);

    public void FadeOutMusic() => Fade(musicChannel, on: false);

    protected override void OnStart()
    {
        ReadDefaultVolumes();
        SetBoth(startVolume);
    }

    private void ReadDefaultVolumes()
    {
        // Until the settings are loaded the channels keep the volumes they have, which are 1 at
        // first.
        if (AppSettingsSaveState is { Loaded: true, LoadedData: var settings })
        {
            ambientChannel.DefaultVolume = Scalar.Clamp01(settings.VolumeAmbient);
            musicChannel.DefaultVolume = Scalar.Clamp01(settings.VolumeMusic);
        }
    }

    private void SetBoth(float volume)
    {
        Set(musicChannel, volume);
        Set(ambientChannel, volume);
    }

    private void Set(Channel channel, float volume) => AppMix.SetParameter(channel.Parameter, convertToDb(volume));

    private void Fade(Channel channel, bool on)
    {
        // A repeated request changes nothing, so a second fade-in does not drop the sound to
        // silence and start again.
        if (channel.IsOn == on)
        {
            return;
        }

        channel.IsOn = on;
        ReadDefaultVolumes();
        var full = channel.DefaultVolume;

        // A fade left running could outlast this one, and leave sound on that the user has just switched off.
        channel.Fade?.Stop();
        // The time shrinks with the volume, so the level moves at the same speed for each: a
        // volume of 1 takes 2 seconds, 0.5 takes 1.
        channel.Fade = StartTask(Tween.Over(full * FADE_TIME, progress => Set(channel, full * (on ? progress : 1 - progress))));
    }

    private sealed class Channel(string parameter)
    {
        public string Parameter => parameter;
        public bool IsOn { get; set; }
        public float DefaultVolume { get; set; } = 1;
        public FrameTask? Fade { get; set; }
    }
}
