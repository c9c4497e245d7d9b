namespace Quor.Content;

/// <summary>Closes the skin: arch lips, wheel wells, floor, and a lining so that nobody looks through the far side.</summary>
public static class Underbody
{
    /// <summary>How far from the centre line the wheel wells' inner walls stand.</summary>
    public const float WellWall = 0.5f;

    private const float LipDepth = 0.02f;

    private static readonly ShellTolerance Lining = new(Distance: 0.012f, Normal: 2, LongestEdge: 1, MovesBorder: true);
    private static readonly ShellTolerance Wells = new(Distance: 0.003f, Normal: 2, LongestEdge: 2, MovesBorder: true);

    /// <param name="edge">The skin's lower border.</param>
    /// <param name="skin">The skin without its windows.</param>
    public static void Close(BodyShape body, IReadOnlyList<ShellEdge> edge, Shell skin, PartShape part)
    {
        var arches = edge.Where(each => body.Arch(each.Middle) < 0.005f);
        var lip = ShellShapes.Wall(arches, vertex => vertex.Position, Lip, 0.2f);
        part.Add(lip, body.Design.Flank.Arches.Cladding > 0 ? Finish.Plastic : Finish.Paint, Wrapping.None);

        var wells = Shell.Join(
        [
            ShellShapes.Wall(edge, Lip, Well).Simplified(Wells),
            ShellShapes.Wall(edge, Well, vertex => OnFloor(vertex, WellWall)).Simplified(Wells),
            ShellShapes.Wall(edge, vertex => OnFloor(vertex, WellWall), vertex => OnFloor(vertex, 0)).Simplified(Wells),
        ]);
        part.Add(wells + wells.InsideOut(), Finish.Liner);

        var lining = skin.Simplified(Lining).Map(vertex => vertex.With(vertex.Position - vertex.Normal * 0.012f));
        part.Add(lining.InsideOut().Occluded(0.5f), Finish.Interior);

        Vector3 Lip(ShellVertex vertex) => vertex.Position - Vector3.UnitZ * (body.Arch(vertex.Position) < 0.005f ? LipDepth : 0);

        Vector3 Well(ShellVertex vertex)
        {
            var (x, y, z) = (vertex.Position.X, vertex.Position.Y, vertex.Position.Z);
            return new Vector3(x, MathF.Min(y, body.DeckHeight(x, WellWall) - 0.06f), MathF.Min(z, WellWall));
        }

        Vector3 OnFloor(ShellVertex vertex, float z) =>
            new(vertex.Position.X, body.Bottom(vertex.Position.X), MathF.Min(vertex.Position.Z, z));
    }
}
