/*
 * Builds furniture out of boxes and lathed shapes in a MeshBuilder that the caller owns. Pieces
 * are centred on x = 0, stand on y = 0 and reach from the wall towards -z. Block, Drawers and Rack
 * make the boxes, while Tyre and Drums turn profiles. Each helper sets the builder's material and
 * placement before it adds anything and leaves them set, so a caller must set its own afterwards.
 * Boxes share the back plane z = 0, so the deeper of two overlapping boxes shows in front.
 */
namespace Quor.Content;

/// <summary>The workshop's furniture. Each piece stands with its back to a wall at z = 0 and faces -z.</summary>
internal static class Props
{
    public const string Steel = "Prop_Steel";

    private const string Dark = "Prop_Dark";
    private const string Red = "Prop_Red";
    private const string Blue = "Prop_Blue";
    private const string Bright = "Prop_Bright";
    private const string Wood = "Prop_Wood";
    private const string Rubber = "Prop_Rubber";
    private const string Tube = "Prop_Tube";

    private const float TyreRadius = 0.33f;
    private const float TyreWidth = 0.24f;

    public static Dictionary<string, MaterialDefinition> Materials => new()
    {
        [Steel] = Finishes.Surface(0x5a606c, smoothness: 0.4f),
        [Dark] = Finishes.Surface(0x26282d, smoothness: 0.3f),
        [Red] = Finishes.Surface(0xb8231c, smoothness: 0.5f),
        [Blue] = Finishes.Surface(0x2a5c9c, smoothness: 0.5f),
        [Bright] = Finishes.Surface(0xcfd2d6, smoothness: 0.5f),
        [Wood] = Finishes.Surface(0xb98d5c, smoothness: 0.2f),
        [Rubber] = Finishes.Surface(0x29292b, smoothness: 0.3f),
        [Tube] = Finishes.Lamp(0xfff6e8, brightness: 4),
    };

    public static void Bench(MeshBuilder mesh)
    {
        Block(mesh, Dark, 0, 0, new(3.2f, 0.9f, 0.66f));
        Block(mesh, Wood, 0, 0.9f, new(3.3f, 0.05f, 0.74f));
        for (var unit = 0; unit < 4; unit++)
        {
            // Four units at a pitch of 0.79 have centres at -1.185, -0.395, 0.395 and 1.185; a
            // width of 0.76 leaves gaps of 0.03.
            var x = (unit - 1.5f) * 0.79f;
            // The outer units, 0 and 3, get two drawers and the inner ones four. At 0.68 deep they
            // stand 0.02 in front of the 0.66 carcass.
            Drawers(mesh, unit == 1 ? Red : Steel, x, 0.1f, new(0.76f, 0.78f, 0.68f), count: unit % 3 == 0 ? 2 : 4);
            Drawers(mesh, Steel, x, 1.85f, new(0.77f, 0.62f, 0.36f), count: 1);
        }

        // The back panel fills the wall from the worktop's top at 0.95 to the cupboards' underside
        // at 1.85, and the lamp sits just below them.
        Block(mesh, Dark, 0, 0.95f, new(3.16f, 0.9f, 0.03f));
        Block(mesh, Tube, 0, 1.82f, new(2.9f, 0.025f, 0.3f));
        for (var tool = 0; tool < 18; tool++)
        {
            // Tools hang in three groups of six with a gap of 0.25 between groups. Lengths run
            // from 0.14 to 0.29, and taking the length off 1.62 lines up the tops.
            var length = 0.14f + 0.03f * (tool % 6);
            Block(mesh, tool / 6 == 1 ? Red : Bright, -1.3f + 0.12f * tool + 0.25f * (tool / 6), 1.62f - length, new(0.028f, length, 0.05f));
        }
    }

    public static void ToolChest(MeshBuilder mesh)
    {
        Block(mesh, Dark, 0, 0.12f, new(1.3f, 1.3f, 0.7f));
        Drawers(mesh, Red, 0, 0.14f, new(1.24f, 0.8f, 0.72f), count: 4);
        Drawers(mesh, Red, 0, 0.99f, new(1.24f, 0.42f, 0.72f), count: 3);
        Block(mesh, Rubber, -0.52f, 0, new(0.07f, 0.12f, 0.66f));
        Block(mesh, Rubber, 0.52f, 0, new(0.07f, 0.12f, 0.66f));
    }

    public static void Lockers(MeshBuilder mesh)
    {
        Block(mesh, Dark, 0, 0, new(3.05f, 2.1f, 0.5f));
        for (var door = 0; door < 6; door++)
        {
            var x = (door - 2.5f) * 0.5f;
            // Depth grows from body 0.5 to door 0.52, vents 0.53 and handle 0.55, so each shows in
            // front of the one before. Equal depths would flicker.
            Block(mesh, door == 4 ? Red : Steel, x, 0.1f, new(0.47f, 1.96f, 0.52f));
            Block(mesh, Bright, x + 0.16f, 1, new(0.025f, 0.2f, 0.55f));
            for (var vent = 0; vent < 3; vent++)
            {
                Block(mesh, Dark, x, 1.75f + 0.06f * vent, new(0.28f, 0.02f, 0.53f));
            }
        }
    }

