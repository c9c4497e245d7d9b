/*
 * Creates the sound sources on one root object and sorts them into three mixer groups: ambience,
 * music and interface clicks. Ambience follows section changes, while the levels of the mixer
 * follow the app settings. Ambience and music are handled by AudioMessageHandler; the clicks have
 * a volume variable of their own, which an AudioVolumeSetter links to the mixer.
 */
using Quor.Presentation;

namespace Quor.Scenes;

/// <summary>Ambience, music and clicks. The first two are silent until the host fades them in.</summary>
public sealed class SoundSetup
{
    private const string Ambience = AudioMessageHandler.AmbientParameter;
    /// <summary>
    /// Names both the group of the click sources and the mixer parameter that sets their volume, so
    /// the two must stay equal.
    /// </summary>
    private const string Controls = "UI";
    /// <summary>
    /// Each random sound needs this many numbered clips: "Door" loads Door1, Door2 and Door3.
    /// </summary>
    private const int Takes = 3;

    /// <summary>Until the host fades the sound in.</summary>
    private const float StartVolume = 0;

    /// <summary>
    /// Must be set before the first call of OneOf, which adds its sources here.
    /// </summary>
    private readonly SceneObject root;

    public SoundSetup(Scene scene, CoreSetup core)
    {
        root = scene.CreateRoot("Sound");
        var mixer = scene.Engine.Audio;

        // The mixer's own levels, which hold before the handler first sets them: the music starts as the scene does.
        mixer.SetParameter(Ambience, AudioMessageHandler.convertToDb(StartVolume));
        mixer.SetParameter(AudioMessageHandler.MusicParameter, AudioMessageHandler.convertToDb(StartVolume));
        var ambience = root.Add(new AmbientSounds
        {
            DayAmbient = root.Add(new AudioSource { Clip = Clip("DayAmbience"), Group = Ambience, Loop = true }),
            NightAmbient = root.Add(new AudioSource { Clip = Clip("NightAmbience"), Group = Ambience, Loop = true }),
            Door1 = OneOf("Door", Ambience),
            Door2 = OneOf("Door", Ambience, volume: 0.5f),
            Door1Night = OneOf("NightDoor", Ambience),
            Door2Night = OneOf("NightDoor", Ambience, volume: 0.5f),
            AdjacentRoom1 = OneOf("NextRoom", Ambience),
            AdjacentRoom2 = OneOf("NextRoom", Ambience, volume: 0.6f),
        });
        core.Router.OnSectionChange.Bind(ambience.OnSectionChange);

        // Plays as soon as it is enabled, so its group has to be silenced beforehand, as is done
        // above.
        var music = new AudioSource { Clip = Clip("Music"), Group = AudioMessageHandler.MusicParameter, Loop = true, PlaysWhenEnabled = true };
        var levels = root.Add(new AudioMessageHandler
        {
            AppSettingsSaveState = core.Settings,
            AppMix = mixer,
            music = root.Add(music),
            startVolume = StartVolume,
        });
        core.App.AppSettingsUpdated.Bind(levels.OnAppSettingsUpdated);

        Clicks = root.Add(new UISounds
        {
            GeneralClickRandom = OneOf("Click", Controls),
            UI = root.Add(new AudioSource { Group = Controls }),
            GenericClick = Clip("Click"),
            GenericBack = Clip("Back"),
            GenericOK = Clip("Confirm"),
            GenericCancel = Clip("Cancel"),
        });
        var clickVolume = new FloatVariable();
        root.Add(new AudioVolumeSetter { Mixer = mixer, ParameterName = Controls, Variable = clickVolume });
        // Reads the volume at spawn as well, so that the variable has a value even if no settings
        // update is raised.
        root.Add(new SpawnGameEvent { SpawnEvent = ReadClickVolume });
        core.App.AppSettingsUpdated.Bind(ReadClickVolume);

        // Falls back to 1 while the settings are not loaded; the binding above reads the stored
        // value at the next update.
        void ReadClickVolume() => clickVolume.Value = core.Settings.Loaded ? core.Settings.LoadedData.VolumeUI : 1;
    }

    public UISounds Clicks { get; }

    private static AudioClip Clip(string name) => AudioClip.Load("Sounds/" + name);

    /// <summary>
    /// Each call adds its own source, so two calls with the same sound, such as the two doors, can
    /// differ in volume and play independently.
    /// </summary>
    private AudioRandomClip OneOf(string sound, string group, float volume = 1) => root.Add(new AudioRandomClip
    {
        audioSource = root.Add(new AudioSource { Group = group, Volume = volume }),
        audioClips = [.. Enumerable.Range(1, Takes).Select(take => Clip(sound + take))],
    });
}
