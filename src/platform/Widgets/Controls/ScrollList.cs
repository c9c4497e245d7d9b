namespace Quor.Platform;

/// <summary>
/// A column or grid that scrolls, by wheel, drag or its bar, when it gets less height than its children need. The bar lies in the
/// right padding.
/// </summary>
public class ScrollList : Widget
{
    private const float WheelStep = 56;
    private const float BarWidth = 4;

    private float overflow;
    private (float PointerY, float Offset, float Rate) drag;

    public ScrollList() => (Flow, Gap, IsSolid) = (Flow.Column, Theme.Gap, true);

    /// <summary>How far it is scrolled from the top.</summary>
    public float Offset { get; set; }

    private Area Bar
    {
        get
        {
            var height = MathF.Max(28, Bounds.Height * Bounds.Height / (Bounds.Height + overflow));
            var y = Bounds.Y + (Bounds.Height - height) * Offset / overflow;
            return new Area(Bounds.Right - BarWidth - 3, y + 3, BarWidth, height - 6);
        }
    }

    internal void ScrollTo(Widget inner)
    {
        var view = Bounds.Inside(Padding);
        Offset += MathF.Min(inner.Bounds.Y - view.Y, MathF.Max(0, inner.Bounds.Bottom - view.Bottom));
        Canvas.Layout();
        Owner.Parent?.FindAbove<ScrollList>()?.ScrollTo(inner);
    }

    internal override Widget? HitTest(Vector2 point) => !Bounds.Contains(point) ? null : IsOnBar(point) ? this : base.HitTest(point);

    internal override bool OnWheel(float notches)
    {
        ScrollToOffset(Offset - notches * WheelStep);
        return overflow > 0;
    }

    internal override bool BeginDrag(Vector2 from)
    {
        // The bar moves with the pointer; anywhere else the content does.
        drag = (from.Y, Offset, IsOnBar(from) ? overflow / MathF.Max(1, Bounds.Height - Bar.Height) : -1);
        return overflow > 0;
    }

    internal override void OnDrag(Vector2 point) => ScrollToOffset(drag.Offset + (point.Y - drag.PointerY) * drag.Rate);

    /// <summary>
    /// Moves the rows at once, not at the next picture: a press, a drag or a test that comes before it then finds every row where
    /// it shows.
    /// </summary>
    private void ScrollToOffset(float offset)
    {
        var before = Offset;
        Offset = Math.Clamp(offset, 0, overflow);
        if (Offset != before)
        {
            Canvas.Layout();
        }
    }

    private protected bool IsOnBar(Vector2 point) => overflow > 0 && point.X >= Bounds.Right - BarWidth - 6;

    private protected override void ArrangeContent(Area inner)
    {
        var needed = Flow.Height(this, inner.Width);
        overflow = needed - inner.Height > 0.5f ? needed - inner.Height : 0;
        Offset = Math.Clamp(Offset, 0, overflow);
        base.ArrangeContent(inner with { Y = inner.Y - Offset, Height = MathF.Max(needed, inner.Height) });
    }

    private protected override void DrawContent(DrawList list)
    {
        list.Box(Bounds, Background, Radius);
        var outer = list.State;
        if (overflow > 0)
        {
            // Wider than the list, for the focus marks of its children.
            list.ClipTo(Bounds.Inside(new Insets(-4, 0)));
        }

        DrawRows(list);
        list.State = outer;
        if (overflow > 0)
        {
            list.Box(Bar, IsHovered || IsPressed ? Theme.Muted : Theme.Track, BarWidth / 2);
        }

        list.Outline(Bounds, Border, Radius);
    }

    private protected virtual void DrawRows(DrawList list) => DrawChildren(list);
}
