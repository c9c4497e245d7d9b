namespace Quor.Platform;

/// <summary>A tree of placed meshes whose materials are only names. Its instances share the meshes.</summary>
public sealed record Model(string Name)
{
    /// <summary>What an instance is drawn with until it is given real materials.</summary>
    public const string PlaceholderShader = "Quor/Unlit";

    public Vector3 Position { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public Vector3 Scale { get; init; } = Vector3.One;

    public Mesh? Mesh { get; init; }

    /// <summary>One for each sub-mesh.</summary>
    public string[] MaterialNames { get; init; } = [];

    public Model[] Children { get; init; } = [];

    public IEnumerable<Mesh> Meshes => Children.SelectMany(child => child.Meshes).Concat(Mesh == null ? [] : [Mesh]);

    /// <param name="parent">Null makes a root object.</param>
    /// <param name="materialFor">The material of a name; without it, a placeholder that carries the name.</param>
    public SceneObject Instantiate(SceneObject? parent = null, Func<string, Material?>? materialFor = null)
    {
        materialFor ??= name => new Material(PlaceholderShader) { Name = name };
        var node = parent?.CreateChild(Name) ?? Engine.Current.Scene.CreateRoot(Name);
        (node.Transform.LocalPosition, node.Transform.LocalRotation, node.Transform.LocalScale) = (Position, Rotation, Scale);
        if (Mesh != null)
        {
            node.Add(new MeshRenderer { Mesh = Mesh, Materials = [.. MaterialNames.Select(materialFor)] });
        }

        foreach (var child in Children)
        {
            child.Instantiate(node, materialFor);
        }

        return node;
    }
}
