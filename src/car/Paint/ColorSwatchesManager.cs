/*
 * Loads each swatch state at the start, writes an empty list for one that is still not loaded
 * after that, and saves the car paint list again when told that a car paint swatch was added.
 */
namespace Quor.Car;

/// <summary>Loads the three swatch lists, and sees to it that each has a file from the first run on.</summary>
public sealed class ColorSwatchesManager : Component
{
    public required ColorSwatchesState colorSwatchesCarpaintState { get; init; }

    public required ColorSwatchesState colorSwatchesDecalState { get; init; }

    public required ColorSwatchesState colorSwatchesRimsState { get; init; }

    /// <summary>
    /// An enum value other than CARPAINT and DECAL gets the rims state, so a new kind needs its own
    /// arm here.
    /// </summary>
    public ColorSwatchesState this[ColorSwatchType type] => type switch
    {
        ColorSwatchType.CARPAINT => colorSwatchesCarpaintState,
        ColorSwatchType.DECAL => colorSwatchesDecalState,
        _ => colorSwatchesRimsState,
    };

    public void OnColorSwatchAdded(string type)
    {
        if (type == ColorSwatchTypes.CarPaint)
        {
            colorSwatchesCarpaintState.Save();
        }
    }

    protected override void OnStart()
    {
        foreach (var state in Enum.GetValues<ColorSwatchType>().Select(type => this[type]))
        {
            state.Load();
            if (!state.Loaded)
            {
                state.Save(new ColorSwatchesList { list = [] });
            }
        }
    }
}
