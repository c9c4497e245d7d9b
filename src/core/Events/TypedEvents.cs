/*
 * Gives names to the generic event and listener for particular argument types, without adding
 * members. The inherited Bind attaches a plain GameEventListenerParam of the argument's type, not
 * the named listener; a named one registers itself with its Event when it is enabled.
 */
namespace Quor.Core;

public sealed class GameEventFloat : GameEventParam<float>;

public sealed class GameEventListenerFloat : GameEventListenerParam<float>;

public sealed class GameEventInt : GameEventParam<int>;

public sealed class GameEventListenerInt : GameEventListenerParam<int>;

public sealed class GameEventString : GameEventParam<string>;

public sealed class GameEventListenerString : GameEventListenerParam<string>;

public sealed class GameEventStringList : GameEventParam<StringList>;

public sealed class GameEventListenerStringList : GameEventListenerParam<StringList>;

public sealed class GameEventStringTuple : GameEventParam<StringTuple>;

public sealed class GameEventListenerStringTuple : GameEventListenerParam<StringTuple>;

public sealed class GameEventVector3 : GameEventParam<Vector3>;

public sealed class GameEventListenerVector3 : GameEventListenerParam<Vector3>;
