/*
 * Builds a round room from a floor disc and a lathed dome, and works out the light that reaches it
 * from a given direction of the sky. LightFrom is a formula of its own and reads no mesh: it
 * blends floor and dusk by elevation, then adds three groups of softboxes. Moving the wall or the
 * floor therefore leaves the light unchanged.
 */
using static Quor.Platform.Scalar;

namespace Quor.Content;

/// <summary>The photo studio: a polished floor inside a wall of light that shows dusk, under white softboxes.</summary>
internal sealed class Studio : Room
{
    private const float Radius = 16;

    public override Dictionary<string, MaterialDefinition> Materials => new()
    {
        ["Studio_Floor"] = new("Quor/Rooms/StudioFloor"),
        ["Studio_Wall"] = new("Quor/Rooms/StudioWall"),
    };

    public override IEnumerable<Model> Parts() =>
    [
        Disc("Floor", "Studio_Floor", Radius + 1),
        Part("Dome", "Studio_Wall", mesh => mesh.Lathe(96, new(0, 18), new(Radius, 10), new(Radius, 0))),
    ];

    public override Vector3 LightFrom(Sky sky)
    {
        var (up, along, across) = (sky.Elevation, sky.Along, sky.Across);
        var floor = new Vector3(0.17f, 0.155f, 0.17f) * (0.15f + SmoothStep(-0.05f, -0.5f, up));
        // The cosine runs twice per turn, so the glow is strongest on two opposite sides: the
        // weight is 0 at azimuth 0.3 and 1 a quarter turn further on.
        var glow = Vector3.Lerp(new(1.3f, 0.6f, 0.55f), new(3.4f, 1.9f, 0.9f), 0.5f - 0.5f * MathF.Cos(2 * sky.Azimuth - 0.6f));
        var dusk = Vector3.Lerp(glow, new(0.3f, 0.22f, 0.42f), SmoothStep(-0.02f, 0.22f, up));
        dusk = Vector3.Lerp(dusk, new(0.05f, 0.07f, 0.16f), SmoothStep(0.15f, 0.6f, up));

        var overhead = 3.2f * Band(along, -2, 1.5f, 0.5f) * Band(across, -1, 0.55f, 0.03f);
        var sides = 6 * Band(along, -9, 4, 2) * Band(across, 1.9f, 2.45f, 0.05f);
        var ends = 2.4f * Band(along, 2.4f, 3.2f, 0.1f) * Band(across, -2, 1.2f, 0.5f);
        return Vector3.Lerp(floor, dusk, SmoothStep(-0.035f, -0.02f, up)) + new Vector3(0.97f, 0.98f, 1) * (overhead + sides + ends);
    }
}
