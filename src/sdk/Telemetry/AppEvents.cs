/*
 * Defines the events that MosvelCustomTracking builds for the app. Each constructor takes all of
 * its event's data at once, so there are no setters, and the base class gets the event name.
 */
namespace Quor.Sdk;

public sealed class TolvHeartbeatEvent : TolvEvent
{
    public TolvHeartbeatEvent(uint sessionDuration) : base("heartbeat") => addRequiredParameterAsUInt("sdur", sessionDuration);
}

/// <summary>
/// Sends the same event name as Tracking.TolvPageViewEvent but with other arguments: there a type
/// is required, here the duration is.
/// </summary>
public sealed class TolvPageViewEvent : TolvEvent
{
    public TolvPageViewEvent(string? pageId, string? fromId, uint pageDuration) : base("page_view")
    {
        addRequiredParameterAsString("pgid", pageId);
        // Not required, because the first page of a session has no page before it.
        addParameterAsString("fromid", fromId);
        addRequiredParameterAsUInt("pgdur", pageDuration);
    }
}

public sealed class TolvUiInteractionEvent : TolvEvent
{
    public TolvUiInteractionEvent(string? action, string? uiElementId, string? uiElementType, string? customData = null)
        : base("ui_interaction")
    {
        addRequiredParameterAsString("action", action);
        addRequiredParameterAsString("object_id", uiElementId);
        addParameterAsString("object_type", uiElementType);
        // The caller passes JSON already written as text, so it arrives as a string value and not
        // as a nested object.
        addParameterAsJsonNode("custom", customData);
    }
}

public sealed class TolvVehEquipEvent : TolvEvent
{
    public TolvVehEquipEvent(string? itemType, string? vehicleModel, JToken? itemAttributes) : base("veh_equip")
    {
        addRequiredParameterAsString("item_type", itemType);
        addRequiredParameterAsString("veh_model", vehicleModel);
        addParameterAsJsonNode("item_attr", itemAttributes);
    }
}

public sealed class TolvPlayerContentEvent : TolvEvent
{
    public TolvPlayerContentEvent(JToken? content, string? type) : base("player_content")
    {
        addRequiredParameterAsJsonNode("content", content);
        addParameterAsString("type", type);
    }
}
