/*
 * Draws the flame and tribal decals. The flames share one method: a list of points goes through
 * Fire, which returns a closed outline to be filled, stroked or, in Layered, stacked in several
 * inks. The other designs are fixed paths. Drawing happens only when a design's action is called,
 * on a sheet of the width and height given in Pack, which the coordinates must fit.
 */
namespace Quor.Content;

/// <summary>Fire and blades. They stream from the nose, at the left.</summary>
internal static class Flames
{
    private const int EdgeSteps = 48;

    // Tips and the hollows between them in turn, from the top down; the first and the last point are on the root.
    private static readonly Vector2[] Classic =
    [
        new(0, 60), new(190, 12), new(92, 31), new(285, 30), new(150, 48), new(356, 55), new(122, 67), new(300, 80), new(84, 87),
        new(205, 104), new(0, 60),
    ];

    private static readonly Vector2[] Long = [new(0, 38), new(270, 13), new(130, 30), new(398, 38), new(165, 46), new(310, 62), new(0, 38)];

    public static readonly DecalPack Pack = new("Flames",
    [
        new("Hot rod flames", 360, 116, s => s.Fill(Fire(Classic))),
        new("Long flames", 400, 76, s => s.Fill(Fire(Long))),
        new("Ghost flames", 360, 116, s => s.Stroke(Fire(Classic), 2.4f)),
        new("Inferno", 360, 116, s => Layered(s, Classic, 0xD8231A, 0xFF7A12, 0xFFD53A)) { CanTint = false },
        new("Blue fire", 400, 76, s => Layered(s, Long, 0x1443C9, 0x1FA9F5, 0xDDF6FF)) { CanTint = false },
        new("Fireball", 78, 110, Fireball),
        new("Tribal blade", 360, 100, TribalBlade),
        new("Tribal crest", 260, 110, s => s.Mirrored(130, () => TribalHalf(s))),
        new("Shards", 380, 96, Shards),
    ]);

    private static void Layered(Sketch s, Vector2[] points, params uint[] inks) => s.Repeat(inks.Length, layer =>
    {
        // Each layer shrinks towards the root by 24% in length and 7% in height, so the third is
        // 52% long and lies over the others. The first and last points stay equal, as Fire needs.
        var shrunk = points.Select(point => points[0] + (point - points[0]) * new Vector2(1 - 0.24f * layer, 1 - 0.07f * layer));
        s.Ink(inks[layer]).Fill(Fire([.. shrunk]));
    });

    /// <summary>Straight tongues with round hollows between them, all bent by one wave.</summary>
    private static string Fire(Vector2[] points)
    {
        // Each pair of neighbours makes one edge of 48 points. A step stops short of the second
        // point, which the next edge supplies, so none is doubled.
        var edge = points.Zip(points.Skip(1)).SelectMany(pair => Enumerable.Range(0, EdgeSteps).Select(step =>
        {
            // The left point of a pair is the hollow. Counting t from there in both directions
            // gives the two sides of a tongue the same curve.
            var (hollow, tip) = pair.First.X < pair.Second.X ? pair : (pair.Second, pair.First);
            var t = pair.First == hollow ? (float)step / EdgeSteps : 1 - (float)step / EdgeSteps;
            var isRoot = hollow == points[0];
            // Along goes with t squared, so at t = 0.5 the edge has a quarter of its length but
            // already 44% of its height, or 78% at the root. That makes the hollows round.
            var across = isRoot ? 1 - MathF.Pow(1 - t, 2.2f) : 0.42f * (1 - MathF.Pow(1 - t, 5)) + 0.58f * t * t * t * t;
            return new Vector2(float.Lerp(hollow.X, tip.X, t * t), float.Lerp(hollow.Y, tip.Y, across));
        }));
        // The wave depends on position alone, so neighbouring edges bend together. It is nil at
        // the root and full from x = 150, and needs 8.5 units free above and below: Classic spans
        // 12 to 104 of 116.
        return Sketch.Outline(edge.Select(at => new Vector2(
            at.X + 1.5f, at.Y + 8.5f * Scalar.SmoothStep(0, 150, at.X) * MathF.Sin(at.X / 21 + at.Y / 34))));
    }

    private static void Fireball(Sketch s) => s
        .Fill("M39 110C14 110 0 93 0 73C0 58 9 50 11 36C18 42 21 48 22 55C23 34 42 26 37 0C58 12 64 32 61 52C66 48 69 42 69 35"
            + "C76 48 78 60 78 73C78 93 64 110 39 110Z")
        .Knife()
        .Fill("M39 103C27 103 21 95 21 86C21 80 24 76 26 71C29 76 31 79 34 80C33 68 42 63 43 52C52 62 57 74 57 86C57 95 51 103 39 103Z");

    /// <summary>
    /// The first stroke is the spine; the others start within its width of 22, so they must move
    /// with it.
    /// </summary>
    private static void TribalBlade(Sketch s) => s
        .Brush("M0 62C70 20 130 84 210 56S310 30 360 44", 22, 0.35f)
        .Brush("M70 52C100 50 112 10 176 2", 15, 0.2f)
        .Brush("M140 62C176 56 196 18 268 12", 14, 0.2f)
        .Brush("M96 56C124 72 140 98 206 97", 14, 0.2f)
        .Brush("M190 60C226 58 246 86 312 76", 12, 0.2f)
        .Brush("M28 52C44 58 44 84 92 90", 10, 0.25f)
        .Brush("M40 49C52 40 46 20 78 12", 9, 0.25f);

    /// <summary>
    /// Only the left half is drawn, up to the axis at x = 130, where the spine stands.
    /// </summary>
    private static void TribalHalf(Sketch s) => s
        .Brush("M130 4V110", 15, 0.4f)
        .Brush("M130 88C108 30 60 66 0 8", 19, 0.35f)
        .Brush("M126 78C92 58 62 90 14 58", 13, 0.35f)
        .Brush("M128 84C106 78 92 104 56 96", 10, 0.35f)
        .Brush("M116 66C122 40 92 34 96 2", 11, 0.35f)
        .Brush("M84 48C72 40 56 30 60 8", 8, 0.25f);

    /// <summary>
    /// The long shards step back on their way, as from 190 44 to 170 60, which gives a torn edge.
    /// </summary>
    private static void Shards(Sketch s) => s
        .Fill("M0 84L190 44L170 60L330 30L226 72L250 58L120 86L140 70Z")
        .Fill("M96 46L250 6L228 24L380 0L236 42L246 30L196 38L206 26Z")
        .Fill("M170 96L290 68L280 78L364 62L262 94L266 84Z")
        .Fill("M20 62L110 22L84 48Z")
        .Fill("M318 44L372 24L346 46Z");
}
