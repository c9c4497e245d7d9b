using System.Runtime.CompilerServices;

namespace Quor.DevTools;

/// <summary>
/// A grid of tiles that says what to do when it has none. The advice is laid across the grid's whole width: in the grid's own
/// flow it would be squeezed into the first cell.
/// </summary>
public static class TileGrids
{
    private static readonly ConditionalWeakTable<Widget, Flow> TileFlows = new();

    /// <summary>Empties the grid and lays the advice across it, or, when there is none, makes it ready for tiles again.</summary>
    public static void ShowEmpty(this Widget grid, Func<Widget, Widget>? advice)
    {
        var tiles = TileFlows.GetValue(grid, g => g.Flow);
        grid.Clear();
        grid.Flow = advice == null ? tiles : Flow.Column;
        advice?.Invoke(grid);
    }
}
