namespace Quor.Platform;

/// <summary>
/// Decides whose the mouse and the fingers are. A press belongs to where it began, interface or scene, until it ends; one press at
/// a time works the widgets.
/// </summary>
internal sealed class PointerRouter(WidgetCanvas canvas, Clock clock)
{
    /// <summary>The left button; the other buttons count on from it, far from any finger's id.</summary>
    public const long Mouse = long.MinValue;

    private const float DragThreshold = 5;
    private const double HintDelay = 0.5;
    private const float HintPadding = 9;

    private readonly HashSet<long> onInterface = [];
    private readonly HashSet<long> onScene = [];
    private Vector2? mousePosition;
    private Vector2 pressedAt;
    private long holderId;
    private bool isDragging;
    private double hoveredSince;

    public Widget? Hovered { get; private set; }

    /// <summary>The hint drawn in the last picture and where it lay, if one showed.</summary>
    public (string Text, Area Place)? ShownHint { get; private set; }

    /// <summary>The widget that is being pressed or dragged.</summary>
    public Widget? Holder { get; private set; }

    public static long IdOf(MouseButton button) => Mouse + (int)button;

    public bool Press(long id, Vector2 point)
    {
        var hit = canvas.HitTest(point);
        (hit == null ? onScene : onInterface).Add(id);
        if (id == IdOf(MouseButton.Middle) || id == IdOf(MouseButton.Right) || (Holder != null && holderId != id))
        {
            return hit != null;
        }

        // A clicked button does not keep the keyboard, so that the arrow keys go on working as shortcuts.
        canvas.Keyboard.Focus(hit is TextInput or Slider && hit.IsUsable ? hit : null, visibly: false);
        (Holder, holderId, pressedAt, isDragging) = (hit, id, point, false);
        if (hit is { IsUsable: true })
        {
            hit.OnPress(point);
        }

        return hit != null;
    }

    public bool Move(long id, Vector2 point)
    {
        if (id == Mouse)
        {
            mousePosition = point;
        }

        if (Holder is { IsRunning: true } && id == holderId)
        {
            Drag(point);
        }

        return onInterface.Contains(id) || (id == Mouse && onScene.Count == 0 && canvas.HitTest(point) != null);
    }

    public bool Release(long id, Vector2 point)
    {
        onScene.Remove(id);
        var wasOurs = onInterface.Remove(id);
        if (Holder is { } holder && id == holderId)
        {
            Holder = null;
            if (holder.IsUsable)
            {
                holder.OnRelease(point);
            }
        }

        return wasOurs;
    }

    public bool Turn(Vector2 point, float notches)
    {
        var hit = canvas.HitTest(point);
        var widget = hit;
        while (widget != null && !widget.OnWheel(notches))
        {
            widget = widget.Parent;
        }

        return hit != null;
    }

    /// <summary>Widgets come and go under a pointer that rests, so this is looked up for every picture.</summary>
    public void UpdateHover()
    {
        var hit = mousePosition is { } point && onScene.Count == 0 ? canvas.HitTest(point) : null;
        var hovered = hit is { IsUsable: true } && (Holder == null || Holder == hit) ? hit : null;
        if (hovered != Hovered || Holder != null)
        {
            (Hovered, hoveredSince) = (hovered, clock.Seconds);
        }
    }

    public void DrawHint(DrawList list)
    {
        ShownHint = null;
        if (Hovered is not Button { Hint: { Length: > 0 } hint } button || clock.Seconds - hoveredSince < HintDelay)
        {
            return;
        }

        var width = canvas.TextMetrics.Measure(hint, Theme.Small);
        var box = HintPlace(button, width + 2 * HintPadding);
        list.Box(box, Theme.Popup, 6);
        list.Outline(box, Theme.Line, 6);
        list.Text(box.Inside(new Insets(HintPadding, 0)), hint, Theme.Small, Theme.Text);
        ShownHint = (hint, box);
    }

    /// <summary>
    /// Above the button, else below, left or right of it: the first place on screen that covers no other control and no text.
    /// Next comes the first of them that covers no text, if over a control's blank part, since a hint far from its button reads
    /// as belonging to something else; then beside the panel that holds the button; then a near place over text but no control.
    /// </summary>
    private Area HintPlace(Widget button, float width)
    {
        const float Height = 26, Margin = 6;
        var (around, screen) = (button.Bounds, canvas.Bounds.Inside(Margin));
        var surface = SurfaceOf(button);
        var x = Math.Clamp(around.Center.X - width / 2, screen.X, MathF.Max(screen.X, screen.Right - width));
        var y = around.Center.Y - Height / 2;
        ReadOnlySpan<Area> near =
        [
            new(x, around.Y - Height - Margin, width, Height),
            new(x, around.Bottom + Margin, width, Height),
            new(around.X - width - Margin, y, width, Height),
            new(around.Right + Margin, y, width, Height),
        ];
        ReadOnlySpan<Area> beside = [new(surface.X - width - Margin, y, width, Height), new(surface.Right + Margin, y, width, Height)];
        return FirstFree(near, screen, button, Cover.Nothing) ?? FirstFree(near, screen, button, Cover.Controls)
            ?? FirstFree(beside, screen, button, Cover.Nothing) ?? FirstFree(near, screen, button, Cover.Text)
            ?? (near[0].Y >= screen.Y ? near[0] : near[1]);
    }

    private Area? FirstFree(ReadOnlySpan<Area> places, Area screen, Widget button, Cover mayCover)
    {
        foreach (var place in places)
        {
            if (screen.Contains(place) && !Covers(place, button, mayCover))
            {
                return place;
            }
        }

        return null;
    }

    /// <summary>The outermost widget around the button that does not fill the screen: the panel or bar that it sits on.</summary>
    private Area SurfaceOf(Widget button)
    {
        var surface = button;
        while (surface.Parent is { } parent && !parent.Bounds.Contains(canvas.Bounds))
        {
            surface = parent;
        }

        return surface.Bounds;
    }

    private bool Covers(Area place, Widget except, Cover mayCover) => canvas.Layers.Any(layer => layer.SelfAndShown().Any(widget =>
        widget != except
        && ((mayCover != Cover.Controls && widget.TakesFocus && widget.IsUsable && widget.Bounds.Overlaps(place))
            || (mayCover != Cover.Text && widget is Label { Text.Length: > 0 } label && label.TextArea.Overlaps(place)))));

    private void Drag(Vector2 point)
    {
        if (!isDragging && (Holder is Slider || Vector2.Distance(point, pressedAt) > DragThreshold))
        {
            var taker = Holder;
            while (taker != null && !(taker.IsUsable && taker.BeginDrag(pressedAt)))
            {
                taker = taker.Parent;
            }

            (Holder, isDragging) = (taker ?? Holder, taker != null);
        }

        if (isDragging)
        {
            Holder!.OnDrag(point);
        }
    }

    /// <summary>What a hint may lie over besides blank space.</summary>
    private enum Cover
    {
        Nothing,
        Controls,
        Text,
    }
}
