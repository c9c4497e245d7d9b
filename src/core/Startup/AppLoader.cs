namespace Quor.Core;

/// <summary>The only content of the first scene: opens the real one.</summary>
public sealed class AppLoader : Component
{
    public required SceneData sceneToOpen { get; init; }

    protected override void OnCreate() => Engine.Scene.Load(sceneToOpen.sceneName);
}
