/*
 * Crossfades two ambience sources when the section changes and runs door and neighbour sounds over
 * them. OnStart enters the showroom, and from then on OnSectionChange drives the changes. The
 * sounds run as tasks made by Repeat, which remembers its section and ends once currentSection
 * differs. A section other than workshop or showroom starts no fade, so the ambience already
 * playing goes on while the sound loops run out.
 */
using System.Collections;

namespace Quor.Presentation;

/// <summary>The day ambience of the workshop and the night ambience of the showroom, with now and then a door or a neighbour.</summary>
public sealed class AmbientSounds : Component
{
    public const float FADE_TIME = 2;

    private const float FirstSoundSeconds = 3;

    private string currentSection = "";
    private bool door1Active;
    private bool adjacentRoom1Active;

    public required AudioSource DayAmbient { get; init; }
    public required AudioSource NightAmbient { get; init; }
    public required AudioRandomClip Door1 { get; init; }
    public required AudioRandomClip Door2 { get; init; }
    public required AudioRandomClip Door1Night { get; init; }
    public required AudioRandomClip Door2Night { get; init; }
    public required AudioRandomClip AdjacentRoom1 { get; init; }
    public required AudioRandomClip AdjacentRoom2 { get; init; }

    public void OnSectionChange(string section)
    {
        if (section == currentSection)
        {
            return;
        }

        currentSection = section;
        if (section == Section.WORKSHOP.Value)
        {
            CrossFade(from: NightAmbient, to: DayAmbient);
            // PlayInTurn answers the clip's length, so after a door of 2 seconds the next one
            // starts 7 to 22 seconds after this one did.
            StartTask(Repeat(() => PlayInTurn(ref door1Active, Door1, Door2) + Between(5, 20)));
            StartTask(Repeat(() => PlayInTurn(ref adjacentRoom1Active, AdjacentRoom1, AdjacentRoom2) + Between(5, 15)));
        }
        else if (section == Section.SHOWROOM.Value)
        {
            CrossFade(from: DayAmbient, to: NightAmbient);
            // No pause is added at night, so the next door follows when the clip's length has
            // passed.
            StartTask(Repeat(() => PlayInTurn(ref door1Active, Door1Night, Door2Night)));
        }
    }

    protected override void OnStart() => OnSectionChange(Section.SHOWROOM.Value);

    protected override void OnDestroy() => currentSection = "";

    private static float PlayInTurn(ref bool firstWasLast, AudioRandomClip first, AudioRandomClip second)
    {
        // The flag flips before the choice: starting from false, the first call plays the first
        // clip and the next call the second.
        firstWasLast = !firstWasLast;
        return (firstWasLast ? first : second).PlayRandom();
    }

    private static IEnumerator FadeIn(AudioSource source)
    {
        source.Volume = 0;
        source.Play();
        return Tween.Over(FADE_TIME, progress => source.Volume = progress);
    }

    private static IEnumerator FadeOut(AudioSource source)
    {
        // Starting from the present volume avoids a jump: a fade-in cut short at 0.4 goes down
        // from 0.4, not from 1.
        var start = source.Volume;
        yield return Tween.Over(FADE_TIME, progress => source.Volume = start * (1 - progress));
        source.Stop();
    }

    /// <summary>Also ends the sound loops of the section before.</summary>
    private void CrossFade(AudioSource from, AudioSource to)
    {
        // This has to come first, as it would otherwise stop the fades started below.
        StopAllTasks();
        StartTask(FadeOut(from));
        if (!to.IsPlaying)
        {
            StartTask(FadeIn(to));
        }
    }

    /// <param name="play">Plays a sound and answers the seconds until the next.</param>
    private IEnumerator Repeat(Func<float> play)
    {
        var section = currentSection;
        yield return Wait.Seconds(FirstSoundSeconds);
        while (currentSection == section)
        {
            yield return Wait.Seconds(play());
        }
    }

    private float Between(float least, float most) => float.Lerp(least, most, Engine.Random.NextSingle());
}
