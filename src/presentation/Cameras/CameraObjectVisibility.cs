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
