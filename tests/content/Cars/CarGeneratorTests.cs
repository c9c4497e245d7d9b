/*
 * Checks the cars that CarAssetBuilder generates: repeatable output, tyres that stay under their
 * fenders, the order and materials of parts, tailpipes clear of diffusers, a body without holes
 * and a true wrap layout. Tests of the generated meshes and parts share one built car through
 * Built and only read it. The tests of fit go through CarDesigns.All instead and work on the
 * BodyShape, whose Solid and Arch fields are negative inside the body and inside a wheel arch. The
 * helpers at the end turn mesh indices into triangles and test boxes and rays.
 */
using Quor.Car;
using Quor.Content;

namespace Quor.Tests.Content;

public sealed class CarGeneratorTests
{
    /// <summary>It has the most kinds of everything: four doors, cladding, a black roof and a tailgate.</summary>
    private static readonly CarDesign Design = NorrvikFjell.Design;
    /// <summary>
    /// Built on first use and then shared by the tests, so a test that changed it would disturb the
    /// others.
    /// </summary>
    private static readonly Lazy<CarAssetBuilder> Built = new(() => new CarAssetBuilder(Design));

    /// <summary>
    /// Compares the shared build with a second, separate one, so neither may depend on chance or on
    /// state left by the other.
    /// </summary>
    [Fact]
    public void TheSameTableGivesTheSameBytes() => Assert.Equal(Built.Value.ToBundle(), new CarAssetBuilder(Design).ToBundle());

    [Fact]
    public void NoTyreComesThroughItsFenderAtTheLowestStance()
    {
        // The outermost 2.5 cm of the tread's width is left out of the check.
        const float Shoulder = 0.025f;
        // Ties the two lists together, order included, so that going through the designs covers
        // the whole catalogue.
        Assert.Equal(CarCatalogue.All, CarDesigns.All.Select(design => design.Car));
        // The body stays where it is and the tyre is raised by MaxDrop instead, which comes to the
        // same as lowering the car. A tread point shows when it is outside both the arch and the
        // body; one outside the arch but within the body is hidden.
        var showing =
            from design in CarDesigns.All
            let body = new BodyShape(design)
            let radius = design.Chassis.TyreRadius
            from axle in new[] { body.Front, body.Rear }
            from tread in ShellShapes.Ring(48, new Vector2(radius))
            from inset in ShellShapes.Steps(Shoulder, WheelFitment.RearWidth, 6)
            let y = radius + CarAssetBuilder.MaxDrop + tread.Y
            let point = new Vector3(axle.X + tread.X, y, axle.Lip - CarAssetBuilder.TyreInset - inset)
            where body.Arch(point) > 0 && body.Solid(point) > 0
            select $"{design.Car.Model} at {point}";
        Assert.Empty(showing);
    }

    /// <summary>Tools that fit "the wide fenders" take the first that is not stock.</summary>
    [Fact]
    public void TheWidestFendersComeFirstAfterStock()
    {
        var car = Built.Value.Asset;
        foreach (var axle in car.Parts.Where(CarWorkshopUtils.isFendersPart).GroupBy(part => part.Location))
        {
            // Filtering keeps the order of car.Parts, so the first entry is the first one listed
            // after stock. An axle with nothing but stock fenders would make Max throw.
            var offered = axle.Where(part => !car.Car.DefaultPartIds.Contains(part.Id)).ToList();
            Assert.Equal(offered.Max(Reach), Reach(offered[0]));
        }

        static float Reach(CarPart fenders) => fenders.Fenders.modifier.Sum(change => change.value);
    }

    /// <summary>Dark glass alone would leave the red housing showing through, and the car hardly changed.</summary>
    [Fact]
    public void DarkTailLightGlassSitsInABlackHousing()
    {
        const string RedHousing = "M_LampHousingRed_Max";
        var tails = Built.Value.Asset.Parts.Where(part => part.Id.StartsWith(PartSlot.Taillights.Id, StringComparison.Ordinal))
            .ToDictionary(part => part.Id, part => part.MeshBlueprintPermutations[0].meshes.SelectMany(MaterialsOf).ToHashSet());
        // Guards the checks below: if the material were renamed, the dark lights would pass
        // without it for the wrong reason.
        Assert.Contains(RedHousing, tails["taillights-stock"]);
        Assert.All(["taillights-glass-sm", "taillights-glass-bk"], dark => Assert.DoesNotContain(RedHousing, tails[dark]));
        Assert.All(["taillights-glass-sm", "taillights-glass-bk"], dark => Assert.Contains("M_LightGlass_Red_Tail", tails[dark]));

        IEnumerable<string> MaterialsOf(string mesh) => Names(Built.Value.Models[Built.Value.Asset.CarMeshesById[mesh].FilePath]);

        // Goes down through the child models, so a housing in a nested model is found too.
        static IEnumerable<string> Names(Model model) => model.MaterialNames.Concat(model.Children.SelectMany(Names));
    }

