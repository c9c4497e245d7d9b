namespace Quor.Content;

/// <summary>How a lamp glows, besides its guide and projectors.</summary>
public enum LampPattern
{
    None,

    /// <summary>A line of light that follows the outline.</summary>
    Ring,
    Lines,
    Segments,

    /// <summary>A ring of light round each projector.</summary>
    Halos,
}

/// <summary>A head or tail lamp. All its points lie in the view of its stencil.</summary>
public sealed record Lamp(Stencil Stencil, LampPattern Pattern = LampPattern.None, Finish Bezel = Finish.GlossBlack)
{
    /// <summary>The path of a light guide.</summary>
    public (double Z, double Y)[] Guide { get; init; } = [];

    /// <summary>The path of the amber indicator.</summary>
    public (double Z, double Y)[] Indicator { get; init; } = [];

    /// <summary>Small ones are lenses, large ones open reflectors.</summary>
    public (double Z, double Y, double Radius)[] Projectors { get; init; } = [];

    /// <summary>Behind smoked glass the housing is black, so that the lamp reads dark until it is lit.</summary>
    public bool IsSmoked { get; init; }
}

/// <summary>The hole that a lamp leaves in the skin. Every design of lamp for that place is built into it.</summary>
public sealed class LampSocket
{
    private const float BezelWidth = 0.006f;

    private readonly BodyShape body;
    private readonly SpaceField region;
    private readonly ShellCut lens;
    private readonly Shell face;
    private readonly Vector3 inwards;
    private readonly bool isHead;

    public LampSocket(BodyShape body, Lamp stock, ShellCut hole)
    {
        (this.body, Stock) = (body, stock);
        region = stock.Stencil.Region(body);
        lens = hole.Inside.Cut(point => region(point) + BezelWidth);
        face = lens.Inside.Simplified(BodySkin.Loose);
        isHead = stock.Stencil.View == StencilView.Front;
        inwards = stock.Stencil.Outline.Min.X < 0 ? stock.Stencil.Inwards : -face.MeanNormal;
    }

    public Lamp Stock { get; }

    public Vector3 Centre => Stock.Stencil.OnSkin(body, Vector2.Max(Stock.Stencil.Outline.Centre, new Vector2(0.6f, 0))).Position;

    private Finish Light => isHead ? Finish.WhiteLight : Finish.RedLight;

    public void Fit(Lamp lamp, PartShape part)
    {
        var back = inwards * (isHead ? 0.04f : 0.02f);
        var housing = lamp.IsSmoked ? Finish.GlossBlack : isHead ? Finish.LampHousing : Finish.RedHousing;
        part.Add(lens.Outside, lamp.Bezel);
        part.Add(lens.Inside, isHead ? Finish.ClearLens : Finish.RedLens);
        part.Add(ShellShapes.Wall(lens.Hole, Vector3.Zero, back, 0.5f), isHead ? Finish.LampHousing : Finish.Plastic);
        part.Add(face.Moved(back).Occluded(0.7f), housing);

        foreach (var glow in Glow(lamp.Pattern).Select(patch => patch.Simplified(BodySkin.Loose)))
        {
            part.Add(glow.Moved(inwards * 0.005f), Light);
            part.Add(ShellShapes.Wall(glow.Border(), inwards * 0.005f, back, 0.4f), isHead && !lamp.IsSmoked ? Finish.Metal : housing);
        }

        AddGuide(lamp.Guide, isHead ? 0.0042f : 0.006f, Light, part);
        AddGuide(lamp.Indicator, 0.004f, Finish.AmberLight, part);
        foreach (var (z, y, radius) in lamp.Projectors)
        {
            AddProjector(new Vector2((float)z, (float)y), (float)radius, lamp.Pattern == LampPattern.Halos, part);
        }
    }

    private IEnumerable<Shell> Glow(LampPattern pattern)
    {
        var outline = Stock.Stencil.Outline;
        var margin = Math.Clamp(outline.Size.Y * 0.14f, BezelWidth + 0.003f, 0.016f);
        var inner = face.Cut(point => region(point) + margin).Inside;
        return pattern switch
        {
            LampPattern.Ring => [inner.Cut(point => region(point) + margin + (isHead ? 0.005f : 0.009f)).Outside],
            LampPattern.Lines => Stripes(1, pitch: 0.024f, share: 0.36f),
            LampPattern.Segments => Stripes(0, pitch: 0.042f, share: isHead ? 0.3f : 0.55f),
            _ => [],
        };

        IEnumerable<Shell> Stripes(int axis, float pitch, float share)
        {
            var count = Math.Max(1, (int)((outline.Size[axis] - 2 * margin) / pitch + 0.5f));
            return Enumerable.Range(0, count).Select(i => outline.Centre[axis] + (i - (count - 1 + share) / 2) * pitch)
                .Select(from => inner.Stripe(point => Stock.Stencil.Project(point)[axis], from, from + pitch * share));
        }
    }

    private void AddGuide((double, double)[] corners, float radius, Finish light, PartShape part)
    {
        if (corners.Length == 0)
        {
            return;
        }

        var points = Contour.ToVectors(corners);
        var path = points.Zip(points.Skip(1))
            .SelectMany(run => ShellShapes.Steps(0.04f, 0.96f, 1 + (int)(Vector2.Distance(run.First, run.Second) / 0.04f))
                .Select(t => Stock.Stencil.OnSkin(body, Vector2.Lerp(run.First, run.Second, t))))
            .Select(skin => skin.Position - skin.Normal * (radius + 0.003f));
        part.Add(ShellShapes.Tube([.. path], radius, 5), light);
    }

    private void AddProjector(Vector2 place, float radius, bool hasHalo, PartShape part)
    {
        var skin = Stock.Stencil.OnSkin(body, place);

        // Turned part of the way from the lens to straight ahead, and sunk far enough not to touch it.
        var facing = (skin.Normal - Stock.Stencil.Inwards * 0.6f).Unit();
        var centre = skin.Position - skin.Normal * (0.008f + radius * Vector3.Cross(facing, skin.Normal).Length());
        if (radius > 0.045f)
        {
            LampOptics.AddReflector(part, centre, facing, radius, Light);
        }
        else
        {
            LampOptics.AddLens(part, centre, facing, radius, Light);
        }

        if (hasHalo)
        {
            LampOptics.AddHalo(part, centre, facing, radius * 1.06f, Light);
        }
    }
}
