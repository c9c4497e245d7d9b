namespace Quor.Content;

/// <summary>The four views of a car's drawing.</summary>
public enum StencilView
{
    /// <summary>Points are (z, y).</summary>
    Front,

    /// <summary>Points are (z, y).</summary>
    Rear,

    /// <summary>Points are (x, y).</summary>
    Side,

    /// <summary>Points are (x, z).</summary>
    Top,
}

/// <summary>
/// An outline drawn in one view of the car's left half and pushed through the near side of the skin. One that starts and ends on
/// the centre line carries on across it; a single point gives a circle whose radius is the rounding.
/// </summary>
public sealed record Stencil(StencilView View, Contour Outline)
{
    /// <summary>The line of sight, into the car.</summary>
    public Vector3 Inwards => View switch
    {
        StencilView.Front => Vector3.UnitX,
        StencilView.Rear => -Vector3.UnitX,
        StencilView.Side => -Vector3.UnitZ,
        _ => -Vector3.UnitY,
    };

    public static Stencil InFront(double rounding, params ReadOnlySpan<(double Z, double Y)> corners) =>
        Across(StencilView.Front, rounding, corners, new Vector2(-1, 1));

    public static Stencil InRear(double rounding, params ReadOnlySpan<(double Z, double Y)> corners) =>
        Across(StencilView.Rear, rounding, corners, new Vector2(-1, 1));

    public static Stencil OnTop(double rounding, params ReadOnlySpan<(double X, double Z)> corners) =>
        Across(StencilView.Top, rounding, corners, new Vector2(1, -1));

    public static Stencil OnSide(double rounding, params ReadOnlySpan<(double X, double Y)> corners) =>
        new(StencilView.Side, Contour.Of(rounding, corners));

    public Vector2 Project(Vector3 point) => View switch
    {
        StencilView.Side => new(point.X, point.Y),
        StencilView.Top => new(point.X, point.Z),
        _ => new(point.Z, point.Y),
    };

    /// <summary>The place on the skin that a point of the drawing stands for.</summary>
    public ShellVertex OnSkin(BodyShape body, Vector2 point) => View switch
    {
        StencilView.Front => body.FromFront(point.X, point.Y),
        StencilView.Rear => body.FromRear(point.X, point.Y),
        StencilView.Side => body.FromSide(point.X, point.Y),
        _ => body.FromAbove(point.X, point.Y),
    };

    public SpaceField Region(BodyShape body) => point =>
    {
        var farSide = View switch
        {
            StencilView.Front => point.X - body.Front.X + 0.15f,
            StencilView.Rear => body.Rear.X + 0.2f - point.X,
            StencilView.Side => 0.45f - point.Z,
            _ => 0.45f - point.Y,
        };
        return MathF.Max(Outline.Distance(Project(point)), farSide);
    };

    private static Stencil Across(StencilView view, double rounding, ReadOnlySpan<(double, double)> corners, Vector2 mirror)
    {
        var half = Contour.ToVectors(corners);
        var crosses = half.Length > 1 && half[0] * mirror == half[0] && half[^1] * mirror == half[^1];
        Vector2[] points = crosses ? [.. half, .. half[1..^1].Reverse().Select(point => point * mirror)] : half;
        return new Stencil(view, new Contour((float)rounding, points));
    }
}
