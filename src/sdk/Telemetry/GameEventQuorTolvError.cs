namespace Quor.Sdk;

public sealed class GameEventQuorTolvError : GameEventParam<QuorTolvError>;
