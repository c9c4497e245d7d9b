namespace Quor.Platform;

/// <summary>Shows a mesh at its object's place while it is running.</summary>
public class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }

    /// <summary>One for each sub-mesh; a sub-mesh without one is not drawn.</summary>
    public Material?[] Materials { get; set; } = [];

    /// <summary>The first material.</summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>Values for this renderer alone; they hold over its materials'.</summary>
    public ShaderValues Overrides { get; } = new();

    /// <summary>Within a render queue, a higher order is drawn later whatever the distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Set it where the vertex shader moves vertices out of the mesh's bounds.</summary>
    public bool IsNeverCulled { get; set; }

    public Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected override void OnEnable() => Owner.Scene.Renderers.Add(this);

    protected override void OnDisable() => Owner.Scene.Renderers.Remove(this);
}
