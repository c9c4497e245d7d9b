namespace Quor.Platform;

public enum ButtonStyle
{
    Normal,

    /// <summary>The one action that a screen is there for.</summary>
    Primary,

    /// <summary>No surface until the pointer is on it: tabs, toolbar icons, menu entries.</summary>
    Quiet,

    /// <summary>Destroys something.</summary>
    Danger,

    /// <summary>A row or a tile of a list.</summary>
    Card,
}

/// <summary>Something to click. What it shows are its children.</summary>
public class Button : Widget
{
    public Button() => (Flow, Gap, Radius, IsSolid) = (Flow.Row, 7, Theme.ControlRadius, true);

    public event Action? Clicked;

    public ButtonStyle Style { get; set; }

    /// <summary>Marks the chosen one among several.</summary>
    public bool IsSelected { get; set; }

    /// <summary>Clicks the button while it shows, unless the focused widget has a use for the key.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>The text of the first label below it.</summary>
    public string Text
    {
        get => Owner.FindBelow<Label>()?.Text ?? "";
        set => (Owner.FindBelow<Label>() ?? this.Label("", Theme.Strong)).Text = value;
    }

    internal override bool TakesFocus => true;

    /// <summary>Does what a click does, if the button can be clicked.</summary>
    public void Click()
    {
        if (IsUsable)
        {
            Canvas.NotifyClicked();
            OnClick();
        }
    }

    public void RemoveAllListeners() => Clicked = null;

    internal override void OnRelease(Vector2 point)
    {
        if (Canvas.HitTest(point) == this)
        {
            Click();
        }
    }

    internal override bool OnKey(Key key, KeyModifiers modifiers)
    {
        if (key is Key.Return or Key.Space)
        {
            Click();
        }

        return key is Key.Return or Key.Space;
    }

    private protected virtual void OnClick() => Clicked?.Invoke();

    private protected override void DrawContent(DrawList list)
    {
        var (fill, ink) = Style switch
        {
            ButtonStyle.Primary => (Theme.Accent, Theme.OnAccent),
            ButtonStyle.Card => (IsSelected ? Theme.AccentWash : Theme.Card, Theme.Text),
            _ when IsSelected => (Theme.AccentWash, Theme.Accent),
            ButtonStyle.Quiet => (Color.Transparent, IsHovered ? Theme.Text : Theme.Muted),
            ButtonStyle.Danger => (Theme.Control, Theme.Danger),
            _ => (Theme.Control, Theme.Text),
        };
        list.State = list.State with { Ink = Ink ?? ink };
        list.Box(Bounds, Background.A > 0 ? Background : fill, Radius);
        DrawChildren(list);
        list.Box(Bounds, !IsHovered ? Color.Transparent : IsPressed ? Theme.Press : Theme.Hover, Radius);
        list.Outline(Bounds, IsSelected && Style != ButtonStyle.Quiet ? Theme.Accent : Border, Radius);
    }
}
