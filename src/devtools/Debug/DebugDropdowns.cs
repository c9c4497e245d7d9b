/*
 * Three dropdowns of the debug menu, each tying an entry's index to a stored setting.
 * OnDropdownChanged passes the user's choice on: week and tier go out as injected messages, while
 * the server choice is raised as an event and saved here. OnEnable goes the other way and selects
 * the entry for the stored value, leaving the dropdown untouched when nothing was loaded.
 */
using System.Globalization;
using Quor.Car;

namespace Quor.DevTools;

/// <summary>Chooses the developer week; entry k stands for week k + 1. On enable it shows the week of the developer date.</summary>
public sealed class DebugWeekDropdown : Component
{
    public required Dropdown dropdown { get; init; }

    public required StringSaveState DebugCurrentDateSaveState { get; init; }

    public required DropSaveState DropSaveState { get; init; }

    /// <summary>
    /// Entries count from 0 and weeks from 1: index 2 sends "3".
    /// </summary>
    public void OnDropdownChanged(int index) => DebugMenu.Inject("DEBUG_SET_WEEK", (index + 1).ToString(CultureInfo.InvariantCulture));

    protected override void OnEnable()
    {
        var date = DebugCurrentDateSaveState.Load();
        if (!DebugCurrentDateSaveState.Loaded)
        {
            return;
        }

        try
        {
            var now = DeveloperDate.Parse(date.payload);
            var drops = DropSaveState.Load().list ?? [];
            // Looks for the first drop released after the developer date; the one before it is the
            // current week. With the third drop (position 2) as the first later one, the value
            // becomes 1, which stands for week 2. This relies on the drops being sorted by release
            // date.
            for (var position = 0; position < drops.Length; position++)
            {
                if (DeveloperDate.Parse(drops[position].ReleaseDate) > now)
                {
                    dropdown.Value = position - 1;
                    return;
                }
            }
        }
        catch (FormatException failure)
        {
            Log.Warning($"The developer week cannot be shown: {failure.Message}");
        }
    }
}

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
            // A stored tier other than LOW shows as high, mirroring OnDropdownChanged, where a
            // value other than 0 sends "HIGH".
            dropdown.Value = settings.GraphicsTier == GraphicsTier.LOW.Value ? 0 : 1;
        }
    }
}

/// <summary>Chooses the backend's environment, by its number; the choice is kept for the next run.</summary>
public sealed class DebugServerDropdown : Component
{
    public required Dropdown dropdown { get; init; }

    public required StringSaveState DebugServerSettingSaveState { get; init; }

    public required GameEventInt DebugSetServerEvent { get; init; }

    public void OnDropdownChanged(int index)
    {
        DebugSetServerEvent.Raise(index);
        DebugServerSettingSaveState.Save(new StringData { payload = index.ToString(CultureInfo.InvariantCulture) });
    }

    protected override void OnEnable()
    {
        var stored = DebugServerSettingSaveState.Load();
        if (DebugServerSettingSaveState.Loaded)
        {
            // NumberStyles.None accepts digits only, so a sign, a space or an empty text ends in
            // the warning and leaves the selection alone.
            if (int.TryParse(stored.payload, NumberStyles.None, CultureInfo.InvariantCulture, out var index))
            {
                dropdown.Value = index;
            }
            else
            {
                Log.Warning($"The stored server choice is no number: {stored.payload}");
            }
        }
    }
}
