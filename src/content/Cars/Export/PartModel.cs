/*
 * Builds one mesh from a part's left-half pieces. Build groups the pieces by finish, and
 * AddSubMesh divides each piece by wrap region, simplifies it, mirrors it if it is paired and
 * appends it to the shared vertex and index lists. ToMesh then derives every vertex channel from
 * those lists, so it may run only after all sub-meshes have been added.
 */
using Quor.Car;

namespace Quor.Content;

/// <summary>
/// Turns a part's shape into a model of both halves, with a sub-mesh for each finish and the wrap's coordinates.
/// </summary>
public sealed class PartModel
{
    /// <summary>The workshop scales every part by a hundredth, so vertices are in centimetres.</summary>
    private const float Centimetre = 0.01f;

    private readonly BodyShape body;
    private readonly WrapProjection wrap;
    private readonly List<(ShellVertex Vertex, Finish Finish, WrapRegion? Region)> vertices = [];
    private readonly List<int> indices = [];

    private PartModel(BodyShape body, WrapProjection wrap) => (this.body, this.wrap) = (body, wrap);

    public static Model Build(string name, PartShape part, BodyShape body, WrapProjection wrap)
    {
        var builder = new PartModel(body, wrap);
        // Sub-meshes and material names are both read from this list, so they match by position.
        // The order is that of the Finish enum.
        var finishes = part.Pieces.GroupBy(piece => piece.Finish).OrderBy(group => group.Key).ToList();
        // The spread runs AddSubMesh for each finish before ToMesh is entered, so the lists are
        // full by then.
        var mesh = new Model(name)
        {
            Mesh = builder.ToMesh(name, [.. finishes.Select(builder.AddSubMesh)]),
            MaterialNames = [.. finishes.Select(group => FinishMaterials.Of(group.Key).Name)],
        };

        // The workshop renames and turns the first child, so that is a pivot and not the mesh.
        return new Model(name) { Scale = new Vector3(Centimetre), Children = [new Model("pivot") { Children = [mesh] }] };
    }

    private SubMesh AddSubMesh(IEnumerable<PartPiece> pieces)
    {
        var first = indices.Count;
        foreach (var piece in pieces)
        {
            foreach (var (divided, region) in wrap.Divide(piece))
            {
                var shell = divided.Simplified(BodySkin.Unseen);
                Add(shell, piece.Finish, region);
                if (piece.IsPaired)
                {
                    // Left regions become right ones; the top, front and rear regions stay as they
                    // are, and so does a missing region.
                    Add(shell.Mirrored(), piece.Finish, region is { } left ? WrapProjection.Opposite(left) : null);
                }
            }
        }

        return new SubMesh(first, indices.Count - first);
    }

    private void Add(Shell shell, Finish finish, WrapRegion? region)
    {
        // Vertices are shared only within one shell. At a border between regions, finishes or
        // halves they are doubled, so each copy can carry its own region and wrap coordinates.
        var numbers = new Dictionary<ShellVertex, int>();
        foreach (var vertex in shell.Triangles.SelectMany(triangle => triangle.Reversed.Corners))
        {
            // The count before the addition is the new vertex's index: with 40 vertices in the
            // list, the next gets 40.
            if (numbers.TryAdd(vertex, vertices.Count))
            {
                vertices.Add((vertex, finish, region));
            }

            indices.Add(numbers[vertex]);
        }
    }

    /// <summary>
    /// All channels run parallel to the vertex list. Positions are divided by 0.01, so 1.5 m is
    /// stored as 150 and the root's scale brings it back. The last coordinate set holds the
    /// region's number, or -1 for none, which tells an unwrapped vertex from one that really lies
    /// at (0, 0).
    /// </summary>
    private Mesh ToMesh(string name, SubMesh[] subMeshes)
    {
        var wrapped = vertices.ConvertAll(each => WrapCoordinates(each.Region, each.Vertex.Position));
        return new Mesh
        {
            Name = name,
            Indices = [.. indices],
            SubMeshes = subMeshes,
            Positions = [.. vertices.Select(each => body.ToScene(each.Vertex.Position) / Centimetre)],
            Normals = [.. vertices.Select(each => SceneSpace.Direction(each.Vertex.Normal))],
            Colors = [.. vertices.Select(each => Colour(each.Vertex, each.Finish))],
            Uvs =
            [
                [.. vertices.Select(each => each.Finish == Finish.Plate ? OnPlate(each.Vertex.Position) : default)],
                [.. wrapped.Select(each => each.InTexture)],
                [.. wrapped.Select(each => each.InSquare)],
                [.. vertices.Select(each => new Vector2((int?)each.Region ?? -1, 0))],
            ],
        };
    }

    private (Vector2 InTexture, Vector2 InSquare) WrapCoordinates(WrapRegion? wrapped, Vector3 point)
    {
        if (wrapped is not { } region)
        {
            return default;
        }

        var inSquare = wrap.InSquare(region, point);
        return (WrapLayout.Of(region).ToTexture(inSquare), inSquare);
    }

    /// <summary>
    /// Red is the trim swatch, or 255 for a finish without one, green the occlusion and blue the
    /// distance to a gap as a share of FarFromGap. The 1 given for red is always overwritten.
    /// </summary>
    private static Color32 Colour(ShellVertex vertex, Finish finish) =>
        Color32.Round(new Color(1, vertex.Occlusion, vertex.Gap / ShellVertex.FarFromGap)) with
        {
            R = (byte?)FinishMaterials.Of(finish).Swatch ?? byte.MaxValue,
        };

    /// <summary>
    /// The plate's centre maps to (0.5, 0.5). Z is negated because, seen from behind, the car's
    /// right is on the viewer's right.
    /// </summary>
    private Vector2 OnPlate(Vector3 point) =>
        new Vector2(0.5f) + new Vector2(-point.Z, point.Y - body.Design.Rear.Plate) / BodyFittings.PlateSize;
}
