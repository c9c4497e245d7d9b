namespace Quor.Content;

/// <summary>A patch of another finish, flush with the skin.</summary>
public sealed record Inlay(Stencil Stencil, Finish Finish) : StencilFeature(Stencil)
{
    public override void ApplyTo(BodyPanel panel) => panel.Fittings.Add(panel.CutOut(Stencil).Inside, Finish);
}

/// <summary>The gap round a flap that never opens. It belongs among a car's fixed details.</summary>
public sealed record Flap(Stencil Stencil) : StencilFeature(Stencil)
{
    public override void ApplyTo(BodyPanel panel)
    {
        var cut = panel.CutOut(Stencil);
        panel.Skin += cut.Inside;
        panel.Gaps.Add(cut.Rim);
    }
}

/// <summary>A shape pressed into the skin, or with a negative depth out of it. It stays skin, so an opening can follow.</summary>
/// <param name="Wall">The width of its sloping sides.</param>
/// <param name="Deepens">It starts flush at its front and reaches its depth at its rear, like an air channel.</param>
public sealed record Pressing(Stencil Stencil, float Depth, float Wall = 0.025f, bool Deepens = false) : StencilFeature(Stencil)
{
    public override void ApplyTo(BodyPanel panel)
    {
        var region = panel.Region(Stencil);
        var floor = panel.CutOut(region).Inside.Cut(point => region(point) + Wall);
        panel.Skin += Press(floor.Inside, DepthAt) + Press(floor.Outside, point => -DepthAt(point) * region(point) / Wall);
    }

    private float DepthAt(Vector3 point) =>
        Depth * (Deepens ? Fillet.Square(Scalar.InverseLerp(Stencil.Outline.Min.X, Stencil.Outline.Max.X, point.X)) : 1);

    private Shell Press(Shell shell, SpaceField depth) =>
        shell.Map(vertex => vertex.With(occlusion: MathF.Min(1, 1 - 5 * depth(vertex.Position)))).Pressed(Stencil.Inwards, depth);
}

/// <summary>A round lamp that stands on the front of the car.</summary>
public sealed record FogLamp(float Z, float Y, float Radius) : PanelFeature
{
    public override void ApplyTo(BodyPanel panel)
    {
        var (at, forwards) = (panel.Body.FromFront(Z, Y).Position, -Vector3.UnitX);
        var outer = Radius * 1.12f;
        var housing = ShellShapes.Lathe(16, (Radius * 0.8f, -0.1f), (outer, -0.02f), (outer, 0.006f), (Radius, 0.008f));
        panel.Fittings.Add(housing.Placed(at + forwards * 0.02f, forwards), Finish.Plastic);
        LampOptics.AddReflector(panel.Fittings, at + forwards * 0.026f, forwards, Radius, Finish.AmberLight);
    }
}

/// <summary>An air scoop that stands on the hood or the roof, on the centre line, with its mouth to the front.</summary>
public sealed record AirScoop(float From, float To, float HalfWidth, float Height, Finish Finish = Finish.Paint) : PanelFeature
{
    public override void ApplyTo(BodyPanel panel)
    {
        var arc = ShellShapes.Ring(24, Vector2.One, 0.45f)[..13];
        var outside = ShellShapes.Steps(0, 1, 8).Select(t => Section(float.Lerp(From, To, t), 1 - 0.15f * t, 1.02f - t * t));
        var mouth = Section(From - 0.004f, 0.95f, 0.88f);
        var hood = ShellShapes.Sheet([mouth, .. outside]).Facing(Vector3.UnitY);
        var throat = ShellShapes.Sheet([mouth, Section(From + 0.03f, 0.9f, 0.8f), Section(From + 0.03f, 0, -0.2f)]);
        panel.Fittings.Add(hood.Where(triangle => triangle.Centre.Z > 0), Finish, Wrapping.Top);
        panel.Fittings.AddSingle(throat.Facing(-Vector3.UnitX), Finish.Liner);

        Vector3[] Section(float x, float width, float height) => Array.ConvertAll(arc, point =>
            panel.Body.FromAbove(x, point.X * HalfWidth * width).Position + Vector3.UnitY * (point.Y * Height * height - 0.003f));
    }
}
