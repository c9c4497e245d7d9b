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
            OnWorkStarted = work => Track(engine, accountService, work),
            OnError = text => Log.Error($"SDK: {text}"),
        })));

    /// <summary>
    /// The stand-in is code of this process: when its account service is too, as the embedded backend is, its work always ends
    /// and the stepped clock waits for it, however busy the machine; only a service elsewhere may keep it waiting for ever.
    /// </summary>
    private static void Track(Engine engine, Func<Uri?> accountService, Task work)
    {
        if (IsInProcess(engine, accountService))
        {
            engine.Work.TrackOwn(work);
        }
        else
        {
            engine.Work.Track(work);
        }
    }

    private static bool IsInProcess(Engine engine, Func<Uri?> accountService)
    {
        try
        {
            return accountService() is { } service && engine.Shared<InProcessServers>().Serves(service.AbsoluteUri);
        }
        catch (UriFormatException)
        {
            // An address the account client cannot use either: whatever the work waits on, it is not here.
            return false;
        }
    }
}
