/*
 * Sends the chosen tier to the debug menu as a message, and on enable sets the dropdown from the
 * saved settings.
 */
namespace Quor.DevTools;

/// <summary>Chooses the graphics tier: low (0) or high (1).</summary>
public sealed class DebugTierDropdown : Component
{
    public required Dropdown dropdown { get; init; }

    public required AppSettingsSaveState AppSettingsSaveState { get; init; }

    public void OnDropdownChanged(int value) => DebugMenu.Inject("SET_GRAPHICS_TIER", value == 0 ? "LOW" : "HIGH");

    protected override void OnEnable()
    {
        var settings = AppSettingsSaveState.Load();
        if (AppSettingsSaveState.Loaded)
        {
            // Any stored tier but LOW shows as entry 1.
            dropdown.Value = settings.GraphicsTier == GraphicsTier.LOW.Value ? 0 : 1;
        }
    }
}
