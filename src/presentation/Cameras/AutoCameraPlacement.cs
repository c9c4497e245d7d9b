/*
 * Works out the eye, target, offset and field-of-view scale of the free-look camera for one
 * interaction point. CameraManager starts from FromData and passes the result through ForPart or
 * ForWrap, which return changed copies. For parts, words in the location's name pick the rule, and
 * wheel parts are aimed at a wheel's hub instead of the data's target.
 */
using Quor.Car;

namespace Quor.Presentation;

/// <summary>Where the free-look camera stands and looks for one of a car's interaction points.</summary>
/// <param name="Slide">The offset of the aimed camera, in its own axes.</param>
/// <param name="Widening">Scales the field of view when the camera moves there rather than jumps.</param>
internal readonly record struct AutoCameraPlacement(Vector3 Eye, Vector3 Target, Vector3 Slide, float Widening)
{
    private const float Wider = 1.15f;
    private const float NearDistance = 2;

    /// <summary>What the car's data says, before any rule for parts or wraps.</summary>
    public static AutoCameraPlacement FromData(QuorCar car, InteractionPoint point, bool closeUp, Vector3 slide)
    {
        // The car needs its spawn point by now. TransformNormal applies this matrix's rotation and
        // scale but leaves out its translation.
        var toWorld = car.SpawnPointTransform!.Transform.LocalToWorld;
        var origin = Vector3.TransformNormal(point.InteractionPointPosition, toWorld);
        var data = point.InteractionPointCameraDescription;
        var (eye, target) = closeUp
            ? (data.closeupCameraPosition, data.closeupCameraTarget)
            : (data.orbitCameraPosition, data.orbitCameraTarget);
        return new(Vector3.TransformNormal(origin + eye, toWorld), Vector3.TransformNormal(origin + target, toWorld), slide, 1);
    }

    public AutoCameraPlacement ForWrap() => this with { Widening = Wider };

    public AutoCameraPlacement ForPart(QuorCar car, InteractionPoint point, bool closeUp)
    {
        // The distance is taken between the eye and target from before the aiming: 1.5 apart gives
        // a widening of 1.15, and 2 or more gives 1.
        var placed = closeUp
            ? AimCloseUp(car, point) with { Widening = Vector3.Distance(Eye, Target) < NearDistance ? Wider : 1 }
            : AimAtWheel(car, point.Location, slideRight: 0.2f);
        // AimAtWheel mirrors the hub beforehand to cancel this step: a hub at X 0.8 is aimed at as
        // -0.8 and comes back to 0.8.
        return point.Location.Mentions("Plate", "Trim") ? placed : placed with { Eye = Mirror(placed.Eye), Target = Mirror(placed.Target) };
    }

    private static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    private static Vector3? WheelPosition(QuorCar car, string container) =>
        car.WheelsContainers.GetValueOrDefault(container)?.Transform.Position;

    private AutoCameraPlacement AimCloseUp(QuorCar car, InteractionPoint point)
    {
        var (location, spot) = (point.Location, point.InteractionPointPosition);
        // The first match wins, so LightBar_Roof is framed as a roof as well.
        if (location.Mentions("Roof"))
        {
            return this with { Slide = Slide with { Y = 0.3f } };
        }

        if (location.Mentions("Headlight"))
        {
            return Aim(spot, slideRight: 0.15f);
        }

        if (location.Mentions("Exhaust"))
        {
            // Without a right rear wheel the comparison with null is false, and the exhaust is
            // framed as a rear one.
            var isSideExit = spot.Z > WheelPosition(car, CarNodes.RightRearWheel)?.Z;
            return isSideExit ? this with { Target = spot } : Aim(spot with { X = 0 }, slideRight: 0.3f);
        }

        var placed = AimAtWheel(car, location, slideRight: 0.25f);
        // Only the eye's Z changes: for a hub at Z 1.3 the eye goes to 0.9.
        return location.Mentions("Brake", "Caliper") ? placed with { Eye = Eye with { Z = placed.Target.Z - 0.4f } } : placed;
    }

    /// <summary>Unchanged for a location that is not on a wheel.</summary>
    private AutoCameraPlacement AimAtWheel(QuorCar car, InteractionPointLocation location, float slideRight) =>
        location.Mentions("Rims", "Brake", "Caliper", "Tire") && location.Mentions("Front", "Rear")
        && WheelPosition(car, location.Mentions("Front") ? CarNodes.RightFrontWheel : CarNodes.RightRearWheel) is { } hub
            ? Aim(Mirror(hub), slideRight)
            : this;

    private AutoCameraPlacement Aim(Vector3 target, float slideRight) => this with { Target = target, Slide = Slide with { X = slideRight } };
}
