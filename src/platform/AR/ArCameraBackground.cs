namespace Quor.Platform;

/// <summary>What the device camera's image is drawn with, behind the scene.</summary>
public sealed class ArCameraBackground : Component
{
    public Material? customMaterial { get; set; }

    public bool useCustomMaterial { get; set; }
}
