/*
 * Receives app messages and direct calls, builds the matching event and passes it through
 * LogTolvEvent, the single way to the tracking service. OnStart must run first, since it fetches
 * the service, applies the user's setting and starts the heartbeat; until then events, ids and
 * attributes are dropped. Page views share the last page and its time, so each one also closes the
 * page before. Part activations are only remembered, and become events when the car is saved.
 */
using Quor.Car;

namespace Quor.Sdk;

public enum UIInteractionType
{
    Preorder,
    CarDownload,
    SecretCarToken,
}

/// <summary>
/// OnPlayerContent tells only Wrap apart, so a new member would be sent as "share" until that
/// choice is extended.
/// </summary>
public enum PlayerContentType
{
    Wrap,
    Share,
}

/// <summary>
/// Turns what happens in the app into telemetry events. Every event is handed to the SDK, whose switch decides whether it
/// is kept; the switch follows the user's usage-sharing setting.
/// </summary>
public sealed class MosvelCustomTracking : RNMessageHandler
{
    private const double HeartbeatSeconds = 30;

    /// <summary>For each car, the part last activated in each slot since the car was loaded or saved.</summary>
    private readonly OrderedDictionary<QuorCar, OrderedDictionary<(string Type, ItemLocation), uint>> equipStatePerCar = [];

    private MosvelBridge_TrackingService? trackingService;
    private string? lastPageId;
    private double lastPageTime;
    private string currentSection = "";
    private string currentEditMode = "";

    public required CarHolder ActiveCar { get; init; }

    /// <summary>Only its cached value is read, so it must have been loaded when the tracker starts.</summary>
    public required AppSettingsSaveState AppSettingsSaveState { get; init; }

    /// <summary>The id of the selected recording. Set by the studio, which is built later.</summary>
    public Func<string?> CurrentRecordedAssetId { get; set; } = () => null;

    /// <summary>Set by the backend client, which is built later.</summary>
    public Func<bool> IsOnline { get; set; } = () => true;

    /// <summary>
    /// Null for a car that is destroyed as well as for none, so callers need just one check.
    /// </summary>
    private QuorCar? ShownCar => ActiveCar.car is { IsDestroyed: false } car ? car : null;

    private string ActiveModelId => ShownCar?.Car.DataId ?? "";

    public override void OnMessage(MessageHandler message)
    {
        switch (message.name)
        {
            case "PAGE_VIEW":
                // Goes straight to OnNewPage with no car id and leaves currentSection as it was.
                OnNewPage(message.getData<string?>() ?? "", "");
                break;
            case "CLICK_EVENT" when message.data is JValue { Value: "preorder" }:
                OnPreorderClicked();
                break;
        }
    }

    public void OnSectionChanged(string section)
    {
        // Repeated calls with the same section are ignored, so they neither add a view nor restart
        // the page time.
        if (section != currentSection)
        {
            OnNewPage(section, ActiveModelId);
            currentSection = section;
        }
    }

    public void OnEditModeChanged(string editMode)
    {
        if (editMode != currentEditMode)
        {
            // An empty edit mode means editing has ended, so the view reported is the section the
            // user returns to.
            OnNewPage(editMode == "" ? currentSection : editMode, ActiveModelId);
            currentEditMode = editMode;
        }
    }

    public void OnPreorderClicked() => OnUiInteraction(UIInteractionType.Preorder, "");

    public void OnDownloadCar(string carId) => OnUiInteraction(UIInteractionType.CarDownload, carId);

    public void OnSecretCarTokenEarned() => OnUiInteraction(UIInteractionType.SecretCarToken, ActiveModelId);

    public void OnActivatePart(string? partId)
    {
        // "None" stands for no part and is skipped quietly, while an unknown id below is logged as
        // an error.
        if (partId == "None" || ShownCar is not { } car)
        {
            return;
        }

        if (!car.CarPartsById.TryGetValue(partId ?? "", out var part))
        {
            Log.Error($"Could not find part with id '{partId}'");
            return;
        }

        // Covers a car that OnCarSpawn hasn't registered. The slot is then overwritten, so trying
        // three parts in one slot before saving reports only the last.
        equipStatePerCar.TryAdd(car, []);
        equipStatePerCar[car][(part.Type, part.Location)] = part.DataId;
    }

    public void OnCarSpawn()
    {
        // Each load makes a new object. One that is gone would keep its data alive, and hide its successor from a save.
        foreach (var gone in equipStatePerCar.Keys.Where(known => known.IsDestroyed).ToList())
        {
            equipStatePerCar.Remove(gone);
        }

        if (ShownCar is { } car)
        {
            equipStatePerCar[car] = [];
        }
    }

