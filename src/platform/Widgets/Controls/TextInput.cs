/*
 * Edits a single string with a caret and an anchor, whose span is the selection. User edits pass
 * through ReplaceSelection, which filters and limits the input, moves the caret, marks the text as
 * edited and raises Changed. Setting Text from code goes through Show instead and leaves that mark
 * alone. Committed is raised when the focus is lost while the mark is set. Carets move by whole
 * text elements, and drawing updates the scroll that later turns pointer positions into indexes.
 */
using System.Globalization;

namespace Quor.Platform;

/// <summary>One line of text to edit, with a selection and the clipboard. Its children show while it is empty.</summary>
public sealed class TextInput : Widget
{
    private const double BlinkSeconds = 0.55;

    private string text = "";
    /// <summary>
    /// Caret and anchor are indexes from 0 to the text's length, equal when nothing is selected.
    /// Code that replaces the text must move both.
    /// </summary>
    private int caret;
    private int anchor;
    private float scroll;
    private double lastActivity;
    /// <summary>
    /// Starts at negative infinity so that the first press cannot count as a double click.
    /// </summary>
    private double lastPress = double.NegativeInfinity;
    private bool isEdited;

    public TextInput() =>
        (Height, Padding, Radius, IsSolid) = (Theme.ControlHeight, new Insets(11, 0), Theme.ControlRadius, true);

    /// <summary>The text has really changed, by the user or from code.</summary>
    public event Action<string>? Changed;

    /// <summary>The user has changed the text, and then pressed Return or left it otherwise than by Escape.</summary>
    public event Action<string>? Committed;

    public void RemoveAllListeners() => (Changed, Committed) = (null, null);

    public string Text
    {
        get => text;
        set
        {
            if (text != value)
            {
                Show(value);
                Changed?.Invoke(text);
            }
        }
    }

    /// <summary>The limit for what the user enters.</summary>
    public int MaxLength { get; set; } = 256;

    public bool ReadOnly { get; set; }

    public Font Font { get; set; } = Theme.Body;

    /// <summary>
    /// Reading this adds an empty label as a child if none is found.
    /// </summary>
    public Label Placeholder => Owner.FindBelow<Label>() ?? this.Label("", Font).Inked(Theme.Muted);

    internal override bool TakesFocus => true;

    private Range Selection => Math.Min(caret, anchor)..Math.Max(caret, anchor);

    /// <summary>Shows a text without notifying.</summary>
    public void Show(string value)
    {
        if (text != value)
        {
            text = value;
            caret = anchor = text.Length;
        }
    }

    /// <summary>Takes the keyboard.</summary>
    public void Focus()
    {
        Canvas.Keyboard.Focus(this, visibly: false);
        SelectAll();
    }

    internal void SelectAll() => (anchor, caret, lastActivity) = (0, text.Length, Engine.Time.Seconds);

    internal override void OnPress(Vector2 point)
    {
        var isDoubleClick = Engine.Time.Seconds - lastPress < 0.35;
        lastPress = Engine.Time.Seconds;
        MoveCaret(IndexAt(point), extend: false);
        if (isDoubleClick)
        {
            SelectAll();
        }
    }

    internal override bool BeginDrag(Vector2 from) => true;

    internal override void OnDrag(Vector2 point) => MoveCaret(IndexAt(point), extend: true);

    internal override bool OnText(string typed)
    {
        ReplaceSelection(typed);
        return true;
    }

