using Quor.Presentation;

namespace Quor.Scenes;

/// <summary>
/// The pictures that a saved car keeps of itself: a photo from the front left and a thumbnail from the front right, taken by a
/// camera of their own in the fog of the workshop, whatever the user was looking at.
/// </summary>
public static class SavePreviewSetup
{
    private static readonly Vector3 Middle = new(0, 0.55f, 0);
    // High enough that the floor at the photo's lower edge lies beyond its near plane, 3.7 m away.
    private static readonly Vector3 PhotoPosition = new(-4.3f, 1.8f, 4.7f);
    private static readonly Vector3 ThumbnailPosition = new(4.9f, 1.3f, 5.9f);

    public static CameraSnapshot Create(Scene scene, WorkshopSetup workshop)
    {
        var root = scene.CreateRoot("Save preview");
        var camera = root.CreateChild("Save preview camera").Add(new Camera
        {
            FieldOfView = 30,
            VisibleLayers = Layer.World,
            Background = scene.Lighting.Fog.Color with { A = 0 },
            MakesPictures = true,
        });
        var snapshot = root.Add(new CameraSnapshot
        {
            ProduceThumbnail = true,
            customCarCamera = true,
            snapshotCamera = camera,
            DetailViewCameraPosition = PhotoPosition,
            DetailViewCameraRotation = Euler.FromRotation(Euler.LookTowards(Middle - PhotoPosition)),
            ThumbSnapPosition = ThumbnailPosition,
            ThumbSnapRotation = Euler.FromRotation(Euler.LookTowards(Middle - ThumbnailPosition)),
            ActiveCar = workshop.ActiveCar,
        });
        workshop.RecipeParser.TakeSnapshotOfCarEvent.Bind(snapshot.TakeSnapshot);
        snapshot.OnSnapshotSaved.Bind(workshop.SavePreview.CreatePreview);
        return snapshot;
    }
}
