namespace Quor.StandIns.Sdk;

/// <summary>
/// Stands in for the native SDK, behind real C function pointers. Each entry does the least that is true, and what cannot
/// exist on this machine answers with an error.
/// </summary>
/// <remarks>
/// The entries are the public members of the classes marked <see cref="ExportsAttribute"/>, written in plain C# types;
/// <see cref="Export"/> makes a C function of each. All of them, and whatever they await, run under one lock, so they
/// share state without further care. Callbacks and file writes leave that lock through <see cref="Later"/>.
/// </remarks>
public sealed class SdkStandIn(SdkOptions options) : IDisposable
{
    private readonly Dictionary<Type, object> services = [];
    private readonly CancellationTokenSource stopping = new();
    private Task queue = Task.CompletedTask;
    private JsonObject? configuration;

    /// <summary>A C function has no "this", so the process says which instance a call is meant for.</summary>
    public static Func<SdkStandIn?> Current { get; set; } = () => null;

    internal SdkOptions Options => options;

    internal object Gate { get; } = new();

    internal CancellationToken Stopping => stopping.Token;

    internal double UnixTime => options.Time.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0;

    /// <summary>How many references to its objects the app holds now, those that it has yet to release included.</summary>
    public int HeldReferences => References.HeldFrom(this).Count();

    /// <summary>The address of an entry, valid for the life of the process; 0 when the module has no such entry.</summary>
    public static nint FindEntry(string module, string name) => Export.Find(module, name)?.Address ?? 0;

    /// <summary>Abandons requests under way, and waits for the writes and callbacks that are queued.</summary>
    public void Dispose()
    {
        stopping.Cancel();

        // WaitAny does not throw for a failed write, which has been reported already.
        Task.WaitAny(Enter(() => queue));
        Enter(() => services.Values.OfType<IDisposable>().ToList()).ForEach(service => service.Dispose());
    }

    internal T Get<T>() => (T)Get(typeof(T));

    internal object Get(Type service)
    {
        if (!services.TryGetValue(service, out var instance))
        {
            services[service] = instance = Activator.CreateInstance(service, this)!;
        }

        return instance;
    }

    internal string? Setting(string name) => (configuration ??= JsonText.ParseObject(options.Configuration()))?[name]?.ToString();

    internal string PathOf(string name) => Path.Combine(options.Folder, name);

    /// <summary>Runs the action on the SDK's own thread, outside the lock, after all that was queued before it.</summary>
    internal void Later(Action action) => Watch(queue = queue.ContinueWith(_ => action(), TaskScheduler.Default));

    /// <summary>Reports work that goes on after its entry has returned, and its failure, should it fail.</summary>
    internal void Watch(Task work) => options.OnWorkStarted(work.ContinueWith(ReportFailure, TaskScheduler.Default));

    internal T Enter<T>(Func<T> work)
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(new UnderTheLock(this));
        try
        {
            lock (Gate)
            {
                return work();
            }
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    internal void Enter(Action work) => Enter(() =>
    {
        work();
        return true;
    });

    private void ReportFailure(Task work)
    {
        if (work.Exception?.GetBaseException() is { } failure)
        {
            options.OnError(failure.Message);
        }
    }

    /// <summary>Brings the continuation of every await back under the lock.</summary>
    private sealed class UnderTheLock(SdkStandIn sdk) : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state) => Task.Run(() => sdk.Enter(() => d(state)));
    }
}
