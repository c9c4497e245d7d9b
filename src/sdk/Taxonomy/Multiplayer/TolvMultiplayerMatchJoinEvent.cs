/*
 * Builds the "mp_match_join" event, which reports an attempt to get into a multiplayer match and
 * how it went. The constructor takes the status and the phase. The setters add network details,
 * matchmaking figures, the scenario, friends and the match and server ids. Some nested holders
 * inherit values shared with other multiplayer events, while the join methods, statuses and friend
 * types are listed here.
 */
namespace Quor.Sdk;

public sealed class TolvMultiplayerMatchJoinEvent : TolvEvent
{
    public TolvMultiplayerMatchJoinEvent(string? status, string? phase) : base("mp_match_join")
    {
        addRequiredParameterAsString("status", status);
        addRequiredParameterAsString("phase", phase);
    }

    public void setInstanceId(string? value) => addParameterAsString("instance_id", value);
    public void setNetworkTopology(string? value) => addParameterAsString("net_topo", value);
    public void setClientType(string? value) => addParameterAsString("client_type", value);
    public void setJoinMethod(string? value) => addParameterAsString("join_method", value);
    public void setConnectionTechnology(string? value) => addParameterAsString("cxn_tech", value);
    /// <summary>
    /// The actual time and its maximum go under separate keys, "mmdur" and "max_mmdur", and are not
    /// compared here. The fit score and its maximum below work the same way, but as signed longs.
    /// </summary>
    public void setMatchmakingDuration(uint value) => addParameterAsUInt("mmdur", value);
    public void setMaxMatchmakingDuration(uint value) => addParameterAsUInt("max_mmdur", value);
    public void setFitScore(long value) => addParameterAsLong("fitscore", value);
    public void setMaxFitScore(long value) => addParameterAsLong("max_fitscore", value);
    public void setScenario(string? value) => addParameterAsString("scenario", value);
    public void setScenarioSubsession(string? value) => addParameterAsString("scenario_subsession", value);
    public void setScenarioVariant(string? value) => addParameterAsString("scenario_variant", value);
    public void setScenarioVersion(string? value) => addParameterAsString("scenario_version", value);
    /// <summary>
    /// Takes a JSON node, so it can carry structured data, while the other scenario setters take
    /// plain text.
    /// </summary>
    public void setScenarioParams(JToken? value) => addParameterAsJsonNode("scenario_params", value);
    /// <summary>
    /// The key is the singular "friend_id" although the value is an array of ids. The friend type
    /// below is one string for the whole event, not one per id.
    /// </summary>
    public void setFriendIds(IEnumerable<string>? value) => addParameterAsStringArray("friend_id", value);
    public void setFriendType(string? value) => addParameterAsString("friend_type", value);
    /// <summary>
    /// The match id under "mid" and the game session id under "goid" are separate keys, and both
    /// match those of TolvMultiplayerMatchInfoEvent.
    /// </summary>
    public void setMatchId(string? value) => addParameterAsString("mid", value);
    public void setGameSessionId(string? value) => addParameterAsString("goid", value);
    public void setServerId(string? value) => addParameterAsString("server_id", value);
    public void setServerName(string? value) => addParameterAsString("server_name", value);

    public sealed class NetTopo : NetworkTopologies
    {
        private NetTopo()
        {
        }
    }

    public sealed class ClientType : ClientTypes
    {
        private ClientType()
        {
        }
    }

    /// <summary>
    /// Differs from TolvConnectionEvent.JoinMethod: a match the player made is "created" here but
    /// "create" there, and "rematch" exists only here. Use the holder of the event being built.
    /// </summary>
    public static class JoinMethod
    {
        public const string DIRECT = "direct";
        public const string MATCHMAKING = "matchmaking";
        public const string REMATCH = "rematch";
        public const string CREATED = "created";
    }

    public sealed class CxnTech : ConnectionTechnologies
    {
        private CxnTech()
        {
        }
    }

    /// <summary>
    /// Values for the constructor's status argument. "success", "found" and "created" each have a
    /// "_reserved" counterpart; "canceled", "error" and "timeout" have none.
    /// </summary>
    public static class Status
    {
        public const string SUCCESS = "success";
        public const string CANCELED = "canceled";
        public const string ERROR_STATUS = "error";
        public const string FOUND = "found";
        public const string FOUND_RESERVED = "found_reserved";
        public const string CREATED = "created";
        public const string CREATED_RESERVED = "created_reserved";
        public const string TIMEOUT = "timeout";
        public const string SUCCESS_RESERVED = "success_reserved";
    }

    public sealed class Phase : MatchPhases
    {
        /// <summary>
        /// Private, so the class serves only as a named route to the constants in MatchPhases.
        /// </summary>
        private Phase()
        {
        }
    }

    public static class FriendType
    {
        public const string TRIVANE = "trivane";
        public const string OSTRAIL = "ostrail";
        public const string PERSONA = "persona";
    }
}
