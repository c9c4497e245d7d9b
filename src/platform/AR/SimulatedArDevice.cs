namespace Quor.Platform;

/// <summary>
/// A device in a simulated room, for machines without a tracking camera. The room has one floor, which is found about a second
/// after the search starts, while the device looks down at it. The keys walk the device: W, S, A and D (or the arrows) move it,
/// Q and E turn it, R and F raise and lower it. The light it sees brightens towards the room's window.
/// </summary>
public sealed class SimulatedArDevice : IArService
{
    public const float SecondsToFindFloor = 1;

    /// <summary>Where a person holds a phone.</summary>
    private static readonly Vector3 StartPosition = new(0, 1.25f, -1.9f);
    private const float StartPitch = 30;
    private const float WalkingSpeed = 1.2f;
    private const float TurningSpeed = 60;

    private static readonly ArPlane Floor = new(1, Vector3.Zero, Quaternion.Identity, new Vector2(7, 7));

    private readonly List<ArPlane> planes = [];
    private Vector3 position = StartPosition;
    private float yaw;
    private float pitch = StartPitch;
    private float searched;

    public ArState State { get; private set; }

    public bool DetectsPlanes { get; set; }

    public IReadOnlyList<ArPlane> Planes => planes;

    public Vector3 DevicePosition => position;

    public Quaternion DeviceRotation => Euler.ToRotation(pitch, yaw, 0);

    public void CheckAvailability() => State = ArState.Ready;

    public void Reset()
    {
        planes.Clear();
        searched = 0;
        State = ArState.SessionInitializing;
    }

    public ArLightEstimate Update(float seconds)
    {
        State = State < ArState.SessionInitializing ? ArState.SessionInitializing : ArState.SessionTracking;
        Walk(seconds, Engine.CurrentOrNone?.Input);
        var looksDown = Vector3.Transform(Vector3.UnitZ, DeviceRotation).Y < -0.1f;
        if (DetectsPlanes && planes.Count == 0 && looksDown && (searched += seconds) >= SecondsToFindFloor)
        {
            planes.Add(Floor);
        }

        // The window is towards +z: facing it, the image is brighter and bluer.
        var towardsWindow = Vector3.Transform(Vector3.UnitZ, DeviceRotation).Z * 0.5f + 0.5f;
        return new ArLightEstimate(0.75f + 0.3f * towardsWindow, 4800 + 1400 * towardsWindow, null);
    }

    private void Walk(float seconds, InputHub? input)
    {
        if (input == null)
        {
            return;
        }

        float Axis(Key plus, Key alternative, Key minus, Key alternativeMinus) =>
            (input.IsHeld(plus) || input.IsHeld(alternative) ? 1 : 0) - (input.IsHeld(minus) || input.IsHeld(alternativeMinus) ? 1 : 0);

        yaw += Axis(Key.E, Key.E, Key.Q, Key.Q) * TurningSpeed * seconds;
        var heading = Euler.ToRotation(0, yaw, 0);
        var step = new Vector3(Axis(Key.D, Key.Right, Key.A, Key.Left), Axis(Key.R, Key.R, Key.F, Key.F), Axis(Key.W, Key.Up, Key.S, Key.Down));
        position += Vector3.Transform(step with { Y = 0 }, heading) * WalkingSpeed * seconds + Vector3.UnitY * step.Y * WalkingSpeed * seconds;
        position.Y = Math.Clamp(position.Y, 0.15f, 2.4f);
    }
}
