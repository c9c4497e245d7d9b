/*
 * Computes the small repeating textures that give paints their flakes, weaves and grain. Draw asks
 * a map's At function for a Detail at each pixel and packs slope, mask and lightness into the four
 * colour channels. The patterns depend only on the point and on TileNoise with fixed seeds, so
 * they come out the same on each run and share no changing state. Cell and tow counts are whole
 * numbers so that a tile continues across its edges.
 */
namespace Quor.Content;

/// <summary>The structure under the clear coat at one point.</summary>
/// <param name="Slope">How far the surface leans along each axis, -1..1.</param>
/// <param name="Mask">What the preset's mask keywords read: 1 is smooth, metal or coloured.</param>
/// <param name="Lightness">Multiplies the paint's colour, 0..4.</param>
internal readonly record struct Detail(Vector2 Slope, float Mask, float Lightness);

internal sealed record DetailMap(string Name, int Size, Func<Vector2, Detail> At)
{
    public Bitmap Draw()
    {
        var image = new Bitmap(Size, Size);
        for (var i = 0; i < image.Pixels.Length; i++)
        {
            // The half moves the sample to the pixel's centre and keeps it strictly between 0 and
            // 1, so the integer casts in the patterns round down.
            var (slope, mask, lightness) = At(new Vector2(i % Size + 0.5f, i / Size + 0.5f) / Size);
            // A flat surface is stored as 0.5 in the first two channels. Lightness goes in as half
            // its root, which fits 0..4 into 0..1 and spends more steps on dark values: 1 becomes
            // 0.5 and 4 becomes 1. Whatever reads it must double and then square it.
            image.Pixels[i] = Color32.Round(new Color(slope.X / 2 + 0.5f, slope.Y / 2 + 0.5f, mask, MathF.Sqrt(lightness) / 2));
        }

        return image;
    }
}

/// <summary>One repeating tile for each paint preset that has a structure.</summary>
internal static class DetailMaps
{
    /// <summary>
    /// The names become the file names of the textures. For a weave to repeat, tows must be a
    /// multiple of twice over.
    /// </summary>
    public static readonly DetailMap[] All =
    [
        new("MetalFlake_Small_NO", 512, at => Flakes(at, cells: 256, share: 0.6f, tilt: 0.25f)),
        new("MetalFlake_NO", 512, at => Flakes(at, cells: 128, share: 0.75f, tilt: 0.55f)),
        new("Brushed_NO", 256, Brushed),
        new("CarbonFiberA_Colored_NO", 64, at => Weave(at, tows: 4, over: 2, lightness: 1.5f)),
        new("CarbonFiberA_NO", 64, at => Weave(at, tows: 4, over: 2, lightness: 0.12f)),
        new("CarbonFiberB_NO", 64, at => Weave(at, tows: 2, over: 1, lightness: 0.12f)),
        new("CarbonFiberC_NO", 128, Herringbone),
        new("Carbon_A_CC_M", 64, at => Weave(at, tows: 4, over: 2, lightness: 1)),
        new("CarbonFiber_ForgedComposite_NO", 512, Forged),
        new("Demascus_NO", 512, Damascus),
        new("Rough_NO", 256, Rough),
    ];

    private static Detail Flakes(Vector2 at, int cells, float share, float tilt)
    {
        var (x, y) = TileNoise.Chip(at, cells, stretch: 1);
        // A chip has one set of random values, so its whole area leans one way. Seed 0 decides
        // whether it is a flake at all. The cube makes bright flakes rare: 0.5 adds only an eighth
        // of the full amount.
        return Random(0) < share
            ? new Detail(new Vector2(Random(1) - 0.5f, Random(2) - 0.5f) * 2 * tilt, 1, 0.85f + 1.2f * tilt * MathF.Pow(Random(3), 3))
            : new Detail(default, 0, 0.92f);

        float Random(int seed) => TileNoise.Cell(x, y, cells, seed);
    }

