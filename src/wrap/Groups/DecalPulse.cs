using System.Collections;

namespace Quor.Wrap;

/// <summary>Flashes the decal that was selected.</summary>
public sealed class DecalPulse : Component
{
    private const float animInDuration = 0.05f;
    private const float animOutDuration = 0.3f;

    private FrameTask? currentPulseCoroutine;

    /// <summary>The sprite that is flashing, or flashed last.</summary>
    public Decal? imageToAnimate { get; private set; }

    public float currentDecalAnimProgress { get; private set; }

    public bool isAnimating => currentPulseCoroutine is { IsDone: false };

    /// <summary>Ends the running flash, and starts one on the sprite if one is given.</summary>
    public void Animate(Decal? decal)
    {
        currentPulseCoroutine?.Stop();
        Show(0);
        imageToAnimate = decal;
        currentPulseCoroutine = decal == null ? null : StartTask(Flash());
    }

    private IEnumerator Flash()
    {
        for (var time = 0f; time <= animInDuration;)
        {
            time += Engine.Time.Delta;
            Show(time / animInDuration);
            yield return Wait.EndOfFrame;
        }

        yield return Wait.EndOfFrame;
        for (var time = 0f; time <= animOutDuration;)
        {
            time += Engine.Time.Delta;
            Show(1 - time / animOutDuration);
            yield return Wait.EndOfFrame;
        }
    }

    private void Show(float strength)
    {
        currentDecalAnimProgress = Scalar.Clamp01(strength);
        imageToAnimate?.Material.SetFloat("_Pulse", currentDecalAnimProgress);
    }
}