    public static void Shelves(MeshBuilder mesh)
    {
        string[] goods = [Wood, Bright, Blue, Wood, Red, Wood, Dark];
        Rack(mesh, [0.15f, 0.85f, 1.55f, 2.25f]);
        for (var item = 0; item < 15; item++)
        {
            // The remainders vary the sizes the same way on every run. Item 1 is 0.48 wide and
            // 0.29 high; no item is wider than the 0.54 pitch.
            var size = new Vector3(0.3f + 0.06f * (item * 7 % 4), 0.22f + 0.07f * (item * 5 % 4), 0.55f);
            // Five items to a shelf: the bottoms 0.2, 0.9 and 1.6 are the tops of the lowest three
            // shelves, and the highest shelf stays empty.
            Block(mesh, goods[item * 3 % goods.Length], (item % 5 - 2) * 0.54f, 0.2f + 0.7f * (item / 5), size);
        }
    }

    public static void TyreRack(MeshBuilder mesh)
    {
        Rack(mesh, [0.15f, 1.1f, 2.05f]);
        for (var tyre = 0; tyre < 18; tyre++)
        {
            // Nine tyres to a shelf. The centre is the shelf's top, 0.2 or 1.15, plus the radius,
            // so the tread rests on it.
            var center = new Vector3((tyre % 9 - 4) * 0.29f, 0.2f + TyreRadius + 0.95f * (tyre / 9), -0.4f);
            // The turn lays the lathe's y axis along x, and comes first so that the tyre turns
            // about its own centre.
            Tyre(mesh, Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(center));
        }
    }

    public static void TyreStacks(MeshBuilder mesh)
    {
        for (var tyre = 0; tyre < 7; tyre++)
        {
            // Tyres 0 to 3 make one stack and 4 to 6 the other, with small sideways shifts. Tyre 5
            // lies at x = 0.4 and height 0.36, the second layer.
            Tyre(mesh, Matrix4x4.CreateTranslation(0.74f * (tyre / 4) - 0.37f + 0.015f * (tyre % 3), TyreWidth * (tyre % 4 + 0.5f), -0.6f));
        }
    }

    public static void Drums(MeshBuilder mesh)
    {
        foreach (var (material, x) in new[] { (Blue, -0.33f), (Red, 0.33f) })
        {
            (mesh.Material, mesh.Placement) = (material, Matrix4x4.CreateTranslation(x, 0, -0.55f));
            // The profile climbs the side over two ribs and runs in to the axis to close the lid.
            // The doubled point at 0.88 keeps the rim sharp. There is no underside.
            mesh.Lathe(16, new(0.29f, 0), new(0.29f, 0.27f), new(0.305f, 0.29f), new(0.29f, 0.31f), new(0.29f, 0.57f),
                new(0.305f, 0.59f), new(0.29f, 0.61f), new(0.29f, 0.88f), new(0.29f, 0.88f), new(0, 0.88f));
        }
    }

    public static void RollerDoor(MeshBuilder mesh)
    {
        Block(mesh, Dark, 0, 0, new(3.6f, 2.85f, 0.05f));
        for (var slat = 0; slat < 12; slat++)
        {
            Block(mesh, slat == 0 ? Red : Bright, 0, 0.02f + 0.225f * slat, new(3.4f, 0.21f, 0.07f));
        }
    }

    /// <summary>
    /// Heights must ascend, since the last one sets the uprights. A shelf's top is 0.05 above its
    /// given height, which is where goods must stand.
    /// </summary>
    private static void Rack(MeshBuilder mesh, float[] shelfHeights)
    {
        Block(mesh, Steel, -1.42f, 0, new(0.06f, shelfHeights[^1] + 0.1f, 0.7f));
        Block(mesh, Steel, 1.42f, 0, new(0.06f, shelfHeights[^1] + 0.1f, 0.7f));
        Array.ForEach(shelfHeights, height => Block(mesh, Red, 0, height - 0.02f, new(2.8f, 0.07f, 0.69f)));
    }

    private static void Drawers(MeshBuilder mesh, string material, float x, float bottom, Vector3 size, int count)
    {
        var height = size.Y / count;
        for (var drawer = 0; drawer < count; drawer++)
        {
            // Each front is 0.02 shorter than its share of the height, which leaves a dark joint.
            // The handle strip is 0.02 deeper, so it stands out from the front.
            Block(mesh, material, x, bottom + height * drawer, size with { Y = height - 0.02f });
            Block(mesh, Bright, x, bottom + height * (drawer + 1) - 0.07f, new(size.X * 0.7f, 0.016f, size.Z + 0.02f));
        }
    }

    private static void Tyre(MeshBuilder mesh, Matrix4x4 placement)
    {
        const float Side = TyreWidth / 2;
        (mesh.Material, mesh.Placement) = (Rubber, placement);
        // The profile rises from bead to bead, so the surface faces outwards. It is centred on the
        // placement's origin and stays open inside radius 0.21.
        mesh.Lathe(12, new(0.21f, -Side * 0.8f), new(0.3f, -Side), new(TyreRadius, -Side * 0.6f),
            new(TyreRadius, Side * 0.6f), new(0.3f, Side), new(0.21f, Side * 0.8f));
    }

    /// <summary>A box against the wall.</summary>
    private static void Block(MeshBuilder mesh, string material, float x, float bottom, Vector3 size)
    {
        (mesh.Material, mesh.Placement) = (material, Matrix4x4.Identity);
        // Box takes a centre, so half the height and half the depth move the box onto its bottom
        // and against the wall.
        mesh.Box(new Vector3(x, bottom + size.Y / 2, -size.Z / 2), size);
    }
}
