namespace Quor.Scenes;

/// <summary>
/// Keeps the whole car in each of the studio's fixed angles, as the orbit does in a video: a photo has the window's shape, and
/// the longer cars would lose their nose or tail in the profile of a narrow window. Measures the car on entering the studio,
/// since its parts may have changed in the workshop, and again when another car is shown or the window changes shape.
/// </summary>
public sealed class StudioAngleFraming : Component
{
    public required CarInFrame Framing { get; init; }

    public required StudioAngle[] Angles { get; init; }

    protected override void OnEnable() => Measure();

    protected override void OnUpdate()
    {
        if (Framing.IsStale && Framing.CanMeasure)
        {
            Measure();
        }
    }

    /// <summary>The cameras' poses follow from the measure alone, so they are set only then.</summary>
    private void Measure()
    {
        Framing.Begin();
        foreach (var angle in Angles)
        {
            var lookAt = angle.Camera.LookAt?.Position ?? Vector3.Zero;
            var framed = Framing.Frame(new CameraKey(0, angle.Position, lookAt, angle.FieldOfView));
            angle.Camera.Transform.Position = framed.Position;
            angle.Camera.FieldOfView = framed.FieldOfView;
        }
    }
}
