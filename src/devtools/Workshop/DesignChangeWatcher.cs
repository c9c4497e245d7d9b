namespace Quor.DevTools;

/// <summary>
/// Tells when the design of the car in the workshop is changed, as opposed to only looked at: opening an editor, stepping
/// through the spots or asking for the car's values changes nothing, and a panel never sends back what it was shown.
/// </summary>
public sealed class DesignChangeWatcher : RNMessageHandler
{
    /// <summary>The messages that change the design; everything else the workshop hears only shows or asks.</summary>
    public static readonly IReadOnlySet<string> Changes = new HashSet<string>(StringComparer.Ordinal)
    {
        "WORKSHOP_PART_SELECT", "SET_COLOR", "SET_WINDOW_TINT", "SET_RIM_SIZE", "APPLY_TO_ALL_WHEELS",
        "STANCE_HEIGHT", "STANCE_CAMBER_FRONT", "STANCE_CAMBER_REAR", "SET_LICENSEPLATE_TEXT",
        "SELECT_DECAL_FROM_LIST", "DECAL_EDIT_MENU_TAPPED", "DECAL_REORDER_LAYER", "DECAL_EDIT_CONFIRM",
    };

    public GameEvent Changed { get; } = new();

    public override void OnMessage(MessageHandler message)
    {
        if (Changes.Contains(message.name))
        {
            Changed.Raise();
        }
    }
}
