namespace Quor.Content;

/// <summary>
/// A body cut into its panels. Parts start from a panel and only cut inside it or add to it, so every part meets every other
/// without a crack.
/// </summary>
public sealed class CarBody
{
    private readonly PanelGaps gaps = new();

    /// <summary>What is left of the skin while it is being cut up.</summary>
    private readonly BodyPanel rest;

    public CarBody(CarDesign design)
    {
        Shape = new BodyShape(design);
        Regions = new BodyRegions(Shape);
        var skin = BodySkin.Build(Shape).Cut(Regions.AboveGround);
        rest = new BodyPanel(Shape, skin.Inside, gaps);
        Fixed = rest.Fittings;

        CutWindows();
        Underbody.Close(Shape, skin.Rim, rest.Skin, Fixed);
        Headlamps = [.. design.Front.Lamps.Select(lamp => new LampSocket(Shape, lamp, rest.CutOut(lamp.Stencil)))];
        TailLamps = [.. design.Rear.Lamps.Select(lamp => new LampSocket(Shape, lamp, rest.CutOut(lamp.Stencil)))];
        Grille = rest.CutOut(design.Front.Grille.Stencil).Inside;
        rest.Apply(design.Details);
        if (design.Flank.Arches.Cladding > 0)
        {
            Fixed.Add(rest.CutOut(Regions.Cladding).Inside, Finish.Plastic);
        }

        // Where two outlines overlap, the earlier panel wins.
        Roof = Take(Regions.Roof);
        if (design.Glazing.HasBlackRoof)
        {
            Fixed.Add(rest.CutOut(Regions.RoofRails).Inside, Finish.GlossBlack, Wrapping.Body);
        }

        Hood = Take(Regions.Hood);
        var boot = Take(Regions.Boot);
        FrontBumper = Take(Regions.FrontBumper);
        RearBumper = Take(Regions.RearBumper);
        Skirt = Take(Regions.Skirt);
        var doors = Shell.Join(design.ShutLines.Doors.Select(door => Take(point => Regions.Door(point, door))));
        FrontFender = Take(Regions.FrontFender);
        RearFender = rest.Skin;

        Fixed.Add(gaps.Mark(boot + doors), Finish.Paint);
        BodyFittings.Add(Shape, Fixed);
        CarInterior.Add(Shape, Fixed);
    }

    public BodyShape Shape { get; }

    public CarDesign Design => Shape.Design;

    public BodyRegions Regions { get; }

    /// <summary>All that no part replaces: doors, glass, underbody and interior.</summary>
    public PartShape Fixed { get; }

    public LampSocket[] Headlamps { get; }

    public LampSocket[] TailLamps { get; }

    /// <summary>The skin that the grille replaces.</summary>
    public Shell Grille { get; }

    public Shell Roof { get; }

    public Shell Hood { get; }

    public Shell FrontBumper { get; }

    public Shell RearBumper { get; }

    public Shell Skirt { get; }

    public Shell FrontFender { get; }

    public Shell RearFender { get; }

    /// <summary>Makes a part from one of the panels.</summary>
    /// <param name="keepClear">A region that the features' outlines give way to.</param>
    public PartShape Dress(Shell panel, PanelFeature[] features, Finish finish = Finish.Paint, SpaceField? keepClear = null)
    {
        var work = new BodyPanel(Shape, panel, gaps) { KeepClear = keepClear };
        work.Apply(features);
        return work.Fittings.Add(gaps.Mark(work.Skin), finish, Wrapping.Body);
    }

    private Shell Take(SpaceField region)
    {
        var cut = rest.CutOut(region);
        gaps.Add(cut.Rim);
        return cut.Inside;
    }

    private void CutWindows()
    {
        var side = Glaze(Regions.SideWindow, 0.014f, Design.Glazing.Frame);
        foreach (var x in Design.Glazing.Pillars)
        {
            var pillar = side.Cut(point => Regions.WindowPillar(point, x));
            Fixed.Add(pillar.Inside, Finish.GlossBlack).Add(pillar.Inside.InsideOut(), Finish.Liner);
            side = pillar.Outside;
        }

        Fixed.Add(side, Finish.Window, Wrapping.SideWindow);
        Fixed.Add(Glaze(Regions.Windscreen, 0.02f), Finish.Window, Wrapping.Windscreen);
        Fixed.Add(Glaze(Regions.RearWindow, 0.025f), Finish.Window, Wrapping.RearWindow);
    }

    /// <summary>Cuts a window out, leaves its frame on the body and returns the glass.</summary>
    private Shell Glaze(SpaceField window, float frameWidth, Finish surround = Finish.GlossBlack)
    {
        var glass = rest.CutOut(point => window(point) - 0.004f).Inside.Cut(point => window(point) + frameWidth);
        var seal = glass.Outside.Cut(point => window(point) + (surround == Finish.GlossBlack ? -1 : 0.005f));
        Fixed.Add(seal.Inside, Finish.GlossBlack).Add(seal.Outside, surround);
        return glass.Inside;
    }
}
