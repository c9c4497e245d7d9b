namespace Quor.Scenes;

/// <summary>
/// The whole app, feature by feature. Each setup creates its components and binds them to the features before it. Components are
/// enabled and started in this order, and get host messages in it; event listeners run in the reverse of it.
/// </summary>
public sealed class MainScene
{
    public MainScene(Scene scene, SceneOptions options)
    {
        Options = options;
        Core = new CoreSetup(scene);
        Stage = new StageSetup(scene, Core);
        Workshop = new WorkshopSetup(scene, Core, Collection);
        Presentation = new PresentationSetup(scene, Core, Stage, Collection, Workshop);
        Wrap = new WrapSetup(scene, Core, Workshop, Presentation.Showroom);
        Telemetry = new TelemetrySetup(scene, Core, Workshop);
        Backend = new BackendSetup(scene, this);
        Telemetry.BindBackend(Backend);
        Studio = new StudioSetup(scene, this);
        Telemetry.BindStudio(Studio);
        Workshop.ReportSavesToHost();
        Developer = new DeveloperMessagesSetup(scene, this);
        DevTools = options.ShowsPanels ? new DevToolsSetup(scene, this) : null;
        Overlays = new OverlaysSetup(scene, this);
        Overlays.BindFrameRateSwitch(Developer.Handler.DebugShowFPS, Developer.Handler.DebugHideFPS);
        DevTools?.Debug.AddOverlaySwitches(Overlays);
    }

    public SceneOptions Options { get; }

    public CoreSetup Core { get; }

    public CollectionStates Collection { get; } = new();

    public StageSetup Stage { get; }

    public WorkshopSetup Workshop { get; }

    public PresentationSetup Presentation { get; }

    public WrapSetup Wrap { get; }

    public TelemetrySetup Telemetry { get; }

    public BackendSetup Backend { get; }

    public StudioSetup Studio { get; }

    public DeveloperMessagesSetup Developer { get; }

    /// <summary>The app's own panels; null when another process is the host.</summary>
    public DevToolsSetup? DevTools { get; }

    public OverlaysSetup Overlays { get; }
}
