namespace Quor.Core;

/// <summary>Asks the host to show its loader and its notices.</summary>
public sealed class NotificationMessageHandler : RNMessageHandler
{
    public SceneObject? Loader { get; init; }

    public override void OnMessage(MessageHandler message) { }

    /// <param name="copyCode">The key of a text; the host has the words.</param>
    public void SendNotificationToRN(string copyCode) => SendMessageToRN("GLOBAL_NOTIFICATION", new { copyCode });

    public void ShowLoaderRN() => SendMessageToRN("GLOBAL_LOADER_SHOW", Empty);

    public void HideLoaderRN() => SendMessageToRN("GLOBAL_LOADER_HIDE", Empty);
}
