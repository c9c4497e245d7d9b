namespace Quor.Platform;

/// <summary>The root of a tree of widgets. It fills the screen.</summary>
public sealed class WidgetLayer : Widget
{
    internal const int PopupOrder = 1000;

    /// <summary>Higher layers lie over lower ones.</summary>
    public int Order { get; init; }

    protected override void OnEnable() => Canvas.Layers.Insert(Canvas.Layers.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => Canvas.Layers.Remove(this);
}
