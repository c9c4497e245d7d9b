using Quor.Content;

namespace Quor.Tests.Content;

public sealed class AeroPartTests
{
    /// <summary>How close to an opening a canard's root may come: a little less than the canards keep, for the stations between.</summary>
    private const float HoleMargin = 0.01f;

    /// <summary>
    /// Where a canard passes through the skin, the skin is whole on every bumper, a centimetre from any opening, and clear of the
    /// wheel arch. And it passes through all along, so that no stretch of it stands off the bumper.
    /// </summary>
    [Fact]
    public void EveryCanardIsHeldInWholeBumperSkinAlongItsLength()
    {
        var faults =
            from design in CarDesigns.All
            let body = new BodyShape(design)
            let openings = Bumpers.FrontOpenings(body)
            from canards in AeroParts.Canards(body)
            from piece in canards.Shape.Pieces
            let roots = Roots(body.Solid, piece.Shell)
            from fault in roots.Count == 0
                ? ["it meets no skin at all"]
                : roots.Where(root => openings(root) < HoleMargin || body.Arch(root) < 0).Select(root => $"it meets a hole at {root}")
                    .Concat(piece.Shell.Vertices.Select(vertex => vertex.Position)
                        .Where(point => body.Solid(point) > 0 && roots.Min(root => Vector3.Distance(root, point)) > 0.1f)
                        .Select(point => $"it stands off the bumper at {point}"))
                    .Take(1)
            select $"{design.Car.Model} {canards.Id}: {fault}";
        Assert.Empty(faults);
    }

    /// <summary>
    /// A canard ends in front of the foot of every flare that it can be fitted with, seen from the side at the canard's own
    /// height; the flares that leave it no room rule it out.
    /// </summary>
    [Fact]
    public void CanardsEndInFrontOfTheFlaresTheyGoWith()
    {
        var faults =
            from design in CarDesigns.All
            let body = new CarBody(design)
            let flares = Fenders.For(body, body.Shape.Front).Where(option => option.Widening != null).ToList()
            from canards in AeroParts.Canards(body.Shape)
            let feet = flares.Where(flare => !flare.ClashesWith(canards)).SelectMany(flare => flare.Widening!.BumperEnd.Pieces)
                .SelectMany(piece => piece.Shell.Vertices).Select(vertex => vertex.Position).ToArray()
            let widest = flares.MaxBy(flare => flare.Widening!.Reach)!
            from fault in !flares.Where(flare => flare.ClashesWith(canards)).SequenceEqual([widest])
                ? ["it should be ruled out by the widest fenders alone"]
                : (from point in canards.Shape.Pieces.SelectMany(piece => piece.Shell.Vertices).Select(vertex => vertex.Position)
                   where body.Shape.Solid(point) > 0
                   let flare = feet.Where(at => MathF.Abs(at.Y - point.Y) < 0.03f).Select(at => body.Shape.Arch(at)).DefaultIfEmpty(-1).Max()
                   where body.Shape.Arch(point) < flare + 0.01f
                   select $"it comes within a centimetre of a flare at {point}").Take(1)
            select $"{design.Car.Model} {canards.Id}: {fault}";
        Assert.Empty(faults);
    }

    /// <summary>
    /// Strakes run under the diffuser's tray, held in it: straight up through any part there is one unbroken run of material, and
    /// nothing hangs lower than the tray's front lip.
    /// </summary>
    [Fact]
    public void DiffuserStrakesAreHeldInTheTrayAndHangNoLowerThanItsLip()
    {
        var faults =
            from design in CarDesigns.All
            let body = new BodyShape(design)
            from diffuser in AeroParts.Diffusers(body)
            let shell = Shell.Join(diffuser.Shape.Pieces.Select(piece => piece.Shell))
            let points = shell.Vertices.Select(vertex => vertex.Position).ToArray()
            let front = points.Min(point => point.X)
            let lip = points.Where(point => point.X < front + 0.03f).Min(point => point.Y)
            from fault in points.Where(point => point.Y < lip - 0.001f).Select(point => $"it hangs below its lip at {point}")
                .Concat(Gaps(shell, points).Select(at => $"a piece stands apart from the rest at {at}"))
                .Take(1)
            select $"{design.Car.Model} {diffuser.Id}: {fault}";
        Assert.Empty(faults);
    }

    /// <summary>Where the edges of a shell pass through the skin.</summary>
    private static List<Vector3> Roots(SpaceField solid, Shell shell) =>
    [
        .. from triangle in shell.Triangles
           from edge in triangle.Edges
           where solid(edge.From.Position) < 0 != solid(edge.To.Position) < 0
           select solid.Root(edge.From.Position, edge.To.Position, out _),
    ];

    /// <summary>Vertical lines across the footprint along which the solid stops and starts again.</summary>
    private static IEnumerable<Vector2> Gaps(Shell shell, Vector3[] points)
    {
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));

        // Odd insets and counts of lines, so that no line runs exactly through a vertex or along an edge of the shell, where a
        // crossing would count twice or not at all.
        var lines =
            from x in ShellShapes.Steps(min.X + 0.0013f, max.X - 0.0017f, 61)
            from z in ShellShapes.Steps(min.Z + 0.0011f, max.Z - 0.0019f, 83)
            select new Vector2(x, z);
        return lines.Where(line =>
        {
            // Crossing a face that looks down enters the solid, one that looks up leaves it.
            var crossings = shell.Triangles.Select(triangle => Crossing(triangle, line)).OfType<(float Y, int Step)>()
                .OrderBy(crossing => crossing.Y).ToArray();
            var depth = 0;
            return crossings.SkipLast(1).Any(crossing => (depth += crossing.Step) == 0);
        });
    }

    private static (float Y, int Step)? Crossing(ShellTriangle triangle, Vector2 line)
    {
        var (a, b, c) = (triangle.A.Position, triangle.B.Position, triangle.C.Position);
        var normal = triangle.AreaNormal;
        if (MathF.Abs(normal.Y) < 1e-9f || !Inside(a, b) || !Inside(b, c) || !Inside(c, a))
        {
            return null;
        }

        var y = a.Y - (normal.X * (line.X - a.X) + normal.Z * (line.Y - a.Z)) / normal.Y;
        return (y, normal.Y < 0 ? 1 : -1);

        bool Inside(Vector3 from, Vector3 to) =>
            MathF.Sign((to.X - from.X) * (line.Y - from.Z) - (to.Z - from.Z) * (line.X - from.X)) ==
            MathF.Sign(normal.Y) * -1;
    }
}
