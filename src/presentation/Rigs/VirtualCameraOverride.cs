/*
 * Moves an orbital camera by touch and tilt. The camera system calls ReadAxis for the turning, and
 * the vertical input that it leaves in currentYdeg is what FollowFinger smooths into a change of
 * height. OnUpdate picks one action by the number of fingers: one raises or lowers, two zoom, and
 * any other number lets the last drag glide on. They all write body.FollowOffset, height in Y and
 * distance in Z.
 */
namespace Quor.Presentation;

/// <summary>Lets the user circle, raise and zoom a virtual camera with an orbital body.</summary>
public sealed class VirtualCameraOverride : Component
{
    public const float INPUT_SCALE = 0.15f;
    public const string HorizontalAxis = "Mouse X";
    public const string VerticalAxis = "Mouse Y";

    private const float FastestGlide = 10;

    private VirtualCamera camera = null!;
    private OrbitalBody body = null!;
    private float yDeg;
    private float currentYdeg;
    private float offsetYSmoothed;
    private float yDownfall;
    private float timeTaken;

    /// <summary>A touch on something on these layers does not turn the camera.</summary>
    public Layer InteractionLayermask { get; init; }

    public float xSpeed { get; init; } = 5;
    public float ySpeed { get; init; } = 5;
    public float zoomSpeed { get; init; } = 2;
    public float minOrbitRadius { get; init; } = 3;
    public float maxOrbitRadius { get; init; } = 7;
    public (float Min, float Max) minMaxHeight { get; init; } = (0.5f, 3);

    public bool useGyro { get; set; }
    public float gyroScale { get; init; } = 0.25f;

    /// <summary>The larger, the more gently the vertical glide after a drag is braked.</summary>
    public float duration { get; init; } = 2;

    /// <summary>Scales that glide each frame: below 1 it dies away, above 1 it flings the camera to its bound.</summary>
    public float multiplier { get; init; } = 10;

    public bool useAutoClip { get; init; }

    /// <summary>The near clip plane by the distance to the target.</summary>
    public Curve nearClipPlaneRange { get; init; } = Curve.Linear(0.1f, 0.1f);

    private GestureRecognizer Gestures => Engine.Input.Gestures;

    protected override void OnCreate() => (camera, body) = Owner.CameraWith<OrbitalBody>();

    protected override void OnEnable() => Engine.Shared<VirtualCameraSystem>().Install(ReadAxis);

    protected override void OnDisable() => Engine.Shared<VirtualCameraSystem>().Uninstall(ReadAxis);

    /// <summary>
    /// Tilt is switched off here if the gyroscope is not enabled by the start.
    /// </summary>
    protected override void OnStart() => useGyro &= Engine.Input.Gyroscope.IsEnabled;

    protected override void OnUpdate()
    {
        // Stands above the Idle return, so a camera out of use has its near plane updated as well.
        if (useAutoClip && camera.Follow != null)
        {
            var distance = Vector3.Distance(camera.Follow.Position, body.FollowOffset);
            camera.NearClip = MathF.Min(distance, nearClipPlaneRange.Evaluate(distance));
        }

        if (camera.Priority == CameraPriority.Idle)
        {
            return;
        }

        switch (Gestures.Fingers.Count)
        {
            case 1:
                FollowFinger();
                break;
            case 2:
                Zoom(Gestures.PinchScale);
                break;
            default:
                Glide();
                break;
        }
    }

    private void FollowFinger()
    {
        timeTaken = 0;
        // Closes a fifth of the gap to the scaled input, and leaves the result in yDownfall for
        // the glide to start from. With currentYdeg at 1 and the camera at rest, the target is
        // 0.2, the smoothed value 0.04 and the rise 0.032.
        yDownfall = offsetYSmoothed = float.Lerp(offsetYSmoothed, currentYdeg * 0.2f, 0.2f);
        Raise(offsetYSmoothed * 0.8f);
    }

    private void Zoom(float scale)
    {
        timeTaken = 0;
        if (scale != 1)
        {
            // Z is negative here, so the bounds change sign and order. With the defaults a scale
            // of 1.1 takes -5 to -4.8, nearer the target.
            var z = Math.Clamp(body.FollowOffset.Z - (1 - scale) * zoomSpeed, -maxOrbitRadius, -minOrbitRadius);
            body.FollowOffset = body.FollowOffset with { Z = z };
        }
    }

    private void Glide()
    {
        timeTaken += Engine.Time.Delta;
        var direction = MathF.Sign(offsetYSmoothed);
        // Works on the size of the glide and then puts the sign back, so braking ends at 0 and
        // cannot reverse it. From 0.04 with the defaults, a first frame of 0.02 seconds gives 0.4
        // - 0.01 = 0.39.
        yDownfall = direction * Math.Clamp(direction * yDownfall * multiplier - timeTaken / duration, 0, FastestGlide);
        Raise(yDownfall);
    }

    /// <summary>
    /// Min must not exceed Max in minMaxHeight, or Math.Clamp throws.
    /// </summary>
    private void Raise(float metres) =>
        body.FollowOffset = body.FollowOffset with { Y = Math.Clamp(body.FollowOffset.Y + metres, minMaxHeight.Min, minMaxHeight.Max) };

    private float ReadAxis(string axis)
    {
        var x = 0f;
        if (Gestures.Fingers is [var finger])
        {
            var drag = -finger.ScaledDelta * INPUT_SCALE * Engine.Time.Delta;
            (x, yDeg) = (drag.X * xSpeed, drag.Y * ySpeed);
        }

        if (useGyro)
        {
            var tilt = Engine.Input.Gyroscope.RotationRate * gyroScale;
            (x, yDeg) = (x + tilt.Y, yDeg - tilt.X);
        }

        if (Engine.Scene.MainCamera is { } view && Engine.Scene.CastRay(view.ScreenToRay(Gestures.Pointer), InteractionLayermask) != null)
        {
            return 0;
        }

        currentYdeg = yDeg;
        return axis switch
        {
            HorizontalAxis => x,
            VerticalAxis => yDeg,
            _ => 0,
        };
    }
}
