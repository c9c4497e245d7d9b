using static System.MathF;
using static Quor.Content.Fillet;

namespace Quor.Content;

/// <summary>The outlines of windows and panels on the left half of a body. Each is negative inside.</summary>
public sealed class BodyRegions(BodyShape body)
{
    private const float SkirtHeight = 0.11f;

    /// <summary>How far above the deck the side windows begin, and how far below the roof line they end.</summary>
    private const float SideWindowFoot = 0.022f, RoofToSideWindow = 0.048f;

    private readonly Glazing glazing = body.Design.Glazing;
    private readonly ShutLines lines = body.Design.ShutLines;

    /// <summary>All of the skin but the wheel arches and what hangs under the floor.</summary>
    public float AboveGround(Vector3 p) => -Min(Max(body.Arch(p), 0.55f - p.Z), p.Y - body.Bottom(p.X));

    public float SideWindow(Vector3 p)
    {
        var belowRoof = Max(body.AboveRoof(p) + RoofToSideWindow, SideWindowFoot - body.AboveDeck(p), 0.02f);
        return Max(belowRoof, 0.7f * BehindSideWindow(p), 0.06f);
    }

    /// <summary>
    /// The paint under the side windows' lower edge, the shoulder down from it too, along the windows and no further. It rises
    /// a little above the edge's own height, into the rounded corners.
    /// </summary>
    public float UnderSideWindow(Vector3 p)
    {
        var alongWindow = Max(body.AboveRoof(p) + RoofToSideWindow, 0.7f * BehindSideWindow(p));
        return Max(body.AboveDeck(p) - SideWindowFoot - 0.01f, alongWindow);
    }

    public float Windscreen(Vector3 p) => Max(Screen(p, 0.042f), 0.7f * (body.AlongRoof(p) - glazing.ScreenTop), 0.04f);

    public float RearWindow(Vector3 p)
    {
        var along = body.AlongRoof(p);
        return Max(Screen(p, glazing.RearPillar), 0.7f * Max(glazing.RearTop - along, along - glazing.RearFoot), 0.06f);
    }

    public float WindowPillar(Vector3 p, float x) => Abs(p.X - x - 0.25f * (p.Y - body.Belt)) - 0.035f;

    public float Roof(Vector3 p)
    {
        var along = body.AlongRoof(p);
        var ends = Max(glazing.ScreenTop - 0.1f - along, along - glazing.RearTop - 0.06f);
        return Max(Max(0.035f - body.AboveDeck(p), body.BesideCabin(p) + 0.04f), ends);
    }

    /// <summary>The front pillars and the rails beside the roof.</summary>
    public float RoofRails(Vector3 p)
    {
        var rail = Max(-body.AboveRoof(p) - 0.06f, body.AlongRoof(p) - glazing.RearTop - 0.06f);
        return Max(0.024f - body.AboveDeck(p), Min(BehindSideWindow(p) + 0.1f, rail));
    }

    public float HoodHalfWidth(float x) => Scalar.Lerp(lines.HoodWidth.Front, lines.HoodWidth.Rear, x / (body.Cowl + 0.2f));

    public float Hood(Vector3 p)
    {
        var outline = Max(p.Z - HoodHalfWidth(p.X), HoodFront(p) - p.X, 0.08f);
        var above = body.AboveDeck(p);
        return Max(Max(outline, -0.12f - above), Max(p.X - body.Cowl - 0.7f, above - 0.05f));
    }

    public float Boot(Vector3 p)
    {
        var hinge = Min(glazing.RearFoot - 0.1f, body.Length - 0.4f);
        return Max(p.Z - 0.58f * body.HalfWidth, Max(hinge - p.X, lines.BootFoot - p.Y), 0.06f);
    }

    public float FrontBumper(Vector3 p) => Max(p.X - body.Front.X, Min(p.Y - lines.FrontBumper, p.X - HoodFront(p) - 0.08f));

    public float RearBumper(Vector3 p) => Max(body.Rear.X - p.X, p.Y - lines.RearBumper - 0.06f * (p.X - body.Rear.X));

    public float Skirt(Vector3 p) =>
        Max(p.Y - body.Design.Chassis.Floor - SkirtHeight, Max(body.Front.X - p.X, p.X - body.Rear.X));

    public float Door(Vector3 p, Contour outline) => Max(outline.Distance(p.AsVector2()), body.AboveDeck(p) - 0.03f);

    /// <summary>Only good once the doors, hood and bumper are gone: it is what they leave.</summary>
    public float FrontFender(Vector3 p) => Max(p.X - lines.Doors[0].Min.X - 0.3f, body.AboveDeck(p) - 0.03f);

    public float Cladding(Vector3 p) =>
        Min(Max(body.Arch(p), 0.5f - p.Z), p.Y - body.Bottom(p.X)) - body.Design.Flank.Arches.Cladding;

    private float HoodFront(Vector3 p) => lines.HoodFront + body.Design.Nose.Sweep * Square(p.Z / body.HalfWidth);

    private float BehindSideWindow(Vector3 p) => p.X - glazing.SideEnd + glazing.SideLean * (p.Y - body.Belt - 0.05f);

    private float Screen(Vector3 p, float pillar) => Max(body.BesideCabin(p) + pillar, 0.016f - body.AboveDeck(p), 0.03f);
}
