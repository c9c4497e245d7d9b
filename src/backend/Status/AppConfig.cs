using Newtonsoft.Json.Linq;

namespace Quor.KRV.App;

/// <summary>What the backend tells every app about itself and the game.</summary>
public record struct AppConfig
{
    /// <summary>One of <see cref="Backend.APIStatus"/>.</summary>
    public string? Status;

    public RequireAppVersion RequireAppVersion;
    public SocialFeed SocialFeed;
    public AppStoreUrls AppStoreUrls;
    public CarCollectionItemBundle SharedAssets;
    public string? GameReleaseDate;
    public string? EarlyAccessDate;
    public string? PreOrderUrl;
    public string? LastModified;
    public string? AssetBundleModificationDate;
}

/// <summary>The lowest app version that each platform may run.</summary>
public record struct RequireAppVersion
{
    public string? IOS;
    public string? Android;
}

public record struct SocialFeed
{
    public string? Type;
    public string? Channel;
    public List<string>? HashTagFilters;
}

public record struct AppStoreUrls
{
    public string? Apple;
    public string? Gp;
}

public record struct AppLocalizationData
{
    public string? Lang;
    public JToken? Data;
    public string? LastModified;
}

public sealed class AppConfigSaveState : SaveState<AppConfig>;

public sealed class AppLocalizationsSaveState : SaveState<AppLocalizationData>;
