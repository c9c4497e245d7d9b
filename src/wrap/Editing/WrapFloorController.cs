/*
 * Drives the grid material's _Visibility over several frames, with Show and Hide each stopping the
 * running routine before they start another. Until OnEnable has fetched the material,
 * SetGroundStyle does nothing. Only the fade in raises OnAnimationStart; both fades raise
 * OnAnimationComplete at their end.
 */
using System.Collections;

namespace Quor.Wrap;

/// <summary>Fades the grid on which the car stands while it is wrapped.</summary>
public sealed class WrapFloorController : Component
{
    private const float FadeSeconds = 1.5f;

    private Material? gridMaterial;
    private FrameTask? routine;

    public event Action? OnAnimationStart;

    public event Action? OnAnimationComplete;

    /// <summary>Has a mesh renderer with a material of its own.</summary>
    public required SceneObject grid { get; init; }

    public required SceneObject light { get; init; }

    public void Show()
    {
        routine?.Stop();
        SetGroundStyle(0);
        routine = StartTask(FadeIn());
    }

    public void Hide()
    {
        routine?.Stop();
        // With an inactive owner no fade starts, so the light stays as it is and no event is
        // raised.
        routine = Owner.IsActive ? StartTask(FadeOut()) : null;
    }

    public void SetGroundStyle(float progress) => gridMaterial?.SetFloat("_Visibility", progress);

    protected override void OnEnable() => gridMaterial = grid.Get<MeshRenderer>()?.Material;

    private IEnumerator FadeIn()
    {
        OnAnimationStart?.Invoke();
        light.SetActive(true);
        yield return Fade(0, 1);
        OnAnimationComplete?.Invoke();
    }

    private IEnumerator FadeOut()
    {
        light.SetActive(false);
        yield return Fade(1, 0);
        // Handlers of the event below find the owner already inactive.
        Owner.SetActive(false);
        OnAnimationComplete?.Invoke();
    }

    private IEnumerator Fade(float from, float to)
    {
        for (var journey = 0f; journey <= FadeSeconds;)
        {
            // Time is added before use, so the last ratio passes 1: frames of 0.5 s give 0.5, 1,
            // 1.5 and 2 s, ending at 1.33.
            journey += Engine.Time.Delta;
            SetGroundStyle(Scalar.Lerp(from, to, journey / FadeSeconds));
            yield return Wait.NextFrame;
        }
    }
}
