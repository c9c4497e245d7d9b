namespace Quor.Core;

/// <summary>The main parts of the app.</summary>
public sealed class Section(string value) : TextEnum<Section>(value)
{
    public static readonly Section WORKSHOP = Declare(new("WORKSHOP"));
    public static readonly Section STUDIO = Declare(new("STUDIO"));
    public static readonly Section CARS = Declare(new("CARS"));
    public static readonly Section SHOWROOM = Declare(new("SHOWROOM"));
    public static readonly Section QUOR = Declare(new("QUOR"));
    public static readonly Section UNLOCK = Declare(new("UNLOCK"));

    /// <summary>Null for an unknown text: there is no section to fall back to.</summary>
    public static Section? Parse(string? text) => FindOrComplain(text);
}

/// <summary>What the cars section shows.</summary>
public sealed class CarsMode(string value) : TextEnum<CarsMode>(value)
{
    public static readonly CarsMode DROP = Declare(new("DROP"));
    public static readonly CarsMode SAVED = Declare(new("SAVED"));
    public static readonly CarsMode DETAIL = Declare(new("DETAIL"));

    public static CarsMode Parse(string? text) => FindOrComplain(text) ?? DROP;
}

/// <summary>What the studio makes.</summary>
public sealed class StudioMode(string value) : TextEnum<StudioMode>(value)
{
    public static readonly StudioMode SNAPSHOT = Declare(new("SNAPSHOT"));
    public static readonly StudioMode VIDEO = Declare(new("VIDEO"));
    public static readonly StudioMode AR = Declare(new("AR"));

    public static StudioMode Parse(string? text) => FindOrComplain(text) ?? SNAPSHOT;
}

/// <summary>Whether photos are taken from fixed cameras or from one that the user moves.</summary>
public sealed class SnapshotMode(string value) : TextEnum<SnapshotMode>(value)
{
    public static readonly SnapshotMode ANGLES = Declare(new("ANGLES"));
    public static readonly SnapshotMode FREE = Declare(new("FREE"));

    public static SnapshotMode Parse(string? text) => FindOrComplain(text) ?? FREE;
}

/// <summary>What the unlock section shows.</summary>
public sealed class UnlockMode(string value) : TextEnum<UnlockMode>(value)
{
    public static readonly UnlockMode OVERVIEW = Declare(new("OVERVIEW"));
    public static readonly UnlockMode REVEAL = Declare(new("REVEAL"));
    public static readonly UnlockMode DETAIL = Declare(new("DETAIL"));

    public static UnlockMode Parse(string? text) => FindOrComplain(text) ?? OVERVIEW;
}

/// <summary>What is being changed in the workshop.</summary>
public sealed class EditMode(string value) : TextEnum<EditMode>(value)
{
    public static readonly EditMode NONE = Declare(new(""));
    public static readonly EditMode PAINT = Declare(new("PAINT"));
    public static readonly EditMode PARTS = Declare(new("PARTS"));
    public static readonly EditMode VEHICLE = Declare(new("VEHICLE"));
    public static readonly EditMode WRAP = Declare(new("WRAP"));

    public static EditMode Parse(string? text) => FindOrComplain(text) ?? NONE;
}
