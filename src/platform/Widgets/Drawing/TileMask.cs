namespace Quor.Platform;

/// <summary>A set of screen pixels, kept in coarse tiles so that it always comes apart into few rectangles that do not overlap.</summary>
public sealed class TileMask(int width, int height)
{
    private const int TileSize = 8;

    private readonly int columns = (width + TileSize - 1) / TileSize;
    private readonly bool[] tiles = new bool[((width + TileSize - 1) / TileSize) * ((height + TileSize - 1) / TileSize)];
    private readonly Area screen = new(0, 0, width, height);
    private bool isEmpty = true;

    public void Add(Area pixels)
    {
        var area = pixels.Intersect(screen);
        if (area.IsEmpty)
        {
            return;
        }

        isEmpty = false;
        var (left, right) = ((int)area.X / TileSize, (int)MathF.Ceiling(area.Right / TileSize));
        for (var row = (int)area.Y / TileSize; row * TileSize < area.Bottom; row++)
        {
            tiles.AsSpan(row * columns + left, right - left).Fill(true);
        }
    }

    /// <summary>Adds every pixel in which two pictures may differ.</summary>
    public void AddDifference(List<DrawCommand> before, List<DrawCommand> after)
    {
        // Commands came or went somewhere in the middle: pair the common end from behind, and the rest from the front.
        var (oldCount, newCount) = (before.Count, after.Count);
        while (oldCount > 0 && newCount > 0 && before[oldCount - 1] == after[newCount - 1])
        {
            oldCount--;
            newCount--;
        }

        for (var i = 0; i < Math.Max(oldCount, newCount); i++)
        {
            if (i >= oldCount || i >= newCount || before[i] != after[i])
            {
                Add(i < oldCount ? before[i].Reach : default);
                Add(i < newCount ? after[i].Reach : default);
            }
        }
    }

    /// <summary>Replaces the list's rectangles by the mask's, and empties the mask.</summary>
    public void MoveInto(List<Area> rectangles)
    {
        rectangles.Clear();
        while (!isEmpty && tiles.AsSpan().IndexOf(true) is var first and >= 0)
        {
            var (top, left) = Math.DivRem(first, columns);
            var length = tiles.AsSpan(first, columns - left).IndexOf(false) is var end and >= 0 ? end : columns - left;
            var rows = 0;
            for (var at = first; at < tiles.Length && !tiles.AsSpan(at, length).Contains(false); at += columns, rows++)
            {
                tiles.AsSpan(at, length).Clear();
            }

            rectangles.Add(new Area(left * TileSize, top * TileSize, length * TileSize, rows * TileSize).Intersect(screen));
        }

        isEmpty = true;
    }
}
