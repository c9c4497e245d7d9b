/*
 * Answers two host messages about swatches. A request is answered at once with the stored list of
 * the type it names. An add message only raises an event with the type; nothing here puts a swatch
 * into a list. OnColorSwatchAdded is the second half of adding: called once the new swatch is in
 * its list, it saves that list and sends it to the host.
 */
namespace Quor.Car;

/// <summary>Lets the host add swatches and read them.</summary>
public sealed class ColorSwatchesMessageHandler : RNMessageHandler
{
    private const string AddSwatch = "ADD_COLOR_SWATCH";

    /// <summary>With the swatch type. Whoever owns that kind of colour adds it.</summary>
    public event Action<string>? AddColorSwatchEvent;

    public required ColorSwatchesState colorSwatchesCarpaintState { get; init; }

    public required ColorSwatchesState colorSwatchesDecalState { get; init; }

    public required ColorSwatchesState colorSwatchesRimsState { get; init; }

    public override void OnMessage(MessageHandler message)
    {
        switch (message.name)
        {
            case AddSwatch:
                AddColorSwatchEvent?.Invoke(TypeIn(message));
                break;
            case "REQUEST_COLOR_SWATCHES":
                SendList(TypeIn(message));
                break;
        }
    }

    public override void MockMessage() => OnMessage(MessageHandler.CreateMockMessage(AddSwatch, """{"type": "decal"}"""));

    public void OnColorSwatchAdded(string type)
    {
        StateOf(type)?.Save();
        SendList(type);
    }

    public void SendCarpaintSwatchListToRN() => SendList(ColorSwatchTypes.CarPaint);

    public void SendDecalSwatchListToRN() => SendList(ColorSwatchTypes.Decal);

    public void SendRimsSwatchListToRN() => SendList(ColorSwatchTypes.Rims);

    private static string TypeIn(MessageHandler message) => message.ParseData<SwatchRequest>().type ?? "";

    /// <summary>
    /// Null for a type that is none of the three. Saving and sending then do nothing, so the host
    /// gets no reply.
    /// </summary>
    private ColorSwatchesState? StateOf(string type) => type switch
    {
        ColorSwatchTypes.CarPaint => colorSwatchesCarpaintState,
        ColorSwatchTypes.Decal => colorSwatchesDecalState,
        ColorSwatchTypes.Rims => colorSwatchesRimsState,
        _ => null,
    };

    private void SendList(string type)
    {
        if (StateOf(type) is { } state)
        {
            Log.Info($"Sending {state.Swatches.Count} {type} swatches");
            // The type goes along because all three lists travel under the same message name.
            SendMessageToRN("COLOR_SWATCHES", new { list = state.Swatches, type });
        }
    }

    private sealed record SwatchRequest(string? type);
}
