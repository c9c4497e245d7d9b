namespace Quor.Platform;

/// <summary>A found surface in the scene.</summary>
public sealed class ArTrackedPlane : Component
{
    public ArPlane Plane { get; internal set; }
}
