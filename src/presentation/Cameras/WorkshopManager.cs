namespace Quor.Presentation;

/// <summary>Turns the rooms round the car, so that each camera gets a good background.</summary>
public sealed class WorkshopManager : Component
{
    public required SceneObject?[] WorkshopModel { get; init; }

    public Vector3 defaultRotation { get; init; } = new(0, 30, 0);

    public void WorkshopRotation(Vector3 degrees) => Array.ForEach(WorkshopModel, room => room?.Transform.EulerAngles = degrees);

    public void WorkshopRotation(float x, float y, float z) => WorkshopRotation(new Vector3(x, y, z));

    public void ResetWorkshop() => WorkshopRotation(defaultRotation);
}
