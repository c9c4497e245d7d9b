namespace Quor.Car;

/// <summary>The nine wrap regions. The value is the region's group index, which models carry in their fourth UV set.</summary>
public enum WrapRegion
{
    Front,
    Rear,
    Top,
    Left,
    Right,
    WindowLeft,
    WindowFront,
    WindowRight,
    WindowRear,
}

/// <summary>A rectangle in texture coordinates: 0..1, counted from the bottom left.</summary>
public readonly record struct UvRect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;
}

/// <summary>Where one region lies in the wrap textures.</summary>
/// <param name="SquareMetres">The length on the car that one side of the region's square stands for.</param>
/// <param name="Piece">The part of the region's square that a car can reach.</param>
/// <param name="Cell">The part of the wrap textures that shows that piece.</param>
public sealed record WrapCell(WrapRegion Region, float SquareMetres, UvRect Piece, UvRect Cell)
{
    /// <summary>Maps a place in the region's square to its place in the wrap textures.</summary>
    public Vector2 ToTexture(Vector2 inSquare) => Cell.Min + (inSquare - Piece.Min) / Piece.Size * Cell.Size;
}

/// <summary>
/// The atlas of the wrap textures, the same for every car. Each square shows its region as seen from outside, upright; the top
/// lies nose to the left. Left and right mirror each other about the square's vertical centre line, and so do the side windows.
/// </summary>
public static class WrapLayout
{
    public const int TextureSize = 2048;

    /// <summary>Pixels round each cell that belong to no other cell; filling them keeps filtering from bleeding.</summary>
    public const int Gutter = 4;

    /// <summary>In the order of <see cref="WrapRegion"/>.</summary>
    public static readonly IReadOnlyList<WrapCell> Cells =
    [
        Cell(WrapRegion.Front, 2.6f, metres: (-1.15f, -0.5f, 2.3f, 1.2f), pixels: (1412, 1148, 632, 300)),
        Cell(WrapRegion.Rear, 2.6f, metres: (-1.15f, -0.6f, 2.3f, 1.65f), pixels: (1412, 1456, 632, 400)),
        Cell(WrapRegion.Top, 5.2f, metres: (-2.6f, -1.15f, 5.2f, 2.3f), pixels: (4, 1148, 1400, 560)),
        Cell(WrapRegion.Left, 5.2f, metres: (-2.6f, -0.55f, 5.2f, 1.6f), pixels: (4, 4, 2040, 564)),
        Cell(WrapRegion.Right, 5.2f, metres: (-2.6f, -0.55f, 5.2f, 1.6f), pixels: (4, 576, 2040, 564)),
        Cell(WrapRegion.WindowLeft, 6.4f, metres: (-3.15f, -0.35f, 3.1f, 0.7f), pixels: (1412, 1864, 632, 180)),
        Cell(WrapRegion.WindowFront, 6.4f, metres: (-0.85f, 1, 1.7f, 1.3f), pixels: (644, 1716, 380, 328)),
        Cell(WrapRegion.WindowRight, 6.4f, metres: (0.05f, -0.35f, 3.1f, 0.7f), pixels: (4, 1716, 632, 180)),
        Cell(WrapRegion.WindowRear, 6.4f, metres: (-0.8f, -2.3f, 1.6f, 1.3f), pixels: (1032, 1716, 372, 328)),
    ];

    public static WrapCell Of(WrapRegion region) => Cells[(int)region];

    /// <param name="metres">The piece, measured from the square's centre.</param>
    private static WrapCell Cell(
        WrapRegion region,
        float squareMetres,
        (float X, float Y, float Width, float Height) metres,
        (int X, int Y, int Width, int Height) pixels)
    {
        var pieceMin = new Vector2(0.5f) + new Vector2(metres.X, metres.Y) / squareMetres;
        var cellMin = new Vector2(pixels.X, pixels.Y) / TextureSize;
        return new WrapCell(
            region,
            squareMetres,
            new UvRect(pieceMin, pieceMin + new Vector2(metres.Width, metres.Height) / squareMetres),
            new UvRect(cellMin, cellMin + new Vector2(pixels.Width, pixels.Height) / TextureSize));
    }
}
