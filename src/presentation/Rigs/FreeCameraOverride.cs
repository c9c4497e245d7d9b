using Quor.Car;

namespace Quor.Presentation;

/// <summary>Lets the user move the part and wrap cameras round the place that the director chose, and zoom the wrap cameras.</summary>
public sealed class FreeCameraOverride : Component
{
    private const float SidePanelPan = 0.9f;
    private const float OtherPanelPan = 0.7f;

    private VirtualCamera camera = null!;
    private FollowBody body = null!;
    private FreeCameraOffset? extension;
    private Vector2 currentOffset;
    private Vector2 offsetSmoothed;
    private Vector2 offsetFinal;

    public required CameraState cameraState { get; init; }

    public float speed { get; init; } = 2;

    // How far the camera may go sideways, down and up, in metres.
    public float minX { get; set; } = -1;
    public float maxX { get; set; } = 1;
    public float minY { get; set; } = -1;
    public float maxY { get; set; } = 1;

    public bool useOverride { get; set; }
    public bool useDamping { get; set; } = true;

    /// <summary>The camera drifts back to its place once the fingers are lifted.</summary>
    public bool useAutoBack { get; set; }

    public bool useGyro { get; set; }
    public float gyroScale { get; init; } = 0.25f;

    // A pinch slides the camera forwards, by a distance within these bounds.
    public float zoomSpeed { get; init; } = 2;
    public float minOrbitRadius { get; init; } = 3;
    public float maxOrbitRadius { get; init; } = 7;

    // A wrap camera also pans within these bounds as it is dragged, unless it shows a window.
    public bool extraOffsetEnabled { get; private set; }
    public float minOffsetX { get; private set; } = -OtherPanelPan;
    public float maxOffsetX { get; private set; } = OtherPanelPan;
    public float minOffsetY { get; init; } = -OtherPanelPan;
    public float maxOffsetY { get; init; } = OtherPanelPan;

    /// <summary>Where the director last placed a wrap camera for orbiting.</summary>
    public Vector3 nextPosition { get; set; }

    /// <summary>The name of the wrap panel in view.</summary>
    public string currentPoint { get; set; } = "";

    public static float map(float s, float a1, float a2, float b1, float b2) => (s - a1) * (b2 - b1) / (a2 - a1) + b1;

    public void ResetOffset()
    {
        body.FollowOffset = Vector3.Zero;
        currentOffset = offsetFinal = offsetSmoothed = Vector2.Zero;
    }

    /// <summary>Limits how far down the current camera may be dragged.</summary>
    public void SetClampValues()
    {
        if (cameraState.IsWrapCamera)
        {
            minY = nextPosition.Y - 2 < 0 ? Math.Clamp(0.7f - nextPosition.Y, -2, 2) : -2;
        }
        else if (cameraState.IsPartCamera)
        {
            minY = -0.05f;
        }
    }

    protected override void OnCreate()
    {
        (camera, body) = Owner.CameraWith<FollowBody>();
        extension = Owner.Get<FreeCameraOffset>();
    }

    protected override void OnStart() => useGyro &= Engine.Input.Gyroscope.IsEnabled;

    protected override void OnUpdate()
    {
        body.Damping = useDamping ? Vector3.One : Vector3.Zero;
        if (!useOverride || camera.Priority < CameraPriority.Live)
        {
            body.FollowOffset = Vector3.Zero;
            currentOffset = offsetFinal = Vector2.Zero;
            return;
        }

        var isWrap = cameraState.IsWrapCamera;
        if (isWrap && !cameraState.EnableCameraInWrapEditor)
        {
            return;
        }

        ReadFingers(isWrap);
        currentOffset *= 0.3f;
        offsetSmoothed = Vector2.Lerp(offsetSmoothed, currentOffset, 0.2f);
        offsetFinal = Vector2.Clamp(offsetFinal + offsetSmoothed * 0.4f, new Vector2(minX, minY), new Vector2(maxX, maxY));
        if (isWrap)
        {
            PanAcrossPanel();
        }

        body.FollowOffset = (Sideways() * offsetFinal.X) with { Y = offsetFinal.Y };
    }

    private void ReadFingers(bool isWrap)
    {
        var gestures = Engine.Input.Gestures;
        var count = gestures.Fingers.Count;
        if ((isWrap && count == 1) || (cameraState.IsPartCamera && count > 0))
        {
            var tilt = useGyro ? Engine.Input.Gyroscope.RotationRate * gyroScale : Vector3.Zero;
            currentOffset += new Vector2(tilt.Y, -tilt.X) - gestures.Fingers[0].ScaledDelta * Engine.Time.Delta * speed;
        }

        if (isWrap && count == 2 && gestures.PinchScale != 1 && extension != null)
        {
            var forwards = extension.m_Offset.Z - (1 - gestures.PinchScale) * zoomSpeed;
            extension.m_Offset = extension.m_Offset with { Z = Math.Clamp(forwards, minOrbitRadius, maxOrbitRadius) };
        }
        else if (count == 0 && useAutoBack)
        {
            offsetFinal *= 0.9f;
            offsetSmoothed *= 0.9f;
        }
    }

    private void PanAcrossPanel()
    {
        var isSide = currentPoint is nameof(InteractionPointLocation.WrapPanelLeft) or nameof(InteractionPointLocation.WrapPanelRight);
        maxOffsetX = isSide ? SidePanelPan : OtherPanelPan;
        minOffsetX = -maxOffsetX;
        extraOffsetEnabled = !currentPoint.Contains("Window");
        if (extraOffsetEnabled && extension != null)
        {
            extension.m_Offset = extension.m_Offset with
            {
                X = map(offsetFinal.X, minX, maxX, minOffsetX, maxOffsetX),
                Y = map(offsetFinal.Y, minY, maxY, minOffsetY, maxOffsetY),
            };
        }
    }

    /// <summary>The camera's right, level with the floor; none while it has no targets or looks straight down.</summary>
    private Vector3 Sideways()
    {
        var right = Vector3.Cross((camera.Follow?.Position - camera.LookAt?.Position) ?? Vector3.Zero, Vector3.UnitY);
        return right.Length() > 1e-5f ? Vector3.Normalize(right) : Vector3.Zero;
    }
}
