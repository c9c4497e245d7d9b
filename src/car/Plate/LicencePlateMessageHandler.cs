/*
 * Hands a plate text from the host to the event's listeners without storing it, and answers a
 * request with the text that the active car holds.
 */
using Newtonsoft.Json;

namespace Quor.Car;

/// <summary>Lets the host set and read the active car's plate text.</summary>
public sealed class LicencePlateMessageHandler : RNMessageHandler
{
    private const string RequestText = "REQUEST_LICENSEPLATE_TEXT";

    public event Action<string>? OnLicenceTextUpdate;

    public required CarHolder ActiveCar { get; init; }

    public override void OnMessage(MessageHandler message)
    {
        switch (message.name)
        {
            case "SET_LICENSEPLATE_TEXT":
                var plate = message.ParseData<PlateText>();
                OnLicenceTextUpdate?.Invoke(plate.text);
                break;
            // Without an active car the request gets no reply.
            case RequestText when ActiveCar.car is { } car:
                SendMessageToRN("CURRENT_LICENSEPLATE_TEXT", new { text = car.LicensePlateText });
                break;
        }
    }

    public override void MockMessage() => OnMessage(MessageHandler.CreateMockMessage(RequestText, "{}"));

    /// <summary>
    /// A message whose text is absent or null fails to parse, so no event is raised for it.
    /// </summary>
    private sealed record PlateText([property: JsonRequired] string text);
}
