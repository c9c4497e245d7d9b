namespace Quor.Platform;

/// <summary>
/// A box of the interface, one to a scene object; the widgets of the objects below are its children. It shows while its object is
/// active. Its object's local position (y up) shifts it from where the layout puts it. Sizes are in interface units.
/// </summary>
/// <remarks>
/// Nothing needs invalidating: the tree is laid out and recorded anew for each frame that is drawn, which allocates nothing, and
/// the painter finds what has changed by comparing two recordings.
/// </remarks>
public class Widget : Component
{
    private float? naturalWidth;
    private (float Width, float Height)? lastHeight;

    public Flow Flow { get; set; } = Flow.Stack;

    public float? Width { get; set; }

    public float? Height { get; set; }

    public float MaxHeight { get; set; } = float.PositiveInfinity;

    /// <summary>Width over height; when set, it decides the height.</summary>
    public float? Aspect { get; set; }

    /// <summary>In a row or column: this widget's share of the room that the children without a share leave.</summary>
    public float Growth { get; set; }

    /// <summary>Unless set, a widget is stretched; only in a row is it centred vertically.</summary>
    public Align? AlignX { get; set; }

    /// <inheritdoc cref="AlignX"/>
    public Align? AlignY { get; set; }

    /// <summary>Where the children of a row or column gather when they leave room.</summary>
    public Align Justify { get; set; }

    public Insets Padding { get; set; }

    public float Gap { get; set; }

    public Color Background { get; set; }

    public Color Border { get; set; }

    public float Radius { get; set; }

    /// <summary>The colour of text and icons in and below this widget; unless set, the parent's.</summary>
    public Color? Ink { get; set; }

    /// <summary>Keeps the pointer from the scene and from the widgets behind.</summary>
    public bool IsSolid { get; set; }

    /// <summary>While it shows, the keyboard reaches nothing outside it.</summary>
    public bool IsModal { get; set; }

    /// <summary>When false, this widget and all below it are dimmed and take no input.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Names a control that has no text of its own. A button shows it when the pointer rests there.</summary>
    public string Hint { get; set; } = "";

    /// <summary>The switch of the widget's object.</summary>
    public bool Visible
    {
        get => Owner.IsActiveSelf;
        set => Owner.SetActive(value);
    }

    /// <summary>Where the last layout put it.</summary>
    public Area Bounds { get; private set; }

    public Widget? Parent => Owner.Parent?.FindAbove<Widget>();

    public bool IsUsable => IsRunning && Interactable && (Parent?.IsUsable ?? true);

    public WidgetCanvas Canvas => field ??= WidgetCanvas.Of(Engine);

    /// <summary>The children that showed at the last layout.</summary>
    internal List<Widget> Shown { get; } = [];

    internal float NaturalWidth => naturalWidth ??= Width ?? ContentWidth() + Padding.Horizontal;

    internal virtual bool TakesFocus => false;

    private protected bool IsHovered => Canvas.Pointer.Hovered == this;

    private protected bool IsPressed => Canvas.Pointer.Holder == this;

    private protected bool IsFocused => Canvas.Keyboard.Focused == this;

    /// <summary>Puts the widget on a new object below this one.</summary>
    public T Add<T>(T child)
        where T : Widget => Owner.CreateChild(typeof(T).Name).Add(child);

    /// <summary>Destroys everything below, at once.</summary>
    public void Clear()
    {
        while (Owner.Children.Count > 0)
        {
            Owner.Children[^1].DestroyNow();
        }
    }

    /// <summary>This widget and all that showed below it at the last layout, in the order of drawing.</summary>
    public IEnumerable<Widget> SelfAndShown() => Shown.SelectMany(child => child.SelfAndShown()).Prepend(this);

    /// <summary>Scrolls the lists around the widget until it shows.</summary>
    public void Reveal() => Owner.Parent?.FindAbove<ScrollList>()?.ScrollTo(this);

    internal void BeginLayout()
    {
        (naturalWidth, lastHeight) = (null, null);
        Shown.Clear();
        CollectChildren(Owner);
    }

    internal float HeightFor(float width)
    {
        if (lastHeight?.Width != width)
        {
            var height = Height ?? width / Aspect ?? ContentHeight(width - Padding.Horizontal) + Padding.Vertical;
            lastHeight = (width, MathF.Min(height, MaxHeight));
        }

        return lastHeight.Value.Height;
    }

    internal void Arrange(Area area)
    {
        var shift = Transform.LocalPosition;
        Bounds = area with { X = area.X + shift.X, Y = area.Y - shift.Y };
        ArrangeContent(Bounds.Inside(Padding));
    }

    internal void Draw(DrawList list)
    {
        var outer = list.State;
        list.State = outer with { Ink = Ink ?? outer.Ink, Opacity = Interactable ? outer.Opacity : Theme.DisabledOpacity };
        DrawContent(list);
        if (IsFocused && Canvas.Keyboard.ShowsFocus)
        {
            list.Outline(Bounds.Grown(2), Theme.Text, Radius + 2, thickness: 1.5f);
        }

        list.State = outer;
    }

    /// <summary>The frontmost solid widget at the point.</summary>
    internal virtual Widget? HitTest(Vector2 point)
    {
        for (var i = Shown.Count - 1; i >= 0; i--)
        {
            if (Shown[i].HitTest(point) is { } hit)
            {
                return hit;
            }
        }

        return IsSolid && Bounds.Contains(point) ? this : null;
    }

    internal virtual void OnPress(Vector2 point) { }

    /// <summary>Asked of the pressed widget and then of its ancestors once the pointer has moved: who takes the drag?</summary>
    internal virtual bool BeginDrag(Vector2 from) => false;

    internal virtual void OnDrag(Vector2 point) { }

    internal virtual void OnRelease(Vector2 point) { }

    internal virtual bool OnWheel(float notches) => false;

    internal virtual bool OnKey(Key key, KeyModifiers modifiers) => false;

    internal virtual bool OnText(string text) => false;

    internal virtual void OnFocusLost() { }

    private protected virtual float ContentWidth() => Flow.Width(this);

    private protected virtual float ContentHeight(float width) => Flow.Height(this, width);

    private protected virtual void ArrangeContent(Area inner) => Flow.Arrange(this, inner);

    private protected virtual void DrawContent(DrawList list)
    {
        list.Box(Bounds, Background, Radius);
        DrawChildren(list);
        list.Outline(Bounds, Border, Radius);
    }

    private protected void DrawChildren(DrawList list)
    {
        foreach (var child in Shown)
        {
            child.Draw(list);
        }
    }

    /// <summary>An object without a widget only groups: its children take its place.</summary>
    private void CollectChildren(SceneObject node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is not { IsActive: true } child)
            {
                continue;
            }

            if (child.Get<Widget>() is not { } widget)
            {
                CollectChildren(child);
            }
            else if (widget.Enabled)
            {
                Shown.Add(widget);
                widget.BeginLayout();
            }
        }
    }
}
