using Quor.Desktop;
using Quor.Scenes;

namespace Quor.App;

/// <summary>One run of the app: the engine on this desktop, the stand-ins around it, and the scene in it.</summary>
public sealed class StudioApp : IDisposable
{
    private const string Title = "Plov Studio";

    private readonly DesktopWindow window;
    private readonly SdlAudioOutput? sound;
    private readonly InterfaceOverlay? overlay;
    private readonly FramePacer pacer = new();
    private volatile bool isQuitRequested;

    /// <param name="adjust">Lets a test put its own log, disk or device in place of the desktop's.</param>
    /// <exception cref="DesktopException">This machine cannot run it.</exception>
    public StudioApp(AppOptions options, Func<PlatformServices, PlatformServices>? adjust = null)
    {
        Options = options;
        var files = AppFolders.Prepare(options.DataFolder);
        window = new DesktopWindow(Title, options.Size.Width, options.Size.Height, options.IsHeadless);
        var graphics = new GlGraphics(window);
        var services = new PlatformServices
        {
            Files = files,
            Clock = options.IsStepped ? new SteppedClock() : new RealClock(),
            Device = new DeviceFacts { MemoryMegabytes = DesktopWindow.SystemMemoryMegabytes, Model = DesktopWindow.DeviceModel },
            Screen = window.Screen,
            Graphics = graphics,
            GraphicsFacts = graphics,
            Shaders = new ShaderLibrary(),
            Images = new SkiaImageCodec(),
            AR = new SimulatedArDevice(),
            Video = new FfmpegVideo(files.DataPath("Recordings")),
            Sharing = new DesktopSharing(
                options.DataFolder == null ? DesktopSharing.PicturesFolder : files.DataPath("album"),
                opener: options.IsHeadless ? null : "xdg-open"),
        };
        Engine = new Engine(adjust?.Invoke(services) ?? services);
        Engine.Input.Clipboard = window.Clipboard;
        sound = options.IsHeadless ? null : new SdlAudioOutput(Engine.Audio);

        Backend = new BackendLink(Engine, options);
        Scenes = new AppScenes(new SceneOptions
        {
            ShowsPanels = !options.HasOutsideHost,
            Backend = Backend.Settings,
            Outbox = Backend.OutboxFolder,
            IsUnattended = options.IsHeadless && !options.HasOutsideHost,
            Quit = RequestQuit,
        });
        overlay = options.HasOutsideHost ? null : new InterfaceOverlay(Engine);

        // The backend of the chosen environment is the SDK's account service too.
        NativeSdk.Install(Engine, () => new Uri((Scenes.Main ?? Scenes.SettingsEditor?.Stage.Main ?? Scenes.CarTester?.Stage.Main)?.Backend.Connection.Api.GetServerUrl() ?? Backend.Url));
        Scenes.Open(Engine.Scene, options.Scene);
        Draw = () =>
        {
            Engine.Rendering.DrawView();
            window.Present();
        };
    }

    public AppOptions Options { get; }

    public Engine Engine { get; }

    public BackendLink Backend { get; }

    public AppScenes Scenes { get; }

    /// <summary>False once the window was closed or a quit was asked for.</summary>
    public bool IsOpen => window.IsOpen && !isQuitRequested;

    /// <summary>Draws the view into the window.</summary>
    public Action Draw { get; }

    private bool IsWatched => !Options.IsHeadless && !window.IsMinimized;

    /// <summary>Ends the run after the frame under way. Callable from any thread.</summary>
    public void RequestQuit() => isQuitRequested = true;

    /// <summary>Makes this the calling thread's app, for a process that runs more than one.</summary>
    public void MakeCurrent()
    {
        Engine.MakeCurrent();
        window.MakeCurrent();
    }

    /// <summary>On the real clock a frame is drawn and takes its time; on the stepped one it is neither drawn nor waited for.</summary>
    public void RunFrame()
    {
        window.PumpEvents(Engine);
        Engine.RunFrame(IsWatched && !Options.IsStepped ? Draw : null);
        if (!Options.IsStepped)
        {
            pacer.WaitForNextFrame(Engine.TargetFrameRate);
        }
    }

    /// <summary>Runs frames until that much time has passed on the app's clock.</summary>
    public void RunFor(double seconds)
    {
        var end = Engine.Time.Seconds + seconds - 1e-6;
        while (IsOpen && Engine.Time.Seconds < end)
        {
            RunFrame();
        }
    }

    /// <summary>Keeps the window alive and up to date without letting time pass.</summary>
    public void Idle()
    {
        window.PumpEvents(Engine);
        if (IsWatched)
        {
            Draw();
        }
    }

    /// <summary>Writes what the window shows as a PNG file, and returns it.</summary>
    public Bitmap Screenshot(string path)
    {
        var picture = Engine.Rendering.CaptureView();
        Engine.Files.WriteBytes(Path.GetFullPath(path), Engine.Images.EncodePng(picture));
        return picture;
    }

    public void Dispose()
    {
        MakeCurrent();
        overlay?.Dispose();
        Engine.Dispose();
        sound?.Dispose();
        Backend.Dispose();
        window.Dispose();
    }
}
