using System.Runtime.InteropServices;

namespace Quor.Desktop;

/// <summary>
/// A mesh with a fraction of its triangles, for images that end up blurred. All vertices that share a cell of a grid and face
/// roughly the same way are replaced by the first of them, and the triangles that collapse are dropped.
/// </summary>
internal static class CoarseMesh
{
    /// <summary>The new indices into the same vertices, with a run for each of the mesh's sub-meshes.</summary>
    public static (int[] Indices, SubMesh[] SubMeshes) Of(Mesh mesh, float cellSize)
    {
        var delegates = Delegates(mesh, cellSize);
        var indices = new List<int>();
        var subMeshes = new List<SubMesh>();
        foreach (var (first, count) in mesh.SubMeshes)
        {
            var start = indices.Count;
            for (var i = first; i < first + count; i += 3)
            {
                var (a, b, c) = (delegates[mesh.Indices[i]], delegates[mesh.Indices[i + 1]], delegates[mesh.Indices[i + 2]]);
                if (a != b && b != c && c != a)
                {
                    indices.AddRange([a, b, c]);
                }
            }

            subMeshes.Add(new SubMesh(start, indices.Count - start));
        }

        return ([.. indices], [.. subMeshes]);
    }

    private static int[] Delegates(Mesh mesh, float cellSize)
    {
        var firstInCell = new Dictionary<long, int>();
        var delegates = new int[mesh.Positions.Length];
        for (var i = 0; i < delegates.Length; i++)
        {
            var cell = (mesh.Positions[i] - mesh.Bounds.Min) / cellSize;
            var key = (long)cell.X << 43 | (long)cell.Y << 23 | (long)cell.Z << 3 | Facing(mesh.Normals?[i] ?? default);
            ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(firstInCell, key, out var isTaken);
            delegates[i] = first = isTaken ? first : i;
        }

        return delegates;
    }

    /// <summary>Which of the six axis directions is nearest.</summary>
    private static long Facing(Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        var axis = size.X > size.Y && size.X > size.Z ? 0 : size.Y > size.Z ? 1 : 2;
        return 2 * axis + (normal[axis] < 0 ? 1 : 0);
    }
}
