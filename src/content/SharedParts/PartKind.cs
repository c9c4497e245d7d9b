/*
 * Gives shared parts their text ids, numeric ids and types, with one PartKind for each kind and an
 * enum for its styles. Code that builds parts calls Create, and Id or Ids yields the same text
 * without building anything.
 */
using Quor.Car;

namespace Quor.Content;

/// <summary>One kind of shared part, and how the parts of that kind get their ids.</summary>
internal sealed record PartKind<TStyle>(string Type, string Prefix, uint FirstDataId)
    where TStyle : struct, Enum
{
    /// <summary>The ids of every style, for the front axle and for the rear one.</summary>
    public IEnumerable<string> AllIds => Enum.GetValues<TStyle>().SelectMany(Ids);

    public IEnumerable<string> Ids(TStyle style) => PartKinds.Axles.Select(axle => Id(style, axle));

    /// <summary>
    /// Discs with DiscStyle.Drilled give "disc-drilled-front" for the front axle, and plain
    /// "disc-drilled" for a location that is neither front nor rear.
    /// </summary>
    public string Id(TStyle style, ItemLocation location) => $"{Prefix}-{style}".ToLowerInvariant() + location switch
    {
        ItemLocation.ItemPosition_Front => "-front",
        ItemLocation.ItemPosition_Rear => "-rear",
        _ => "",
    };

    /// <summary>
    /// The numeric id comes from the enum values, so renumbering a style changes it. Style 2 at
    /// location 1 gives 930021 for a disc.
    /// </summary>
    public CarPart Create(TStyle style, ItemLocation location, string name) => new()
    {
        Id = Id(style, location),
        DataId = FirstDataId + Convert.ToUInt32(style) * 10 + (uint)location,
        Name = name,
        Type = Type,
        Location = location,
    };
}

internal static class PartKinds
{
    public static readonly ItemLocation[] Axles = [ItemLocation.ItemPosition_Front, ItemLocation.ItemPosition_Rear];

    /// <summary>
    /// Kinds start 10,000 apart and a style takes ten numbers, so style values must stay below 1000
    /// and locations below 10 to avoid clashes.
    /// </summary>
    public static readonly PartKind<RimStyle> Rims = new(nameof(PartType.Rims), "rim", 910_000);
    public static readonly PartKind<TyreStyle> Tyres = new(nameof(PartType.Tires), "tyre", 920_000);
    public static readonly PartKind<DiscStyle> Discs = new(nameof(PartType.BrakeDiscs), "disc", 930_000);
    public static readonly PartKind<CaliperStyle> Calipers = new(nameof(PartType.Calipers), "caliper", 940_000);
    public static readonly PartKind<PlateStyle> Plates = new(LicensePlateManager.BackgroundPartType, "plate", 950_000);
    public static readonly PartKind<PlateStyle> PlateFrames = new(LicensePlateManager.FramePartType, "frame", 960_000);
}
