using Quor.Backend;

namespace Quor.Scenes;

/// <summary>The request pipeline, the app configuration, and what the host is told of both.</summary>
public sealed class ConnectionSetup
{
    public ConnectionSetup(SceneObject root, MainScene main)
    {
        Api = root.Add(new BaseAPI
        {
            BaseUrls = main.Options.Backend.BaseUrls,
            DebugCurrentDateSaveState = DeveloperDate,
            DebugServerSettingSaveState = ServerChoice,
            AppSettingsSaveState = main.Core.Settings,
        });
        AppConfig = root.Add(new AppEndPoint
        {
            BaseAPI = Api,
            AppConfigSaveState = new() { StateName = "AppConfig.json" },
            AppLocalizationsSaveState = new() { StateName = "AppLocalizations.json" },
        });
        Messages = root.Add(new APIMessageHandler
        {
            AppConfigSaveState = AppConfig.AppConfigSaveState,
            CarsSaveState = main.Collection.Cars,
            CurrentConnectionStatus = Api.CurrentConnectionStatus,
            CurrentUserStatus = Api.CurrentUserStatus,
        });

        Api.ConnectionStatusChanged.Bind(Messages.SendConnectionStatusToRN);
        AppConfig.AppConfigUpdated.Bind(Messages.OnAppConfigUpdated);
        SetServer.Bind(server => Api.DebugSetServer(server));
    }

    /// <summary>Also holds the user's sign-in state and the connection state.</summary>
    public BaseAPI Api { get; }

    public AppEndPoint AppConfig { get; }

    public APIMessageHandler Messages { get; }

    public StringSaveState DeveloperDate { get; } = new() { StateName = "DebugCurrentDate.json" };

    public StringSaveState ServerChoice { get; } = new() { StateName = "DebugServerSetting.json" };

    /// <summary>For the developer tools: switches to the environment with this number.</summary>
    public GameEventInt SetServer { get; } = new();
}
