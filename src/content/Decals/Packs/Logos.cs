/*
 * Builds the pack of sponsor decals, each a name, a sheet size and a lambda that draws on a
 * Sketch. Ink and blend mode are state of the Sketch and carry on from call to call, so the order
 * within a chain matters: later shapes cover earlier ones, and after Knife each shape erases until
 * the next Ink. Plain and Coloured turn the lambdas into designs and switch off flipping, and for
 * Coloured tinting too.
 */
namespace Quor.Content;

/// <summary>Sponsors, all invented.</summary>
internal static class Logos
{
    private const uint White = 0xFFFFFF;
    private const uint Black = 0x141519;

    /// <summary>
    /// The lettering styles stand above Pack because static fields are initialised in textual
    /// order; below it they would still be unset while the pack is being built.
    /// </summary>
    private static readonly Lettering Upright = new(Slant: 0);
    private static readonly Lettering Wide = new(Weight: 2.5f, Slant: 0.3f, Stretch: 1.25f, Spacing: 0.7f);
    private static readonly Lettering Fine = new(Weight: 1.5f, Slant: 0, Spacing: 3.2f);
    private static readonly Lettering Narrow = new(Weight: 2.4f, Slant: 0, Stretch: 0.7f);

    /// <summary>
    /// Coordinates must fit the width and height given beside the name. The bars of Nyxo Audio stay
    /// centred on y 26: bar 0 starts at 20 and is 12 high, bar 2 starts at 4 and is 44 high. Night
    /// Shift needs its Ink after the Knife, or the words would be cut out as well. The wings of
    /// Apex Club are mirrored about 85, half its width, and drawn before the discs, which hide
    /// their inner ends.
    /// </summary>
    public static readonly DecalPack Pack = new("Logos",
    [
        Plain("Plov Works", 200, 62, s => s.Text("PLOV", 100, 20, 40, Wide).Text("WORKS", 96, 55, 13, Fine)
            .Fill("M4 52H50L48 58H2Z").Fill("M144 52H190L188 58H142Z")),
        Plain("Tarmaq", 220, 34, s => s.Text("TARMAQ", 110, 17, 34).Knife().Box(0, 21, 220, 1.8f).Box(0, 26, 220, 2.4f)),
        Plain("Nyxo Audio", 200, 52, s => s.Text("NYXO", 130, 17, 33, Upright).Text("AUDIO", 130, 46, 11, Fine)
            .Repeat(5, i => s.Box(i * 11, 4 + Math.Abs(i - 2) * 8, 7, 44 - Math.Abs(i - 2) * 16, 3.5f))),
        Plain("Driftwerk", 230, 52, s => s.Text("DRIFTWERK", 115, 15, 26).Brush("M4 50Q110 30 226 38", 9, 0.25f)),
        Plain("Night Shift", 150, 76, s => s.Disc(34, 38, 34).Knife().Disc(50, 32, 30).Ink(White)
            .Text("NIGHT", 96, 24, 21).Text("SHIFT", 98, 50, 21)),
        Plain("Turbo", 210, 44, s => s.Fill("M13 0H210L197 44H0Z").Knife().Text("TURBO", 105, 22, 28, Wide)),
        Coloured("Orzo Oil", 110, 110, s => s.Ink(0xD7261E).Disc(55, 55, 55).Ink(White).Ring(55, 55, 50, 2.4f)
            .Ink(0xFFC61A).Fill("M55 12C60 22 66 27 66 33A11 11 0 0 1 44 33C44 27 50 22 55 12Z").Text("MOTOR OIL", 55, 83, 7.5f, Upright)
            .Ink(White).Text("ORZO", 55, 61, 21, Upright)),
        Coloured("Grippa Tyres", 200, 58, s => s.Ink(0xFFD012).Box(0, 0, 200, 58, 8).Ink(Black).Text("GRIPPA", 100, 22, 30)
            .Text("RACING TYRES", 98, 47.5f, 9, Fine)),
        Coloured("Brakko", 200, 52, s => s.Ink(Black).Box(0, 0, 200, 52, 26).Ink(0xFF3B2F).Ring(26, 26, 15, 9).Ink(Black)
            .Stroke("M10 42L42 10", 3).Ink(White).Text("BRAKKO", 120, 26, 22, Upright)),
        Coloured("Zellvo Energy", 190, 66, s => s.Ink(0x9BF01E).Fill("M30 0L0 38H17L10 66L44 24H26L36 0Z").Text("ENERGY", 116, 53, 11, Fine)
            .Ink(White).Text("ZELLVO", 119, 28, 24)),
        Coloured("Haldra Springs", 96, 112, s => s.Ink(White).Fill("M0 0H96V62Q96 96 48 112Q0 96 0 62Z")
            .Ink(0x1451B8).Fill("M4 4H92V62Q92 93 48 107.6Q4 93 4 62Z").Ink(White).Text("HALDRA", 48, 22, 18, Narrow)
            .Ink(0xFFC61A).Stroke("M32 42H64L32 53H64L32 64H64L32 75H64L32 86H64", 4, SkiaSharp.SKStrokeCap.Round)),
        Coloured("Oktavo Fuel", 190, 64, s => s.Ink(0xFF6A13).Fill("M18 0H190L172 64H0Z").Ink(0x10264F).Fill("M21 4H185L174 42H10Z")
            .Ink(White).Text("OKTAVO", 98, 23, 24).Text("RACE FUEL 102", 92, 53, 11)),
        Coloured("Apex Club", 170, 76, s => s.Ink(0xD9DDE3, metallic: true)
            .Mirrored(85, () => s.Repeat(3, i => s.Fill($"M{i * 12} {20 + i * 13}H60v9H{i * 12 + 9}Z"))).Disc(85, 38, 38)
            .Ink(Black).Disc(85, 38, 34).Ink(White).Text("APEX", 85, 35, 14, Upright).Text("CLUB", 85, 52, 8, Fine).Star(85, 17, 7, 2.8f)),
    ]);

    private static DecalDesign Plain(string name, float width, float height, Action<Sketch> draw) =>
        new(name, width, height, draw) { CanFlip = false };

    /// <summary>
    /// Starts from Plain and copies the record with one change, so CanFlip stays false here too.
    /// </summary>
    private static DecalDesign Coloured(string name, float width, float height, Action<Sketch> draw) =>
        Plain(name, width, height, draw) with { CanTint = false };
}
