/*
 * Keeps one index into a list of texts and lets the user change it by arrow key or in a modal
 * popup. A click builds the popup as a separate scene root, with a full backdrop and one button
 * per text. Both the backdrop and the entries end in Close, and an entry then sets Value. Value
 * goes through Show, which does the clamping, so the index stays usable when the texts change.
 */
namespace Quor.Platform;

/// <summary>Shows the chosen one of several texts, and all of them in a popup when clicked.</summary>
public sealed class Dropdown : Button
{
    private const float TallestPopup = 330;
    private const float PopupPadding = 4;

    private SceneObject? popup;
    private int index;

    public Dropdown() => (Height, Padding) = (Theme.ControlHeight, new Insets(12, 0, 32, 0));

    /// <summary>The choice has really changed, by the user or from code.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        // Clamps the old index to the new texts without raising Changed, even when the index
        // moves.
        set
        {
            field = value;
            Show(index);
        }
    } = [];

    /// <summary>The font of the entries in the popup.</summary>
    public Font ItemFont { get; set; } = Theme.Body;

    /// <summary>The chosen entry; it is clamped to the entries there are.</summary>
    public int Value
    {
        get => index;
        set
        {
            var before = index;
            Show(value);
            if (index != before)
            {
                Changed?.Invoke(index);
            }
        }
    }

    private float ItemHeight => ItemFont.LineHeight + 12;

    /// <summary>Shows a choice without notifying.</summary>
    public void Show(int value) => index = Math.Max(0, Math.Min(value, Options.Count - 1));

    internal override bool OnKey(Key key, KeyModifiers modifiers)
    {
        if (key is not (Key.Up or Key.Down))
        {
            return base.OnKey(key, modifiers);
        }

        // At either end the clamp undoes the step: with three options, Down at 2 asks for 3, gets
        // 2 and raises nothing.
        Value += key == Key.Up ? -1 : 1;
        return true;
    }

    protected override void OnDisable() => Close();

    private protected override void OnClick()
    {
        // Read before the popup takes the focus, because the entries need it later to decide
        // whether focus returns here.
        var byKeyboard = IsFocused;
        popup = Engine.Scene.CreateRoot("Popup");
        var layer = popup.Add(new WidgetLayer { Order = WidgetLayer.PopupOrder, IsModal = true });
        layer.Add(new Backdrop { Shortcut = Key.Escape }).Clicked += Close;

        var entries = layer.Add(PopupList());
        for (var i = 0; i < Options.Count; i++)
        {
            // A copy for each pass; the handlers would otherwise share the loop variable and see
            // its final value.
            var choice = i;
            var entry = entries.Add(new Button { Style = ButtonStyle.Quiet, IsSelected = i == index, Height = ItemHeight });
            (entry.Padding, entry.Radius) = (new Insets(8, 0), 6);
            entry.Label(Options[i], ItemFont).Grow().Inked(i == index ? Theme.Accent : Theme.Text);
            entry.Clicked += () =>
            {
                // The popup is gone and the focus settled before Value raises Changed, so
                // listeners run with the dropdown closed.
                Close();
                Canvas.Keyboard.Focus(byKeyboard ? this : null, byKeyboard);
                Value = choice;
            };
        }

        // The new entries need their bounds before the chosen one can be scrolled into view.
        Canvas.Layout();
        var chosen = entries.Shown.ElementAtOrDefault(index);
        Canvas.Keyboard.Focus(chosen, byKeyboard);
        chosen?.Reveal();
    }

    private protected override float ContentWidth()
    {
        var widest = 0f;
        for (var i = 0; i < Options.Count; i++)
        {
            widest = MathF.Max(widest, Canvas.TextMetrics.Measure(Options[i], Theme.Strong));
        }

        return widest;
    }

    private protected override void DrawContent(DrawList list)
    {
        base.DrawContent(list);
        list.Icon(Area.Around(new Vector2(Bounds.Right - 18, Bounds.Center.Y), 16, 16), Icons.Down, Theme.Muted);
        var outer = list.State;
        list.ClipTo(Bounds.Inside(Padding));
        list.Text(Bounds.Inside(Padding), Options.Count > 0 ? Options[index] : "", Theme.Strong, Theme.Text);
        list.State = outer;
    }

    /// <summary>Below the dropdown, or above it when only there is room.</summary>
    private ScrollList PopupList()
    {
        var wanted = MathF.Min(TallestPopup, Options.Count * ItemHeight + 2 * PopupPadding);
        var (above, below) = (Bounds.Y - 12, Canvas.Bounds.Bottom - Bounds.Bottom - 12);
        // Wanting 300 with 200 below and 400 above gives 300, which exceeds 200 and goes above.
        // With only 100 above it shrinks to 200 and stays below. The 12 is a gap of 4 plus 8 to
        // the canvas edge.
        var height = MathF.Min(wanted, MathF.Max(above, below));
        popup!.Get<WidgetLayer>()!.Padding = new Insets(Bounds.X, height <= below ? Bounds.Bottom + 4 : Bounds.Y - 4 - height, 0, 0);
        return new ScrollList
        {
            Width = Bounds.Width,
            Height = height,
            Gap = 0,
            Padding = PopupPadding,
            Background = Theme.Popup,
            Border = Theme.Line,
            Radius = Theme.ControlRadius,
        };
    }

    private void Close()
    {
        popup?.DestroyNow();
        popup = null;
    }

    /// <summary>Takes every click that misses the popup.</summary>
    private sealed class Backdrop : Button
    {
        internal override bool TakesFocus => false;

        internal override Widget HitTest(Vector2 point) => this;

        private protected override void DrawContent(DrawList list) { }
    }
}
