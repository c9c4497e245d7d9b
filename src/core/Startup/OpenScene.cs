/*
 * Loads the configured scene after notifying SceneWillLoadEvent, whose handlers still see the
 * previous CurrentSceneName, empty before the first load.
 */
namespace Quor.Core;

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
