namespace Quor.Platform;

/// <summary>A named node of the scene tree, with a placement and components.</summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    internal SceneObject(Scene scene, string name, SceneObject? parent, bool active)
    {
        (Scene, Name, Parent, IsActiveSelf) = (scene, name, parent, active);
        Transform = new Transform(this);
        Layer = parent?.Layer ?? Layer.Default;
        IsActive = active && (parent?.IsActive ?? true);
        Siblings.Add(this);
    }

    public Scene Scene { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>A new object starts on its parent's layer.</summary>
    public Layer Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; }

    /// <summary>True when this object and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps a root object when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    private List<SceneObject> Siblings => Parent?.children ?? Scene.RootList;

    public SceneObject CreateChild(string name, bool active = true) => new(Scene, name, this, active);

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.SyncLifeCycle();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first match on this object or below it, depth first, inactive objects included.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found == null && i < children.Count; i++)
        {
            found = children[i].FindBelow<T>();
        }

        return found;
    }

    /// <summary>Every match on this object or below it, depth first, inactive objects included.</summary>
    public List<T> FindAllBelow<T>() => [.. SelfAndDescendants().SelectMany(node => node.components.OfType<T>())];

    /// <summary>The nearest match on this object or an ancestor.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first direct child of that name.</summary>
    public SceneObject? FindChild(string name) => children.Find(child => child.Name == name);

    public IEnumerable<SceneObject> SelfAndDescendants() => children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public void SetLayerOfTree(Layer layer)
    {
        Layer = layer;
        children.ForEach(child => child.SetLayerOfTree(layer));
    }

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Makes this the last child of the parent, or a root. It keeps its local values unless told to stay in place.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        for (var ancestor = parent; ancestor != null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
            {
                throw new InvalidOperationException($"\"{Name}\" cannot be put below itself");
            }
        }

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Transform.Invalidate();
        if (keepWorldPlacement)
        {
            (Transform.Position, Transform.Rotation) = (position, rotation);
            Transform.LocalScale = scale / (parent?.Transform.WorldScale ?? Vector3.One);
        }

        RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        Siblings.Remove(this);
        Siblings.Insert(Math.Clamp(index, 0, Siblings.Count), this);
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyAtEndOfFrame(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshActivity();
        Array.ForEach([.. children], child => child.DestroyNow());
        Array.ForEach([.. components], component => component.Remove());
        Siblings.Remove(this);
    }

    public override string ToString() => Name;

    internal void Detach(Component component) => components.Remove(component);

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive())
        {
            return;
        }

        // The whole tree changes state before the first hook runs, so that every hook sees the final state.
        var affected = new List<Component>();
        PropagateActivity(affected);
        affected.ForEach(component => component.SyncLifeCycle());
    }

    private void PropagateActivity(List<Component> affected)
    {
        if (IsActive != ShouldBeActive())
        {
            IsActive = !IsActive;
            affected.AddRange(components);
            children.ForEach(child => child.PropagateActivity(affected));
        }
    }

    private bool ShouldBeActive() => IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? true);
}
