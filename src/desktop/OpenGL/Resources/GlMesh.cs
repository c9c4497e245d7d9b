using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Quor.Desktop;

internal sealed unsafe class GlMesh : GlObject
{
    // The attribute locations of Mesh.glsl.
    private const uint Position = 0;
    private const uint Normal = 1;
    private const uint VertexColor = 2;
    private const uint FirstUv = 3;

    private readonly uint vertexArray;
    private readonly List<uint> buffers = [];
    private FacingTriangles? coarse;
    private long bytes;

    public GlMesh(GlObjects objects, Mesh mesh)
        : base(objects)
    {
        vertexArray = Gl.GenVertexArray();
        Gl.BindVertexArray(vertexArray);
        Upload(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        AddAttribute(Position, mesh.Positions, 3);
        AddAttribute(Normal, mesh.Normals, 3);
        AddAttribute(VertexColor, mesh.Colors, 4, VertexAttribPointerType.UnsignedByte);
        for (var set = 0; set < Mesh.UvSets; set++)
        {
            AddAttribute(FirstUv + (uint)set, mesh.Uv(set), 2);
        }
    }

    /// <summary>What a shader reads where a mesh lacks an attribute: white, and outside every wrap region.</summary>
    public static void SetMissingAttributes(GL gl)
    {
        gl.VertexAttrib3(Normal, 0f, 1f, 0f);
        gl.VertexAttrib4(VertexColor, 1f, 1f, 1f, 1f);
        gl.VertexAttrib2(FirstUv + 3, -1f, 0f);
    }

    /// <returns>The number of triangles drawn.</returns>
    public int Draw(Mesh mesh, int subMesh)
    {
        Gl.BindVertexArray(vertexArray);
        var (first, count) = mesh.SubMeshes[subMesh];
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[0]);
        Gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * 4L));
        return count / 3;
    }

    /// <summary>The mesh with a fraction of its triangles, for images that end up blurred.</summary>
    /// <param name="cellSize">In the mesh's units, the size of detail that may be lost; the first that is given holds.</param>
    public FacingTriangles Coarse(Mesh mesh, float cellSize)
    {
        if (coarse == null)
        {
            var (indices, runs) = CoarseMesh.Of(mesh, cellSize);
            coarse = new FacingTriangles(mesh, indices, runs);
        }

        return coarse;
    }

    /// <summary>Draws the first <paramref name="count"/> indices that <paramref name="stream"/> holds, into this mesh's vertices.</summary>
    /// <returns>The number of triangles drawn.</returns>
    public int Draw(IndexStream stream, int count)
    {
        Gl.BindVertexArray(vertexArray);
        stream.Upload(count);
        Gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, null);
        return count / 3;
    }

    public override void Delete()
    {
        Gl.DeleteVertexArray(vertexArray);
        buffers.ForEach(Gl.DeleteBuffer);
        Objects.MeshBytes -= bytes;
    }

    private void AddAttribute<T>(uint location, T[]? values, int components, VertexAttribPointerType type = VertexAttribPointerType.Float)
        where T : unmanaged
    {
        if (values != null)
        {
            Upload(BufferTargetARB.ArrayBuffer, values);
            Gl.EnableVertexAttribArray(location);
            Gl.VertexAttribPointer(location, components, type, normalized: type != VertexAttribPointerType.Float, 0, null);
        }
    }

    private void Upload<T>(BufferTargetARB target, T[] values)
        where T : unmanaged
    {
        buffers.Add(Gl.GenBuffer());
        Gl.BindBuffer(target, buffers[^1]);
        Gl.BufferData<T>(target, values, BufferUsageARB.StaticDraw);
        var size = (long)values.Length * Unsafe.SizeOf<T>();
        bytes += size;
        Objects.MeshBytes += size;
    }
}
