using Quor.Car;
using Quor.Wrap;

namespace Quor.DevTools;

/// <summary>One row of the decal stack table: a stack entry beside the working-copy decal at the same position.</summary>
public readonly record struct StackStateDebugRow(int index, uint swatchHash, bool isSelected, string uniqueId);

/// <summary>
/// The wrap editor's decal stack state beside the active group's working copy, as a table, so that a developer sees when the two
/// disagree.
/// </summary>
public sealed class StackStateDebugger : Component
{
    private const float Left = 10;
    private const float Top = 100;
    private const float ColumnWidth = 200;
    private static readonly Font Style = new(13);

    private OverlayText text = null!;

    public required DecalGroupRenderer decalGroupRenderer { get; init; }

    /// <summary>The error line, when the lengths differ, and the rows of the positions both lists have.</summary>
    public static (string? Error, List<StackStateDebugRow> Rows) Table(DecalGroupStackState stack, IReadOnlyList<DecalData> workingCopy)
    {
        var error = stack.decals.Count != workingCopy.Count
            ? $"ERR: Stack State Count({stack.decals.Count}) != Decal Group Decals Count({workingCopy.Count})"
            : null;
        var rows = stack.decals.Zip(workingCopy, (entry, decal) => (entry, decal))
            .Select((pair, index) => new StackStateDebugRow(index, pair.entry.swatchHash, pair.entry.isSelected, pair.decal.uniqueId ?? ""))
            .ToList();
        return (error, rows);
    }

    /// <summary>One column: the field's name over each row's value.</summary>
    public static IEnumerable<string> DrawFieldColumn(string field, IEnumerable<StackStateDebugRow> dataList) =>
        dataList.Select(row => field switch
        {
            nameof(StackStateDebugRow.index) => row.index.ToString(),
            nameof(StackStateDebugRow.swatchHash) => row.swatchHash.ToString(),
            nameof(StackStateDebugRow.isSelected) => row.isSelected ? "True" : "False",
            _ => row.uniqueId,
        }).Prepend(field);

    protected override void OnCreate() => text = new OverlayText(Owner);

    protected override void OnEnable() => text.Shown = true;

    protected override void OnDisable() => text.Shown = false;

    protected override void OnLateUpdate()
    {
        text.Clear();
        if (decalGroupRenderer.ActiveGroup is not { } group)
        {
            return;
        }

        var (error, rows) = Table(decalGroupRenderer.stackState, group.stackDecalDataWorkingCopy);
        var top = Top;
        if (error != null)
        {
            Write(error, Left, top, 800);
            top += Style.LineHeight;
        }

        string[] fields = [nameof(StackStateDebugRow.index), nameof(StackStateDebugRow.swatchHash), nameof(StackStateDebugRow.isSelected),
            nameof(StackStateDebugRow.uniqueId)];
        foreach (var (column, field) in fields.Index())
        {
            foreach (var (line, value) in DrawFieldColumn(field, rows).Index())
            {
                Write(value, Left + column * ColumnWidth, top + line * Style.LineHeight, ColumnWidth);
            }
        }
    }

    private void Write(string value, float x, float y, float width)
    {
        var label = text.Line();
        (label.Text, label.Font) = (value, Style);
        OverlayText.Place(label, x, y, width, Style.LineHeight);
    }
}
