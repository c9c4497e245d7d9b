namespace Quor.Presentation;

/// <summary>Plays one of several takes of a sound.</summary>
public sealed class AudioRandomClip : Component
{
    public required AudioSource audioSource { get; init; }

    public required AudioClip[] audioClips { get; init; }

    /// <summary>The take chosen last.</summary>
    public AudioClip? audioClip { get; private set; }

    /// <returns>The take's length in seconds.</returns>
    public float PlayRandom()
    {
        audioSource.Clip = audioClip = audioClips[Engine.Random.Next(audioClips.Length)];
        audioSource.Play();
        return audioClip.Length;
    }
}
