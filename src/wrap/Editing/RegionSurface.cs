namespace Quor.Wrap;

/// <summary>Points spread over one region of a car, from which to tell how its square lies on the screen.</summary>
public sealed class RegionSurface
{
    private const int SquareUvs = 2;
    private const int RegionUvs = 3;
    private const int MostPoints = 600;

    /// <summary>Points within about this part of the screen's height decide; a single crease or wheel arch does not.</summary>
    private const float Neighbourhood = 0.1f;

    private readonly List<(Vector3 Position, Vector2 InSquare)> points = [];

    public void Survey(SceneObject car, int region)
    {
        points.Clear();
        foreach (var renderer in car.FindAllBelow<MeshRenderer>())
        {
            if (renderer is { IsRunning: true, Mesh: { } mesh } && mesh.Uv(SquareUvs) is { } places && mesh.Uv(RegionUvs) is { } regions)
            {
                for (var i = 0; i < regions.Length; i++)
                {
                    if (MathF.Round(regions[i].X) == region)
                    {
                        points.Add((renderer.Transform.ToWorld(mesh.Positions[i]), places[i]));
                    }
                }
            }
        }
    }

    /// <summary>
    /// The movement in the square that one on the screen stands for near a pixel: the weighted least-squares fit over the points.
    /// Null when the region is missing, or seen edge on.
    /// </summary>
    public Matrix3x2? PerPixelAt(Vector2 pixel, Camera camera)
    {
        var radius = Neighbourhood * camera.Engine.Screen.Height;

        // Sums over vectors of (x, y on the screen; u, v in the square).
        var (total, mean, byX, byY) = (0f, Vector4.Zero, Vector4.Zero, Vector4.Zero);
        for (var i = 0; i < points.Count; i += points.Count / MostPoints + 1)
        {
            var seen = camera.WorldToScreen(points[i].Position);
            var away = (new Vector2(seen.X, seen.Y) - pixel) / radius;
            var weight = seen.Z > 0 ? MathF.Pow(1 + away.LengthSquared(), -3) : 0;
            var point = new Vector4(away, points[i].InSquare.X, points[i].InSquare.Y);
            (total, mean, byX, byY) = (total + weight, mean + point * weight, byX + point * away.X * weight, byY + point * away.Y * weight);
        }

        (byX, byY) = ((byX - mean * mean.X / total) / total, (byY - mean * mean.Y / total) / total);
        var spread = new Matrix3x2(byX.X, byX.Y, byY.X, byY.Y, 0, 0);
        return spread.GetDeterminant() > 1e-4f && Matrix3x2.Invert(spread, out var inverse)
            ? inverse * new Matrix3x2(byX.Z, byX.W, byY.Z, byY.W, 0, 0) * (1 / radius)
            : null;
    }
}