    private static Detail Brushed(Vector2 at)
    {
        // The divisor is the sum of the weights, 1 + 1 + 0.6, so the mix keeps the range of a
        // single layer, -0.5..0.9, and the lightness stays between 0.35 and 2.17.
        var scratch = (Streaks(128, 1) + Streaks(48, 2) + 0.6f * Streaks(16, 3)) / 2.6f;
        return new Detail(new Vector2(scratch * 0.9f, 0), 1, 1 + 1.3f * scratch);

        // The first noise is sampled at y 0 and so depends on x alone, which draws it out into
        // lines along y; the second varies their strength along the way.
        float Streaks(int count, int seed) =>
            TileNoise.Smooth(new Vector2(at.X, 0), count, seed) * (0.6f + 0.8f * TileNoise.Smooth(at, 8, seed + 9)) - 0.5f;
    }

    /// <summary>Each tow passes over and under so many others: 1 is a plain weave, 2 a twill.</summary>
    private static Detail Weave(Vector2 at, int tows, int over, float lightness) =>
        Tow(at * tows, ((int)(at.X * tows) + (int)(at.Y * tows)) / over % 2 == 0, lightness);

    private static Detail Herringbone(Vector2 at)
    {
        const int Tows = 8;
        var (x, y) = ((int)(at.X * Tows), (int)(at.Y * Tows));
        // The distance from the middle row turns the diagonal round halfway up, and again at the
        // tile's edge, where row 8 would equal row 0.
        return Tow(at * Tows, (x + Math.Abs(y - Tows / 2)) / 2 % 2 == 0, lightness: 0.12f);
    }

    private static Detail Tow(Vector2 inTows, bool isWarp, float lightness)
    {
        // Runs from -1 at one edge of the tow through 0 in its middle to 1 at the other, so the
        // slope rounds the tow and the edges drop to 0.4 of its lightness.
        var across = (isWarp ? inTows.X : inTows.Y) % 1 * 2 - 1;
        var slope = isWarp ? new Vector2(across * 0.3f, 0.12f) : new Vector2(-0.12f, across * 0.3f);
        return new Detail(slope, isWarp ? 1 : 0, lightness * (isWarp ? 1 : 0.3f) * (1 - 0.6f * across * across));
    }

    private static Detail Forged(Vector2 at)
    {
        const int Cells = 26;
        var (x, y) = TileNoise.Chip(at, Cells, stretch: 3);
        var shine = TileNoise.Cell(x, y, Cells, 3);
        var slope = new Vector2(TileNoise.Cell(x, y, Cells, 1) - 0.5f, TileNoise.Cell(x, y, Cells, 2) - 0.5f) * 0.6f;
        // Cubing leaves most chips dark: a shine of 0.5 gives 0.0475, against 0.24 at the very
        // top.
        return new Detail(slope, shine, 0.02f + 0.22f * shine * shine * shine);
    }

    private static Detail Damascus(Vector2 at)
    {
        // The 22 must stay whole, or the bands would not meet where the tile repeats; the noise
        // wraps by itself.
        var fold = 22 * at.X + 7 * TileNoise.Smooth(at, 5, 1) + 2.2f * TileNoise.Smooth(at, 13, 2);
        var (sin, cos) = MathF.SinCos(MathF.Tau * fold);
        var layer = Scalar.SmoothStep(-0.4f, 0.4f, sin);
        return new Detail(new Vector2(cos * 0.08f, 0), layer, float.Lerp(0.25f, 1.3f, layer));
    }

    private static Detail Rough(Vector2 at)
    {
        // Taking off a half centres the lean on zero, so the surface is level on average.
        var slope = new Vector2(TileNoise.Smooth(at, 24, 1) - 0.5f, TileNoise.Smooth(at, 24, 2) - 0.5f);
        return new Detail(slope * 1.2f, 0, 0.85f + 0.9f * slope.X + 0.3f * (TileNoise.Smooth(at, 6, 3) - 0.5f));
    }
}