    public void OnCarSaved(string carId)
    {
        if (equipStatePerCar.Keys.FirstOrDefault(known => known.CarId == carId && !known.IsDestroyed) is not { } car)
        {
            return;
        }

        // Sends one event per slot, then clears the slots so that the next save reports only later
        // changes.
        foreach (var itemDataId in equipStatePerCar[car].Values)
        {
            OnItemEquip(car.Car.DataId, $"{itemDataId}");
        }

        equipStatePerCar[car].Clear();
    }

    public void OnCustomizationUploaded(string carId) => OnPlayerContent(PlayerContentType.Wrap, carId);

    public void OnMediaShared()
    {
        // Needs at least two pieces: "abc_12" gives "abc", while "abc" or a null id sends nothing.
        if (CurrentRecordedAssetId()?.Split('_') is [var carId, _, ..])
        {
            OnPlayerContent(PlayerContentType.Share, carId);
        }
    }

    public void OnAppSettingsUpdated()
    {
        var sharing = AppSettingsSaveState.LoadedData.UsageSharing;
        // Switches the service only when its state differs from the setting. OnStart calls this
        // too, so the setting applies before the first heartbeat.
        if (trackingService is not null && trackingService.IsEnabled() != sharing)
        {
            trackingService.SetEnable(sharing);
        }
    }

    public void OnConnectionStatusChanged()
    {
        // Only going offline is reported; coming back sends nothing.
        if (!IsOnline())
        {
            LogTolvEvent(new QuorTolvError(QuorTolvError.Type.DISCONNECT, QuorTolvError.Id.DISCONNECT, ""));
        }
    }

    public void OnError(QuorTolvError error) => LogTolvEvent(error);

    public void SetContextAttribute(string key, string value) => trackingService?.SetContextAttribute(key, value);

    public void SetPlayerId(string key, string value) => trackingService?.SetPlayerId(key, value);

    protected override void OnStart()
    {
        lastPageTime = Engine.Time.Seconds;
        trackingService = MosvelBridge_TrackingService.GetService();
        OnAppSettingsUpdated();
        Every(HeartbeatSeconds, OnHeartbeat, firstAfter: HeartbeatSeconds);
    }

    /// <summary>The events carry these objects as texts, not as nested JSON.</summary>
    private static string OneKeyText(string key, string? value) => CompactJson.Write(new JObject { [key] = value ?? "" });

    private static string ModelText(string carDataId) => OneKeyText("veh_model", carDataId);

    /// <summary>
    /// The cast drops fractions, so 30.9 seconds is sent as 30.
    /// </summary>
    private void OnHeartbeat() => LogTolvEvent(new TolvHeartbeatEvent((uint)Engine.Time.Seconds));

    private void OnNewPage(string appSection, string carDataId)
    {
        var pageId = carDataId == "" ? appSection : $"{appSection}/{carDataId}";
        // The duration belongs to the page being left: opening B at 25.4 s after A at 10 s sends
        // page B, from A, with 15. Build this before the fields are updated, or it would point to
        // itself with zero.
        var view = new TolvPageViewEvent(pageId, lastPageId, (uint)Math.Round(Engine.Time.Seconds - lastPageTime));
        (lastPageId, lastPageTime) = (pageId, Engine.Time.Seconds);
        LogTolvEvent(view);
    }

    private void OnUiInteraction(UIInteractionType type, string carDataId)
    {
        var objectId = type switch
        {
            UIInteractionType.Preorder => "preorder",
            UIInteractionType.CarDownload => "car_download",
            UIInteractionType.SecretCarToken => "secret_token",
            _ => null,
        };
        if (objectId is null)
        {
            Log.Error($"Unknown UIInteractionType '{type}', won't send 'ui_interaction' TOLV event.");
            return;
        }

        // A preorder isn't tied to a car, so it has no custom data.
        var custom = type == UIInteractionType.Preorder ? null : ModelText(carDataId);
        LogTolvEvent(new TolvUiInteractionEvent("selection", objectId, "menu", custom));
    }

    private void OnItemEquip(string? carDataId, string itemDataId) =>
        LogTolvEvent(new TolvVehEquipEvent("visual", carDataId, OneKeyText("itemid", itemDataId)));

    private void OnPlayerContent(PlayerContentType type, string carDataId)
    {
        if (!Enum.IsDefined(type))
        {
            Log.Error($"Unknown PlayerContentType '{type}', won't send 'player_content' TOLV event.");
            return;
        }

        LogTolvEvent(new TolvPlayerContentEvent(ModelText(carDataId), type == PlayerContentType.Wrap ? "wrap" : "share"));
    }

    private void LogTolvEvent(TolvEvent tolvEvent)
    {
        using var error = trackingService?.LogEvent(tolvEvent);
        // False for a null error too, so nothing is logged when there is no service or the result
        // reports no error.
        if (error?.IsNull() == false)
        {
            using var cause = error.GetCause();
            Log.Warning($"Couldn't LogTolvEvent: {cause}");
        }
    }
}
