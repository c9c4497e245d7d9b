/*
 * Holds the fixed texts of the protocol: paths, header names, the content type and the states that
 * the backend reports. BaseAPI joins the paths to the server's address and fills the headers of
 * its requests from these names. A changed value changes what goes over the wire.
 */
namespace Quor.Backend;

/// <summary>Paths below the base URL.</summary>
public static class EndPoints
{
    /// <summary>
    /// Paths begin with a slash and end without one, because BaseAPI appends "/" and an escaped id,
    /// as in "/user/customizations/x1".
    /// </summary>
    public const string App = "/app";
    public const string Localization = App + "/i18n";
    public const string Assets = "/assets";
    public const string Cardrops = "/cardrops";
    public const string User = "/user";
    public const string Customizations = User + "/customizations";
    public const string Settings = User + "/settings";
    public const string Progress = User + "/progress";
    public const string Status = User + "/status";
    public const string Auth = "/auth";
    public const string Gallery = User + "/gallery";
}

public static class APIHeaders
{
    public const string Authorization = "Authorization";
    public const string ChangeToken = "x-quor-change-token";
    public const string ContentType = "Content-Type";
    public const string DebugCustomTime = "x-quor-custom-time";
    public const string SessionId = "x-quor-session-id";
    public const string ClientVersion = "X-Client-Version";
}

public static class ContentTypes
{
    public const string Json = "application/json";
}

/// <summary>What the backend says of itself in the app configuration.</summary>
public static class APIStatus
{
    public const string Live = "live";
    public const string Maintenance = "maintenance";
    public const string Discontinued = "discontinued";
}
