namespace Quor.DevTools;

/// <summary>The device model, the graphics tier and which of the tier's global shader keywords are on, top left of the view.</summary>
public sealed class TierDebugger : Component
{
    private const float Left = 10;
    private const float Top = 150;
    private const float Width = 500;

    private OverlayText text = null!;

    /// <summary>The style the lines are drawn with. It keeps the last line's size between passes; each line sets its own.</summary>
    public Font m_GuiStyle { get; private set; } = new(20);

    /// <summary>Found once, at creation; without one only the device model shows.</summary>
    public TierSwitcher? m_TierSwitcher { get; private set; }

    /// <summary>The keywords in the order they are listed.</summary>
    public static IEnumerable<string> ListedKeywords =>
        Enumerable.Range(0, 5).Select(n => TierSwitcher.AdditionalLightsKeyword + n)
            .Prepend(TierSwitcher.PixelLightsKeyword)
            .Append(TierSwitcher.PixelPaintEffectKeyword);

    /// <summary>The lines of one pass, top down, with their sizes and colours.</summary>
    public IEnumerable<(string Text, int FontSize, Color Color)> Lines()
    {
        yield return ("Device Model: " + Engine.Services.Device.Model, 20, Color.Magenta);
        if (m_TierSwitcher is not { } tiers)
        {
            yield break;
        }

        var tierColor = tiers.tierLevel switch { TierLevel.Low => Color.Green, TierLevel.Mid => Color.Yellow, _ => Color.Red };
        yield return ("Tier Level: " + tiers.tierLevel, 20, tierColor);
        foreach (var keyword in ListedKeywords.Where(Engine.Rendering.GlobalKeywords.Contains))
        {
            yield return (keyword, 15, Color.White);
        }
    }

    protected override void OnCreate()
    {
        text = new OverlayText(Owner);
        m_TierSwitcher = Engine.Scene.Find<TierSwitcher>();
    }

    protected override void OnEnable() => text.Shown = true;

    protected override void OnDisable() => text.Shown = false;

    protected override void OnLateUpdate()
    {
        text.Clear();
        var y = Top;
        foreach (var (line, size, color) in Lines())
        {
            var label = text.Line();
            m_GuiStyle = m_GuiStyle with { Size = size };
            (label.Text, label.Ink, label.Font) = (line, color, m_GuiStyle);
            OverlayText.Place(label, Left, y, Width, label.Font.LineHeight);
            y += label.Font.LineHeight;
        }
    }
}
