/*
 * Routes key presses for one canvas and remembers which widget has the focus. Press first drops a
 * focus that can no longer be reached, then tries moving the focus, the focused widget and the
 * shortcuts, in that order. Both Press and Step change the focus through Focus, which tells the
 * widget that loses it.
 */
namespace Quor.Platform;

/// <summary>Keeps the keyboard focus. A key goes to the focused widget, else to a button that has it as its shortcut.</summary>
internal sealed class KeyboardRouter(WidgetCanvas canvas)
{
    private Widget? focused;

    public Widget? Focused => focused is { IsUsable: true } ? focused : null;

    /// <summary>The focus is marked only for a user who moved it by keyboard.</summary>
    public bool ShowsFocus { get; private set; }

    public void Focus(Widget? widget, bool visibly)
    {
        // Read before the field changes, because Focused is worked out from it.
        var before = Focused;
        (focused, ShowsFocus) = (widget, visibly);
        if (before != widget)
        {
            before?.OnFocusLost();
        }
    }

    public bool Press(Key key, KeyModifiers modifiers)
    {
        var reachable = canvas.Reachable();
        if (Focused == null || !reachable.Contains(Focused))
        {
            Focus(null, visibly: false);
        }

        var inPopup = reachable is [{ IsModal: true } and WidgetLayer, ..];
        if (key == Key.Tab || (inPopup && key is Key.Up or Key.Down))
        {
            return Step(reachable, key == Key.Up || modifiers.HasFlag(KeyModifiers.Shift) ? -1 : 1);
        }

        if (Focused?.OnKey(key, modifiers) == true)
        {
            return true;
        }

        // Where two buttons share a shortcut, the later one in the list wins.
        if (reachable.FindLast(widget => widget is Button { IsUsable: true } button && button.Shortcut == key) is Button shortcut)
        {
            shortcut.Click();
            return true;
        }

        return reachable is [{ IsModal: true }, ..];
    }

    private bool Step(List<Widget> reachable, int direction)
    {
        var stops = reachable.FindAll(widget => widget.TakesFocus && widget.IsUsable);
        if (stops.Count == 0)
        {
            return false;
        }

        // Without a focus, -1 leads forward to stop 0, and 0 leads back to the last: with 4 stops,
        // (0 - 1 + 4) % 4 is 3.
        var from = Focused == null ? Math.Min(0, -direction) : stops.IndexOf(Focused);
        var next = stops[(from + direction + stops.Count) % stops.Count];
        Focus(next, visibly: true);
        (next as TextInput)?.SelectAll();
        next.Reveal();
        return true;
    }
}
