/*
 * Runs one flash through the global shader value _WrapGroupPulse: a wait, a quick rise, then a
 * slower fall. Animate goes through Stop first, so a new pulse begins from 0. Every step writes
 * through Show, which keeps currentDecalAnimProgress equal to the shader value.
 */
using System.Collections;

namespace Quor.Wrap;

/// <summary>Flashes the active region on the car, so that the user sees where decals will go.</summary>
public sealed class WrapGroupPulse : Component
{
    private const float Delay = 0.2f;
    private const float animInDuration = 0.1f;
    private const float animOutDuration = 0.6f;

    private FrameTask? currentPulseCoroutine;

    /// <summary>
    /// Should run from 0 to 1, as the default does: the fall starts near 1, so another end value
    /// would show as a jump.
    /// </summary>
    public Curve easeInCurve { get; init; } = new(new Curve.Key(0, 0), new Curve.Key(1, 1, Slope: 1));

    public Curve easeOutCurve { get; init; } = new(new Curve.Key(0, 0), new Curve.Key(1, 1, Slope: 1));

    public float currentDecalAnimProgress { get; private set; }

    /// <summary>
    /// Already true during the delay, while the strength is still 0.
    /// </summary>
    public bool isAnimating => currentPulseCoroutine is { IsDone: false };

    public void Animate()
    {
        Stop();
        currentPulseCoroutine = StartTask(Pulse());
    }

    /// <summary>Also takes the glow off the car, which would else keep it.</summary>
    public void Stop()
    {
        currentPulseCoroutine?.Stop();
        Show(0);
    }

    private IEnumerator Pulse()
    {
        yield return Wait.Seconds(Delay);
        for (var journey = 0f; journey <= animInDuration;)
        {
            journey += Engine.Time.Delta;
            // The clamp absorbs the overshoot of the last frame: steps of 0.04 s reach 0.12 s, and
            // the ratio 1.2 becomes 1.
            Show(easeInCurve.Evaluate(Scalar.Clamp01(journey / animInDuration)));
            yield return Wait.EndOfFrame;
        }

        yield return Wait.EndOfFrame;
        for (var journey = 0f; journey <= animOutDuration;)
        {
            journey += Engine.Time.Delta;
            Show(1 - easeOutCurve.Evaluate(Scalar.Clamp01(journey / animOutDuration)));
            yield return Wait.EndOfFrame;
        }

        // Ends the glow even if easeOutCurve was given an end value other than 1.
        Show(0);
    }

    private void Show(float strength) => Engine.Rendering.Globals.SetFloat("_WrapGroupPulse", currentDecalAnimProgress = strength);
}
