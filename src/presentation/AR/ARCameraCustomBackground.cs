namespace Quor.Presentation;

/// <summary>Draws the device camera's image with a material of the app's own. Only the second platform's is used.</summary>
public sealed class ARCameraCustomBackground : Component
{
    public Material? iosMaterial { get; init; }

    public Material? androidMaterial { get; init; }

    protected override void OnStart()
    {
        if (Owner.Get<ArCameraBackground>() is { } background)
        {
            (background.customMaterial, background.useCustomMaterial) = (androidMaterial, true);
        }
    }
}
