/*
 * Applies drag and twist to the handle's transform while the editor is handling a decal.
 * RegionSurface samples the active region when a gesture begins, and its fit then converts each
 * drag from screen pixels.
 */
namespace Quor.Wrap;

/// <summary>
/// Moves and turns the drag handle so that the decal keeps pace with the pointer on the car, at any zoom and from any angle.
/// </summary>
public sealed class DecalGesture : TransformGesture
{
    private readonly RegionSurface surface = new();
    private long lastFrame;

    public required WrapEditor Editor { get; init; }

    public required DecalGroupRenderer Renderer { get; init; }

    protected override void Apply(GestureRecognizer gestures)
    {
        if (!Editor.IsHandlingDecal || Renderer is not { ActiveGroup: { } group, ActiveCar.car.SpawnPointTransform: { } car })
        {
            return;
        }

        // A gap in the frames marks a new gesture. After frame 100, frame 101 keeps the points and
        // frame 105 surveys again, which spares a walk over the car's vertices on each frame.
        if (lastFrame != Engine.Time.Frame - 1)
        {
            surface.Survey(car, Renderer.ActiveGroupIndex);
        }

        lastFrame = Engine.Time.Frame;
        if (gestures.Drag != Vector2.Zero)
        {
            Transform.LocalPosition += new Vector3(HandleMovement(gestures), 0);
        }

        if (gestures.Twist != 0)
        {
            Transform.Rotate(new Vector3(0, 0, group.attachPointMeta.invertRotation ? -gestures.Twist : gestures.Twist));
        }
    }

    /// <summary>
    /// The fit is taken halfway along the drag; where there is none, the raw screen movement is
    /// used.
    /// </summary>
    private Vector2 HandleMovement(GestureRecognizer gestures) =>
        Engine.Scene.MainCamera is { } camera && surface.PerPixelAt(gestures.Pointer - gestures.Drag / 2, camera) is { } toSquare
            ? Vector2.TransformNormal(gestures.Drag, toSquare) / DecalGroup.extraFactor / DecalGroup.OffsetPerScreen * Engine.Screen.Size
            : gestures.Drag;
}
