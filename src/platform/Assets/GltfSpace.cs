namespace Quor.Platform;

/// <summary>
/// glTF is right-handed with v running down; the scene is left-handed with v running up. Each conversion is its own inverse, so
/// reading and writing share them.
/// </summary>
public static class GltfSpace
{
    public static Vector3 Mirror(Vector3 vector) => vector with { X = -vector.X };

    public static Quaternion Mirror(Quaternion rotation) => rotation with { Y = -rotation.Y, Z = -rotation.Z };

    public static Vector2 FlipV(Vector2 uv) => uv with { Y = 1 - uv.Y };

    /// <summary>Keeps each triangle's first corner first.</summary>
    public static void ReverseWinding(Span<int> indices)
    {
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        }
    }
}
