namespace Quor.Backend;

/// <summary>The cars section's own handler. Every message of that section belongs to the collection or the downloads.</summary>
public sealed class CarsMessageHandler : RNMessageHandler
{
    public override void OnMessage(MessageHandler message)
    {
    }
}
