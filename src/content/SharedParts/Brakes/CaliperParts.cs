using Quor.Car;

namespace Quor.Content;

/// <summary>The calipers: a rounded block bent round the edge of the disc, with the maker's name along it.</summary>
internal static class CaliperParts
{
    public const string Material = "M_Caliper_Max";

    /// <summary>How far a caliper stands proud of the disc's face.</summary>
    public const float Height = 0.026f;

    /// <summary>A caliper's outer radius, for each unit of the disc's.</summary>
    public const float ReachPerDiscRadius = Outer / DiscParts.Radius;

    private const float Outer = 0.217f;
    private const int Stations = 18;

    /// <summary>Behind the axle, a little high. The shader turns the rear ones half round, so all face the cabin.</summary>
    private const float Heading = 84;

    private static readonly Design[] Designs =
    [
        new(CaliperStyle.Street, "Two-piston, silver", 0xB4B7BC, 0x202020, Degrees: 48, Depth: 0.066f, Pistons: 1),
        new(CaliperStyle.Sport, "Four-piston, red", 0xD01418, 0xFFFFFF, Degrees: 64, Depth: 0.072f, Pistons: 2),
        new(CaliperStyle.Race, "Six-piston, yellow", 0xF2C010, 0x141414, Degrees: 82, Depth: 0.078f, Pistons: 3),
    ];

    /// <summary>The section, from the outer edge over the face to the inner one: share of the depth, share of the height, light.</summary>
    private static readonly (float Inwards, float Up, float Light)[] Section =
        [(0, -1.6f, 0.2f), (0, 0.55f, 0.7f), (0.06f, 0.9f, 1), (0.18f, 1, 1), (0.66f, 1, 1), (0.92f, 0.68f, 0.9f), (1, 0, 0.4f)];

    public static void AddTo(SharedBundle bundle)
    {
        foreach (var design in Designs)
        {
            var id = PartKinds.Calipers.Id(design.Style, ItemLocation.ItemPosition_None);
            var paint = bundle.AddTexture($"wheels/{id}.png", Paint(design));
            var mesh = bundle.AddMesh(id, Build(design), SharedBundle.Textured(Material, paint));
            Array.ForEach(PartKinds.Axles, axle => bundle.AddWheelPart(PartKinds.Calipers.Create(design.Style, axle, design.Name), mesh));
        }
    }

    private static Bitmap Paint(Design design)
    {
        var length = (int)(design.Degrees * 5);
        return SharedBundle.Draw(length, 112, sheet => sheet
            .Ink(design.Paint).Box(0, 0, length, 112)
            .Ink(design.Ink).Text("STOVIK", length / 2f, 47, 26, new Lettering(Weight: 2))
            .Ink(0x181818).Disc(length * 0.13f, 47, 6).Disc(length * 0.87f, 47, 6));
    }

    private static WheelMesh Build(Design design)
    {
        var mesh = new WheelMesh { Material = Material };
        mesh.Grid(Stations, Section.Length - 1, (station, point) =>
        {
            var along = At(Math.Min(station + 1, Stations), point) - At(Math.Max(station - 1, 0), point);
            var across = At(station, Math.Min(point + 1, Section.Length - 1)) - At(station, Math.Max(point - 1, 0));
            var normal = Vector3.Cross(Vector3.Normalize(across), Vector3.Normalize(along));
            return WheelMesh.Shaded(At(station, point), normal, Section[point].Light) with
            {
                Uv = new Vector2((Along(station) + 1) / 2, 1 - Section[point].Inwards),
            };
        });
        return mesh;

        // From -1 to 1, closer together at the ends, which are rounded.
        static float Along(int station) => -MathF.Cos(MathF.PI * station / Stations);

        Vector3 At(int station, int point)
        {
            var along = Along(station);
            var (inwards, up, _) = Section[point];
            var fullness = MathF.Pow(MathF.Max(1 - MathF.Pow(MathF.Abs(along), 8), 0), 0.4f);
            var bores = 0.93f + 0.07f * MathF.Cos(MathF.PI * ((along + 1) * design.Pistons + 1));
            var depth = design.Depth * (inwards > 0.7f ? inwards * bores : inwards);
            var radius = Outer - float.Lerp(design.Depth * 0.4f, depth, 0.45f + 0.55f * fullness);
            return new Vector3(WheelMesh.Polar(radius, Heading + along * design.Degrees / 2), Height * float.Lerp(-1.6f, up, fullness));
        }
    }

    /// <param name="Depth">From its outer edge to its inner one.</param>
    /// <param name="Pistons">On the side that shows.</param>
    private sealed record Design(CaliperStyle Style, string Name, uint Paint, uint Ink, float Degrees, float Depth, int Pistons);
}
