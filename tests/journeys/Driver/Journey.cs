using Newtonsoft.Json.Linq;
using Quor.App;
using Quor.Scenes;

// Each journey has the process's one graphics context and native SDK to itself.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Quor.Journeys;

/// <summary>
/// Plays the host to the whole app, headless and on the stepped clock, through the lines that "--host stdio" takes. Each feature
/// adds its own steps in a file beside this one.
/// </summary>
public sealed partial class Journey : IDisposable
{
    private readonly TempFolder temporary = new();
    private readonly AppOptions options;
    private readonly Func<PlatformServices, PlatformServices>? adjust;
    private StudioApp? app;
    private HostConsole console = null!;

    public Journey(Func<AppOptions, AppOptions>? configure = null, Func<PlatformServices, PlatformServices>? adjust = null)
    {
        var usual = new AppOptions { DataFolder = temporary["data"], HasOutsideHost = true, IsHeadless = true, IsStepped = true };
        options = configure?.Invoke(usual) ?? usual;
        this.adjust = adjust;
        Start();
    }

    public RecordingLog Log { get; } = new();

    /// <summary>What the host has heard since the app last started.</summary>
    public HostInbox Heard { get; } = new();

    public FailingFileSystem Disk { get; } = new();

    public StudioApp App
    {
        get
        {
            app!.MakeCurrent();
            return app;
        }
    }

    public Engine Engine => App.Engine;

    public MainScene Scene => App.Scenes.Main!;

    public string DataPath(string relative) => Path.Join(options.DataFolder, relative);

    /// <inheritdoc cref="HostInbox.Envelope"/>
    public Journey Send(string name, object? data = null) => Line(HostInbox.Envelope(name, data));

    public Journey Navigate(string section, string subsection = "") => Send("NAVIGATE_TO", new { section, subsection });

    public Journey Wait(double seconds) => Line($"wait {seconds}");

    public Journey Line(string line)
    {
        App.MakeCurrent();
        console.Execute(line);
        return this;
    }

    /// <summary>Runs frames until the condition holds, and fails when that takes longer on the app's clock.</summary>
    public Journey Until(Func<bool> condition, double seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var end = Engine.Time.Seconds + seconds;
        while (!condition())
        {
            if (Engine.Time.Seconds > end)
            {
                Assert.Fail($"Waited {seconds} s for: {what}\n{string.Join('\n', Log.Errors)}");
            }

            App.RunFrame();
        }

        return this;
    }

    /// <summary>Runs frames until one more message of that name arrives, and returns its data.</summary>
    public JToken Next(string name, double seconds = 30)
    {
        var known = Heard.All(name).Count;
        return Until(() => Heard.All(name).Count > known, seconds, name).Last(name);
    }

    public JToken Last(string name) => Heard.Last(name);

    /// <summary>What the window shows. A named picture is also kept in artifacts/screenshots, for people to look at.</summary>
    public Bitmap Screenshot(string? name = null) =>
        name == null ? Engine.Rendering.CaptureView() : App.Screenshot(Checkout.Path($"artifacts/screenshots/{name}.png"));

    /// <summary>Quits and starts again on the same data folder.</summary>
    public Journey Restart(Action? whileStopped = null)
    {
        Quit();
        whileStopped?.Invoke();
        Start();
        return this;
    }

    public void Dispose()
    {
        Quit();
        temporary.Dispose();
    }

    private void Start()
    {
        Heard.Clear();
        app = new StudioApp(options, desktop =>
        {
            var services = desktop with { Log = Log, Files = new FileStore(desktop.Files.DataFolder, desktop.Files.AssetsFolder, Disk) };
            return adjust?.Invoke(services) ?? services;
        });
        console = new HostConsole(app, Heard.Receive);
    }

    private void Quit()
    {
        app?.Dispose();
        app = null;
    }
}
