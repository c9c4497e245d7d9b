namespace Quor.Platform;

/// <summary>Changes its object's transform with the fingers, before any component's update.</summary>
public abstract class TransformGesture : Component
{
    /// <summary>The gesture acts only with exactly this many fingers; null for any number.</summary>
    public int? RequiredFingerCount { get; init; }

    protected abstract void Apply(GestureRecognizer gestures);

    protected override void OnEnable() => Engine.Input.Gestures.Updated += OnFingersUpdated;

    protected override void OnDisable() => Engine.Input.Gestures.Updated -= OnFingersUpdated;

    private void OnFingersUpdated()
    {
        var gestures = Engine.Input.Gestures;
        if (gestures.Fingers.Count > 0 && gestures.Fingers.Count == (RequiredFingerCount ?? gestures.Fingers.Count))
        {
            Apply(gestures);
        }
    }
}

/// <summary>Moves an on-screen handle, whose local position is in pixels.</summary>
public sealed class DragGesture : TransformGesture
{
    public Vector2 Sensitivity { get; set; } = Vector2.One;

    protected override void Apply(GestureRecognizer gestures) => Transform.LocalPosition += new Vector3(gestures.Drag * Sensitivity, 0);
}

/// <summary>Turns the object by the angle that two fingers turn.</summary>
public sealed class TwistGesture : TransformGesture
{
    /// <summary>In the object's own space. Seen along it, the object turns as the fingers do.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitZ;

    protected override void Apply(GestureRecognizer gestures)
    {
        var turn = Quaternion.CreateFromAxisAngle(Axis, gestures.Twist * Scalar.DegreesToRadians);
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * turn);
    }
}

/// <summary>Scales the object by the factor that two fingers spread.</summary>
public sealed class PinchGesture : TransformGesture
{
    public float MinScale { get; init; }

    public float MaxScale { get; init; } = float.MaxValue;

    protected override void Apply(GestureRecognizer gestures) =>
        Transform.LocalScale = Vector3.Clamp(Transform.LocalScale * gestures.PinchScale, new Vector3(MinScale), new Vector3(MaxScale));
}
