namespace Quor.Content;

/// <summary>A section swept round the nose or the tail, which tapers towards the arches.</summary>
/// <param name="Reach">How far it stands out on the centre line.</param>
public abstract record Moulding(bool IsFront, float Reach, Finish Finish) : PanelFeature
{
    public override void ApplyTo(BodyPanel panel)
    {
        var body = panel.Body;
        var path = body.RoundEnd(IsFront ? body.Front : body.Rear, (_, x) => HeightAt(body, x), to: 0.98f);
        panel.Fittings.Add(path.Sweep(t => Section(Reach * float.Lerp(1, 0.35f, Fillet.Ease(0.6f, 1, t)))), Finish);
    }

    protected abstract float HeightAt(BodyShape body, float x);

    protected abstract (float Out, float Up)[] Section(float reach);
}

/// <summary>A lip along a bumper's lower edge.</summary>
public sealed record BumperLip(bool IsFront, float Height, float Reach, Finish Finish) : Moulding(IsFront, Reach, Finish)
{
    protected override float HeightAt(BodyShape body, float x) => body.Bottom(x) + 0.01f;

    protected override (float Out, float Up)[] Section(float reach) =>
    [
        (-0.03f, Height),
        (reach * 0.3f, Height * 0.6f - 0.022f),
        (reach - 0.004f, -0.01f),
        .. ShellShapes.Faceted((reach, -0.014f), (reach, -0.022f), (-0.05f, -0.022f)),
    ];
}

/// <summary>An old-fashioned bumper: a rounded bar whose middle is at the height <paramref name="Y"/>.</summary>
public sealed record BumperBar(bool IsFront, float Y, float Height, float Reach, Finish Finish) : Moulding(IsFront, Reach, Finish)
{
    protected override float HeightAt(BodyShape body, float x) => Y;

    protected override (float Out, float Up)[] Section(float reach) =>
        [.. ShellShapes.Ring(16, new Vector2(reach, Height / 2), 0.55f).Select(point => (point.X, point.Y))];
}
