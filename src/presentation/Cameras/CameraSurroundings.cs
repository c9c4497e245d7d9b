namespace Quor.Presentation;

/// <summary>On a virtual camera: objects that are switched while it is live.</summary>
public sealed class CameraObjectVisibility : Component
{
    public SceneObject[] objectsToHide { get; init; } = [];

    public SceneObject[] objectsToShow { get; init; } = [];

    /// <param name="state">False as the camera goes live; true puts everything back.</param>
    public void ObjectVisibility(bool state)
    {
        Array.ForEach(objectsToHide, hidden => hidden.SetActive(state));
        Array.ForEach(objectsToShow, shown => shown.SetActive(!state));
    }
}

/// <summary>Turns the rooms round the car, so that each camera gets a good background.</summary>
public sealed class WorkshopManager : Component
{
    public required SceneObject?[] WorkshopModel { get; init; }

    public Vector3 defaultRotation { get; init; } = new(0, 30, 0);

    public void WorkshopRotation(Vector3 degrees) => Array.ForEach(WorkshopModel, room => room?.Transform.EulerAngles = degrees);

    public void WorkshopRotation(float x, float y, float z) => WorkshopRotation(new Vector3(x, y, z));

    public void ResetWorkshop() => WorkshopRotation(defaultRotation);
}

/// <summary>On a virtual camera: how the rooms are turned while it is live.</summary>
public sealed class StudioCameraOverride : Component
{
    public required WorkshopManager workshop { get; init; }

    public Vector3 WorkshopRotation { get; init; } = new(0, 30, 0);

    public void OverrideWorkshopRotation() => workshop.WorkshopRotation(WorkshopRotation);
}
