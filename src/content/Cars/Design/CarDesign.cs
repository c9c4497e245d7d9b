using Quor.Car;

namespace Quor.Content;

/// <summary>
/// Everything that makes one car itself; its alternative parts, car data and cameras are derived from this. Lengths are metres in
/// body space: x runs from the nose to the tail, y up from the ground, z from the centre line to the car's left.
/// </summary>
public sealed record CarDesign
{
    public required CatalogueCar Car { get; init; }

    public required Livery Livery { get; init; }

    public required StockWheels Wheels { get; init; }

    public required Chassis Chassis { get; init; }

    public required Deck Deck { get; init; }

    public required Flank Flank { get; init; }

    public required BodyEnd Nose { get; init; }

    public required BodyEnd Tail { get; init; }

    public required Greenhouse Greenhouse { get; init; }

    public required Glazing Glazing { get; init; }

    public required ShutLines ShutLines { get; init; }

    public required Cockpit Cockpit { get; init; }

    public required FrontFace Front { get; init; }

    public required RearFace Rear { get; init; }

    /// <summary>What the stock hood carries.</summary>
    public PanelFeature[] Hood { get; init; } = [];

    /// <summary>What stays on the car whichever parts are fitted. It may cross panels.</summary>
    public PanelFeature[] Details { get; init; } = [];
}

/// <summary>The factory finish. Colours are linear.</summary>
/// <param name="PaintPreset">One of the paint shader's 13 presets.</param>
/// <param name="BadgeCorners">The make's badge is a ring with this many corners.</param>
public sealed record Livery(Vector3 Paint, int PaintPreset, Vector3 Upholstery, int BadgeCorners);

public sealed record StockWheels(RimStyle Rim, DiscStyle Disc, CaliperStyle Caliper);

/// <param name="Floor">The height of the sills' lower edge.</param>
/// <param name="ArchGap">The room between tyre and wheel arch at the stock ride height.</param>
public sealed record Chassis(float Length, float FrontAxle, float RearAxle, float TyreRadius, float Floor, float ArchGap = 0.03f);

/// <param name="Seat">Where along the car the front seats' backs stand.</param>
/// <param name="Mirror">Where along the car the door mirrors stand.</param>
public sealed record Cockpit(float Seat, float Mirror, bool HasRearSeats = false, MirrorStyle MirrorStyle = MirrorStyle.Shell);

/// <param name="Badge">The badge's height on the centre line.</param>
/// <param name="IntakeTop">How high the intakes of other bumpers may reach.</param>
/// <param name="Bumper">What the stock bumper carries.</param>
public sealed record FrontFace(Lamp[] Lamps, Opening Grille, float Badge, float IntakeTop, PanelFeature[] Bumper);

/// <param name="Badge">The badge's height on the centre line.</param>
/// <param name="Plate">The height of the licence plate's centre.</param>
/// <param name="Bumper">What the stock bumper carries.</param>
public sealed record RearFace(Lamp[] Lamps, float Badge, float Plate, Tailpipes Exhaust, PanelFeature[] Bumper);

/// <summary>The tailpipes of one side, centred on (<paramref name="Z"/>, <paramref name="Y"/>).</summary>
/// <param name="Stretch">Width over height.</param>
/// <param name="Roundness">1 is round, 0.4 nearly square.</param>
public sealed record Tailpipes(float Z, float Y, float Radius, int Count = 1, float Stretch = 1, float Roundness = 1)
{
    /// <summary>From the centre of one pipe to the next.</summary>
    public float Pitch => 2 * Radius * Stretch + 0.012f;

    /// <summary>How close to the centre line the innermost pipe comes.</summary>
    public float InnerEdge => Z - (Count - 1) / 2f * Pitch - Radius * Stretch;

    public float Lowest => Y - Radius;
}

public enum MirrorStyle
{
    Shell,
    Box,
    Bullet,
    Aero,
}
