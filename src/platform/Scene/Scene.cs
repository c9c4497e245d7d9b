namespace Quor.Platform;

/// <summary>The tree of objects, and the passes of a frame over its components.</summary>
public sealed class Scene
{
    private readonly Dictionary<string, Action<Scene>> configurations = [];
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<SceneObject> doomed = new();

    /// <summary>In the order of enabling. A disabled component leaves a hole until the end of the frame, so a pass never skips.</summary>
    private readonly List<Component?> running = [];

    private List<Component>? awaitingActivation;
    private string? nextScene;

    internal Scene(Engine engine) => Engine = engine;

    public Engine Engine { get; }

    public string Name { get; private set; } = "";

    public IReadOnlyList<SceneObject> Roots => RootList;

    public Lighting Lighting { get; } = new();

    /// <summary>The camera that the user looks through.</summary>
    public Camera? MainCamera { get; set; }

    internal List<SceneObject> RootList { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    internal List<MeshRenderer> Renderers { get; } = [];

    internal List<BoxCollider> Colliders { get; } = [];

    public SceneObject CreateRoot(string name, bool active = true) => new(this, name, null, active);

    /// <summary>The first match anywhere in the scene, inactive objects included.</summary>
    public T? Find<T>()
        where T : class => RootList.Select(root => root.FindBelow<T>()).FirstOrDefault(found => found != null);

    public IEnumerable<SceneObject> FindActiveByTag(string tag) =>
        RootList.SelectMany(root => root.SelfAndDescendants()).Where(node => node.IsActive && node.Tag == tag);

    public void Register(string name, Action<Scene> configure) => configurations[name] = configure;

    /// <summary>Replaces the objects by those of a registered scene at the start of the next frame.</summary>
    public void Load(string name) =>
        nextScene = configurations.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\"");

    internal void LoadPending()
    {
        // A scene may ask for the next as it comes into being; no frame shows the one in between.
        while (nextScene is { } name)
        {
            (Name, nextScene) = (name, null);
            RootList.FindAll(root => !root.SurvivesSceneLoads).ForEach(root => root.DestroyNow());

            // No hook runs before every reference is set and every event bound; then they run in the order of adding.
            var added = awaitingActivation = [];
            configurations[name](this);
            awaitingActivation = null;
            added.ForEach(component => component.SyncLifeCycle());
        }
    }

    internal bool TryDeferActivation(Component component)
    {
        awaitingActivation?.Add(component);
        return awaitingActivation != null;
    }

    internal void SetRunning(Component component, bool isRunning)
    {
        if (!isRunning)
        {
            running[running.LastIndexOf(component)] = null;
            return;
        }

        running.Add(component);
        if (!component.HasStarted)
        {
            unstarted.Enqueue(component);
        }
    }

    internal void StartComponents()
    {
        while (unstarted.TryDequeue(out var component))
        {
            component.Start();
        }
    }

    /// <summary>Calls a hook of every running component that has started.</summary>
    internal void Broadcast(Action<Component> hook)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { HasStarted: true } component)
            {
                component.Guard(hook);
            }
        }
    }

    internal void DestroyAtEndOfFrame(SceneObject node) => doomed.Enqueue(node);

    internal void EndFrame()
    {
        while (doomed.TryDequeue(out var node))
        {
            node.DestroyNow();
        }

        running.RemoveAll(static component => component == null);
    }

    /// <summary>Newest first, so that what others were built on goes last.</summary>
    internal void DestroyAll()
    {
        foreach (var root in RootList.AsEnumerable().Reverse().ToList())
        {
            root.DestroyNow();
        }
    }
}
