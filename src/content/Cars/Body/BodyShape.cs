using static System.MathF;
using static Quor.Content.Fillet;

namespace Quor.Content;

/// <summary>
/// A car's body as one smooth solid. Its terms are public because windows, panels and wrap regions are drawn with them, and so
/// follow the shape of any car. Each is negative inside the body.
/// </summary>
public sealed class BodyShape
{
    /// <summary>Half the width of the rounding of a sharp crease.</summary>
    private const float Crisp = 0.012f;
    private const float SillStep = 0.07f;
    private const float RidgeStep = 0.06f;
    private const float UndercutStep = 0.035f;

    private readonly Chassis chassis;
    private readonly Deck deck;
    private readonly Flank flank;
    private readonly Greenhouse greenhouse;

    public BodyShape(CarDesign design)
    {
        Design = design;
        (chassis, deck, flank, greenhouse) = (design.Chassis, design.Deck, design.Flank, design.Greenhouse);
        HalfWidth = flank.Plan.Peak;
        Height = greenhouse.Roof.Peak;
        Belt = deck.Fender[design.Cockpit.Seat - 0.3f];
        Front = new Axle(chassis.FrontAxle, flank.Plan[chassis.FrontAxle] + flank.Arches.Flare, IsFront: true);
        Rear = new Axle(chassis.RearAxle, flank.Plan[chassis.RearAxle] + flank.Arches.Flare, IsFront: false);
        Solid = Body;
    }

    public CarDesign Design { get; }

    public SpaceField Solid { get; }

    public float Length => chassis.Length;

    public float HalfWidth { get; }

    public float Height { get; }

    /// <summary>The height of the side windows' lower edge.</summary>
    public float Belt { get; }

    /// <summary>Where along the car the windscreen begins.</summary>
    public float Cowl => greenhouse.Roof.Start;

    public Axle Front { get; }

    public Axle Rear { get; }

    public float ArchRadius => chassis.TyreRadius + chassis.ArchGap + 0.008f;

    public float ArchCentre => chassis.TyreRadius - 0.008f;

    /// <summary>The lines along which the skin folds, each with the place where it applies.</summary>
    public IEnumerable<(SpaceField Line, Func<Vector3, bool> Applies)> Creases()
    {
        float[] underShoulder = flank.Undercut == 0 ? [0] : [0, UndercutStep];
        foreach (var drop in underShoulder)
        {
            yield return (p => p.Y + drop - flank.Crease[p.X], p => p.Z > 0.7f * HalfWidth);
        }

        foreach (var side in new[] { 0, 1 })
        {
            yield return (p => p.Y + side * SillStep - flank.Sill[p.X], p => flank.Hollow * AlongDoors(p.X) > 0.001f);
            yield return (p => InsideRidge(p.X, p.Z) - side * RidgeStep, p => AlongHood(p.X) > 0 && Abs(AboveDeck(p)) < 0.01f);
        }

        yield return (p => Arch(p) - flank.Arches.Lip, p => p.Z > 0.6f);

        // Where the deck turns down into the nose or the tail, a narrow rounding left to refinement alone shows a ragged
        // highlight. Five rows across it keep it straight, on a tight rounding as on a soft one.
        foreach (var end in new[] { Design.Nose, Design.Tail })
        {
            var atTail = end == Design.Tail;
            foreach (var share in new[] { -0.8f, -0.4f, 0, 0.4f, 0.8f })
            {
                yield return (p => AboveDeck(p) - Max(BesideFlank(p), BeyondEnds(p), end.Corner) - share * end.Edge,
                    p => p.X > Length / 2 == atTail && BeyondEnds(p) > -0.1f && Abs(AboveDeck(p)) < 2 * end.Edge);
            }
        }
    }

    public Axle NearestAxle(float x) => x < (Front.X + Rear.X) / 2 ? Front : Rear;

    /// <summary>The distance from the nearer wheel arch's edge in the side view.</summary>
    public float Arch(Vector3 p)
    {
        var rise = p.Y - ArchCentre;
        return ArchNorm(p.X - NearestAxle(p.X).X, rise < 0 ? rise * 0.6f : rise) - ArchRadius;
    }

    /// <summary>
    /// The point of the side view at an angle round an axle (0 is rearwards) and a distance outside the arch's
    /// edge.
    /// </summary>
    public Vector3 RoundArch(Axle axle, float angle, float distance)
    {
        var (sin, cos) = SinCos(angle);
        var radius = (ArchRadius + distance) / ArchNorm(cos, sin);
        return new Vector3(axle.X + radius * cos, ArchCentre + radius * (sin < 0 ? sin / 0.6f : sin), 0);
    }

    /// <summary>Half the width at an arch's lip, which leans in a little above and below the widest point.</summary>
    public float LipWidth(Axle axle, float y) => axle.Lip - 0.14f * Square(y - chassis.TyreRadius - 0.18f);

    /// <summary>The height of the body's lower edge, which rises behind the rear wheels.</summary>
    public float Bottom(float x) => chassis.Floor + 0.13f * Scalar.InverseLerp(Rear.X, Length, x);

