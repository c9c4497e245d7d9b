namespace Quor.Desktop;

/// <summary>
/// The triangles of a mesh with the plane that each faces, so that a draw can be handed only those that face an eye. The device
/// would cull the others too, but a software renderer shades their vertices and sets them up first, on the thread that draws.
/// </summary>
internal sealed class FacingTriangles
{
    /// <summary>
    /// Of the distance to the eye: a triangle seen within about half a degree of edge-on is kept, since the device, which rounds
    /// corners to its pixel grid, may find that it faces the eye after all.
    /// </summary>
    private const float EdgeOn = 1e-2f;

    private readonly int[] indices;
    private readonly SubMesh[] runs;

    /// <summary>For each triangle, the unit normal of its front and that normal's offset from the origin.</summary>
    private readonly Vector4[] planes;

    private readonly Vector3 center;
    private readonly float radius;

    public FacingTriangles(Mesh mesh, int[] indices, SubMesh[] runs)
    {
        (this.indices, this.runs) = (indices, runs);
        (center, radius) = (mesh.Bounds.Center, mesh.Bounds.Size.Length() / 2);
        LongestRun = runs.Length == 0 ? 0 : runs.Max(run => run.IndexCount);
        planes = new Vector4[indices.Length / 3];
        for (var triangle = 0; triangle < planes.Length; triangle++)
        {
            var (a, b, c) = (mesh.Positions[indices[3 * triangle]], mesh.Positions[indices[3 * triangle + 1]], mesh.Positions[indices[3 * triangle + 2]]);

            // In this left-handed space the cross product points to where the corners run clockwise: the front.
            var front = Vector3.Cross(b - a, c - a);
            var normal = front == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(front);
            planes[triangle] = new Vector4(normal, Vector3.Dot(normal, a));
        }
    }

    /// <summary>The longest run of indices that <see cref="Select"/> may write.</summary>
    public int LongestRun { get; }

    /// <summary>
    /// Writes the indices of the sub-mesh's triangles that an eye at <paramref name="eye"/>, in the mesh's own space, sees with
    /// <paramref name="cull"/> in force, and returns how many it wrote.
    /// </summary>
    public int Select(int subMesh, Vector3 eye, CullMode cull, Span<int> selected)
    {
        var (first, count) = runs[subMesh];
        if (cull == CullMode.Off)
        {
            indices.AsSpan(first, count).CopyTo(selected);
            return count;
        }

        var (side, margin) = (cull == CullMode.Back ? 1f : -1f, -EdgeOn * (Vector3.Distance(eye, center) + radius));
        var eyePoint = new Vector4(eye, -1);
        var written = 0;
        for (var i = first; i < first + count; i += 3)
        {
            if (side * Vector4.Dot(planes[i / 3], eyePoint) >= margin)
            {
                selected[written++] = indices[i];
                selected[written++] = indices[i + 1];
                selected[written++] = indices[i + 2];
            }
        }

        return written;
    }
}
