/*
 * Turns the bytes of a binary glTF file into a tree of Model nodes in the scene's own space. Read
 * parses the file and walks its default scene through ReadNode, which recurses into the children
 * and hands a node's mesh to ReadMesh; there the primitives become one set of vertex arrays with a
 * sub-mesh each. As the library's validation is skipped, Require checks depth, indices and
 * positions. Failures other than running out of memory leave Read as InvalidDataException, which
 * the asset loaders catch and log.
 */
using SharpGLTF.Schema2;
using SharpGLTF.Validation;

namespace Quor.Platform;

/// <summary>Reads a binary glTF file as a <see cref="Model"/>.</summary>
public static class GlbReader
{
    /// <summary>A file whose nodes form a loop would otherwise overflow the stack.</summary>
    private const int DeepestTree = 64;

    /// <exception cref="InvalidDataException">The file is no sound model.</exception>
    public static Model Read(byte[] file)
    {
        try
        {
            // The library's validation costs more than the rest of loading; what could hurt the renderer is checked below.
            var scene = ModelRoot.ParseGLB(file, new ReadSettings { Validation = ValidationMode.Skip }).DefaultScene;
            Model[] roots = [.. scene.VisualChildren.Select(node => ReadNode(node, 0))];
            // A lone root is returned as it is, with its own placement; none or several get a
            // parent named after the scene.
            return roots is [var only] ? only : new Model(scene.Name ?? "") { Children = roots };
        }
        catch (Exception failure) when (failure is not (InvalidDataException or OutOfMemoryException))
        {
            // Unvalidated, a broken file makes the library throw just about anything.
            throw new InvalidDataException($"Not a sound glTF model ({failure.Message})", failure);
        }
    }

    /// <summary>
    /// A node without a mesh still becomes a Model, since its placement carries its children. Roots
    /// have depth 0, so 64 levels pass and the next one fails.
    /// </summary>
    private static Model ReadNode(Node node, int depth)
    {
        Require(depth < DeepestTree, "The nodes are nested too deeply");
        var placement = node.LocalTransform.GetDecomposed();
        return new Model(node.Name ?? "")
        {
            Position = GltfSpace.Mirror(placement.Translation),
            Rotation = GltfSpace.Mirror(placement.Rotation),
            Scale = placement.Scale,
            Mesh = node.Mesh == null ? null : ReadMesh(node.Mesh),
            MaterialNames = [.. node.Mesh?.Primitives.Select(primitive => primitive.Material?.Name ?? "") ?? []],
            Children = [.. node.VisualChildren.Select(child => ReadNode(child, depth + 1))],
        };
    }

    private static Mesh ReadMesh(SharpGLTF.Schema2.Mesh source)
    {
        // Primitives that share their positions share all their vertices.
        var vertexSets = source.Primitives.DistinctBy(PositionsOf).ToList();
        var indices = new List<int>();
        var subMeshes = new List<SubMesh>();
        foreach (var primitive in source.Primitives)
        {
            var positions = PositionsOf(primitive);
            // This set's vertices start after those of the sets before it: with sets of 100 and 50
            // vertices, triangle (0, 1, 2) of the second becomes (100, 101, 102).
            var offset = vertexSets.TakeWhile(set => PositionsOf(set) != positions).Sum(set => PositionsOf(set).Count);
            var first = indices.Count;
            foreach (var (a, b, c) in primitive.GetTriangleIndices())
            {
                // As unsigned, a negative index becomes huge and fails too. It is checked before
                // the offset is added, because an index past this set could land inside the next
                // one.
                Require(Math.Max((uint)a, Math.Max((uint)b, (uint)c)) < positions.Count, "A triangle names a vertex that is not there");
                indices.AddRange([offset + a, offset + b, offset + c]);
            }

            subMeshes.Add(new SubMesh(first, indices.Count - first));
        }

        var mesh = new Mesh
        {
            Name = source.Name ?? "",
            Positions = Gather(vertexSets, "POSITION", a => a.AsVector3Array(), GltfSpace.Mirror, default)!,
            Normals = Gather(vertexSets, "NORMAL", a => a.AsVector3Array(), GltfSpace.Mirror, Vector3.UnitY),
            Colors = Gather(vertexSets, "COLOR_0", a => a.AsColorArray(), c => Color32.Round(Color.FromVector(c)), new(255, 255, 255)),
            Uvs = [.. Enumerable.Range(0, Mesh.UvSets).Select(set =>
                Gather(vertexSets, $"TEXCOORD_{set}", a => a.AsVector2Array(), GltfSpace.FlipV, new Vector2(-1)))],
            Indices = [.. indices],
            SubMeshes = [.. subMeshes],
        };
        // Mirroring X turns the triangles inside out; swapping the last two corners, (0, 1, 2) to
        // (0, 2, 1), restores their facing.
        GltfSpace.ReverseWinding(mesh.Indices);
        Require(float.IsFinite(mesh.Bounds.Size.LengthSquared()), "A position is not a finite number");
        return mesh;
    }

    private static Accessor PositionsOf(MeshPrimitive primitive) => primitive.GetVertexAccessor("POSITION");

    /// <summary>One attribute of all the vertex sets in a row; null when none of them has it.</summary>
    private static TOut[]? Gather<TIn, TOut>(
        List<MeshPrimitive> sets, string attribute, Func<Accessor, IList<TIn>> read, Func<TIn, TOut> convert, TOut absent)
    {
        if (sets.TrueForAll(set => set.GetVertexAccessor(attribute) == null))
        {
            return null;
        }

        // Sized and filled by the position counts, so that entry i of each gathered attribute
        // belongs to the same vertex; a set without this attribute is padded with the absent
        // value.
        var values = new TOut[sets.Sum(set => PositionsOf(set).Count)];
        var next = 0;
        foreach (var set in sets)
        {
            var stored = set.GetVertexAccessor(attribute) is { } accessor ? read(accessor) : null;
            for (int i = 0, count = PositionsOf(set).Count; i < count; i++)
            {
                values[next++] = stored == null ? absent : convert(stored[i]);
            }
        }

        return values;
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new InvalidDataException(otherwise);
        }
    }
}
