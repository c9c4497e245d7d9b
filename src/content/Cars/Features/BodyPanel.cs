namespace Quor.Content;

/// <summary>Something that is cut into a panel, pressed into it or fixed onto it.</summary>
public abstract record PanelFeature
{
    public abstract void ApplyTo(BodyPanel panel);
}

/// <summary>A feature that is drawn as an outline.</summary>
public abstract record StencilFeature(Stencil Stencil) : PanelFeature;

/// <summary>A piece of skin on the workbench, with whatever its features have added to it.</summary>
public sealed class BodyPanel(BodyShape body, Shell skin, PanelGaps gaps)
{
    public BodyShape Body { get; } = body;

    public PanelGaps Gaps { get; } = gaps;

    public Shell Skin { get; set; } = skin;

    public PartShape Fittings { get; } = new();

    /// <summary>A region that outlines give way to. It lets one design of bumper fit round any car's grille and lamps.</summary>
    public SpaceField? KeepClear { get; init; }

    public void Apply(IEnumerable<PanelFeature> features)
    {
        foreach (var feature in features)
        {
            feature.ApplyTo(this);
        }
    }

    public SpaceField Region(Stencil stencil)
    {
        var region = stencil.Region(Body);
        return KeepClear is null ? region : point =>
        {
            var distance = region(point);
            return distance > 0.2f ? distance : Fillet.Max(distance, MathF.Min(-KeepClear(point), 0.2f), 0.03f);
        };
    }

    public ShellCut CutOut(Stencil stencil) => CutOut(Region(stencil));

    public ShellCut CutOut(SpaceField region)
    {
        var cut = Skin.Cut(region);
        Skin = cut.Outside;
        return cut;
    }
}
