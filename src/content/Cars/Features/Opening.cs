namespace Quor.Content;

public enum OpeningFill
{
    Mesh,

    /// <summary>A plain floor in the finish of the bars.</summary>
    Blank,
    Slats,
    UprightBars,
    EggCrate,
}

/// <summary>An intake, vent or grille: a chamfer, then a dark recess with mesh or bars in it.</summary>
/// <param name="Bars">The finish of what fills it.</param>
/// <param name="Pitch">The distance from one bar to the next.</param>
/// <param name="Surround">The finish of the chamfer.</param>
public sealed record Opening(
    Stencil Stencil,
    OpeningFill Fill = OpeningFill.Mesh,
    Finish Bars = Finish.Plastic,
    float Pitch = 0.045f,
    float Chamfer = 0.014f,
    Finish Surround = Finish.Paint,
    float Depth = 0.045f) : StencilFeature(Stencil)
{
    /// <summary>Metal bars are thin blades; painted and plastic ones are mouldings.</summary>
    private float BarWidth => Bars is Finish.Chrome or Finish.Metal || Fill == OpeningFill.EggCrate ? 0.006f : Pitch * 0.28f;

    public override void ApplyTo(BodyPanel panel) => FitInto(panel.CutOut(Stencil).Inside, panel.Region(Stencil), panel.Fittings);

    /// <param name="patch">The skin that was cut out for the opening.</param>
    public PartShape FitInto(Shell patch, SpaceField region, PartShape part)
    {
        var inwards = Stencil.Inwards;
        var mouth = patch.Cut(point => region(point) + Chamfer);
        var chamfer = mouth.Outside.Map(vertex => vertex.With(occlusion: 1 + 0.4f * region(vertex.Position) / Chamfer));
        part.Add(chamfer.Pressed(inwards, point => -0.9f * region(point)), Surround);

        var lip = inwards * 0.9f * Chamfer;
        var back = lip + inwards * Depth;
        part.Add(ShellShapes.Wall(mouth.Hole, lip, back, 0.2f), Finish.Plastic);

        var floor = mouth.Inside.Simplified(BodySkin.Loose);
        var floorFinish = Fill switch
        {
            OpeningFill.Mesh => Finish.GrilleMesh,
            OpeningFill.Blank => Bars,
            _ => Finish.Liner,
        };
        part.Add(floor.Moved(back).Occluded(0.65f), floorFinish);

        foreach (var bar in BarFaces(floor))
        {
            var face = lip + inwards * 0.004f;
            part.Add(bar.Moved(face), Bars);
            part.Add(ShellShapes.Wall(bar.Border(), face, back, 0.15f), Bars == Finish.Paint ? Bars : Finish.Plastic);
        }

        return part;
    }

    private IEnumerable<Shell> BarFaces(Shell floor)
    {
        // Seen from above, slats lie across the car, which is the drawing's other axis.
        var level = Stencil.View == StencilView.Top ? 0 : 1;
        int[] axes = Fill switch
        {
            OpeningFill.Slats => [level],
            OpeningFill.UprightBars => [1 - level],
            OpeningFill.EggCrate => [0, 1],
            _ => [],
        };
        var outline = Stencil.Outline;
        return
            from axis in axes
            let count = Math.Max(2, (int)MathF.Round((outline.Size[axis] - 2 * Chamfer) / Pitch))
            from at in ShellShapes.Steps(outline.Min[axis] + Chamfer, outline.Max[axis] - Chamfer, count).Skip(1).SkipLast(1)
            let stripe = floor.Stripe(point => Stencil.Project(point)[axis] - at, -BarWidth / 2, BarWidth / 2)
            select stripe.Simplified(BodySkin.Loose);
    }
}
