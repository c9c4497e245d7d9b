/*
 * Checks two helpers that work over several frames: a coroutine wrapper that keeps a result, and a
 * sprite sheet player that moves an image's UV rectangle from cell to cell. The tests step the
 * clock themselves, so the timing is exact.
 */
using System.Collections;

namespace Quor.Tests.Core;

public class TaskUtilityTests : EngineTest
{
    [Fact]
    public void A_task_with_data_keeps_the_last_value_it_yielded()
    {
        var owner = Root.Add(new Animator());
        RunFrames();

        var empty = new CoroutineWithData(owner, Array.Empty<object>().GetEnumerator());
        var answered = new CoroutineWithData(owner, Answer());
        RunFor(0.5);

        // An enumerator that yields nothing still finishes and leaves the result null.
        Assert.Equal((true, null), (empty.Coroutine.IsDone, empty.result));
        Assert.Equal((true, "answer"), (answered.Coroutine.IsDone, answered.result));

        static IEnumerator Answer()
        {
            // The wait is a yielded value too; the answer wins because it comes last.
            yield return Wait.Seconds(0.1);
            yield return "answer";
        }
    }

    [Fact]
    public void A_sprite_sheet_plays_from_the_top_left_and_a_single_run_removes_its_object()
    {
        var loader = Root.CreateChild("Loader");
        var image = loader.Add(new ImageView());
        var sheet = loader.Add(new AnimateUISpritesheet { Columns = 2, Rows = 2, FramesPerSecond = 2, RunOnce = true });
        var cells = new List<(float, float)>();

        // Four cells at two per second take 2 seconds. The 3-second bound ends the loop if the
        // object is never removed.
        for (var frame = 0; frame < 3 * SteppedClock.FramesPerSecond && !loader.IsDestroyed; frame++)
        {
            RunFrames();
            if (cells.Count == 0 || cells[^1] != (image.UvRect.X, image.UvRect.Y))
            {
                cells.Add((image.UvRect.X, image.UvRect.Y));
            }
        }

        Assert.Equal(2, sheet.RunTimeInSeconds);
        // V counts from the bottom, so the top row has Y 0.5 and plays first.
        Assert.Equal([(0, 0.5f), (0.5f, 0.5f), (0, 0), (0.5f, 0)], cells);
        Assert.Equal((0.5f, 0.5f), (image.UvRect.Width, image.UvRect.Height));
        Assert.True(loader.IsDestroyed);
    }

    [Fact]
    public void A_sheet_without_cells_says_so_and_keeps_its_object()
    {
        var loader = Root.CreateChild("Loader");
        loader.Add(new ImageView());
        // Zero rows make zero cells, which must end in an error rather than a removed object.
        loader.Add(new AnimateUISpritesheet { Rows = 0 });

        RunFor(1);

        Assert.False(loader.IsDestroyed);
        Assert.Contains("no cells to play", Assert.Single(Logged.Errors));
    }
}
