/*
 * Splits its text into lines, measures them and draws them centred vertically in the padded
 * bounds. LinesFor is the way to the shared list of lines: it breaks the text again only when
 * text, font, metrics, width or wrapping differ from the last time. TextArea, ContentHeight and
 * DrawContent rely on it, and ContentWidth keeps a cache of its own for the unbroken width.
 */
namespace Quor.Platform;

/// <summary>Text. A line that is too long wraps if it may, and else ends in an ellipsis.</summary>
public sealed class Label : Widget
{
    private const string Ellipsis = "…";

    /// <summary>
    /// Refilled in place by LinesFor, so a list obtained earlier changes with the next break.
    /// </summary>
    private readonly List<(string Text, float Width)> lines = [];
    private (string Text, Font Font, ITextMetrics Metrics, float Width) measured;
    private (string Text, Font Font, ITextMetrics Metrics, float Width, bool Wraps) broken;

    public string Text { get; set; } = "";

    public Font Font { get; set; } = Theme.Body;

    public Align TextAlign { get; set; }

    public bool Wraps { get; set; }

    private ITextMetrics Metrics => Canvas.TextMetrics;

    /// <summary>Where the text itself lies: in a label that is wider or taller than its text, less than its place.</summary>
    public Area TextArea
    {
        get
        {
            var inner = Bounds.Inside(Padding);
            var width = 0f;
            foreach (var (_, lineWidth) in LinesFor(inner.Width))
            {
                width = MathF.Max(width, lineWidth);
            }

            var height = lines.Count * Font.LineHeight;
            return new Area(inner.X + (inner.Width - width) * AlignedShare, inner.Center.Y - height / 2, width, height);
        }
    }

    private float AlignedShare => TextAlign switch { Align.Center => 0.5f, Align.End => 1, _ => 0 };

    private protected override float ContentWidth()
    {
        if (measured.Text != Text || measured.Font != Font || measured.Metrics != Metrics)
        {
            // Rounded up so that a whole-number width still holds the widest line.
            measured = (Text, Font, Metrics, MathF.Ceiling(Text.Split('\n').Max(line => Metrics.Measure(line, Font))));
        }

        return measured.Width;
    }

    private protected override float ContentHeight(float width) =>
        (Wraps ? LinesFor(width).Count : Text.AsSpan().Count('\n') + 1) * Font.LineHeight;

    private protected override void DrawContent(DrawList list)
    {
        base.DrawContent(list);
        var inner = Bounds.Inside(Padding);
        var y = inner.Center.Y - LinesFor(inner.Width).Count * Font.LineHeight / 2;
        foreach (var (text, width) in lines)
        {
            list.Text(new Area(inner.X + (inner.Width - width) * AlignedShare, y, width, Font.LineHeight), text, Font, list.State.Ink);
            y += Font.LineHeight;
        }
    }

    /// <summary>
    /// The width is capped at the unbroken width, so a text 80 wide gives the same key in rooms of
    /// 200 and 300 and is not broken again.
    /// </summary>
    private List<(string Text, float Width)> LinesFor(float room)
    {
        // Layout arithmetic may return a hair less than the text asked for.
        var wanted = (Text, Font, Metrics, MathF.Min(MathF.Round(room), ContentWidth()), Wraps);
        if (broken != wanted)
        {
            broken = wanted;
            lines.Clear();
            foreach (var paragraph in Text.Split('\n'))
            {
                Break(paragraph, broken.Width);
            }
        }

        return lines;
    }

    private void Break(string rest, float room)
    {
        // A single character is accepted however narrow the room is, which guarantees that the
        // loop ends.
        while (rest.Length > 1 && Metrics.Measure(rest, Font) > room)
        {
            if (!Wraps)
            {
                rest = rest[..Fitting(rest, room - Metrics.Measure(Ellipsis, Font))].TrimEnd() + Ellipsis;
                break;
            }

            var fitting = Fitting(rest, room);
            // The search starts at the first character that does not fit, so a blank there still
            // counts. "hello world" with room for 8 breaks at 5 into "hello" and "world"; without
            // a blank the word itself is cut.
            var end = rest.LastIndexOf(' ', fitting) is var blank and > 0 ? blank : fitting;
            lines.Add((rest[..end], Metrics.Measure(rest.AsSpan(0, end), Font)));
            rest = rest[end..].TrimStart();
        }

        lines.Add((rest, Metrics.Measure(rest, Font)));
    }

    /// <summary>How many characters fit: at least one, and fewer than all.</summary>
    private int Fitting(string text, float room)
    {
        var count = 1;
        while (count < text.Length - 1 && Metrics.Measure(text.AsSpan(0, count + 1), Font) <= room)
        {
            count++;
        }

        // Steps back when the cut would fall inside a surrogate pair. The index is in range
        // because count stays below the length, given the two or more characters that Break
        // ensures.
        return count > 1 && char.IsLowSurrogate(text[count]) ? count - 1 : count;
    }
}
