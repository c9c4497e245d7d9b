namespace Quor.Desktop;

/// <summary>This machine cannot run the app as it is. The message is for the user, and says what to do.</summary>
public sealed class DesktopException(string message) : Exception(message);
