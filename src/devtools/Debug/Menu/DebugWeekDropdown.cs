/*
 * Sends the chosen entry to the debug menu as a week number, and on enable works back from the
 * saved developer date and the drops' release dates to an entry.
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
            for (var position = 0; position < drops.Length; position++)
            {
                // The first drop released after the date ends the search, and the entry before it
                // is shown: with position 3 the first later one, entry 2 (week 3) is set. This
                // relies on the list being in release order.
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
