/*
 * Turns a model tree into GLB bytes through SharpGLTF. Write makes a writer for one file, and
 * AddNode walks the tree, giving each model a node and, where it has triangles, a mesh. Every
 * conversion to glTF's space happens on the way: positions, normals and node transforms are
 * mirrored, texture coordinates flipped and triangle winding reversed. These belong together,
 * since a mirror without the reversed winding would turn the surfaces inside out.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Schema2;
using Mesh = Quor.Platform.Mesh;

namespace Quor.Content;

/// <summary>Writes a model of the scene's space as binary glTF: the inverse of <see cref="GlbReader"/>.</summary>
public sealed class GlbWriter
{
    private readonly ModelRoot file = ModelRoot.CreateModel();

    private GlbWriter() { }

    public static byte[] Write(Model model)
    {
        var writer = new GlbWriter();
        writer.file.DefaultScene = writer.file.UseScene(0);
        writer.AddNode(writer.file.DefaultScene, model);
        return [.. writer.file.WriteGLB(new WriteSettings { Validation = SharpGLTF.Validation.ValidationMode.Skip })];
    }

    private void AddNode(IVisualNodeContainer parent, Model model)
    {
        var node = parent.CreateNode(model.Name);
        node.LocalTransform = new(model.Scale, GltfSpace.Mirror(model.Rotation), GltfSpace.Mirror(model.Position));
        // A model with no mesh or no indices still gets its node, because its children hang from
        // it.
        if (model.Mesh is { Indices.Length: > 0 } mesh)
        {
            node.Mesh = AddMesh(mesh, model.MaterialNames);
        }

        foreach (var child in model.Children)
        {
            AddNode(node, child);
        }
    }

    private SharpGLTF.Schema2.Mesh AddMesh(Mesh source, string[] materialNames)
    {
        var mesh = file.CreateMesh(source.Name);
        // The list makes the accessors once for all primitives to share. Walking the iterator
        // again for each sub-mesh would store the vertices again.
        var attributes = Attributes(source).ToList();
        // Sub-meshes pair with material names by position, and Zip stops at the shorter list, so a
        // sub-mesh without a name is not written.
        foreach (var (subMesh, materialName) in source.SubMeshes.Zip(materialNames).Where(pair => pair.First.IndexCount > 0))
        {
            var primitive = mesh.CreatePrimitive();
            attributes.ForEach(attribute => primitive.SetVertexAccessor(attribute.Name, attribute.Values));
            // ToArray copies the range because Indices reverses the winding in place, which must
            // not reach the caller's mesh.
            primitive.SetIndexAccessor(Indices(source.Indices.AsSpan(subMesh.FirstIndex, subMesh.IndexCount).ToArray()));
            // Materials are looked up by name across the file, so nodes that use the same name
            // share one.
            primitive.Material = file.LogicalMaterials.FirstOrDefault(m => m.Name == materialName) ?? file.CreateMaterial(materialName);
        }

        return mesh;
    }

    private IEnumerable<(string Name, Accessor Values)> Attributes(Mesh mesh)
    {
        yield return ("POSITION", Vertices(Array.ConvertAll(mesh.Positions, GltfSpace.Mirror), DimensionType.VEC3));
        if (mesh.Normals != null)
        {
            yield return ("NORMAL", Vertices(Array.ConvertAll(mesh.Normals, n => GltfSpace.Mirror(Unit(n))), DimensionType.VEC3));
        }

        if (mesh.Colors != null)
        {
            yield return ("COLOR_0", Vertices(mesh.Colors, DimensionType.VEC4, EncodingType.UNSIGNED_BYTE));
        }

        // The format allows no gap in the numbering of the sets.
        for (var set = 0; set <= Array.FindLastIndex(mesh.Uvs, uvs => uvs != null); set++)
        {
            // A missing set below the last used one is filled with zero coordinates, one for each
            // vertex.
            var uvs = mesh.Uvs[set] ?? new Vector2[mesh.Positions.Length];
            yield return ($"TEXCOORD_{set}", Vertices(Array.ConvertAll(uvs, GltfSpace.FlipV), DimensionType.VEC2));
        }

        // A normal shorter than about 1e-6 has no usable direction and becomes straight up, where
        // normalising a zero vector would give NaN.
        static Vector3 Unit(Vector3 normal) => normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : Vector3.UnitY;
    }

    private Accessor Vertices<T>(T[] values, DimensionType dimensions, EncodingType encoding = EncodingType.FLOAT)
        where T : struct
    {
        var accessor = file.CreateAccessor();
        // Whatever is not float is marked as normalised, so a colour byte of 255 reads as 1.
        var format = new SharpGLTF.Memory.AttributeFormat(dimensions, encoding, encoding != EncodingType.FLOAT);
        accessor.SetVertexData(View(values, format.ByteSize, BufferMode.ARRAY_BUFFER), 0, values.Length, format);
        return accessor;
    }

    private Accessor Indices(int[] indices)
    {
        GltfSpace.ReverseWinding(indices);
        var accessor = file.CreateAccessor();
        // Stride 0 leaves it unset: glTF allows a stride for vertex data only.
        accessor.SetIndexData(View(indices, 0, BufferMode.ELEMENT_ARRAY_BUFFER), 0, indices.Length, IndexEncodingType.UNSIGNED_INT);
        return accessor;
    }

    private BufferView View<T>(T[] values, int stride, BufferMode mode)
        where T : struct => file.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), 0, null, stride, mode);
}
