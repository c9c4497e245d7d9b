/*
 * Turns short profiles of radius and offset along the facing direction into round surfaces, and
 * adds them straight to the given part. Depths are fixed while radii mostly scale, so a small lens
 * is as deep as a large one. No state is kept between calls.
 */
using static Quor.Content.ShellShapes;

namespace Quor.Content;

/// <summary>The round things inside a lamp.</summary>
public static class LampOptics
{
    /// <summary>A projector: a glowing lens in a dark ring, in a chrome barrel.</summary>
    public static void AddLens(PartShape part, Vector3 centre, Vector3 facing, float radius, Finish light)
    {
        var barrel = Lathe(16, (radius * 1.05f, -0.035f), (radius, 0), (radius * 0.9f, 0.003f), (radius * 0.78f, -0.002f));
        part.Add(barrel.Placed(centre, facing), Finish.Chrome);
        // Starts and ends on the neighbouring profiles' end points with the same 16 sides, so the
        // three surfaces meet without gaps.
        part.Add(Lathe(16, (radius * 0.78f, -0.002f), (radius * 0.55f, -0.003f)).Placed(centre, facing), Finish.GlossBlack);
        part.Add(Lathe(16, (radius * 0.55f, -0.003f), (radius * 0.35f, 0.002f), (0, 0.004f)).Placed(centre, facing), light);
    }

    public static void AddHalo(PartShape part, Vector3 centre, Vector3 facing, float radius, Finish light) =>
        part.Add(Lathe(20, (radius, 0.003f), (radius - 0.006f, 0.005f)).Placed(centre, facing), light);

    /// <summary>A stepped chrome bowl round a bulb.</summary>
    public static void AddReflector(PartShape part, Vector3 centre, Vector3 facing, float radius, Finish light)
    {
        var bowl = Lathe(
            20,
            (radius, -0.02f),
            (radius, 0),
            (radius * 0.92f, 0.001f),
            (radius * 0.8f, -0.009f),
            (radius * 0.72f, -0.007f),
            (radius * 0.5f, -0.016f));
        part.Add(bowl.Placed(centre, facing), Finish.Chrome);
        // The rim, at 0.56 of the radius, is wider than the bowl's open end at 0.5, so it covers
        // that hole.
        part.Add(Lathe(20, (radius * 0.56f, -0.014f), (radius * 0.36f, -0.006f), (0, -0.003f)).Placed(centre, facing), light);
    }
}
