/*
 * Turns a widget's shown children into sizes and places. Width gives the natural width, Height the
 * height that follows from a given width, and Arrange hands out the final slots through Place.
 * Within a rule, Height and Arrange split the width with the same helpers and must keep agreeing,
 * because the height of wrapped text depends on its width. The rules keep no layout state, reading
 * gaps, growth and alignment from the widgets, so one Stack, Row or Column object can serve many
 * parents.
 */
namespace Quor.Platform;

/// <summary>A rule for placing a widget's children. Widths are settled first, and heights follow from them.</summary>
public abstract class Flow
{
    /// <summary>One over the other, the last on top, each placed by its own alignment.</summary>
    public static readonly Flow Stack = new StackFlow();

    public static readonly Flow Row = new RowFlow();

    public static readonly Flow Column = new ColumnFlow();

    /// <summary>Rows of equal cells.</summary>
    public static Flow Grid(int columns) => new GridFlow(columns);

    internal abstract float Width(Widget parent);

    internal abstract float Height(Widget parent, float width);

    internal abstract void Arrange(Widget parent, Area inner);

    /// <summary>
    /// Gaps lie between children, so 3 children have 2, and the maximum keeps an empty parent from
    /// getting -1.
    /// </summary>
    private static float Gaps(Widget parent, int count) => parent.Gap * Math.Max(0, count - 1);

    private static float Widest(Widget parent)
    {
        var widest = 0f;
        foreach (var child in parent.Shown)
        {
            widest = MathF.Max(widest, child.NaturalWidth);
        }

        return widest;
    }

    /// <summary>
    /// The distance to skip before the content when spare room is left over: with 100 spare, 50 for
    /// the centre and 100 for the end.
    /// </summary>
    private static float Lead(Align align, float spare) => align switch
    {
        Align.Center => spare / 2,
        Align.End => spare,
        _ => 0,
    };

    /// <summary>
    /// A child without a fixed width fills the room unless it is aligned to a side or the centre.
    /// Others take their natural width, cut to the room: a natural 200 in a room of 150 becomes
    /// 150.
    /// </summary>
    private static float WidthIn(Widget child, float room) =>
        child is { AlignX: null or Align.Stretch, Width: null } ? room : MathF.Min(child.NaturalWidth, room);

    /// <summary>Puts the child into a slot, which it fills or is aligned in.</summary>
    private static void Place(Widget child, Area slot, Align usualAlignY)
    {
        // The child's own choice goes first; the fallback is the centre in a row and stretching in
        // the other rules.
        var alignY = child.AlignY ?? usualAlignY;
        var width = WidthIn(child, slot.Width);
        // A fixed height prevents stretching. The width has to be known by now, since HeightFor
        // depends on it, and the cap at the slot keeps the spare height below from being negative.
        var height = alignY == Align.Stretch && child.Height == null
            ? slot.Height
            : MathF.Min(child.HeightFor(width), slot.Height);
        var x = slot.X + Lead(child.AlignX ?? Align.Start, slot.Width - width);
        child.Arrange(new Area(x, slot.Y + Lead(alignY, slot.Height - height), width, height));
    }

    private sealed class StackFlow : Flow
    {
        internal override float Width(Widget parent) => Widest(parent);

        internal override float Height(Widget parent, float width)
        {
            var tallest = 0f;
            foreach (var child in parent.Shown)
            {
                tallest = MathF.Max(tallest, child.HeightFor(WidthIn(child, width)));
            }

            return tallest;
        }

        internal override void Arrange(Widget parent, Area inner)
        {
            foreach (var child in parent.Shown)
            {
                Place(child, inner, Align.Stretch);
            }
        }
    }

    private sealed class RowFlow : Flow
    {
        internal override float Width(Widget parent)
        {
            // Growing children count with their natural width here, though Arrange later gives
            // them a share of the spare room instead.
            var width = Gaps(parent, parent.Shown.Count);
            foreach (var child in parent.Shown)
            {
                width += child.NaturalWidth;
            }

            return width;
        }

        internal override float Height(Widget parent, float width)
        {
            var (spare, shares) = Spare(parent, width);
            var tallest = 0f;
            foreach (var child in parent.Shown)
            {
                tallest = MathF.Max(tallest, child.HeightFor(SlotWidth(child, spare, shares)));
            }

            return tallest;
        }

        internal override void Arrange(Widget parent, Area inner)
        {
            var (spare, shares) = Spare(parent, inner.Width);
            // Justify matters only when nothing grows, since growing children use up all the spare
            // room.
            var x = inner.X + (shares > 0 ? 0 : Lead(parent.Justify, spare));
            foreach (var child in parent.Shown)
            {
                var width = SlotWidth(child, spare, shares);
                Place(child, inner with { X = x, Width = width }, Align.Center);
                x += width + parent.Gap;
            }
        }

        /// <summary>
        /// Growing children split the spare room by weight: with 234 spare and growths of 1 and 2,
        /// the slots are 78 and 156. A growth above 0 means that shares is above 0 too, so the
        /// division holds.
        /// </summary>
        private static float SlotWidth(Widget child, float spare, float shares) =>
            child.Growth > 0 ? spare * child.Growth / shares : child.NaturalWidth;

