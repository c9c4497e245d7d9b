using Quor.Car;

namespace Quor.Scenes;

/// <summary>
/// Keeps the whole car in the picture of a camera placed for a car of about 4.5 m in a 16:9 frame: a path's keys, or a fixed
/// angle. Where a longer car or a narrower frame would cut off its nose or tail, or leave it no room round it, the camera
/// steps back along its line of sight; where the room ends first, it sees wider instead. It allows for what the camera that shows
/// the picture widens by itself on a narrow screen.
/// </summary>
public sealed class CarInFrame(CarHolder car, Camera camera, Func<float> aspect) : ICameraFraming
{
    /// <summary>Of the half-frame, across and up; the rest is room round the car.</summary>
    public const float Fill = 0.92f;

    /// <summary>From the point looked at, in metres: well inside the room that the cameras are kept in.</summary>
    public const float Farthest = 9.5f;

    private Vector3[] corners = [];
    private float frameAspect = 16 / 9f;
    private float frameHeightFactor = 1;
    private QuorCar? measured;

    /// <summary>True until the car shown has been measured in a frame of the shape the window has now.</summary>
    public bool IsStale => car.car != measured || aspect() != frameAspect || camera.HeightFactor(frameAspect) != frameHeightFactor;

    /// <summary>Only a car on show can be measured: in AR, say, it is hidden.</summary>
    public bool CanMeasure => car.car is { IsDestroyed: false, ChassiTransform.IsActive: true };

    /// <summary>
    /// Measures the car shown and takes the window's shape, which hold from then on: a video keeps the shape it started with,
    /// and the car holds still while it is recorded.
    /// </summary>
    public void Begin()
    {
        frameAspect = aspect();
        frameHeightFactor = camera.HeightFactor(frameAspect);
        var bounds = CanMeasure ? BoundsOf(car.car!) : null;
        corners = bounds is { } box ? Corners(box) : [];
        measured = bounds == null ? null : car.car;
    }

    public CameraKey Frame(CameraKey key) => Framed(key, corners, frameAspect, frameHeightFactor);

    /// <summary>
    /// The key as it is, or moved back, and if need be widened, until every corner lies inside the frame. The camera sees
    /// <paramref name="heightFactor"/> times taller than the key's field of view says, as <see cref="Camera.HeightFactor"/> tells.
    /// </summary>
    public static CameraKey Framed(CameraKey key, ReadOnlySpan<Vector3> corners, float aspect, float heightFactor = 1)
    {
        var view = new View(key.Position, key.LookAt, aspect);
        var slope = MathF.Tan(key.FieldOfView * Scalar.DegreesToRadians / 2) * heightFactor * Fill;
        var back = 0f;
        foreach (var corner in corners)
        {
            var (offset, depth) = view.Place(corner);
            back = MathF.Max(back, offset / slope - depth);
        }

        var room = MathF.Max(Farthest - Vector3.Distance(key.Position, key.LookAt), 0);
        var framed = key with { Position = key.Position - view.Forward * MathF.Min(back, room) };
        return back > room ? Widened(framed, corners, aspect, heightFactor) : framed;
    }

    /// <summary>The key seeing just wide enough for every corner that lies ahead.</summary>
    private static CameraKey Widened(CameraKey key, ReadOnlySpan<Vector3> corners, float aspect, float heightFactor)
    {
        var view = new View(key.Position, key.LookAt, aspect);
        var steepest = 0f;
        foreach (var corner in corners)
        {
            var (offset, depth) = view.Place(corner);
            steepest = depth > 0 ? MathF.Max(steepest, offset / depth) : steepest;
        }

        var needed = 2 * MathF.Atan(steepest / (Fill * heightFactor)) / Scalar.DegreesToRadians;
        return key with { FieldOfView = MathF.Max(key.FieldOfView, needed) };
    }

    /// <summary>The body, its parts and its wheels; not the shadow under them, which reaches well beyond.</summary>
    private static Bounds? BoundsOf(QuorCar shown)
    {
        Bounds? all = null;
        var holders = shown.WheelsContainers.Values.Prepend(shown.ChassiTransform).OfType<SceneObject>();
        foreach (var renderer in holders.SelectMany(holder => holder.FindAllBelow<MeshRenderer>()))
        {
            if (renderer.Mesh != null && renderer.Enabled && renderer.Owner.IsActive)
            {
                all = all?.Including(renderer.WorldBounds) ?? renderer.WorldBounds;
            }
        }

        return all;
    }

    private static Vector3[] Corners(Bounds bounds) =>
    [
        .. from x in new[] { bounds.Min.X, bounds.Max.X }
           from y in new[] { bounds.Min.Y, bounds.Max.Y }
           from z in new[] { bounds.Min.Z, bounds.Max.Z }
           select new Vector3(x, y, z),
    ];

    /// <summary>A camera's axes, level as the cameras here always are.</summary>
    private readonly struct View
    {
        private readonly Vector3 eye, right, up;
        private readonly float aspect;

        public View(Vector3 eye, Vector3 lookAt, float aspect)
        {
            (this.eye, this.aspect) = (eye, aspect);
            Forward = Vector3.Normalize(lookAt - eye);
            right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, Forward));
            up = Vector3.Cross(Forward, right);
        }

        public Vector3 Forward { get; }

        /// <summary>How far ahead a point lies, and how far off the line of sight: up, or across over the frame's aspect.</summary>
        public (float Offset, float Depth) Place(Vector3 point)
        {
            var toPoint = point - eye;
            var offset = MathF.Max(MathF.Abs(Vector3.Dot(toPoint, right)) / aspect, MathF.Abs(Vector3.Dot(toPoint, up)));
            return (offset, Vector3.Dot(toPoint, Forward));
        }
    }
}
