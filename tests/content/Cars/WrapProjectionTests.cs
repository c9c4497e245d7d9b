using Quor.Car;
using Quor.Content;

namespace Quor.Tests.Content;

public sealed class WrapProjectionTests
{
    /// <summary>How much of a face's normal points out to the side for the side's design to lie on it unsmeared.</summary>
    private const float FacingOut = 0.15f;

    /// <summary>How far under a side window's foot the shoulder may reach down to the belt crease.</summary>
    private const float Shoulder = 0.2f;

    /// <summary>Every car, with every part it offers: a rear fender reaches up to the rail, a wide one further out.</summary>
    private static readonly Lazy<Car[]> Cars = new(() => [.. CarDesigns.All.Select(design => new Car(design))]);

    /// <summary>
    /// A large design laid on the side runs on unbroken up to the foot of each side window: no band of paint that faces the
    /// side at all, on the shoulder's crest neither, stays between the belt crease and the glass in another region, or in none,
    /// under the front side window or the rear one. A sliver of a square centimetre where the cut meets a window's corner is
    /// no band.
    /// </summary>
    [Fact]
    public void TheSidesDecalsReachTheFootOfEverySideWindow()
    {
        var bare = (
            from car in Cars.Value
            let band = car.Divided.Where(each => each.Region != WrapRegion.Left).SelectMany(each => each.Shell.Triangles)
                .Where(triangle => triangle.Corners.All(corner => corner.Normal.Z > FacingOut))
                .Where(triangle => car.IsUnderGlass(triangle.Centre))
                .ToList()
            let area = band.Sum(triangle => triangle.AreaNormal.Length() / 2) * 1e4
            where area >= 1
            let along = band.Select(triangle => triangle.Centre.X).ToList()
            select $"{car.Name}: {area:F0} cm² of paint facing the side lies outside the side, " +
                $"under the window from {along.Min():F2} to {along.Max():F2} m").ToList();
        Assert.True(bare.Count == 0, string.Join("\n", bare));
    }

    /// <summary>
    /// Nor does the side run any higher than the foot of the window above it, or of the nearest one ahead or behind: a pillar or
    /// a rail above the belt, seen edge on from the side, would take its decals in streaks.
    /// </summary>
    [Fact]
    public void TheSideEndsAtTheFootOfTheWindowAboveIt()
    {
        var above = (
            from car in Cars.Value
            from piece in car.Divided.Where(each => each.Region == WrapRegion.Left)
            from point in piece.Shell.Vertices.Select(vertex => vertex.Position)
            let foot = car.Foot(Math.Clamp(point.X, car.GlassFrom, car.GlassTo))!.Value
            where point.Y > foot + 0.01f
            group point by car.Name into faults
            let highest = faults.MaxBy(point => point.Y)
            select $"{faults.Key}: the side reaches {highest.Y:F3} m at {highest.X:F2} m, above the window's foot").ToList();
        Assert.True(above.Count == 0, string.Join("\n", above));
    }

    private sealed class Car
    {
        private readonly BodyShape shape;
        private readonly Vector3[] glass;

        public Car(CarDesign design)
        {
            var body = new CarBody(design);
            var wrap = new WrapProjection(body);
            shape = body.Shape;
            Name = design.Car.Model;
            var pieces = body.Fixed.Pieces.Concat(PartOptions.For(body).SelectMany(option => option.Shape.Pieces)).ToList();
            Divided = [.. pieces.Where(piece => piece.Wrapping == Wrapping.Body).SelectMany(wrap.Divide)];
            glass = [.. pieces.Where(piece => piece.Wrapping == Wrapping.SideWindow).SelectMany(piece => piece.Shell.Vertices)
                .Select(vertex => vertex.Position)];
            (GlassFrom, GlassTo) = (glass.Min(point => point.X), glass.Max(point => point.X));
        }

        public string Name { get; }

        public (Shell Shell, WrapRegion? Region)[] Divided { get; }

        public float GlassFrom { get; }

        public float GlassTo { get; }

        /// <summary>
        /// Between the belt crease and the glass, along the side windows, short of their pointed ends: there the paint behind
        /// the glass is a pillar's or the quarter panel's.
        /// </summary>
        public bool IsUnderGlass(Vector3 point) =>
            point.X > GlassFrom + 0.05f && point.X < GlassTo - 0.05f && Foot(point.X) is { } foot && point.Y < foot &&
            point.Y > foot - Shoulder;

        /// <summary>The height of the side windows' lowest glass near a place along the car; null where there is none.</summary>
        public float? Foot(float x) =>
            glass.Where(point => MathF.Abs(point.X - x) < 0.05f).Select(point => (float?)point.Y).DefaultIfEmpty().Min();
    }
}
