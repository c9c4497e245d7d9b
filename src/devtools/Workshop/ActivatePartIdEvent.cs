namespace Quor.DevTools;

/// <summary>A part of the list was chosen; with its id.</summary>
public sealed class ActivatePartIdEvent : GameEventParam<string>;
