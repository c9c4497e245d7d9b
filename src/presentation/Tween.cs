using System.Collections;

namespace Quor.Presentation;

internal static class Tween
{
    /// <summary>The steps of a task that reports its progress every frame, ending with exactly 1.</summary>
    public static IEnumerator Over(float seconds, Action<float> apply)
    {
        var clock = Engine.Current.Time;
        for (var elapsed = clock.Delta; elapsed < seconds; elapsed += clock.Delta)
        {
            apply(elapsed / seconds);
            yield return Wait.NextFrame;
        }

        apply(1);
    }
}
