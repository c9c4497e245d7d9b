/*
 * Passes the chosen index on as an event and saves it as text, then reads that text back on enable
 * to set the dropdown again.
 */
using System.Globalization;

namespace Quor.DevTools;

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
            // NumberStyles.None accepts digits alone, so "2" is taken, while "-1" or " 2" ends in
            // the warning and leaves the dropdown as it was.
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
