/*
 * Plays the clicks of controls: the generic sounds share the UI source, while the random click
 * uses the source that GeneralClickRandom holds.
 */
namespace Quor.Presentation;

/// <summary>The clicks of controls.</summary>
public sealed class UISounds : Component
{
    public required AudioRandomClip GeneralClickRandom { get; init; }
    public required AudioSource UI { get; init; }
    public required AudioClip GenericClick { get; init; }
    public required AudioClip GenericBack { get; init; }
    public AudioClip? GenericOK { get; init; }
    public AudioClip? GenericCancel { get; init; }

    public void PlayGenericClick() => Play(GenericClick);

    public void PlayGenericBack() => Play(GenericBack);

    public void PlayGeneralClickRandom() => GeneralClickRandom.PlayRandom();

    private void Play(AudioClip clip)
    {
        // The clip has to be set first, because Play takes none of its own.
        UI.Clip = clip;
        UI.Play();
    }
}
