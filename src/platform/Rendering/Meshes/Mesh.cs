namespace Quor.Platform;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct SubMesh(int FirstIndex, int IndexCount);

/// <summary>Triangles that never change once made. Seen from the front, a triangle's corners run clockwise.</summary>
public sealed class Mesh : GraphicsResource
{
    public const int UvSets = 4;

    private Bounds? bounds;

    public required Vector3[] Positions { get; init; }

    public required int[] Indices { get; init; }

    public Vector3[]? Normals { get; init; }

    public Color32[]? Colors { get; init; }

    /// <summary>Texture coordinates by set, with v running upwards. A set may be missing.</summary>
    public Vector2[]?[] Uvs { get; init; } = [];

    /// <summary>All the indices as one, unless given.</summary>
    public SubMesh[] SubMeshes
    {
        get => field ??= [new SubMesh(0, Indices.Length)];
        init;
    }

    public Bounds Bounds => bounds ??= Bounds.Around(Positions);

    /// <summary>A unit square about the origin that faces -z, and so a camera that looks along +z.</summary>
    public static Mesh CreateQuad() => new()
    {
        Name = "Quad",
        Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Uvs = [[new(0, 0), new(0, 1), new(1, 1), new(1, 0)]],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    public Vector2[]? Uv(int set) => Uvs.ElementAtOrDefault(set);
}
