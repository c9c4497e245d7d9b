/*
 * Works out where each interaction point of a car lies and where its cameras stand. Parts are
 * described by a spot, a bearing, a height and a distance in body space, and wrap panels by the
 * centre and direction of their view in the wrap projection. Both come down to a spot and an eye,
 * the eye being an offset from the spot and not a place of its own. Point then turns the pair into
 * stored car data, so the change of axes happens there alone.
 */
using Quor.Car;
using static Quor.Car.InteractionPointLocation;

namespace Quor.Content;

/// <summary>A car's interaction points and the cameras that look at them, derived from its shape.</summary>
public static class CarCameras
{
    /// <summary>
    /// Both cameras share this angle, so a close-up differs only in standing nearer.
    /// </summary>
    private const float FieldOfView = 28;

    /// <summary>A close-up stands at this share of the first view's distance.</summary>
    private const float PartCloseUp = 0.82f;
    private const float WrapCloseUp = 0.86f;

    public static List<InteractionPoint> For(CarBody car, WrapProjection wrap) => [.. OnParts(car), .. OnWrap(car.Shape, wrap)];

    /// <summary>
    /// The first headlamp and the first tail lamp are taken by index, so a car needs at least one
    /// of each. Spots that depend on the body's shape move with it, while bearings and distances
    /// are the same for every car.
    /// </summary>
    private static IEnumerable<InteractionPoint> OnParts(CarBody car)
    {
        var (body, design) = (car.Shape, car.Design);
        var (floor, tail) = (design.Chassis.Floor, body.Length);
        // At the hub's height but out at the arch's lip, so that the view centres on the wheel's
        // outer face and not on the axle inside the body.
        var frontWheel = new Vector3(body.Front.X, design.Chassis.TyreRadius, body.Front.Lip);
        var rearWheel = new Vector3(body.Rear.X, design.Chassis.TyreRadius, body.Rear.Lip);

        // Each spot is on the left half. Bearing is in degrees from straight ahead, height is the eye's above the ground.
        (InteractionPointLocation[] Locations, Vector3 Spot, float Bearing, float Height, float Distance)[] views =
        [
            ([Splitter], new(0.3f, floor + 0.22f, 0.1f), 30, 0.7f, 4.6f),
            ([BumperFront], new(0.3f, floor + 0.34f, 0.1f), 24, 1, 4.8f),
            ([CanardFrontLeft, CanardFrontRight], new(0.35f, floor + 0.25f, 0.6f), 48, 0.85f, 3.6f),
            ([Grille], new(0.1f, design.Front.Grille.Stencil.Outline.Centre.Y, 0), 12, 1, 3.9f),
            ([Hood], body.FromAbove(body.Cowl * 0.55f, 0).Position, 30, body.Belt + 1.6f, 4.4f),
            ([WingMirrorLeft, WingMirrorRight], Mirrors.Foot(body) + new Vector3(0, 0.06f, 0.1f), 42, body.Belt + 0.45f, 2.6f),
            ([RimsFrontLeft, TiresFrontLeft], frontWheel, 68, 0.6f, 3.3f),
            ([BrakeDiscsFrontLeft, CalipersFrontLeft], frontWheel, 95, 0.5f, 2.6f),
            ([RimsRearLeft, TiresRearLeft], rearWheel, 112, 0.6f, 3.3f),
            ([BrakeDiscsRearLeft, CalipersRearLeft], rearWheel, 85, 0.5f, 2.6f),
            ([Exhaust], new(tail - 0.1f, design.Rear.Exhaust.Y + 0.08f, 0.2f), 158, 0.65f, 3.9f),
            ([BumperRear], new(tail - 0.25f, floor + 0.4f, 0.1f), 154, 1.05f, 4.8f),
            ([Diffuser], new(tail - 0.15f, floor + 0.24f, 0), 168, 0.5f, 4.1f),
            ([Spoiler], Spoilers.Edge(body, 0) - Vector3.UnitX * 0.15f, 142, body.Height + 0.5f, 4.6f),
            ([Roof], new(design.Cockpit.Seat, body.Height - 0.15f, 0), 52, body.Height + 1.5f, 4.8f),
            ([LisencePlate], BodyFittings.PlateCentre(body), 172, design.Rear.Plate + 0.3f, 2.7f),
            ([TaillightLeft, TaillightRight], car.TailLamps[0].Centre, 156, body.Belt + 0.2f, 2.2f),
            ([FenderRearLeft, FenderRearRight], rearWheel + Vector3.UnitY * 0.25f, 128, 1.15f, 4.3f),
            ([SideSkirtLeft, SideSkirtRight], Vector3.Lerp(frontWheel, rearWheel, 0.5f), 66, 0.65f, 5),
            ([FenderFrontLeft, FenderFrontRight], frontWheel + Vector3.UnitY * 0.2f, 56, 1.15f, 4.3f),
            ([HeadlightLeft, HeadlightRight], car.Headlamps[0].Centre, 28, body.Belt + 0.15f, 2.1f),
        ];
        // A location whose name ends in "Right" has z negated in both spot and eye, which mirrors
        // the whole view; a new right-hand location needs that ending. Bearing 0 looks from ahead
        // of the nose, 90 from the left and 180 from behind. The hood's 30 degrees at 4.4 m put
        // the eye 3.81 m forwards and 2.2 m to the left. Distance is measured level, so a
        // difference in height comes on top of it.
        return
            from view in views
            from location in view.Locations
            let side = new Vector3(1, 1, location.ToString().EndsWith("Right", StringComparison.Ordinal) ? -1 : 1)
            let turn = MathF.SinCos(view.Bearing * Scalar.DegreesToRadians)
            let eye = new Vector3(-turn.Cos * view.Distance, view.Height - view.Spot.Y, turn.Sin * view.Distance)
            select Point(body, location, view.Spot * side, eye * side, PartCloseUp);
    }

