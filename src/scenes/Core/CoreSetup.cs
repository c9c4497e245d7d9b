/*
 * Builds the app root with the section router, the settings handler and the notices, plus the
 * scene roots that the router switches between. Loader requests are plain events that this class
 * passes to the notification handler, so other setups can hide the loader without knowing the
 * host. The settings and both loader events are property initialisers, so they exist before the
 * constructor body uses them.
 */
namespace Quor.Scenes;

/// <summary>Navigation, the app's settings, and the host's loader and notices.</summary>
public sealed class CoreSetup
{
    public CoreSetup(Scene scene)
    {
        var app = scene.CreateRoot("App");
        // Of the section roots, Showroom alone is not created inactive, which matches the section
        // the app starts in.
        Router = app.Add(new SectionSelectionHandler
        {
            Showroom = scene.CreateRoot("Showroom"),
            Cars = scene.CreateRoot("Cars", active: false),
            WorkshopModel = scene.CreateRoot("WorkshopModel", active: false),
            PaintEditor = scene.CreateRoot("PaintEditor", active: false),
            WrapEditor = scene.CreateRoot("WrapEditor", active: false),
            Studio = scene.CreateRoot("Studio", active: false),
            AR = scene.CreateRoot("AR", active: false),
        });
        Router.OnStudioModeChange.Bind(Router.StudioModeHasChanged);

        App = app.Add(new QuorHandler { AppSettingsSaveState = Settings });

        Notifications = app.Add(new NotificationMessageHandler());
        app.CreateChild("Notices").Add(new GlobalNotification { ShowNotificationEvent = Notifications.SendNotificationToRN });
        ShowLoader.Bind(Notifications.ShowLoaderRN);
        HideLoader.Bind(Notifications.HideLoaderRN);
    }

    /// <summary>Also holds each section's scene root, and the current section and modes with their events.</summary>
    public SectionSelectionHandler Router { get; }

    public AppSettingsSaveState Settings { get; } = new() { StateName = "AppSettings.json" };

    public QuorHandler App { get; }

    public NotificationMessageHandler Notifications { get; }

    public GameEvent ShowLoader { get; } = new();

    public GameEvent HideLoader { get; } = new();
}