        private static (float Spare, float Shares) Spare(Widget parent, float width)
        {
            // What is left after the gaps and the children that do not grow: a width of 300 with 3
            // children, gaps of 8 and one fixed child of 50 leaves 300 - 16 - 50 = 234.
            var (spare, shares) = (width - Gaps(parent, parent.Shown.Count), 0f);
            foreach (var child in parent.Shown)
            {
                shares += child.Growth;
                spare -= child.Growth > 0 ? 0 : child.NaturalWidth;
            }

            // When the fixed children need more than there is, growing ones get 0 and the fixed
            // ones keep their widths, running past the right edge.
            return (MathF.Max(0, spare), shares);
        }
    }

    /// <summary>A child with no height, such as a group whose members are all hidden, takes no gap either.</summary>
    private sealed class ColumnFlow : Flow
    {
        internal override float Width(Widget parent) => Widest(parent);

        internal override float Height(Widget parent, float width)
        {
            var (height, spaced) = (0f, 0);
            foreach (var child in parent.Shown)
            {
                var own = child.HeightFor(WidthIn(child, width));
                (height, spaced) = (height + own, spaced + (TakesRoom(child, own) ? 1 : 0));
            }

            return height + parent.Gap * Math.Max(0, spaced - 1);
        }

        internal override void Arrange(Widget parent, Area inner)
        {
            var (spare, shares, spaced) = (inner.Height, 0f, 0);
            foreach (var child in parent.Shown)
            {
                // A growing child counts as 0 here, because its height comes out of the spare
                // room, but TakesRoom still reserves its gap.
                var own = child.Growth > 0 ? 0 : child.HeightFor(WidthIn(child, inner.Width));
                (spare, shares, spaced) = (spare - own, shares + child.Growth, spaced + (TakesRoom(child, own) ? 1 : 0));
            }

            // With a height of 200, a gap of 8 and children of 30, 0 and one that grows, two take
            // room, so 200 - 30 - 8 = 162 is left for the third, which starts at 38 and ends at
            // 200.
            spare = MathF.Max(0, spare - parent.Gap * Math.Max(0, spaced - 1));
            var y = inner.Y + (shares > 0 ? 0 : Lead(parent.Justify, spare));
            var isFirst = true;
            foreach (var child in parent.Shown)
            {
                var height = child.Growth > 0 ? spare * child.Growth / shares : child.HeightFor(WidthIn(child, inner.Width));
                // This test must match the one in the counting loop, or the gaps added here would
                // differ from those already taken off the spare height.
                if (TakesRoom(child, height))
                {
                    y += isFirst ? 0 : parent.Gap;
                    isFirst = false;
                }

                // A child without height is placed as well, so that it does not keep an outdated
                // area.
                Place(child, inner with { Y = y, Height = height }, Align.Stretch);
                y += height;
            }
        }

        private static bool TakesRoom(Widget child, float height) => height > 0 || child.Growth > 0;
    }

    /// <summary>
    /// Needs at least one column, since the loops over the rows advance by that number.
    /// </summary>
    private sealed class GridFlow(int columns) : Flow
    {
        /// <summary>
        /// Counts all columns even when there are fewer children, so cells have the same width
        /// however many are filled.
        /// </summary>
        internal override float Width(Widget parent) => Widest(parent) * columns + Gaps(parent, columns);

        internal override float Height(Widget parent, float width)
        {
            var height = 0f;
            for (var first = 0; first < parent.Shown.Count; first += columns)
            {
                height += RowHeight(parent, first, CellWidth(parent, width)) + (first > 0 ? parent.Gap : 0);
            }

            return height;
        }

        internal override void Arrange(Widget parent, Area inner)
        {
            var (width, y) = (CellWidth(parent, inner.Width), inner.Y);
            for (var first = 0; first < parent.Shown.Count; first += columns)
            {
                var height = RowHeight(parent, first, width);
                for (var i = first; i < Math.Min(first + columns, parent.Shown.Count); i++)
                {
                    Place(parent.Shown[i], new Area(inner.X + (i - first) * (width + parent.Gap), y, width, height), Align.Stretch);
                }

                // The gap after the last row does no harm, because y is not read again.
                y += height + parent.Gap;
            }
        }

        /// <summary>
        /// With 3 columns, a gap of 9 and a width of 300, a cell is (300 - 18) / 3 = 94 wide.
        /// </summary>
        private float CellWidth(Widget parent, float width) => (width - Gaps(parent, columns)) / columns;

        private float RowHeight(Widget parent, int first, float cellWidth)
        {
            var tallest = 0f;
            // The last row may be short, so the end is capped at the number of children.
            for (var i = first; i < Math.Min(first + columns, parent.Shown.Count); i++)
            {
                tallest = MathF.Max(tallest, parent.Shown[i].HeightFor(WidthIn(parent.Shown[i], cellWidth)));
            }

            return tallest;
        }
    }
}
