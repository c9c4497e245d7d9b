/*
 * Builds a square hall with steel columns and furniture, and gives the light for each direction of
 * its sky. BuildWalls and Place both start from the wall at +Z and turn it by quarter turns, so a
 * row of the furniture table belongs to the wall with the same index. LightFrom is a separate
 * formula that does not look at the meshes.
 */
using static Quor.Platform.Scalar;

namespace Quor.Content;

/// <summary>The daylight workshop: a square hall with furniture along its walls, each piece an object of its own.</summary>
internal sealed class Workshop : Room
{
    private const float HalfWidth = 12;
    private const float Height = 9;

    /// <summary>For each wall, what stands there and how far along from its middle.</summary>
    private static readonly (Action<MeshBuilder> Build, float At)[][] Furniture =
    [
        [(Props.TyreRack, -9.8f), (Props.Bench, -6), (Props.ToolChest, -2.8f), (Props.Drums, -1), (Props.Bench, 2), (Props.Lockers, 6), (Props.TyreStacks, 9.6f)],
        [(Props.Shelves, -10), (Props.Bench, -6), (Props.RollerDoor, -2), (Props.TyreStacks, 1.4f), (Props.ToolChest, 3), (Props.Bench, 6), (Props.TyreRack, 9.8f)],
        [(Props.Drums, -10), (Props.Lockers, -6), (Props.Bench, -2), (Props.TyreRack, 2), (Props.Bench, 6), (Props.ToolChest, 9), (Props.TyreStacks, 10.7f)],
        [(Props.Bench, -9.9f), (Props.TyreRack, -6), (Props.Shelves, -2), (Props.Bench, 2), (Props.RollerDoor, 6), (Props.ToolChest, 9.2f), (Props.Drums, 10.8f)],
    ];

    /// <summary>
    /// Starts from a copy of the props' materials, so the two added here stay out of the shared
    /// table.
    /// </summary>
    public override Dictionary<string, MaterialDefinition> Materials => new(Props.Materials)
    {
        ["Workshop_Floor"] = new("Quor/Rooms/WorkshopFloor") { Floats = { ["_HalfWidth"] = HalfWidth } },
        ["Workshop_Wall"] = new("Quor/Rooms/WorkshopWall") { Floats = { ["_HalfWidth"] = HalfWidth } },
    };

    public override IEnumerable<Model> Parts() =>
    [
        Part("Floor", "Workshop_Floor", mesh => mesh.Rectangle(default, Vector3.UnitX * 2 * HalfWidth, Vector3.UnitZ * 2 * HalfWidth)),
        Part("Walls", "Workshop_Wall", BuildWalls),
        new Model("Props") { Children = [.. Furniture.SelectMany((pieces, wall) => pieces.Select(piece => Place(piece.Build, wall, piece.At)))] },
    ];

    public override Vector3 LightFrom(Sky sky)
    {
        var up = sky.Elevation;
        // The two branches nearly meet at the horizon: red is 0.36 * 0.2 = 0.072 just below it and
        // 0.95 * 0.07 = 0.067 just above.
        var room = up < 0
            ? new Vector3(0.36f, 0.365f, 0.38f) * (0.2f + 0.8f * SmoothStep(-0.03f, -0.4f, up))
            : new Vector3(0.95f, 0.98f, 1.05f) * float.Lerp(0.07f, 1, SmoothStep(0.03f, 0.045f, up)) * float.Lerp(1, 0.22f, SmoothStep(0.1f, 0.45f, up));
        // Tubes lie 0.9 apart, and this is the distance to the nearest in units of that spacing,
        // from 0 to 0.5. Across 0.95 gives 0.056, which is inside the tube; 1.0 gives 0.11, which
        // is dark.
        var fromTube = MathF.Abs(sky.Across / 0.9f - MathF.Round(sky.Across / 0.9f));
        var tubes = 8 * SmoothStep(0.085f, 0.06f, fromTube) * Band(sky.Along, -9, 2.6f, 0.4f) * SmoothStep(2.3f, 2.2f, sky.Across);
        // The sine is zero at each eighth of a turn, which leaves eight windows with narrow dark
        // piers between them.
        var windows = 2.4f * Band(up, 0.13f, 0.25f, 0.008f) * SmoothStep(0.12f, 0.2f, MathF.Abs(MathF.Sin(4 * sky.Azimuth)));
        return room + new Vector3(1, 0.98f, 0.95f) * tubes + new Vector3(0.9f, 0.96f, 1.05f) * windows;
    }

    private static void BuildWalls(MeshBuilder mesh)
    {
        for (var wall = 0; wall < 4; wall++)
        {
            mesh.Placement = Matrix4x4.CreateRotationY(wall * MathF.PI / 2);
            mesh.Material = "Workshop_Wall";
            mesh.Rectangle(new Vector3(0, Height / 2, HalfWidth), Vector3.UnitX * 2 * HalfWidth, Vector3.UnitY * Height);
            mesh.Material = Props.Steel;
            for (var column = -8; column <= 8; column += 4)
            {
                mesh.Box(new Vector3(column, Height / 2, HalfWidth - 0.1f), new Vector3(0.26f, Height, 0.2f));
            }
        }

        // The last wall's turn and the steel material still apply here. The turn does no harm to a
        // centred square, and the edges come in the opposite order to the floor's so that the
        // ceiling faces down.
        mesh.Rectangle(new Vector3(0, Height, 0), Vector3.UnitZ * 2 * HalfWidth, Vector3.UnitX * 2 * HalfWidth);
    }

    private static Model Place(Action<MeshBuilder> build, int wall, float along)
    {
        // The same turn as in BuildWalls, but in degrees. On wall 2 a piece at -2 ends up at (2,
        // 0, -12), with its back to the wall's line.
        var turn = Euler.ToRotation(0, 90 * wall, 0);
        return Part(build.Method.Name, "", build) with { Rotation = turn, Position = Vector3.Transform(new Vector3(along, 0, HalfWidth), turn) };
    }
}
