namespace Quor.DevTools;

/// <summary>Marks the question whether to leave the workshop without saving.</summary>
public sealed class DebugConfirmSaveScreen : Component;
