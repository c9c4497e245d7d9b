namespace Quor.Wrap;

/// <summary>
/// What the unwrap cameras draw: every cell of the wrap textures as a quad, with the wrap coordinates that a car's meshes carry.
/// Covering each cell whole, rather than one car's panels, leaves no bare patch on a part that is fitted after the bake.
/// </summary>
public static class WrapCellsMesh
{
    public static Mesh Create()
    {
        var quad = Mesh.CreateQuad();
        var regions = Enumerable.Range(0, WrapRegions.Parts.Count).ToList();
        var corners = regions.SelectMany(index => quad.Uv(0)!.Select(corner => (Region: index, At: PlaceOf(corner, index)))).ToList();
        return new Mesh
        {
            Name = "Wrap cells",
            Positions = [.. corners.Select(corner => new Vector3(corner.At, 0))],
            Indices = [.. regions.SelectMany(index => quad.Indices.Select(vertex => index * quad.Positions.Length + vertex))],
            Uvs = [null, [.. corners.Select(corner => corner.At)], null, [.. corners.Select(corner => new Vector2(corner.Region, 0))]],
        };

        static Vector2 PlaceOf(Vector2 corner, int index) =>
            (WrapRegions.AreaOf(index).Min + corner * WrapRegions.AreaOf(index).Size) / WrapLayout.TextureSize;
    }
}
