/*
 * Passes the host's colours and window tints on as events, and answers its requests for the
 * current paint settings. The first change of each kind since the paint mode was last entered also
 * raises ColorUpdatedAtLeastOnceEvent, after the change itself. A request gathers the settings
 * from the active car or the rim states into one JSON text. That text goes to the host at once,
 * and to the listeners of OnCurrentSettingsRequestResult at the end of the frame.
 */
using System.Collections;
using Newtonsoft.Json.Linq;

namespace Quor.Car;

/// <summary>The host's paint screens. The wrap editor answers the same messages for the context "decal".</summary>
public sealed class SetColorHandler : RNMessageHandler
{
    private const string RequestSettings = "REQUEST_PAINT_SETTINGS";

    // Whether the user has changed each since entering the paint mode.
    private bool paintSet;
    /// <summary>
    /// Kept apart from the paint flag, so one visit to the paint mode can raise the first-change
    /// event twice: once for a colour and once for a tint.
    /// </summary>
    private bool tintSet;

    public required CarHolder ActiveCar { get; init; }

    public required RimsSettingsState rimsSettingsFront { get; init; }

    public required RimsSettingsState rimsSettingsRear { get; init; }

    public GameEventString OnSetColor { get; init; } = new();

    public GameEventString OnSetWindowTint { get; init; } = new();

    public GameEventString OnCurrentSettingsRequestResult { get; init; } = new();

    public GameEvent ColorUpdatedAtLeastOnceEvent { get; init; } = new();

    public override void OnMessage(MessageHandler message)
    {
        switch (message.name)
        {
            case "SET_COLOR":
                OnSetColor.Raise(message.getData<string>());
                NoteFirstChange(ref paintSet);
                break;
            case "SET_WINDOW_TINT":
                OnSetWindowTint.Raise(message.getData<string>());
                NoteFirstChange(ref tintSet);
                break;
            // A null context also passes this test, and gets the answer for an unknown one.
            case RequestSettings when message.getData<string>() is var context and not GenericColorData.DecalContext:
                SendPaintSettingsToRN(context);
                break;
        }
    }

    public override void MockMessage() => OnMessage(MessageHandler.CreateMockMessage(RequestSettings, "rimsFrontPrimary"));

    public void onEditModeChange(string editMode)
    {
        if (editMode == EditMode.PAINT.Value)
        {
            paintSet = tintSet = false;
        }
    }

    public void SendPaintSettingsToRN(string? context)
    {
        var text = Json.Indented(DescribeSettings(context));
        SendMessageToRN("PAINT_SETTINGS", new { message = text });
        StartTask(ReportAtEndOfFrame(text));
    }

    private static JObject Describe(MaterialIndices finish) => new()
    {
        ["materialIndex"] = finish.materialIndex,
        ["paintEffectIndex"] = finish.paintEffectIndex,
        ["clearCoatIndex"] = finish.clearcoatIndex,
    };

    /// <summary>A context that is unknown, or has no car, is answered with black and no finish.</summary>
    private JObject DescribeSettings(string? context)
    {
        var (settings, color) = (new JObject(), Color.Transparent);
        if (context == GenericColorData.CarPaintContext && ActiveCar.car is { } car)
        {
            // The paint is linear and has to become sRGB before hue, saturation and value are
            // taken from it. Rim colours are stored as sRGB already.
            var (paint, finish) = car.BasePaint();
            // The customization's tint counts only while the wrap uses its base paint. Otherwise,
            // or without a customization, the car's own tint is sent.
            var customization = car.CarWrap.useBasePaintAndMaterial ? car.CurrentCarSlot?.customization : null;
            (settings, color) = (Describe(finish), paint.ToSrgb());
            settings["windowTint"] = customization?.windowTint ?? car.Car.WindowTint;
        }
        else if (RimZone.Parse(context)?.ColorIn(rimsSettingsFront, rimsSettingsRear) is { } rim)
        {
            (settings, color) = (Describe(rim.Indices()), new Color(rim.r, rim.g, rim.b));
        }

        (settings["h"], settings["s"], settings["v"]) = color.ToHsv();
        settings["context"] = context;
        return settings;
    }

    private IEnumerator ReportAtEndOfFrame(string text)
    {
        yield return Wait.EndOfFrame;
        OnCurrentSettingsRequestResult.Raise(text);
    }

    private void NoteFirstChange(ref bool wasChanged)
    {
        if (!wasChanged)
        {
            // Set before the event is raised, so a listener that causes another change of this
            // kind does not raise it again.
            wasChanged = true;
            ColorUpdatedAtLeastOnceEvent.Raise();
        }
    }
}
