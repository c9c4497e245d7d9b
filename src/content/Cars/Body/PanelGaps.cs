namespace Quor.Content;

/// <summary>
/// The gaps between panels are shading, not geometry, which would flicker at a distance: each vertex stores how far it lies from
/// the nearest seam, and the paint darkens there.
/// </summary>
public sealed class PanelGaps
{
    private const float CellSize = ShellVertex.FarFromGap;
    private const int RefinementRounds = 4;

    /// <summary>The seams within reach of each cell of a grid.</summary>
    private readonly Dictionary<(int, int, int), List<ShellEdge>> cells = [];

    public void Add(IEnumerable<ShellEdge> seams)
    {
        foreach (var seam in seams)
        {
            var (x0, y0, z0) = Cell(Vector3.Min(seam.From.Position, seam.To.Position) - new Vector3(CellSize));
            var (x1, y1, z1) = Cell(Vector3.Max(seam.From.Position, seam.To.Position) + new Vector3(CellSize));
            var reached =
                from x in Enumerable.Range(x0, x1 - x0 + 1)
                from y in Enumerable.Range(y0, y1 - y0 + 1)
                from z in Enumerable.Range(z0, z1 - z0 + 1)
                select (x, y, z);
            foreach (var cell in reached)
            {
                cells.TryAdd(cell, []);
                cells[cell].Add(seam);
            }
        }
    }

    /// <summary>Stores the distances, and divides the triangles across which the dark line would smear.</summary>
    public Shell Mark(Shell shell)
    {
        shell = shell.Map(Measured);
        for (var round = 0; round < RefinementRounds; round++)
        {
            shell = shell.Subdivided(edge =>
            {
                if (MathF.Min(edge.From.Gap, edge.To.Gap) > 0.003f || edge.Length < 0.008f)
                {
                    return null;
                }

                var middle = Measured(edge.From.Towards(edge.To, 0.5f));
                return (edge.From.Gap + edge.To.Gap) / 2 < 0.6f * middle.Gap - 0.0005f ? middle : null;
            });
        }

        return shell;
    }

    private static (int, int, int) Cell(Vector3 point)
    {
        var cell = point / CellSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y), (int)MathF.Floor(cell.Z));
    }

    private ShellVertex Measured(ShellVertex vertex) => cells.TryGetValue(Cell(vertex.Position), out var seams)
        ? vertex.With(gap: MathF.Min(ShellVertex.FarFromGap, seams.Min(seam => seam.DistanceTo(vertex.Position))))
        : vertex.With(gap: ShellVertex.FarFromGap);
}
