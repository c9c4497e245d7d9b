using Quor.Car;

namespace Quor.Scenes;

/// <summary>The fixed cameras of the studio's photos, in the order that the host steps through them. The car's nose is along +z.</summary>
public static class StudioAngles
{
    private static readonly (string Id, string Label, Vector3 Position, float FieldOfView)[] Angles =
    [
        ("CameraStudioFront", "Front three-quarter", new(3.9f, 1.05f, 5.6f), 27),
        ("CameraStudioSide", "Profile", new(7.4f, 0.75f, 0.1f), 25),
        ("CameraStudioRear", "Rear three-quarter", new(-4.2f, 1.35f, -5.4f), 27),
        ("CameraStudioNose", "Head on", new(0.35f, 0.62f, 7.6f), 22),
        ("CameraStudioAbove", "From above", new(-4.6f, 5.2f, 3.9f), 28),
    ];

    /// <summary>Adds the cameras to the director and their entries to its studio list.</summary>
    /// <returns>Each camera with the place and field of view it was made with.</returns>
    public static StudioAngle[] AddTo(CameraSetup cameras)
    {
        var added = new List<StudioAngle>();
        foreach (var (id, label, position, fieldOfView) in Angles)
        {
            added.Add(new StudioAngle(cameras.AddFixedCamera(id, position, fieldOfView), position, fieldOfView));
            cameras.StudioCameras.list.Add(new CameraElement { Id = id, Label = label, Type = "STUDIO" });
        }

        return [.. added];
    }
}

/// <summary>One of the studio's fixed cameras, and where it stands for a car of about 4.5 m in a 16:9 frame.</summary>
public sealed record StudioAngle(VirtualCamera Camera, Vector3 Position, float FieldOfView);
