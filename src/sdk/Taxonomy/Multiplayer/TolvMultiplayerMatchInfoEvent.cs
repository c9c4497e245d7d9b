/*
 * Builds the "mp_match_info" event, which describes a multiplayer match at one point of its
 * course. The constructor takes the status, the phase and the two statistics maps; the setters add
 * network details, timestamps, player counts and ids. The nested holders list values for the
 * status, phase, topology, client type and end reason.
 */
namespace Quor.Sdk;

public sealed class TolvMultiplayerMatchInfoEvent : TolvEvent
{
    public TolvMultiplayerMatchInfoEvent(string? status, string? phase, TextMap? teamStats, TextMap? playerStats)
        : base("mp_match_info")
    {
        addRequiredParameterAsString("status", status);
        addRequiredParameterAsString("phase", phase);
        // Both maps are added with allowEmpty set and not through an addRequired method, unlike
        // the status and phase above.
        addParameterAsStringMap("team_stats", teamStats, allowEmpty: true);
        addParameterAsStringMap("player_stats", playerStats, allowEmpty: true);
    }

    public void setDifficultyLevel(string? value) => addParameterAsString("diff", value);
    public void setPlayerPingSite(string? value) => addParameterAsString("player_ps", value);
    public void setGamePingSite(string? value) => addParameterAsString("game_ps", value);
    public void setNetworkTopology(string? value) => addParameterAsString("net_topo", value);
    public void setClientType(string? value) => addParameterAsString("client_type", value);
    public void setEndReason(string? value) => addParameterAsString("end_reason", value);
    /// <summary>
    /// The four timestamps are independent: their order is not checked, and a DateTime is handed on
    /// without converting its Kind, so callers should use one convention throughout.
    /// </summary>
    public void setSessionCreateTimestamp(DateTime value) => addParameterAsTimestamp("ts_screate", value);
    public void setMatchStartTimestamp(DateTime value) => addParameterAsTimestamp("ts_mstart", value);
    public void setMatchJoinTimestamp(DateTime value) => addParameterAsTimestamp("ts_mjoin", value);
    public void setMatchEndTimestamp(DateTime value) => addParameterAsTimestamp("ts_mend", value);
    /// <summary>
    /// The counts are signed longs and are not compared with each other here, so keeping the player
    /// count within the maximum is up to the caller.
    /// </summary>
    public void setPlayerCount(long value) => addParameterAsLong("player_cnt", value);
    public void setMaxPlayers(long value) => addParameterAsLong("max_players", value);
    public void setNumTeams(long value) => addParameterAsLong("num_teams", value);
    public void setMatchId(string? value) => addParameterAsString("mid", value);
    public void setGameSessionId(string? value) => addParameterAsString("goid", value);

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
    /// Values for the constructor's phase argument, inherited from MatchPhases and shared with
    /// TolvMultiplayerMatchJoinEvent.
    /// </summary>
    public sealed class Phase : MatchPhases
    {
        private Phase()
        {
        }
    }

    /// <summary>
    /// Joining and leaving stand beside the match's own begin and end, so the status tells which of
    /// the four moments the event reports.
    /// </summary>
    public static class Status
    {
        public const string JOIN = "join";
        public const string MATCH_BEGIN = "match_begin";
        public const string LEAVE = "leave";
        public const string MATCH_END = "match_end";
    }

    /// <summary>
    /// Values for setEndReason, which is optional.
    /// </summary>
    public static class EndReason
    {
        public const string NORMAL = "normal";
        public const string ERROR_REASON = "error";
    }
}
