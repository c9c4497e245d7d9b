namespace Quor.Wrap;

/// <summary>A camera that draws in texture space, on request only.</summary>
public abstract class TextureSpaceCamera : Component
{
    private const float Reach = 99999;

    /// <summary>Holds everything: the shaders put vertices wherever they like, so nothing may be culled by its place.</summary>
    private static readonly Matrix4x4 AllSeeing = Matrix4x4.CreateTranslation(0, 0, Reach / 2)
        * Matrix4x4.CreateOrthographicOffCenterLeftHanded(-Reach, Reach, -Reach, Reach, 0.001f, Reach);

    public Camera _unwrapCamera => field ??= Owner.Get<Camera>()!;

    protected override void OnEnable()
    {
        _unwrapCamera.Enabled = false;
        _unwrapCamera.BeforeRender += SeeEverything;
    }

    protected override void OnDisable() => _unwrapCamera.BeforeRender -= SeeEverything;

    private void SeeEverything() => _unwrapCamera.CullingMatrix = _unwrapCamera.View * AllSeeing;
}
