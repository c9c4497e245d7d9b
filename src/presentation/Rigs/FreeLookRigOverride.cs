/*
 * Steers three orbit cameras by touch: one finger turns them through ReadAxis, which the camera
 * system holds while this is enabled, and two fingers change desiredRadius. OnCreate claims the
 * shared MainSlot and sets up the rigs, the owner's own camera and two copies. SetTarget swaps
 * between them by priority. OnUpdate eases the rings of all three to the one radius, idle rigs
 * included, so that they stay alike for the next swap.
 */
namespace Quor.Presentation;

/// <summary>
/// Lets the user circle and zoom a three-ring camera. Two copies of the rig take turns in looking at other targets, so that each
/// change of target is a blend. A scene has one; any further one removes itself.
/// </summary>
public sealed class FreeLookRigOverride : Component
{
    public const float INPUT_SCALE = 0.15f;
    public const string HorizontalAxis = "x";
    public const string VerticalAxis = "y";

    /// <summary>The tag of the object that the rig circles.</summary>
    public const string TargetTag = "CarSpawn";

    private const float ZoomsPerSecond = 5;

    private VirtualCamera[] rigs = [];

    /// <summary>
    /// A destroyed holder counts as none, so a new rig can take the slot once the old one is gone.
    /// </summary>
    public static FreeLookRigOverride? main => Engine.Current.Shared<MainSlot>().Holder is { IsDestroyed: false } holder ? holder : null;

    public float xSpeed { get; init; } = 5;
    public float ySpeed { get; init; } = 5;
    public float zoomSpeed { get; init; } = 2;
    public float minOrbitRadius { get; init; } = 3;
    public float maxOrbitRadius { get; init; } = 7;
    public float desiredRadius { get; private set; } = 5;

    public VirtualCamera freeLookCam => rigs[0];
    public VirtualCamera subFreeLookOne => rigs[1];
    public VirtualCamera subFreeLookTwo => rigs[2];

    /// <summary>Turns to another target, or with none back to the car.</summary>
    public void SetTarget(Transform? target)
    {
        // The live rig is the copy with SwapRig priority, or else the main one. A new target goes
        // from the main rig to copy one, from copy one to copy two, and from copy two back to copy
        // one, so the rig in view does not have its own LookAt changed.
        var live = rigs[1..].FirstOrDefault(rig => rig.Priority == CameraPriority.SwapRig) ?? freeLookCam;
        var next = target == null ? freeLookCam : live == subFreeLookOne ? subFreeLookTwo : subFreeLookOne;
        BodyOf(next).TakePlaceOf(BodyOf(live));
        subFreeLookOne.Priority = subFreeLookTwo.Priority = CameraPriority.Idle;
        if (target != null)
        {
            (next.LookAt, next.Priority) = (target, CameraPriority.SwapRig);
        }
    }

    protected override void OnCreate()
    {
        if (main != null)
        {
            Remove();
            return;
        }

        Engine.Shared<MainSlot>().Holder = this;
        var (rig, body) = Owner.CameraWith<ThreeRingBody>();
        rig.Follow = rig.LookAt = Engine.Scene.FindActiveByTag(TargetTag).FirstOrDefault()?.Transform;
        rigs = [rig, CopyOf(rig, "Sub FreeLook #1"), CopyOf(rig, "Sub FreeLook #2")];
        desiredRadius = body.Rings[1].Radius;
        Engine.Input.Gyroscope.IsEnabled = true;
    }

    protected override void OnEnable() => Engine.Shared<VirtualCameraSystem>().Install(ReadAxis);

    protected override void OnDisable() => Engine.Shared<VirtualCameraSystem>().Uninstall(ReadAxis);

    protected override void OnUpdate()
    {
        var seconds = Engine.Time.Delta;
        if (Engine.Input.Gestures.Fingers is [var first, var second])
        {
            var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
            // Fingers spreading from 100 to 120 apart give -20, which at 0.02 seconds and the
            // default zoomSpeed makes -0.12: the camera comes closer.
            desiredRadius += (before - Vector2.Distance(first.Position, second.Position)) * seconds * zoomSpeed * INPUT_SCALE;
        }

        desiredRadius = Math.Clamp(desiredRadius, minOrbitRadius, maxOrbitRadius);
        foreach (var rig in rigs)
        {
            foreach (ref var ring in BodyOf(rig).Rings.AsSpan())
            {
                // A frame of 0.02 seconds covers a tenth of the remaining distance.
                ring.Radius = Scalar.Lerp(ring.Radius, desiredRadius, seconds * ZoomsPerSecond);
            }
        }
    }

    private static ThreeRingBody BodyOf(VirtualCamera rig) => (ThreeRingBody)rig.Body!;

    private VirtualCamera CopyOf(VirtualCamera rig, string name) => Engine.Scene.CreateRoot(name).Add(new VirtualCamera
    {
        Body = BodyOf(rig).Copy(),
        Follow = rig.Follow,
        LookAt = rig.LookAt,
        FieldOfView = rig.FieldOfView,
        NearClip = rig.NearClip,
    });

    private float ReadAxis(string axis)
    {
        // Only a single finger turns the rig, so a pinch does not circle it as well.
        var drag = Engine.Input.Gestures.Fingers is [var finger] ? -finger.Delta * INPUT_SCALE * Engine.Time.Delta : Vector2.Zero;
        return axis switch
        {
            HorizontalAxis => drag.X * xSpeed,
            VerticalAxis => drag.Y * ySpeed,
            _ => 0,
        };
    }

    private sealed class MainSlot
    {
        public FreeLookRigOverride? Holder { get; set; }
    }
}
