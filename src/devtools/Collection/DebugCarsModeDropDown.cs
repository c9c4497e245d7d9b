namespace Quor.DevTools;

/// <summary>Chooses between the drops (entry 0) and the saved cars (entry 1) of the cars section.</summary>
public sealed class DebugCarsModeDropDown : Component
{
    public const int Drops = 0;
    public const int Saved = 1;

    public required MockNavigator navigator { get; init; }

    /// <summary>The entry shown as chosen.</summary>
    public int Value { get; private set; }

    /// <summary>A user's choice: the cars section shows that entry's cars in place of the current ones.</summary>
    public void OnValueChanged(int entry)
    {
        Value = entry;
        navigator.Open(Section.CARS.Value, entry == Saved ? CarsMode.SAVED.Value : CarsMode.DROP.Value, n => n.navigateReplace());
    }

    /// <summary>Follows a cars mode chosen elsewhere; a car's detail leaves the choice as it is.</summary>
    public void UpdateValueTo(string mode)
    {
        if (mode == CarsMode.DROP.Value)
        {
            Value = Drops;
        }
        else if (mode == CarsMode.SAVED.Value)
        {
            Value = Saved;
        }
    }

    protected override void OnEnable() => Value = Drops;
}
