/*
 * Builds the "connection" event, whose data comes entirely from the setters because the
 * constructor takes no arguments. The nested holders list values for the topology, join method,
 * client type, technology and status setters.
 */
namespace Quor.Sdk;

public sealed class TolvConnectionEvent : TolvEvent
{
    public TolvConnectionEvent() : base("connection")
    {
    }

    public void setPlayerPingSite(string? value) => addParameterAsString("player_ps", value);
    public void setTargetIpAddress(string? value) => addParameterAsString("target_ip", value);
    public void setTargetPingSite(string? value) => addParameterAsString("target_ps", value);
    public void setGamePingSite(string? value) => addParameterAsString("game_ps", value);
    public void setNetworkTopology(string? value) => addParameterAsString("net_topo", value);
    public void setJoinMethod(string? value) => addParameterAsString("join_method", value);
    public void setClientType(string? value) => addParameterAsString("client_type", value);
    public void setLeaveReason(string? value) => addParameterAsString("leave_reason", value);
    public void setConnectionTechnology(string? value) => addParameterAsString("cxn_tech", value);
    /// <summary>
    /// Loss and latency are passed on as given, with no range check or unit conversion here.
    /// </summary>
    public void setPacketLoss(float value) => addParameterAsFloat("pkt_loss", value);
    public void setAverageLatency(float value) => addParameterAsFloat("avg_lat", value);
    public void setMaxLatency(float value) => addParameterAsFloat("max_lat", value);
    public void setGameSessionId(string? value) => addParameterAsString("goid", value);
    public void setStatus(string? value) => addParameterAsString("status", value);

    /// <summary>
    /// Inherits its constants, so NetTopo.NETWORK_DISABLED resolves to the shared value, and an
    /// addition to NetworkTopologies shows up in each event that derives a holder from it.
    /// </summary>
    public sealed class NetTopo : NetworkTopologies
    {
        /// <summary>
        /// Keeps the holder from being instantiated. It cannot be a static class, because a static
        /// class cannot derive from NetworkTopologies.
        /// </summary>
        private NetTopo()
        {
        }
    }

    public static class JoinMethod
    {
        public const string MATCHMAKING = "matchmaking";
        public const string DIRECT = "direct";
        public const string CREATE = "create";
    }

    public sealed class ClientType : ClientTypes
    {
        private ClientType()
        {
        }
    }

    public sealed class CxnTech : ConnectionTechnologies
    {
        private CxnTech()
        {
        }
    }

    /// <summary>
    /// A failed connection is "failure" here, not the "error" used by several other events.
    /// </summary>
    public static class Status
    {
        public const string SUCCESS = "success";
        public const string FAILURE = "failure";
    }
}
