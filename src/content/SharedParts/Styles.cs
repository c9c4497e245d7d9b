namespace Quor.Content;

// Saved cars name their parts by ids made from these names and numbers: add to the ends, and never rename.

public enum RimStyle
{
    Star,
    Twin,
    Fork,
    Mesh,
    Turbine,
    Blade,
    Split,
    Multi,
    Dish,
    Classic,
    Rally,
    Aero,
    Fan,
    Web,
}

public enum TyreStyle
{
    Street,
    Stretch,
    Drag,
}

public enum DiscStyle
{
    Vented,
    Drilled,
    Slotted,
}

public enum CaliperStyle
{
    Street,
    Sport,
    Race,
}

public enum PlateStyle
{
    Classic,
    Sunset,
    Alpine,
}
