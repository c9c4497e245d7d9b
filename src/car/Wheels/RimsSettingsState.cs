namespace Quor.Car;

/// <summary>The rim settings of one axle of the car that was loaded last.</summary>
public sealed class RimsSettingsState
{
    public GenericColorData primary { get; set; } = new();

    public GenericColorData secondary { get; set; } = new();

    /// <summary>An index into the rim's size list. It may stand above <see cref="maxRimSize"/>.</summary>
    public float rimSize { get; set; } = 4;

    public float maxRimSize { get; set; } = 4;

    /// <summary>True when no saved rim setting was applied to the axle.</summary>
    public bool isStock { get; set; } = true;
}
