namespace Quor.Content;

/// <summary>
/// The swatches of the trim atlas that have a name. The value is a trim's vertex colour in red, and the atlas cell: its row
/// (value / 16) is the paint preset, its column the colour.
/// </summary>
public enum TrimSwatch : byte
{
    GlossBlack = 0,
    SatinBlack = 1,
    MattBlack = 2,
    DarkGrey = 3,
    White = 5,
    Red = 6,
    Chrome = 16 + 5,
    DarkChrome = 16 + 3,
    Gunmetal = 2 * 16 + 3,
    Silver = 2 * 16 + 4,
    Gold = 2 * 16 + 8,
    Brushed = 4 * 16 + 4,
    Carbon = 6 * 16 + 4,
    ForgedCarbon = 9 * 16 + 3,
    TexturedPlastic = 12 * 16 + 2,
}
