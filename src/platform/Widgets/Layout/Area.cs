/*
 * Does the arithmetic of rectangles and margins for layout, drawing and clipping. Areas that are
 * cut, shrunk or grown go through Between, which keeps their sizes from turning negative; the
 * constructor itself checks nothing.
 */
namespace Quor.Platform;

/// <summary>A rectangle of the interface. Unlike the scene, the interface counts from the top left, as one reads.</summary>
public readonly record struct Area(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Edges that cross give a size of 0: left 20 and right 10 make an empty area at 20. Intersect
    /// relies on this for areas that lie apart.
    /// </summary>
    public static Area Between(float left, float top, float right, float bottom) =>
        new(left, top, MathF.Max(0, right - left), MathF.Max(0, bottom - top));

    public static Area Around(Vector2 center, float width, float height) =>
        new(center.X - width / 2, center.Y - height / 2, width, height);

    /// <summary>
    /// The right and bottom edges are left out, so a point on the border between two neighbours
    /// belongs to one of them.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Contains(Area other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Bottom <= Bottom;

    public bool Overlaps(Area other) => other.X < Right && X < other.Right && other.Y < Bottom && Y < other.Bottom;

    public Area Inside(Insets edges) => Between(X + edges.Left, Y + edges.Top, Right - edges.Right, Bottom - edges.Bottom);

    /// <summary>
    /// The number becomes four equal insets, and negative insets move the edges outwards.
    /// </summary>
    public Area Grown(float amount) => Inside(-amount);

    public Area Intersect(Area other) => Between(
        MathF.Max(X, other.X), MathF.Max(Y, other.Y), MathF.Min(Right, other.Right), MathF.Min(Bottom, other.Bottom));
}

/// <summary>A distance from each edge. A single number stands for all four.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all);
}

public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}
