/*
 * Moves a row among its siblings while it is dragged, and reports the move once on release.
 * BeginDrag picks the row, or leaves the drag to the base class for scrolling. OnDrag then sets
 * the sibling index from the pointer, while ArrangeContent and DrawRows make the row follow the
 * pointer above the others.
 */
namespace Quor.Platform;

/// <summary>A row has been dragged from one position to another, which may be the same.</summary>
public readonly record struct RowDrop(SceneObject Row, int FromIndex, int ToIndex);

/// <summary>A scrolling column whose rows can be dragged into another order.</summary>
public sealed class ReorderableList : ScrollList
{
    private Widget? dragged;
    private int fromIndex;
    /// <summary>
    /// Distance from the row's top to the pointer at the start of the drag.
    /// </summary>
    private float grip;
    private float pointerY;

    /// <summary>The row's object is already in its new place.</summary>
    public event Action<RowDrop>? Dropped;

    private Widget? Dragged => IsPressed && dragged is { IsRunning: true } ? dragged : null;

    internal override bool BeginDrag(Vector2 from)
    {
        dragged = IsOnBar(from) ? null : Shown.Find(row => row.Bounds.Contains(from));
        if (dragged == null)
        {
            return base.BeginDrag(from);
        }

        (fromIndex, grip) = (Shown.IndexOf(dragged), from.Y - dragged.Bounds.Y);
        return true;
    }

    internal override void OnDrag(Vector2 point)
    {
        if (dragged == null)
        {
            base.OnDrag(point);
        }
        else if (Dragged is { } row)
        {
            pointerY = point.Y;
            var center = point.Y - grip + row.Bounds.Height / 2;
            // Takes the dragged row's height for all rows. With height 40 and gap 8, a centre at
            // 100 in the content gives 104 / 48, so place 2; half the gap puts the boundary
            // mid-gap.
            var place = (center - Bounds.Y - Padding.Top + Offset + Gap / 2) / (row.Bounds.Height + Gap);
            row.Owner.SetSiblingIndex((int)MathF.Floor(place));
        }
    }

    internal override void OnRelease(Vector2 point)
    {
        var row = dragged;
        // Cleared first, so listeners find no drag in progress.
        dragged = null;
        if (row is { IsRunning: true })
        {
            Dropped?.Invoke(new RowDrop(row.Owner, fromIndex, Shown.IndexOf(row)));
        }
    }

    protected internal override void OnUpdate()
    {
        // Held past an edge, the row scrolls the list.
        if (Dragged != null && Math.Clamp(pointerY, Bounds.Y, Bounds.Bottom) is var inside && inside != pointerY)
        {
            Offset += (pointerY - inside) * 8 * Engine.Time.Delta;
            // The content has moved under a resting pointer, so the place is worked out again.
            OnDrag(new Vector2(0, pointerY));
        }
    }

    private protected override void ArrangeContent(Area inner)
    {
        base.ArrangeContent(inner);
        if (Dragged is { } row)
        {
            // Overrides the slot the base class gave the row, kept within the visible area.
            row.Arrange(row.Bounds with { Y = MathF.Max(inner.Y, MathF.Min(pointerY - grip, inner.Bottom - row.Bounds.Height)) });
        }
    }

    private protected override void DrawRows(DrawList list)
    {
        base.DrawRows(list);
        if (Dragged is { } row)
        {
            list.Box(row.Bounds, Theme.Popup, Theme.ControlRadius);
            row.Draw(list);
        }
    }
}
