namespace Quor.Content;

/// <summary>Repeatable randomness over the unit square that continues across its edges.</summary>
internal static class TileNoise
{
    /// <summary>0..1 for one cell of a grid with that many cells to a side.</summary>
    public static float Cell(int x, int y, int cells, int seed)
    {
        var hash = (uint)((x + cells) % cells * 374761393 + (y + cells) % cells * 668265263 + seed * 1274126177);
        hash = (hash ^ hash >> 13) * 1274126177;
        return ((hash ^ hash >> 16) & 0xffffff) / (float)0x1000000;
    }

    /// <summary>0..1, with about that many hills to a side.</summary>
    public static float Smooth(Vector2 at, int cells, int seed)
    {
        var (x, y) = ((int)MathF.Floor(at.X * cells), (int)MathF.Floor(at.Y * cells));
        var (u, v) = (Scalar.SmoothStep(x, x + 1, at.X * cells), Scalar.SmoothStep(y, y + 1, at.Y * cells));
        return float.Lerp(Row(y), Row(y + 1), v);

        float Row(int row) => float.Lerp(Cell(x, row, cells, seed), Cell(x + 1, row, cells, seed), u);
    }

    /// <summary>The cell of the nearest of scattered points, each reaching further along a direction of its own.</summary>
    public static (int X, int Y) Chip(Vector2 at, int cells, float stretch)
    {
        var (nearest, least) = ((0, 0), float.MaxValue);
        for (var neighbour = 0; neighbour < 25; neighbour++)
        {
            var (x, y) = ((int)(at.X * cells) + neighbour % 5 - 2, (int)(at.Y * cells) + neighbour / 5 - 2);
            var offset = at * cells - new Vector2(x + Cell(x, y, cells, 101), y + Cell(x, y, cells, 102));
            var (sin, cos) = MathF.SinCos(MathF.PI * Cell(x, y, cells, 103));
            var distance = MathF.Max(MathF.Abs(offset.X * cos + offset.Y * sin) / stretch, MathF.Abs(offset.Y * cos - offset.X * sin));
            (nearest, least) = distance < least ? ((x, y), distance) : (nearest, least);
        }

        return nearest;
    }
}
