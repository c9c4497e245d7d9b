using Quor.Car;

namespace Quor.Content;

/// <summary>A place on the car that holds one part at a time.</summary>
public sealed record PartSlot(string Id, PartType Type, ItemLocation Location = ItemLocation.ItemPosition_None)
{
    public static readonly PartSlot FrontBumper = new("frontbumper", PartType.Bumper, ItemLocation.ItemPosition_Front);
    public static readonly PartSlot RearBumper = new("rearbumper", PartType.Bumper, ItemLocation.ItemPosition_Rear);
    public static readonly PartSlot FrontFenders = new("frontfenders", PartType.Fenders, ItemLocation.ItemPosition_Front);
    public static readonly PartSlot RearFenders = new("rearfenders", PartType.Fenders, ItemLocation.ItemPosition_Rear);
    public static readonly PartSlot Headlights = new("headlights", PartType.Lights, ItemLocation.ItemPosition_Front);
    public static readonly PartSlot Taillights = new("taillights", PartType.Lights, ItemLocation.ItemPosition_Rear);
    public static readonly PartSlot Canards = new("canards", PartType.Canards, ItemLocation.ItemPosition_Front);
    public static readonly PartSlot Hood = new("hood", PartType.Hood);
    public static readonly PartSlot Roof = new("roof", PartType.Roof);
    public static readonly PartSlot Grille = new("grille", PartType.Grille);
    public static readonly PartSlot Skirts = new("skirts", PartType.SideSkirts);
    public static readonly PartSlot Mirrors = new("mirrors", PartType.WingMirrors);
    public static readonly PartSlot Exhaust = new("exhaust", PartType.Exhaust);
    public static readonly PartSlot Spoiler = new("spoiler", PartType.Spoiler);
    public static readonly PartSlot Splitter = new("splitter", PartType.Splitter);
    public static readonly PartSlot Diffuser = new("diffuser", PartType.Diffuser);

    /// <param name="key">Saved customizations remember a part by this, so it must never change.</param>
    public PartOption Offer(string key, string name, PartShape shape) => new(this, key, name, shape);

    public PartOption Stock(string name, PartShape shape) => Offer(PartOption.StockKey, name, shape);
}

/// <summary>One of the parts that fit a slot. Options that share a shape share its model.</summary>
public sealed record PartOption(PartSlot Slot, string Key, string Name, PartShape Shape)
{
    public const string StockKey = "stock";

    public string Id => $"{Slot.Id}-{Key}";

    public bool IsStock => Key == StockKey;

    /// <summary>A slot whose parts would be in this part's way.</summary>
    public PartSlot? Excludes { get; init; }

    /// <summary>Set for fenders that make the car wider.</summary>
    public Widening? Widening { get; init; }

    public bool ClashesWith(PartOption other) => other.Slot == Excludes || other.Excludes == Slot;
}

/// <param name="Reach">How much further out the arch's lip stands.</param>
/// <param name="BumperEnd">The end of the flare that lies on the bumper, which the bumper must then carry.</param>
public sealed record Widening(float Reach, PartShape BumperEnd);

public static class PartOptions
{
    /// <summary>Every part of a car, each slot's stock part first.</summary>
    public static List<PartOption> For(CarBody body) =>
    [
        .. Bumpers.Front(body),
        .. Bumpers.Rear(body),
        .. Fenders.For(body, body.Shape.Front),
        .. Fenders.For(body, body.Shape.Rear),
        .. Hoods.For(body),
        .. Roofs.For(body),
        .. Grilles.For(body),
        .. Lights.Head(body),
        .. Lights.Tail(body),
        .. Mirrors.For(body.Shape),
        .. Exhausts.For(body.Shape),
        .. Spoilers.For(body.Shape),
        .. AeroParts.Skirts(body),
        .. AeroParts.Splitters(body.Shape),
        .. AeroParts.Canards(body.Shape),
        .. AeroParts.Diffusers(body.Shape),
    ];
}
