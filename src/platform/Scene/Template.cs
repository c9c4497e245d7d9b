namespace Quor.Platform;

/// <summary>
/// A recipe for a tree of objects. Each instance is built anew, so the copy is deep and the references inside it point into
/// the copy.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>No component of the instance is created before all of it is built.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var root = parent?.CreateChild(name, active: false) ?? Engine.Current.Scene.CreateRoot(name, active: false);
        build(root);
        root.SetActive(true);
        return root;
    }
}
