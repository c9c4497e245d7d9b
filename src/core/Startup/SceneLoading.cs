namespace Quor.Core;

public sealed record SceneData(string sceneName, bool defaultScene = false);

/// <summary>The only content of the first scene: opens the real one.</summary>
public sealed class AppLoader : Component
{
    public required SceneData sceneToOpen { get; init; }

    protected override void OnCreate() => Engine.Scene.Load(sceneToOpen.sceneName);
}

/// <summary>Opens a scene when asked to.</summary>
public sealed class OpenScene : Component
{
    public required SceneData sceneToOpen { get; init; }

    public Action? SceneWillLoadEvent { get; init; }

    public string CurrentSceneName { get; private set; } = "";

    public void LoadScene()
    {
        SceneWillLoadEvent?.Invoke();
        CurrentSceneName = sceneToOpen.sceneName;
        Engine.Scene.Load(CurrentSceneName);
    }
}
