namespace Quor.Presentation;

/// <summary>On a virtual camera: how the rooms are turned while it is live.</summary>
public sealed class StudioCameraOverride : Component
{
    public required WorkshopManager workshop { get; init; }

    public Vector3 WorkshopRotation { get; init; } = new(0, 30, 0);

    public void OverrideWorkshopRotation() => workshop.WorkshopRotation(WorkshopRotation);
}