    /// <summary>
    /// Pairs that are declared to clash are skipped, as they are not fitted together. For the rest,
    /// boxes that stay apart prove that the shapes do; the test is stricter than the shapes need,
    /// since a box also fills the space between a part's pieces.
    /// </summary>
    [Fact]
    public void EveryTailpipeThatMayMeetADiffuserPassesBesideIt()
    {
        var clashes =
            from design in CarDesigns.All
            let body = new BodyShape(design)
            from diffuser in AeroParts.Diffusers(body)
            from exhaust in Exhausts.For(body)
            where !exhaust.ClashesWith(diffuser) && Overlap(Bounds(exhaust), Bounds(diffuser))
            select $"{design.Car.Model}: {exhaust.Id} and {diffuser.Id}";
        Assert.Empty(clashes);

        static (Vector3 Min, Vector3 Max) Bounds(PartOption part)
        {
            var corners = part.Shape.Pieces.SelectMany(piece => piece.Shell.Vertices).Select(vertex => vertex.Position).ToArray();
            return (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        }
    }

    [Theory]
    [InlineData("stock")]
    [InlineData("race")]
    public void NoRayFindsAHoleInTheBody(string kit)
    {
        var body = new BodyShape(Design);
        // Puts together one complete car: for each type and location the part whose id ends with
        // the kit's name, else the first listed, each in its first permutation, and then the base
        // mesh.
        var triangles = Built.Value.Asset.Parts.GroupBy(part => (part.Type, part.Location))
            .Select(slot => slot.FirstOrDefault(part => part.Id.EndsWith(kit)) ?? slot.First())
            .SelectMany(part => part.MeshBlueprintPermutations.Take(1)).SelectMany(permutation => permutation.meshes)
            .Append(Built.Value.Asset.Car.BaseMesh)
            .SelectMany(id => Triangles(MeshOf(id), MeshOf(id).Positions))
            .ToArray();

        // A fixed seed gives the same 1500 rays on each run, so a failure can be repeated.
        var random = new Random(1);
        var centre = new Vector3(body.Length / 2, 0.7f, 0);
        for (var ray = 0; ray < 1500; ray++)
        {
            var outwards = new Vector3(
                random.NextSingle() * 5 - 2.5f, random.NextSingle() * 1.3f - 0.3f, random.NextSingle() * 2 - 1);
            // The ray starts 3 m out and runs back towards the centre, so it meets the outer skin
            // first.
            var skin = body.Solid.Cast(centre + outwards.Unit() * 3, -outwards.Unit());
            // Wheel arches and the lowest 8 cm above the underside are left out.
            if (body.Arch(skin.Position) > 0.01f && skin.Position.Y > body.Bottom(skin.Position.X) + 0.08f)
            {
                // Far enough in to reach the floor of the deepest intake, too short to reach the other side's lining.
                var (from, to) = (skin.Position + skin.Normal * 0.02f, skin.Position - skin.Normal * 0.12f);
                // The meshes are in hundredths of the body's unit, hence the factor of 100.
                var (start, end) = (body.ToScene(from) * 100, body.ToScene(to) * 100);
                Assert.True(triangles.Any(triangle => EntersFront(triangle, start, end)), $"There is a hole at {skin.Position}.");
            }
        }
    }

    [Fact]
    public void TheWrapIsUnmirroredAndTrueToSizeInEveryRegion()
    {
        var mesh = MeshOf(Built.Value.Asset.Car.BaseMesh);
        // The fourth UV set holds the region's number in x and the third the place within the
        // region's square. All three sequences come from the same indices, so Zip pairs the same
        // triangle in each.
        var wrapped = Triangles(mesh, mesh.Uvs[3]!).Zip(Triangles(mesh, mesh.Uvs[2]!), Triangles(mesh, mesh.Positions))
            .ToLookup(each => (int)each.First.A.X, each => (Square: each.Second, Space: each.Third));
        foreach (var cell in WrapLayout.Cells.Where(cell => cell.Region != WrapRegion.Front))
        {
            // Fronts run clockwise, so an unmirrored picture of them has a negative area.
            var triangles = wrapped[(int)cell.Region];
            // Mirrored triangles count against the sum. This and the area below are both twice the
            // true size, which cancels in the ratio.
            var shown = -triangles.Sum(each => Vector2.Cross(each.Square.B - each.Square.A, each.Square.C - each.Square.A));
            var actual = triangles.Sum(each => Vector3.Cross(each.Space.B - each.Space.A, each.Space.C - each.Space.A).Length());
            // SquareMetres serves as the length of the square's side. A projection shrinks a
            // slanted face by the cosine of its slant, 30 degrees giving 0.87, so the ratio may
            // fall below 1 but not exceed it.
            Assert.InRange(shown * MathF.Pow(cell.SquareMetres * 100, 2) / actual, cell.Region == WrapRegion.Top ? 0.1 : 0.8, 1);
        }
    }

    private static bool Overlap((Vector3 Min, Vector3 Max) a, (Vector3 Min, Vector3 Max) b)
    {
        var (low, high) = (Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max));
        // Strict comparisons, so boxes that merely touch do not overlap: 0 to 1 and 1 to 2 give
        // low = high = 1.
        return low.X < high.X && low.Y < high.Y && low.Z < high.Z;
    }

    private static Mesh MeshOf(string id) => Built.Value.Models[Built.Value.Asset.CarMeshesById[id].FilePath].Meshes.Single();

    private static IEnumerable<(T A, T B, T C)> Triangles<T>(Mesh mesh, T[] values) =>
        mesh.Indices.Chunk(3).Select(corners => (values[corners[0]], values[corners[1]], values[corners[2]]));

    /// <summary>
    /// Moves the start to the origin, then asks that it lie on the side the normal points to and
    /// the end on the other, so a triangle met from behind does not count.
    /// </summary>
    private static bool EntersFront((Vector3 A, Vector3 B, Vector3 C) triangle, Vector3 start, Vector3 end)
    {
        var (a, b, c) = (triangle.A - start, triangle.B - start, triangle.C - start);
        var normal = Vector3.Cross(b - a, c - a);
        var run = end - start;
        return Vector3.Dot(normal, a) < 0 && Vector3.Dot(normal, a - run) > 0 && Passes(a, b) && Passes(b, c) && Passes(c, a);

        // Zero counts as passing, so a ray exactly through an edge shared by two triangles does
        // not slip between them.
        bool Passes(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(from, to), run) <= 0;
    }
}