    private static IEnumerable<InteractionPoint> OnWrap(BodyShape body, WrapProjection wrap)
    {
        (InteractionPointLocation Location, WrapRegion Region, float Distance)[] views =
        [
            (WrapPanelLeft, WrapRegion.Left, body.Length * 1.55f),
            (WrapPanelRight, WrapRegion.Right, body.Length * 1.55f),
            (WrapPanelTop, WrapRegion.Top, body.Length * 1.6f),
            (WrapPanelFront, WrapRegion.Front, 4.4f),
            (WrapPanelRear, WrapRegion.Rear, 4.4f),
            (WrapPanelWindowLeft, WrapRegion.WindowLeft, 4.4f),
            (WrapPanelWindowRight, WrapRegion.WindowRight, 4.4f),
            (WrapPanelWindowFront, WrapRegion.WindowFront, 3.6f),
            (WrapPanelWindowRear, WrapRegion.WindowRear, 3.6f),
        ];
        foreach (var (location, region, distance) in views)
        {
            // Never straight down, where a camera's up is undefined; otherwise from a little above.
            var view = wrap[region];
            // For the top, Up points to the car's right, so -0.1 shifts the eye a little to the
            // left. A windscreen or rear window raked so far that its normal's Y exceeds 0.5 takes
            // this branch too, and its eye moves down along the glass.
            var lean = view.Outwards.Y > 0.5f ? -0.1f : 0.08f;
            yield return Point(body, location, view.Centre, (view.Outwards + view.Up * lean) * distance, WrapCloseUp);
        }
    }

    /// <summary>
    /// The spot is a place and goes through ToScene, which also moves the origin; the eye is an
    /// offset and must only be turned, or the origin's shift would be added to it. The close-up
    /// shortens the same offset: 4.4 m at 0.86 becomes 3.78 m along the same line.
    /// </summary>
    private static InteractionPoint Point(
        BodyShape body, InteractionPointLocation location, Vector3 spot, Vector3 eye, float closeUp)
    {
        // Car data is stored mirrored in x.
        var mirror = new Vector3(-1, 1, 1);
        return new InteractionPoint
        {
            Location = location,
            LocalInteractionPointPosition = body.ToScene(spot) * mirror,
            InteractionPointCameraDescription = new InteractionPointCameraDescription
            {
                orbitCameraPosition = SceneSpace.Direction(eye) * mirror,
                closeupCameraPosition = SceneSpace.Direction(eye) * mirror * closeUp,
                orbitCameraFieldOfView = FieldOfView,
                closeupCameraFieldOfView = FieldOfView,
            },
        };
    }
}
