/*
 * Closes the generic game event and its listener over QuorTolvError.
 */
namespace Quor.Sdk;

public sealed class GameEventQuorTolvError : GameEventParam<QuorTolvError>;

public sealed class GameEventListenerQuorTolvError : GameEventListenerParam<QuorTolvError>;
