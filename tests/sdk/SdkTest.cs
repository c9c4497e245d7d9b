using System.Collections.Concurrent;
using Quor.App;
using Quor.Sdk;
using Quor.StandIns.Sdk;
using Quor.StandIns.Server;

namespace Quor.Tests.Sdk;

/// <summary>The native heap is the process's, so the tests that audit it run alone.</summary>
[CollectionDefinition(nameof(SdkTest), DisableParallelization = true)]
public sealed class SdkCollection;

/// <summary>
/// An engine with the bridge and the stand-in. Every test ends with an audit: no reference, heap block or error may be left
/// over, and nothing may have been released twice.
/// </summary>
[Collection(nameof(SdkTest))]
public abstract class SdkTest : EngineTest
{
    private readonly ConcurrentDictionary<nint, bool> blocks = [];
    private readonly int earlierMisuses = References.Misuses;
    private readonly List<SdkStandIn> runs = [];
    private Engine running;
    private BackendServer? server;
    private int strayFrees;

    protected SdkTest()
    {
        NativeHeap.Allocated += OnAllocated;
        Heap.Allocated += OnAllocated;
        NativeHeap.Freeing += OnFreeing;
        Heap.Freeing += OnFreeing;
        running = Engine;
        runs.Add(NativeSdk.Install(running, () => AccountService));
    }

    protected string SdkFolder => Data["sdk"];

    protected Uri? AccountService { get; set; }

    protected BackendServer Server =>
        server ??= BackendServer.Start(new BackendServerOptions { StoreFolder = Data["server"], ContentFolder = Data.Path });

    /// <summary>Blocks that C code allocated are freed without the audit having seen them come.</summary>
    protected int ForeignBlocks { get; set; }

    public override void Dispose()
    {
        running.Dispose();
        server?.Dispose();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        NativeHeap.Allocated -= OnAllocated;
        Heap.Allocated -= OnAllocated;
        NativeHeap.Freeing -= OnFreeing;
        Heap.Freeing -= OnFreeing;
        base.Dispose();

        Logged.AssertNoErrors();
        Assert.Empty(runs.SelectMany(References.HeldFrom));
        Assert.Equal(earlierMisuses, References.Misuses);
        Assert.Empty(blocks);
        Assert.Equal(ForeignBlocks, strayFrees);
    }

    protected static void AssertFails(int code, MosvelBridge_Error error) => Assert.Equal(code, (int)error.GetCode());

    protected static void AssertSucceeds(MosvelBridge_Error error) => Assert.True(error.IsNull(), error.ToString());

    /// <summary>Starts a request and runs frames until it has answered, which it must not do before the next frame.</summary>
    protected static T Await<T>(Action<Action<T>> start)
    {
        var answers = new List<T>();
        start(answers.Add);
        Assert.Empty(answers);
        for (var frame = 0; frame < 30 && answers.Count == 0; frame++)
        {
            // The stepped clock waits for a request only once, which a cold server on a busy machine can outlast.
            Thread.Sleep(frame * frame);
            Engine.Current.RunFrame();
        }

        return Assert.Single(answers);
    }

    protected static (T Value, MosvelBridge_Error Error) Outcome<T>(Action<Action<T, MosvelBridge_Error>> start) =>
        Await<(T, MosvelBridge_Error)>(done => start((value, error) => done((value, error))));

    /// <summary>Quits, and goes on with a new <see cref="Engine.Current"/> on the same data folder.</summary>
    protected void Restart()
    {
        running.Dispose();
        running = new Engine(Engine.Services);
        runs.Add(NativeSdk.Install(running, () => AccountService));
    }

    private void OnAllocated(nint block) => blocks[block] = true;

    private void OnFreeing(nint block)
    {
        if (!blocks.TryRemove(block, out _))
        {
            Interlocked.Increment(ref strayFrees);
        }
    }
}
