namespace Quor.Sdk;

// Allowed values that several multiplayer events share. Each event that takes them names them as a nested holder of its own,
// as in TolvConnectionEvent.NetTopo.CLIENT_SERVER_DEDICATED.

/// <summary>How the players of a match are connected.</summary>
public abstract class NetworkTopologies
{
    public const string CLIENT_SERVER_PEER_HOSTED = "client_server_peer_hosted";
    public const string CLIENT_SERVER_DEDICATED = "client_server_dedicated";
    public const string NETWORK_DISABLED = "network_disabled";
    public const string PEER_TO_PEER_FULL_MESH = "peer_to_peer_full_mesh";
    public const string PEER_TO_PEER_PARTIAL_MESH = "peer_to_peer_partial_mesh";

    private protected NetworkTopologies()
    {
    }
}

/// <summary>What kind of program a player joins with.</summary>
public abstract class ClientTypes
{
    public const string USER = "user";
    public const string LIMITED_USER = "limited_user";
    public const string WEB_USER = "web_user";
    public const string DEDICATED_SERVER = "dedicated_server";
    public const string CLIENT_TOOLS = "client_tools";

    private protected ClientTypes()
    {
    }
}

/// <summary>The technology of a connection.</summary>
public abstract class ConnectionTechnologies
{
    public const string NORMAL = "normal";

    private protected ConnectionTechnologies()
    {
    }
}

/// <summary>Where in a match an event happens.</summary>
public abstract class MatchPhases
{
    public const string PRE_GAME = "pre_game";
    public const string IN_GAME = "in_game";
    public const string POST_GAME = "post_game";

    private protected MatchPhases()
    {
    }
}
