/*
 * Saves and restores cube textures. The sizes of the levels are not stored: Read derives each from
 * the size in the header, so the levels must be in order, each half as wide as the one before.
 */
using System.Runtime.InteropServices;

namespace Quor.Platform;

/// <summary>A ".cube" file: the size and the number of levels as 32-bit integers, then each level as half floats.</summary>
public static class CubeFile
{
    public static byte[] Write(CubeTexture cube)
    {
        using var file = new MemoryStream();
        file.Write(MemoryMarshal.AsBytes<int>([cube.Width, cube.Levels.Count]));
        foreach (var level in cube.Levels)
        {
            file.Write(MemoryMarshal.AsBytes(level.AsSpan()));
        }

        return file.ToArray();
    }

    public static CubeTexture Read(byte[] bytes)
    {
        using var file = new BinaryReader(new MemoryStream(bytes));
        var (size, count) = (file.ReadInt32(), file.ReadInt32());
        // Size 256 allows at most Log2(256) + 1 = 9 levels, the last 1 by 1. Checked first, as
        // these numbers size the arrays below.
        if (size is < 1 or > 2048 || count < 1 || count > int.Log2(size) + 1)
        {
            throw new InvalidDataException("Not a cube texture");
        }

        var levels = new Half[count][];
        for (var level = 0; level < count; level++)
        {
            levels[level] = new Half[(size >> level) * (size >> level) * 6 * 3];
            file.ReadExactly(MemoryMarshal.AsBytes(levels[level].AsSpan()));
        }

        return new CubeTexture(size, levels);
    }
}
