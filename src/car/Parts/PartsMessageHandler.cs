namespace Quor.Car;

/// <summary>Sends the host the part list, and passes its choice on.</summary>
public sealed class PartsMessageHandler : RNMessageHandler
{
    /// <summary>With a part's id, or <see cref="CarWorkshop.NoPart"/>.</summary>
    public event Action<string?>? ActivatePartEvent;

    public required PartsListState PartsListState { get; init; }

    public override void OnMessage(MessageHandler message)
    {
        if (message.name == "WORKSHOP_PART_SELECT")
        {
            ActivatePartEvent?.Invoke(message.getData<string?>());
        }
    }

    public void SendPartListToRN() => SendMessageToRN("WORKSHOP_PART_LIST", new { list = PartsListState.parts });

    public void SendSelectedIndexToRN()
    {
        if (PartsListState.selectedId != "")
        {
            SendMessageToRN("WORKSHOP_PART_SELECTED", new { id = PartsListState.selectedId, index = PartsListState.selectedIndex });
        }
    }
}
