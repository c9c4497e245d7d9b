using System.Collections.Concurrent;

namespace Quor.Sdk;

/// <summary>
/// Brings the SDK's callbacks from its threads to the main thread. A callback is registered under an id, which only the
/// SDK ends: by invalidating it (what is queued is dropped) and by disposing it (the callback is let go).
/// </summary>
public sealed class MosvelBridge_CallbackHelper : Component
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    // An id is all that an SDK thread brings along, so ids are unique in the process and lead to their dispatcher.
    private static readonly ConcurrentDictionary<nint, (MosvelBridge_CallbackHelper Dispatcher, object? Callback)> Ids = new();
    private static long lastId;

    // Ids handed to a native module that has not called back on them yet. The stepped clock waits for each, a while.
    private static readonly ConcurrentDictionary<nint, TaskCompletionSource> Unanswered = new();

    // Each is its own lock. The only nesting is pending, then deleted.
    private readonly List<(nint Id, Action Action)> m_pendingCallbacks = [];
    private readonly List<nint> m_deletedCallbackList = [];
    private readonly HashSet<nint> m_validCallbackSet = [];

    private delegate void BridgeIntPtrCallback(nint id);

    private MosvelBridge_CallbackHelper()
    {
    }

    /// <summary>The running app's dispatcher, made at first use. Main thread only.</summary>
    public static MosvelBridge_CallbackHelper Get() => Engine.Current.Shared(static engine =>
    {
        Native.setInvalidateCallback(InvalidateCallback);
        Native.setDisposeCallbackOnMainThread(DisposeCallbackOnMainThread);
        var owner = engine.Scene.CreateRoot("MosvelCallbackHelper");
        owner.SurvivesSceneLoads = true;
        return owner.Add(new MosvelBridge_CallbackHelper());
    });

    public static void InvalidateCallback(nint id)
    {
        Answered(id);
        if (Of(id)?.m_validCallbackSet is { } valid)
        {
            lock (valid)
            {
                valid.Remove(id);
            }
        }
    }

    public static void DisposeCallbackOnMainThread(nint id)
    {
        Answered(id);
        if (Of(id)?.m_deletedCallbackList is { } deleted)
        {
            lock (deleted)
            {
                deleted.Add(id);
            }
        }
    }

    public nint MakeCallbackData(object? callback)
    {
        var id = (nint)Interlocked.Increment(ref lastId);
        Ids[id] = (this, callback);
        lock (m_validCallbackSet)
        {
            m_validCallbackSet.Add(id);
        }

        return id;
    }

    public object? GetData(nint id) => Ids.GetValueOrDefault(id).Callback;

    public void RunOnMainThread(nint id, Action action)
    {
        Answered(id);
        lock (m_pendingCallbacks)
        {
            m_pendingCallbacks.Add((id, action));
        }
    }

    /// <summary>
    /// Ends at once a registration that the SDK never heard of, because the call that was to carry its id failed first.
    /// Only the SDK would have disposed it, so it would keep its callback alive for the rest of the run.
    /// </summary>
    internal static void Forget(nint id)
    {
        Answered(id);
        if (Ids.TryRemove(id, out var registration))
        {
            lock (registration.Dispatcher.m_validCallbackSet)
            {
                registration.Dispatcher.m_validCallbackSet.Remove(id);
            }
        }
    }

    /// <summary>
    /// Before a native call that will answer on the id: the stepped clock waits for that answer, as it waits for a request
    /// of the stand-in, so that a stepped run repeats. Its patience is the engine's for any peer.
    /// </summary>
    internal static void Expect(nint id)
    {
        var answered = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        if (Of(id) is { } dispatcher && Unanswered.TryAdd(id, answered))
        {
            dispatcher.Engine.Work.Track(answered.Task);
        }
    }

    private static void Answered(nint id)
    {
        if (Unanswered.TryRemove(id, out var answered))
        {
            answered.TrySetResult();
        }
    }

    /// <summary>The dispatcher that gave an id out; null once the id is released.</summary>
    internal static MosvelBridge_CallbackHelper? Of(nint id) => Ids.GetValueOrDefault(id).Dispatcher;

    protected override void OnUpdate()
    {
        // Read without the locks: a stale answer only moves the work to the next frame.
        if (m_pendingCallbacks.Count > 0 || m_deletedCallbackList.Count > 0)
        {
            Drain();
        }
    }

    protected override void OnQuit() => Native.notifyApplicationQuit();

    protected override void OnDestroy()
    {
        foreach (var id in Ids.Keys.Where(id => Of(id) == this))
        {
            Answered(id);
            Ids.TryRemove(id, out _);
        }
    }

    private void Drain()
    {
        var (outcomes, disposed) = TakeQueues();
        lock (m_validCallbackSet)
        {
            // Outcomes first: the SDK disposes the id of a request right after it has answered.
            foreach (var (id, action) in outcomes)
            {
                if (m_validCallbackSet.Contains(id))
                {
                    Run(action);
                }
            }

            foreach (var id in disposed)
            {
                m_validCallbackSet.Remove(id);
                Ids.TryRemove(id, out _);
            }
        }
    }

    private ((nint, Action)[] Outcomes, nint[] Disposed) TakeQueues()
    {
        lock (m_pendingCallbacks)
        {
            lock (m_deletedCallbackList)
            {
                var taken = (m_pendingCallbacks.ToArray(), m_deletedCallbackList.ToArray());
                m_pendingCallbacks.Clear();
                m_deletedCallbackList.Clear();
                return taken;
            }
        }
    }

    private static void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            MosvelBridge_Log.LOGWS(nameof(MosvelBridge_CallbackHelper), "Update > " + failure.Message);

            // The app sets the SDK's log to errors only, and a bug of its own must not vanish there.
            Log.Error("An SDK callback failed", failure);
        }
    }

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_")]
    private interface IEntries
    {
        void setInvalidateCallback(BridgeIntPtrCallback hook);
        void setDisposeCallbackOnMainThread(BridgeIntPtrCallback hook);
        void notifyApplicationQuit();
    }
}
