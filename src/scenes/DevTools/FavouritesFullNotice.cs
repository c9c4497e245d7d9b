using Quor.StandIns.Host;

namespace Quor.Scenes;

/// <summary>
/// Tells the user in the host's banner that a favourite was refused because the list is full. The view says so only to
/// itself, so without this the star would just stay empty.
/// </summary>
public sealed class FavouritesFullNotice : RNMessageHandler
{
    public required BuiltInHost Host { get; init; }

    public override void OnMessage(MessageHandler message)
    {
        if (message.name == "MAX_NUMBER_OF_FAVORITES_REACHED" && HostNotices.WordsFor(message.name, message.data) is { } words)
        {
            Host.Notices.Show(words);
        }
    }
}
