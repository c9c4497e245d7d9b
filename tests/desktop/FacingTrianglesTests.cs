using Quor.Desktop;

namespace Quor.Tests.Desktop;

/// <summary>Which triangles a draw is handed when only those that an eye sees are wanted.</summary>
public sealed class FacingTrianglesTests
{
    /// <summary>A unit square facing -z, as one triangle of it facing that way and the same triangle turned round.</summary>
    private static readonly Mesh Square = new()
    {
        Positions = Mesh.CreateQuad().Positions,
        Indices = [0, 1, 2, 0, 2, 1],
        SubMeshes = [new SubMesh(0, 3), new SubMesh(3, 3)],
    };

    [Theory]
    [InlineData(0, 0, -3, "Back", true, false)]
    [InlineData(0, 0, 3, "Back", false, true)]
    [InlineData(0, 0, -3, "Front", false, true)]
    [InlineData(0, 0, -3, "Off", true, true)]
    [InlineData(3, 0, 0, "Back", true, true)]
    [InlineData(3, 0, 0.1f, "Back", false, true)]
    public void An_eye_gets_the_triangles_that_it_sees_under_the_cull_and_those_seen_edge_on(
        float x, float y, float z, string cull, bool seesFront, bool seesTurned)
    {
        var mode = Enum.Parse<CullMode>(cull);
        var triangles = new FacingTriangles(Square, Square.Indices, Square.SubMeshes);
        var selected = new int[triangles.LongestRun];

        Assert.Equal(seesFront ? 3 : 0, triangles.Select(0, new Vector3(x, y, z), mode, selected));
        Assert.Equal(seesTurned ? [0, 2, 1] : [], selected[..triangles.Select(1, new Vector3(x, y, z), mode, selected)]);
    }
}
