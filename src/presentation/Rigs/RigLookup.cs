namespace Quor.Presentation;

internal static class RigLookup
{
    /// <summary>The virtual camera beside a rig component, with the kind of body that the component steers.</summary>
    public static (VirtualCamera Camera, TBody Body) CameraWith<TBody>(this SceneObject owner)
        where TBody : CameraBody => owner.Get<VirtualCamera>() is { Body: TBody body } camera
            ? (camera, body)
            : throw new InvalidOperationException($"\"{owner.Name}\" needs a virtual camera with a {typeof(TBody).Name}");
}
