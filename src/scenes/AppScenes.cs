using Quor.Backend;

namespace Quor.Scenes;

/// <summary>What the scenes need to know of the run that they are part of.</summary>
public sealed record SceneOptions
{
    /// <summary>False when another process is the host and draws the menus.</summary>
    public bool ShowsPanels { get; init; }

    public required BackendSettings Backend { get; init; }

    /// <summary>Where the embedded account service leaves the mail it "sends"; null with another backend.</summary>
    public string? Outbox { get; init; }

    /// <summary>Nobody can press a button: the developer scenes run their batch to its end and then quit.</summary>
    public bool IsUnattended { get; init; }

    /// <summary>Ends the run after the current frame.</summary>
    public Action Quit { get; init; } = () => { };
}

/// <summary>The app's scenes by name.</summary>
public sealed class AppScenes
{
    public const string MainName = "main";
    public const string SettingsEditorName = "settings-editor";
    public const string CarTesterName = "car-tester";

    private const string LoaderName = "loader";

    private readonly Dictionary<string, Action<Scene>> scenes;

    public AppScenes(SceneOptions options) => scenes = new()
    {
        [MainName] = scene => Main = new MainScene(scene, options),
        [SettingsEditorName] = scene => SettingsEditor = new SettingsEditorScene(scene, options),
        [CarTesterName] = scene => CarTester = new CarTesterScene(scene, options),
    };

    public static string[] Names => [MainName, SettingsEditorName, CarTesterName];

    /// <summary>Null until the first frame, and in the other scenes.</summary>
    public SettingsEditorScene? SettingsEditor { get; private set; }

    /// <inheritdoc cref="SettingsEditor"/>
    public CarTesterScene? CarTester { get; private set; }

    /// <summary>Null until the first frame, and in the developer scenes.</summary>
    public MainScene? Main { get; private set; }

    /// <summary>Has the engine's first frame open the named scene.</summary>
    public void Open(Scene scene, string name)
    {
        foreach (var (known, configure) in scenes)
        {
            scene.Register(known, configure);
        }

        scene.Register(LoaderName, first => first.CreateRoot("Loader").Add(new AppLoader { sceneToOpen = new SceneData(name) }));
        scene.Load(LoaderName);
    }
}
