/*
 * Compares ShowBlackCover with the cover object on every update and starts a fade when they
 * disagree. Show fades in over half a second, while Hide clears the cover at once; both go through
 * Begin, which stops the fade before. The cover starts opaque.
 */
using System.Collections;
using Quor.Car;

namespace Quor.Presentation;

/// <summary>Covers the view in black for as long as the camera state asks for it.</summary>
public sealed class BlackCoverListener : Component
{
    private const string Opacity = "_Opacity";
    private const float FadeInSeconds = 0.5f;

    private Material blackCoverMaterial = null!;
    private FrameTask? fade;

    public required CameraState cameraState { get; init; }

    /// <summary>Carries a renderer with a material of its own.</summary>
    public required SceneObject BlackCover { get; init; }

    public void Show() => Begin(FadeIn());

    public void Hide() => Begin(FadeOut());

    protected override void OnStart()
    {
        blackCoverMaterial = BlackCover.Get<MeshRenderer>()!.Material!;
        blackCoverMaterial.SetFloat(Opacity, 1);
        BlackCover.SetActive(true);
    }

    protected override void OnUpdate()
    {
        // The opacity test below keeps Hide from starting again in the frame between FadeOut
        // clearing the material and switching the object off.
        if (cameraState.ShowBlackCover && !BlackCover.IsActiveSelf)
        {
            Show();
        }
        else if (!cameraState.ShowBlackCover && BlackCover.IsActiveSelf && blackCoverMaterial.GetFloat(Opacity) > 0)
        {
            Hide();
        }
    }

    private void Begin(IEnumerator steps)
    {
        fade?.Stop();
        fade = StartTask(steps);
    }

    private IEnumerator FadeIn()
    {
        BlackCover.SetActive(true);
        return Tween.Over(FadeInSeconds, opacity => blackCoverMaterial.SetFloat(Opacity, opacity));
    }

    private IEnumerator FadeOut()
    {
        blackCoverMaterial.SetFloat(Opacity, 0);
        yield return Wait.NextFrame;
        BlackCover.SetActive(false);
    }
}
