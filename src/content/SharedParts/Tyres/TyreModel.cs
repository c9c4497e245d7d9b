namespace Quor.Content;

/// <summary>
/// A tyre's mesh. Its vertex colours hold the place across the tread pattern (red) and the share of the way from bead to tread
/// (blue), by which the shader resizes it. Its texture coordinates place the lettering.
/// </summary>
internal static class TyreModel
{
    private const float LetteringHeight = 0.038f;

    public static WheelMesh Build(TyreDesign design, float bead, float tread, float width)
    {
        var (half, wall, top) = (width / 2, tread - bead, width / 2 - design.Shoulder);
        var lip = bead - RimModel.TyreOverlap;

        // The outer half, from the tread down to the rim, and where each point lies across the tread pattern.
        (Ring Ring, float Across)[] outer =
        [
            (new(tread, top * 0.45f), 0.68f),
            (new(tread - 0.002f, top - 0.02f), 0.85f),
            (new(tread - 0.007f, top - 0.007f), 0.91f),
            (new(tread - 0.017f, top), 0.97f),
            (new(bead + wall * 0.55f, half + design.Bulge - design.Shoulder * 0.15f), 1),
            (new(bead + wall * 0.25f, half + design.Bulge * 0.55f), 1),
            (new(lip + 0.009f, half - 0.004f, 0.85f), 1),
            (new(lip + 0.004f, half - 0.002f), 1),
            (new(lip - 0.004f, half - 0.012f, 0.3f), 1),
        ];

        // The inner half is hardly ever seen.
        int[] kept = [8, 4, 2, 1];
        (Ring Ring, float Across)[] profile =
        [
            .. kept.Select(i => (outer[i].Ring with { Height = -outer[i].Ring.Height, Light = 0.6f }, 1 - outer[i].Across)),
            .. outer,
        ];

        var mesh = new WheelMesh { Material = TyreParts.Material };
        mesh.Turn(WheelMesh.FineSegments, [.. profile.Select(point => point.Ring)], (vertex, index) =>
        {
            var (ring, across) = profile[index];
            var inLettering = index < kept.Length ? 2 : 0.5f + (ring.Radius - bead - wall * 0.4f) / LetteringHeight;
            return vertex with
            {
                Uv = vertex.Uv with { Y = inLettering },
                Color = Color32.Round(new Color(across, ring.Light, Scalar.InverseLerp(lip + 0.009f, tread - 0.017f, ring.Radius))),
            };
        });
        return mesh;
    }
}