    internal override bool OnKey(Key key, KeyModifiers modifiers)
    {
        var (extend, control) = (modifiers.HasFlag(KeyModifiers.Shift), modifiers.HasFlag(KeyModifiers.Control));
        switch (key)
        {
            // Without Shift, an arrow key collapses a selection to its edge on that side; this
            // case must precede the general one.
            case Key.Left or Key.Right when caret != anchor && !extend:
                MoveCaret(key == Key.Left ? Selection.Start.Value : Selection.End.Value, extend: false);
                break;
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? Before(caret) : After(caret), extend);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length, extend);
                break;
            case Key.Backspace or Key.Delete when !ReadOnly:
                // With nothing selected, the anchor moves one text element away, so that the same
                // replacement deletes it. At the start or end of the text the selection stays
                // empty and nothing changes.
                anchor = caret != anchor ? anchor : key == Key.Backspace ? Before(caret) : After(caret);
                ReplaceSelection("");
                break;
            case Key.A when control:
                SelectAll();
                break;
            case Key.C or Key.X when control && caret != anchor:
                Engine.Input.Clipboard.Text = text[Selection];
                // Null makes the call return at once, so copying leaves text and selection alone.
                // In a read-only input, cutting only copies.
                ReplaceSelection(key == Key.X ? "" : null);
                break;
            case Key.V when control:
                ReplaceSelection(Engine.Input.Clipboard.Text);
                break;
            case Key.Return or Key.Escape:
                // Escape leaves without committing what was typed. In a dialog the key goes on to its default or its cancel button.
                isEdited &= key == Key.Return;
                // The edited mark must be settled before this, because losing the focus is what
                // commits. Escape keeps the typed text; it only skips Committed.
                Canvas.Keyboard.Focus(null, visibly: false);
                return Canvas.Reachable() is not [{ IsModal: true }, ..];
        }

        // Also reached by keys that change nothing, such as Backspace in a read-only input, so
        // they count as handled.
        return true;
    }

    internal override void OnFocusLost()
    {
        if (isEdited)
        {
            // Cleared before the event, so a listener that causes another loss of focus does not
            // commit twice.
            isEdited = false;
            Committed?.Invoke(text);
        }
    }

    private protected override float ContentWidth() => 140;

    private protected override void DrawContent(DrawList list)
    {
        var isEditing = IsFocused && !ReadOnly;
        list.Box(Bounds, ReadOnly ? Theme.Card : Theme.Well, Radius);
        list.Outline(Bounds, isEditing ? Theme.Accent : IsHovered && !ReadOnly ? Theme.Muted : Theme.Line, Radius);
        if (text.Length == 0)
        {
            DrawChildren(list);
        }

        var (inner, outer, caretX) = (Bounds.Inside(Padding), list.State, WidthOf(caret));
        // Scrolls just enough to keep the caret in view. In a width of 100, a caret at 130 moves
        // the scroll from 0 to 30; a caret then at 20 brings it back to 20.
        scroll = IsFocused ? MathF.Max(caretX - inner.Width, MathF.Min(scroll, caretX)) : 0;
        var line = new Area(inner.X - scroll, inner.Center.Y - Font.LineHeight / 2, WidthOf(text.Length), Font.LineHeight);
        list.ClipTo(inner.Grown(2));
        if (IsFocused)
        {
            var (from, to) = (line.X + WidthOf(Selection.Start.Value), line.X + WidthOf(Selection.End.Value));
            list.Box(Area.Between(from, line.Y, to, line.Bottom), Theme.Accent with { A = 0.4f }, 2);
        }

        list.Text(line, text, Font, ReadOnly ? Theme.Muted : Theme.Text);
        // Counted from the last activity, so the caret is visible right after each move and then
        // alternates every 0.55 seconds.
        if (isEditing && (Engine.Time.Seconds - lastActivity) % (2 * BlinkSeconds) < BlinkSeconds)
        {
            list.Box(line with { X = line.X + caretX, Width = 1.4f }, Theme.Text);
        }

        list.State = outer;
    }

    private void ReplaceSelection(string? entered)
    {
        if (ReadOnly || entered == null)
        {
            return;
        }

        var (start, length) = Selection.GetOffsetAndLength(text.Length);
        // The selected characters make room for new ones: 250 characters with 10 selected and a
        // limit of 256 leave 16. Text set from code may exceed the limit, hence the floor of 0.
        var room = Math.Max(0, MaxLength - text.Length + length);
        var inserted = string.Concat(entered.Where(character => !char.IsControl(character)).Take(room));
        // Drops a high surrogate at the end, which the limit may have cut from its other half.
        inserted = inserted is [.. var whole, var last] && char.IsHighSurrogate(last) ? whole : inserted;
        var before = text;
        text = text.Remove(start, length).Insert(start, inserted);
        MoveCaret(start + inserted.Length, extend: false);
        if (text != before)
        {
            isEdited = true;
            Changed?.Invoke(text);
        }
    }

    private void MoveCaret(int to, bool extend) => (caret, anchor, lastActivity) = (to, extend ? anchor : to, Engine.Time.Seconds);

    private int After(int index) => index + StringInfo.GetNextTextElementLength(text, index);

    /// <summary>
    /// For "e" followed by a combining accent both characters form one element, so from behind them
    /// this gives the index of the "e". At index 0 nothing matches and the default 0 is returned.
    /// </summary>
    private int Before(int index) => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < index);

    private float WidthOf(int length) => Canvas.TextMetrics.Measure(text.AsSpan(0, length), Font);

    /// <summary>
    /// The end of the text is a candidate too, so a press beyond the last character finds it and an
    /// empty text gives 0.
    /// </summary>
    private int IndexAt(Vector2 point) => StringInfo.ParseCombiningCharacters(text).Append(text.Length)
        .MinBy(index => MathF.Abs(Bounds.X + Padding.Left - scroll + WidthOf(index) - point.X));
}