    public float DeckHeight(float x, float z)
    {
        var across = Abs(z) / flank.Plan[x];
        var swept = Square(z / HalfWidth);
        var along = x - 0.55f * Design.Nose.Sweep * swept * Square(Scalar.Clamp01(1 - x / Front.X));
        var centre = deck.Centre[along];
        var fenders = (deck.Fender[along] - centre + 0.7f * deck.Crown) * Step(across - 0.45f, 0.38f, deck.Softness);
        var rollOff = 1.1f * Square(Ramp(across - 0.8f, 0.15f));
        var ridge = deck.Ridge * Step(InsideRidge(x, z), RidgeStep, Crisp) * AlongHood(x);
        var kick = Square(Ramp(x + Design.Tail.Sweep * swept - Length + 0.3f, 0.1f) / 0.25f) * Ease(1, 0.5f, across);
        return centre - deck.Crown * across * across + fenders - rollOff + ridge + deck.Ducktail * kick;
    }

    public float AboveDeck(Vector3 p) => p.Y - DeckHeight(p.X, p.Z);

    public float BesideFlank(Vector3 p)
    {
        var crease = flank.Crease[p.X];
        var sill = flank.Sill[p.X];
        var below = crease - p.Y;
        var section = flank.Plan[p.X] - flank.Barrel * Square(0.2f - below) - flank.Shoulder * Ramp(-below, Crisp);
        var hollow = Step(p.Y - sill + SillStep, SillStep, Crisp) * Square(Ramp(below, 0.05f) / Max(crease - sill, 0.1f));
        var undercut = Step(below, UndercutStep, Crisp) * Ease(0.3f, 0, below);
        section -= flank.Hollow * AlongDoors(p.X) * hollow + flank.Undercut * undercut;

        var fromLip = Ramp(Arch(p) - flank.Arches.Lip, Crisp);
        var flare = LipWidth(NearestAxle(p.X), p.Y) - flank.Arches.Slope * fromLip - Square(Ramp(fromLip - 0.15f, 0.1f));
        return Abs(p.Z) - Max(section, flare, 0.05f);
    }

    public float BeyondEnds(Vector3 p) => 0.85f * Max(Setback(Design.Nose, p) - p.X, p.X - Length + Setback(Design.Tail, p));

    /// <summary>
    /// The place along the roof line that a point belongs to: the screens wrap round, so it shifts towards the
    /// sides.
    /// </summary>
    public float AlongRoof(Vector3 p)
    {
        var middle = (Design.Glazing.ScreenTop + Design.Glazing.RearTop) / 2;
        var forwards = greenhouse.FrontBow * Scalar.InverseLerp(middle, Cowl, p.X);
        var rearwards = greenhouse.RearBow * Scalar.InverseLerp(middle, Design.Glazing.RearFoot, p.X);
        return p.X + p.Z * p.Z * (rearwards - forwards);
    }

    public float AboveRoof(Vector3 p)
    {
        var along = AlongRoof(p);

        // Measured square to the glass, so that pillars keep their width along a steep screen.
        var slope = (greenhouse.Roof[along + 0.12f] - greenhouse.Roof[along - 0.12f]) / 0.24f;
        return (p.Y - greenhouse.Roof[along] + 0.11f * p.Z * p.Z) / Sqrt(1 + slope * slope);
    }

    public float BesideCabin(Vector3 p)
    {
        var rise = p.Y - Belt;
        return 0.85f * (Abs(p.Z) - greenhouse.Width[p.X] + greenhouse.Tumble * rise + 0.25f * rise * Abs(rise));
    }

    private float Body(Vector3 p)
    {
        var end = p.X < Length / 2 ? Design.Nose : Design.Tail;
        var beyond = BeyondEnds(p);
        var above = AboveDeck(p);
        var hull = Max(Max(BesideFlank(p), beyond, end.Corner), above, float.Lerp(deck.Edge, end.Edge, Ease(-0.4f, 0, beyond)));

        // The cabin is closed well inside the hull: any nearer the skin, its hidden faces would push ridges through the doors.
        var hidden = Max(Max(-0.16f - above, Abs(p.Z) - flank.Plan[p.X] + 0.07f), Max(beyond + 0.04f, Cowl - 0.2f - p.X));
        return hidden > hull + 0.03f ? hull : Min(hull, Max(Max(AboveRoof(p), BesideCabin(p), greenhouse.Rail), hidden), 0.03f);
    }

    private float Setback(BodyEnd end, Vector3 p)
    {
        var across = Square(p.Z / HalfWidth);
        var (curve, vee) = (across * (0.6f + 0.4f * across), Sqrt(across + 0.004f) - 0.063f);
        return end.Setback[p.Y] + end.Sweep * float.Lerp(curve, vee, end.Vee);
    }

    private float ArchNorm(float x, float y)
    {
        var (xx, yy) = (x * x, y * y);
        return float.Lerp(Sqrt(xx + yy), Sqrt(Sqrt(xx * xx + yy * yy)), flank.Arches.Squareness);
    }

    private float AlongDoors(float x) => Ease(Front.X + 0.3f, Front.X + 1, x) * Ease(Rear.X - 0.3f, Rear.X - 0.75f, x);

    private float AlongHood(float x) => Ease(0.1f, 0.8f, x) * Ease(Cowl + 0.8f, Cowl + 0.3f, x);

    private static float InsideRidge(float x, float z) => 0.27f + 0.13f * x - Abs(z);
}

/// <param name="Lip">Half the car's width at this axle's wheel arch.</param>
public sealed record Axle(float X, float Lip, bool IsFront);
