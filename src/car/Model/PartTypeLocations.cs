/*
 * Tells which part type is edited at a given interaction point. Rows lists the locations by type,
 * and Table turns that round once, when the class is initialised, for lookup by location.
 */
using static Quor.Car.InteractionPointLocation;

namespace Quor.Car;

/// <summary>Where on a car each type of part is edited.</summary>
internal static class PartTypeLocations
{
    /// <summary>
    /// Rims has two rows, so wheel points and rims points both lead to it. Suspension has none, so
    /// no location yields it.
    /// </summary>
    private static readonly (PartType Type, InteractionPointLocation[] Locations)[] Rows =
    [
        (PartType.SideSkirts, [SideSkirtRight, SideSkirtLeft]),
        (PartType.SideTrim, [SideTrimLeft, SideTrimRight]),
        (PartType.Bumper, [BumperFront, BumperRear]),
        (PartType.Lights, [HeadlightRight, HeadlightLeft, TaillightLeft, TaillightRight]),
        (PartType.Fenders, [FenderFrontLeft, FenderFrontRight, FenderRearLeft, FenderRearRight]),
        (PartType.Diffuser, [Diffuser]),
        (PartType.Exhaust, [Exhaust]),
        (PartType.Hood, [Hood]),
        (PartType.Spoiler, [Spoiler]),
        (PartType.RollCage, [RollCage]),
        (PartType.LightBarRoof, [LightBar_Roof]),
        (PartType.Canards, [CanardFrontLeft, CanardFrontRight, CanardRearLeft, CanardRearRight]),
        (PartType.Rims, [WheelFrontLeft, WheelFrontRight, WheelRearLeft, WheelRearRight]),
        (PartType.Rims, [RimsFrontLeft, RimsFrontRight, RimsRearLeft, RimsRearRight]),
        (PartType.Tires, [TiresFrontLeft, TiresFrontRight, TiresRearLeft, TiresRearRight]),
        (PartType.BrakeDiscs, [BrakeDiscsFrontLeft, BrakeDiscsFrontRight, BrakeDiscsRearLeft, BrakeDiscsRearRight]),
        (PartType.Calipers, [CalipersFrontLeft, CalipersFrontRight, CalipersRearLeft, CalipersRearRight]),
        (PartType.Roof, [Roof]),
        (PartType.Grille, [Grille]),
        (PartType.WingMirrors, [WingMirrorLeft, WingMirrorRight]),
        (PartType.Splitter, [Splitter]),
        (PartType.TrunkLid, [TrunkLid]),
    ];

    /// <summary>
    /// Each location is paired with its row's type: the Bumper row gives BumperFront and
    /// BumperRear, both mapped to Bumper. A location may occur only once in Rows, since
    /// ToDictionary throws on a repeated key. Keep this field below Rows: static fields are
    /// initialised in textual order.
    /// </summary>
    public static readonly IReadOnlyDictionary<InteractionPointLocation, PartType> Table =
        Rows.SelectMany(row => row.Locations, (row, location) => (location, row.Type)).ToDictionary();
}
