/*
 * Builds a rim from profiles turned about the axle into a single WheelMesh. Build adds lip, barrel
 * and inner plates, then face, hub and rivets, and returns that same mesh, so a second call would
 * add the geometry again. The face supplies the heights and the radius to which the other pieces
 * are fitted. Material is state on the mesh: it holds for what is turned until it is next set.
 */
namespace Quor.Content;

/// <summary>The mesh of one rim design at one width: barrel, lip, face and hub. The shader scales it to the chosen size.</summary>
internal sealed class RimModel(RimDesign design, float width)
{
    public const string Primary = "M_Rim_Primary_Max";
    public const string Secondary = "M_Rim_Secondary_Max";

    /// <summary>Nuts and rivets, which stay bare steel.</summary>
    public const string Hardware = "M_RimHardware_Max";

    /// <summary>
    /// Ten inches in metres, so the model is a 20-inch rim. The part's diameter, its brake ratio
    /// and the shader's _ModelRadius follow from it.
    /// </summary>
    public const float Radius = 0.254f;

    /// <summary>The tyre's shoulder overlaps the nominal size by this much, so that even the largest rim keeps a sidewall.</summary>
    public const float TyreOverlap = 0.006f;

    private const float Edge = Radius - TyreOverlap;
    private const float HubRadius = 0.066f;
    private const int HubSegments = 30;
    private const int Lugs = 5;

    private readonly WheelMesh mesh = new();
    /// <summary>
    /// A lip of 0.02 leaves the face 0.248 - 0.02 = 0.228; a width of 0.25 with a dish of 0.03
    /// gives 0.125 - 0.011 - 0.03 = 0.084.
    /// </summary>
    private readonly RimFace face = new(design, Edge - design.Lip, width / 2 - 0.011f - design.Dish);

    /// <summary>The radius that a brake may fill.</summary>
    public float BrakeRoom => face.Radius - 0.012f;

    /// <summary>The height behind which a brake clears the spokes.</summary>
    public float BackOfFace => MathF.Min(face.HeightAt(0.11f), face.HeightAt(face.Radius)) - RimFace.Thickness - 0.002f;

    public WheelMesh Build()
    {
        AddLipAndBarrel();
        face.AddTo(mesh);
        AddHub();
        AddRivets();
        return mesh;
    }

    private void AddLipAndBarrel()
    {
        var (top, seat) = (width / 2 - 0.003f, face.HeightAt(face.Radius));
        Ring[] flange = [new(Edge, top - 0.016f, 0.5f), new(Edge, top - 0.003f), new(Edge - 0.003f, top), new(Edge - 0.008f, top)];

        // A deep rim steps down to a shelf, which carries its rivets.
        Ring[] slope = design.Dish > 0.02f
            ?
            [
                new(Edge - 0.013f, top - 0.008f),
                new(face.Radius + 0.017f, seat + 0.004f, 0.8f),
                new(face.Radius + 0.014f, seat + 0.001f, 0.6f),
                new(face.Radius + 0.014f, seat + 0.001f, 0.8f),
            ]
            : [new(Edge - 0.011f, top - 0.004f)];
        mesh.Material = design.IsMachined ? Primary : Secondary;
        // The shelf's outer point comes twice with different light; Turn compares radius and
        // height alone, so it still makes a hard edge. The last ring is also where the barrel
        // starts, which leaves no gap.
        mesh.Turn(WheelMesh.FineSegments, [.. flange, .. slope, new(face.Radius, seat + 0.001f, 0.9f)]);

        mesh.Material = Secondary;
        Ring[] barrel =
        [
            new(face.Radius, seat + 0.001f, 0.75f),
            new(face.Radius - 0.005f, seat - 0.055f, 0.3f),
            new(face.Radius - 0.006f, -width / 2 + 0.01f, 0.03f),
        ];
        mesh.Turn(WheelMesh.FineSegments, barrel);

        // Dark plates close the inner side, from both ways.
        mesh.Material = Hardware;
        // A turned profile shows one side, so there are two plates, 1 mm apart, running to the
        // axle and from it.
        mesh.Turn(HubSegments, [new(Radius, -width / 2 + 0.012f, 0), new(0, -width / 2 + 0.012f, 0)]);
        mesh.Turn(HubSegments, [new(0, -width / 2 + 0.011f, 0.03f), new(Radius, -width / 2 + 0.011f, 0.1f)]);
    }

    private void AddHub()
    {
        // Taking the higher of the centre and the boss's edge keeps the boss 2 mm above both,
        // whether the face dips or rises towards the middle.
        var top = MathF.Max(face.HeightAt(0), face.HeightAt(HubRadius)) + 0.002f;
        mesh.Material = Primary;
        Ring[] boss =
        [
            new(HubRadius, top - RimFace.Thickness, 0.3f),
            new(HubRadius, top - 0.003f, 0.8f),
            new(HubRadius - 0.003f, top),
            new(HubRadius - 0.006f, top),
            new(0.028f, top, 0.85f),
        ];
        mesh.Turn(HubSegments, boss);
        if (design.HasCentreLock)
        {
            mesh.Material = Hardware;
            mesh.Turn(HubSegments, [new(0.047f, top + 0.0005f, 0.03f), new(0, top + 0.0005f, 0.03f)]);
            AddNut(Vector2.Zero, 0.037f, top, 0.016f, corners: 10);
            AddCap(0.022f, top + 0.016f);
            return;
        }

        AddCap(0.03f, top);
        mesh.Material = Hardware;
        for (var lug = 0; lug < Lugs; lug++)
        {
            // The half step puts the lugs at 36, 108, 180, 252 and 324 degrees. Their dark
            // recesses span radii 0.0355 to 0.0585, between the cap at 0.03 and the end of the
            // boss's flat top at 0.06.
            var centre = WheelMesh.Polar(0.047f, 360f * (lug + 0.5f) / Lugs);
            mesh.Turn(12, [new(0.0115f, top + 0.0005f, 0.04f), new(0, top + 0.0005f, 0)], centre: centre);
            AddNut(centre, 0.0072f, top, 0.005f, corners: 6);
        }
    }

    private void AddCap(float radius, float foot)
    {
        mesh.Material = Secondary;
        mesh.Turn(HubSegments, [new(radius, foot, 0.4f), new(radius - 0.002f, foot + 0.005f), new(radius * 0.78f, foot + 0.005f)]);
        mesh.Material = Hardware;
        mesh.Turn(HubSegments, [new(radius * 0.78f, foot + 0.005f, 0.03f), new(0, foot + 0.007f, 0.06f)]);

        // The maker's mark: a small bright diamond.
        mesh.Turn(4, [new(radius * 0.48f, foot + 0.006f), new(0, foot + 0.01f)]);
    }

    private void AddNut(Vector2 centre, float radius, float foot, float height, int corners) => mesh.Turn(
        corners, [new(radius, foot, 0.3f), new(radius * 0.88f, foot + height, 0.9f), new(0, foot + height * 1.1f)], centre: centre);

    private void AddRivets()
    {
        mesh.Material = Hardware;
        var shelf = face.HeightAt(face.Radius) + 0.001f;
        for (var rivet = 0; rivet < design.Rivets; rivet++)
        {
            // On a deep rim the shelf reaches 14 mm out from the face, so 7 mm is its middle, and
            // a rivet of radius 4.6 mm leaves 2.4 mm on either side.
            var centre = WheelMesh.Polar(face.Radius + 0.007f, 360f * rivet / design.Rivets);
            mesh.Turn(6, [new(0.0046f, shelf, 0.05f), new(0, shelf + 0.005f)], centre: centre);
        }
    }
}
