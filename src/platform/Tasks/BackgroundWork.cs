namespace Quor.Platform;

/// <summary>Everything that is under way off the main thread, so that the stepped clock and shutdown can wait for it.</summary>
public sealed class BackgroundWork
{
    /// <summary>A peer may never answer; each request holds up the stepped clock once, for this long.</summary>
    private static readonly TimeSpan PatienceWithPeers = TimeSpan.FromSeconds(2);

    /// <summary>Our own work always ends, however busy the machine is; the limit only turns a deadlock into a failure.</summary>
    private static readonly TimeSpan PatienceWithOwnWork = TimeSpan.FromMinutes(1);

    private readonly List<(Task Task, TimeSpan Patience)> outstanding = [];

    /// <summary>Runs a load, a decode or an encode on the thread pool. A frame task can yield the result to wait for it.</summary>
    public Task<T> Run<T>(Func<T> work) => Add(Task.Run(work), PatienceWithOwnWork);

    /// <inheritdoc cref="Run{T}"/>
    public Task Run(Action work) => Add(Task.Run(work), PatienceWithOwnWork);

    /// <summary>Notes work of our own that runs elsewhere in this process, such as a request to the embedded backend.</summary>
    public TTask TrackOwn<TTask>(TTask work)
        where TTask : Task => Add(work, PatienceWithOwnWork);

    /// <summary>Notes a request to something outside this process: a backend elsewhere, the native SDK, a child process.</summary>
    public TTask Track<TTask>(TTask request)
        where TTask : Task => Add(request, PatienceWithPeers);

    /// <summary>Blocks until all that is outstanding, and all that it starts, has ended or used up its patience.</summary>
    public void Settle()
    {
        while (TakeOldest() is var (task, patience))
        {
            // WaitAny does not throw for a failed task: its failure belongs to whoever started it.
            Task.WaitAny([task], patience);
        }
    }

    private TTask Add<TTask>(TTask task, TimeSpan patience)
        where TTask : Task
    {
        lock (outstanding)
        {
            outstanding.Add((task, patience));
        }

        // A finished task holds its result, which may be a whole image.
        task.ContinueWith(Forget, TaskContinuationOptions.ExecuteSynchronously);
        return task;
    }

    private void Forget(Task finished)
    {
        lock (outstanding)
        {
            outstanding.RemoveAll(entry => entry.Task == finished);
        }
    }

    private (Task, TimeSpan)? TakeOldest()
    {
        lock (outstanding)
        {
            if (outstanding.Count == 0)
            {
                return null;
            }

            var oldest = outstanding[0];
            outstanding.RemoveAt(0);
            return oldest;
        }
    }
}
