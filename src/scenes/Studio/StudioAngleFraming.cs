namespace Quor.Scenes;

/// <summary>
/// Keeps the whole car in each of the studio's fixed angles, as the orbit does in a video: a photo has the window's shape, and
/// the longer cars would lose their nose or tail in the profile of a narrow window. Measures the car on entering the studio,
/// since its parts may have changed in the workshop, and again when another car is shown or the window changes shape.
/// </summary>
public sealed class StudioAngleFraming : Component
{
    private readonly List<FollowsFraming> followers = [];

    public required CarInFrame Framing { get; init; }

    public required StudioAngle[] Angles { get; init; }

    protected override void OnCreate()
    {
        foreach (var angle in Angles)
        {
            followers.Add(angle.Camera.Owner.Add(new FollowsFraming(this)));
        }
    }

    protected override void OnDestroy() => followers.ForEach(follower => follower.Remove());

    protected override void OnEnable() => Measure();

    /// <summary>Measures again if the car or the window changed and the car can be measured; true if it did.</summary>
    private bool Refresh()
    {
        if (!IsRunning || !Framing.IsStale || !Framing.CanMeasure)
        {
            return false;
        }

        Measure();
        return true;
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

    /// <summary>
    /// Asks for a new measure as a fixed camera is placed, after the frame's updates and tasks: a car whose load has just
    /// finished there is then framed in the very frame that first shows it.
    /// </summary>
    private sealed class FollowsFraming(StudioAngleFraming framing) : CameraExtension
    {
        protected override void AfterStage(CameraStage stage, ref CameraShot shot)
        {
            if (stage == CameraStage.Body && framing.Refresh())
            {
                shot.Position = Transform.Position;
            }
        }
    }
}
