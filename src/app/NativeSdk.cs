using System.Runtime.CompilerServices;
using Quor.Sdk;
using Quor.StandIns.Sdk;

namespace Quor.App;

/// <summary>Puts the stand-in behind every SDK module that is not installed as a native library.</summary>
public static class NativeSdk
{
    // The entries are the process's, but each engine gets an SDK of its own behind them. Read from any thread.
    private static readonly ConditionalWeakTable<Engine, SdkStandIn> StandIns = [];

    static NativeSdk()
    {
        NativeModules.Fallback = SdkStandIn.FindEntry;
        SdkStandIn.Current = () => Engine.CurrentOrNone is { } engine && StandIns.TryGetValue(engine, out var sdk) ? sdk : null;
        _ = NativeModules.IsSdkNative;
    }

    /// <summary>The stand-in that serves the engine, once installed.</summary>
    public static SdkStandIn? Of(Engine engine) => StandIns.TryGetValue(engine, out var sdk) ? sdk : null;

    /// <summary>Comes before the scene is built. The stand-in ends with the engine.</summary>
    public static SdkStandIn Install(Engine engine, Func<Uri?> accountService) => StandIns.GetValue(engine, _ =>
        engine.Shared(_ => new SdkStandIn(new SdkOptions
        {
            Folder = engine.Files.DataPath("sdk"),
            AccountService = accountService,
            Configuration = () => engine.Scene.Find<MosvelBridge_LifeCycleHelper>()?.ConfigurationText(),
            Display = () => (engine.Screen.Width, engine.Screen.Height, engine.Screen.Dpi),
            Time = engine.Time,
            OnWorkStarted = work => engine.Work.Track(work),
            OnError = text => Log.Error($"SDK: {text}"),
        })));
}
