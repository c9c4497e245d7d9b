/*
 * Holds the fixed orders of the part and wrap cameras and answers, from a car's data, whether a
 * location has a point, parts or a real choice. Questions about parts go through PartsFor, which
 * leads from location to part type to the car's parts. Several rules look for words in a
 * location's enum name through Mentions, so renaming a member can change its camera and its parts.
 */
using Quor.Car;
using static Quor.Car.InteractionPointLocation;

namespace Quor.Presentation;

/// <summary>The spots of a car that the cameras step through, in their order, and which of them a given car offers.</summary>
internal static class CameraLocations
{
    /// <summary>
    /// Of the wheel spots only the two rims stand here; tyres, discs and calipers are in the wheel
    /// lists below.
    /// </summary>
    public static readonly InteractionPointLocation[] preferredPartCameraList =
    [
        Splitter, BumperFront, CanardFrontRight, Grille, Hood, WingMirrorLeft, RimsFrontLeft, RimsRearLeft, Exhaust,
        CanardRearRight, BumperRear, Diffuser, Spoiler, Roof, TrunkLid, LisencePlate, TaillightRight, FenderRearRight,
        SideSkirtRight, SideTrimRight, FenderFrontRight, HeadlightRight, LightBar_Roof,
    ];

    public static readonly InteractionPointLocation[] preferredWrapCameraList =
    [
        WrapPanelLeft, WrapPanelWindowLeft, WrapPanelWindowRear, WrapPanelRear, WrapPanelRight, WrapPanelWindowRight,
        WrapPanelFront, WrapPanelTop, WrapPanelWindowFront,
    ];

    private static readonly InteractionPointLocation[] wheelCameraListFront =
        [RimsFrontLeft, TiresFrontLeft, BrakeDiscsFrontLeft, CalipersFrontLeft];

    private static readonly InteractionPointLocation[] wheelCameraListRear =
        [RimsRearLeft, TiresRearLeft, BrakeDiscsRearLeft, CalipersRearLeft];

    /// <summary>The four cameras of the wheel at the location's end of the car; the rim comes first.</summary>
    public static InteractionPointLocation[] WheelCamerasNear(InteractionPointLocation location) =>
        location.Mentions("Front") ? wheelCameraListFront : wheelCameraListRear;

    public static bool Mentions(this InteractionPointLocation location, params string[] words) => words.Any(location.ToString().Contains);

    public static bool HasPointAt(this QuorCar car, InteractionPointLocation location) =>
        car.Car.InteractionPointByLocation.ContainsKey(location);

    /// <summary>
    /// The plate counts even without parts, and parts tagged as hidden count here too.
    /// </summary>
    public static bool HasSomethingToEditAt(this QuorCar car, InteractionPointLocation location) =>
        location == LisencePlate || PartsFor(car, location).Count > 0;

    /// <summary>True when the user has at least two parts to choose from there.</summary>
    public static bool OffersChoiceAt(this QuorCar car, InteractionPointLocation location)
    {
        // HeadlightRight counts front parts only, through "Head"; Roof names no end, so parts of
        // either end count.
        ItemLocation? end = location.Mentions("Front", "Head") ? ItemLocation.ItemPosition_Front
            : location.Mentions("Rear", "Tail") ? ItemLocation.ItemPosition_Rear
            : null;
        return car.HasPointAt(location)
            && PartsFor(car, location).Count(part => (end == null || part.Location == end) && !part.Tags.Contains(CarPart.HiddenTag)) >= 2;
    }

    /// <summary>
    /// The list is empty when the location has no part type or the car has no parts of that type,
    /// so callers can count without a null check.
    /// </summary>
    private static List<CarPart> PartsFor(QuorCar car, InteractionPointLocation location) =>
        car.Car.LocationPointPartType.TryGetValue(location, out var type) ? car.CarPartsByType.GetValueOrDefault(type.ToString()) ?? [] : [];
}
