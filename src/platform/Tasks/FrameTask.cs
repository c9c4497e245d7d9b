using System.Collections;

namespace Quor.Platform;

/// <summary>An iterator that the main loop advances from one <see cref="Wait"/> to the next.</summary>
public sealed class FrameTask
{
    /// <summary>Sums of frame steps miss a whole number of seconds by a rounding error.</summary>
    private const double TimeTolerance = 1e-6;

    private readonly Stack<IEnumerator> iterators = new();
    private readonly Clock clock;
    private object? awaited;
    private long pausedInFrame;
    private double pausedAt;
    private bool advancing;

    internal FrameTask(Component owner, IEnumerator steps)
    {
        Owner = owner;
        clock = owner.Engine.Time;
        iterators.Push(steps);
    }

    /// <summary>True once it has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    internal bool AwaitsEndOfFrame => !IsDone && awaited is Wait.ForEndOfFrame;

    /// <summary>Ends the task where it waits. Its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        IsDone = true;
        while (!advancing && iterators.TryPop(out var iterator))
        {
            (iterator as IDisposable)?.Dispose();
        }
    }

    /// <summary>Runs the task up to its next wait; unless forced, only when its present wait is over.</summary>
    internal void Resume(bool force)
    {
        advancing = true;
        try
        {
            if (force || (!IsDone && clock.Frame > pausedInFrame && WaitIsOver()))
            {
                Advance();
            }
        }
        catch (Exception failure)
        {
            Log.Error($"A task of {Owner} failed", failure);
            IsDone = true;
        }

        advancing = false;
        if (IsDone)
        {
            Stop();
        }
    }

    private void Advance()
    {
        while (!IsDone)
        {
            var iterator = iterators.Peek();
            if (!iterator.MoveNext())
            {
                iterators.Pop();
                IsDone |= iterators.Count == 0;
            }
            else if (iterator.Current is IEnumerator nested)
            {
                iterators.Push(nested);
            }
            else
            {
                (awaited, pausedInFrame, pausedAt) = (iterator.Current, clock.Frame, clock.Seconds);

                // A Task always costs a frame, even a finished one: else the run would depend on the speed of another thread.
                if (awaited is not (FrameTask or Wait.ForCondition) || !WaitIsOver())
                {
                    return;
                }
            }
        }
    }

    private bool WaitIsOver() => awaited switch
    {
        Wait.ForEndOfFrame => false,
        Wait.ForSeconds wait => clock.Seconds - pausedAt >= wait.Duration - TimeTolerance,
        Wait.ForCondition wait => wait.Holds(),
        FrameTask other => other.IsDone,
        Task work => work.IsCompleted,
        _ => true,
    };
}
