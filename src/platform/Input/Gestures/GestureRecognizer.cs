namespace Quor.Platform;

/// <summary>
/// Turns raw input into fingers. Touches pass through; the left mouse button is one finger; the wheel and a drag with the right
/// button are two fingers that pinch and turn on the spot.
/// </summary>
public sealed class GestureRecognizer(Screen screen)
{
    private const long MouseId = long.MinValue;
    private const long PairId = long.MinValue + 1;

    private readonly List<Finger> all = [];
    private readonly List<Finger> onScene = [];
    private readonly MousePair pair = new();

    public event Action<Finger>? FingerDown;

    public event Action<Finger>? FingerUp;

    /// <summary>Raised every frame once the fingers are up to date, before any component's update.</summary>
    public event Action? Updated;

    /// <summary>The density at which a scaled movement is in pixels.</summary>
    public int ReferenceDpi { get; set; } = 96;

    /// <summary>The fingers that did not start over the interface, oldest first.</summary>
    public IReadOnlyList<Finger> Fingers => onScene;

    /// <summary>Where the mouse or the latest touch is.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>The fingers' mean movement in this frame, in pixels.</summary>
    public Vector2 Drag { get; private set; }

    /// <summary>By what factor the first two fingers spread in this frame; 1 without them.</summary>
    public float PinchScale { get; private set; } = 1;

    /// <summary>By how many degrees the first two fingers turned anticlockwise in this frame.</summary>
    public float Twist { get; private set; }

    internal void BeginFrame()
    {
        for (var i = all.Count - 1; i >= 0; i--)
        {
            all[i].Delta = Vector2.Zero;
            if (all[i].IsLifted)
            {
                Remove(all[i]);
            }
        }
    }

    internal void Handle(InputEvent input, bool overInterface)
    {
        switch (input)
        {
            case TouchChanged touch:
                Touch(touch.FingerId, touch.Position, touch.Phase, overInterface);
                break;
            case MouseButtonChanged { Button: MouseButton.Left } left:
                Touch(MouseId, left.Position, left.IsDown ? TouchPhase.Began : TouchPhase.Ended, overInterface);
                break;
            case MouseButtonChanged { Button: MouseButton.Right } right:
                Pointer = right.Position;
                pair.IsTurning = right.IsDown && !overInterface;
                break;
            case MouseMoved move:
                pair.Turn(move.Position.X - Pointer.X);
                Touch(MouseId, move.Position, TouchPhase.Moved, overInterface);
                break;
            case WheelTurned wheel when !overInterface:
                Pointer = wheel.Position;
                pair.Spread(wheel.Notches);
                break;
        }
    }

    internal void EndFrame(float seconds)
    {
        MovePair(seconds);
        Drag = Vector2.Zero;
        foreach (var finger in onScene)
        {
            finger.ScaledDelta = finger.Id == PairId ? Vector2.Zero : finger.Delta * ReferenceDpi / screen.Dpi;
            Drag += finger.Delta / onScene.Count;
        }

        MeasurePinchAndTwist();
        Updated?.Invoke();
    }

    private void Touch(long id, Vector2 position, TouchPhase phase, bool overInterface)
    {
        Pointer = position;
        var finger = Find(id);
        if (phase == TouchPhase.Began)
        {
            // The same id again means a quick second tap, or a release that never arrived.
            RemoveAll(id);
            RemoveAll(PairId);
            Add(new Finger(id, position, overInterface));
        }
        else if (finger is { IsLifted: false })
        {
            finger.Delta += position - finger.Position;
            finger.Position = position;
            finger.IsLifted = phase == TouchPhase.Ended;
        }
    }

    private void MovePair(float seconds)
    {
        var isDown = Find(PairId) != null;
        if (!pair.IsActive || (!isDown && all.Count > 0))
        {
            pair.Reset();
            RemoveAll(PairId);
            return;
        }

        if (!isDown)
        {
            Add(new Finger(PairId, Pointer + MousePair.RestingArm, startedOverInterface: false));
            Add(new Finger(PairId, Pointer - MousePair.RestingArm, startedOverInterface: false));
        }

        var arm = pair.NextArm(seconds);
        (all[0].Position, all[0].Delta) = (Pointer + arm, arm - MousePair.RestingArm);
        (all[1].Position, all[1].Delta) = (Pointer - arm, MousePair.RestingArm - arm);
    }

    private void MeasurePinchAndTwist()
    {
        (PinchScale, Twist) = (1, 0);
        if (onScene is not [var first, var second, ..])
        {
            return;
        }

        var now = first.Position - second.Position;
        var before = now - (first.Delta - second.Delta);
        if (now.Length() >= 1 && before.Length() >= 1)
        {
            PinchScale = now.Length() / before.Length();
            Twist = MathF.Atan2(before.X * now.Y - before.Y * now.X, Vector2.Dot(before, now)) * Scalar.RadiansToDegrees;
        }
    }

    private Finger? Find(long id)
    {
        foreach (var finger in all)
        {
            if (finger.Id == id)
            {
                return finger;
            }
        }

        return null;
    }

    private void Add(Finger finger)
    {
        all.Add(finger);
        if (!finger.StartedOverInterface)
        {
            onScene.Add(finger);
        }

        FingerDown?.Invoke(finger);
    }

    private void RemoveAll(long id)
    {
        while (Find(id) is { } finger)
        {
            Remove(finger);
        }
    }

    private void Remove(Finger finger)
    {
        all.Remove(finger);
        onScene.Remove(finger);
        FingerUp?.Invoke(finger);
    }
}
