/*
 * Runs enumerator tasks on a component and steps the engine frame by frame to see when each wait
 * ends and how a task stops or fails. The constructor runs one frame first, so the tests begin in
 * frame 1.
 */
using System.Collections;

namespace Quor.Tests.Platform;

public class FrameTaskTests : EngineTest
{
    private readonly Component owner;

    public FrameTaskTests()
    {
        owner = Root.Add(new Animator());
        RunFrames();
    }

    [Fact]
    public void Each_kind_of_wait_ends_in_its_frame()
    {
        var frames = new List<long>();
        owner.StartTask(Steps());
        RunFor(2);

        // The task starts at once, in frame 1. NextFrame ends in 2, one second is 30 frames and
        // ends in 32, the first EndOfFrame still falls in 32 and the second in 33. The work is
        // done by 34, where Until already holds, and the nested enumerator ends in 35.
        Assert.Equal([1, 2, 32, 32, 33, 34, 34, 35], frames);

        IEnumerator Steps()
        {
            // Kept as functions so that each wait is created, and the work started, only when the
            // task reaches it.
            Func<object?>[] waits =
            [
                () => Wait.NextFrame,
                () => Wait.Seconds(1),
                () => Wait.EndOfFrame,
                () => Wait.EndOfFrame,
                () => Engine.Work.Run(() => Thread.Sleep(50)),
                () => Wait.Until(() => true),
                () => new[] { Wait.NextFrame }.GetEnumerator(),
            ];
            frames.Add(Engine.Time.Frame);
            foreach (var wait in waits)
            {
                yield return wait();
                frames.Add(Engine.Time.Frame);
            }
        }
    }

    [Fact]
    public void A_task_survives_disabling_but_not_deactivation_and_cleans_up()
    {
        var (steps, cleanedUp) = (0, false);
        var task = owner.StartTask(Steps());
        owner.Enabled = false;
        RunFrames(2);
        Root.SetActive(false);
        Root.SetActive(true);
        RunFrames(2);

        // One step at the start and one in each of two frames make 3. Reactivation does not resume
        // the task, and its finally block has run.
        Assert.Equal((3, true, true), (steps, cleanedUp, task.IsDone));

        IEnumerator Steps()
        {
            try
            {
                while (true)
                {
                    steps++;
                    yield return Wait.NextFrame;
                }
            }
            finally
            {
                cleanedUp = true;
            }
        }
    }

    [Fact]
    public void A_failed_task_is_logged_and_releases_whoever_waits_for_its_result()
    {
        var request = new CoroutineWithData(owner, Failing());
        object? seen = null;
        owner.StartTask(Waiting());
        RunFrames(3);

        Assert.Equal("last value", seen);
        Assert.Contains("broken", Assert.Single(Logged.Errors));

        static IEnumerator Failing()
        {
            // The request keeps the latest yielded value as its result, so the waiter still finds
            // this one after the exception.
            yield return "last value";
            throw new InvalidOperationException("broken");
        }

        IEnumerator Waiting()
        {
            yield return request.Coroutine;
            seen = request.result;
        }
    }
}
