/*
 * Runs a notice as a frame task that moves the panel up, waits, moves it down and hides it. The
 * task and the panel's last position are kept between calls, so a new notice can stop the running
 * one and each move continues from where the panel stands.
 */
using System.Collections;

namespace Quor.DevTools;

/// <summary>A banner that rises from below, stays three seconds and sinks away; a new notice starts it again from below.</summary>
public sealed class DebugGlobalNotification : Component
{
    private FrameTask? _currentCoroutine;

    public required Widget Panel { get; init; }

    public Vector3 popupAnimPosition { get; private set; }

    public Vector3 positionUp { get; init; } = new(0, 80, 0);

    public Vector3 positionDown { get; init; } = new(0, -100, 0);

    public void ShowNotification(string text)
    {
        Panel.Owner.FindBelow<Label>()!.Text = text;
        if (_currentCoroutine != null)
        {
            // Without this stop, the older run would go on moving the same panel and hide it under
            // the new text.
            _currentCoroutine.Stop();
            Place(positionDown);
        }

        _currentCoroutine = StartTask(Animate());
    }

    private IEnumerator Animate()
    {
        Panel.Visible = true;
        yield return MoveTo(positionUp);
        yield return Wait.Seconds(3);
        yield return MoveTo(positionDown);
        yield return Wait.Seconds(1);
        Panel.Visible = false;
    }

    private IEnumerator MoveTo(Vector3 target)
    {
        var elapsed = 0f;
        do
        {
            elapsed += Engine.Time.Delta;
            // The start is the position of the previous frame, so the panel eases out instead of
            // moving evenly. With frames of 0.5 s, a rise from -100 to 80 gives -10, then 80. The
            // loop ends only past one second, where the clamped factor is 1, so the target is met
            // exactly.
            Place(Vector3.Lerp(popupAnimPosition, target, Math.Clamp(elapsed / 1f, 0, 1)));
            yield return null;
        }
        while (elapsed <= 1f);
    }

    private void Place(Vector3 position)
    {
        popupAnimPosition = position;
        Panel.Transform.LocalPosition = position with { Z = 0 };
    }
}
