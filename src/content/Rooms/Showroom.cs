/*
 * Describes the showroom twice: Parts gives the geometry and Materials its surfaces, while
 * LightFrom is a separate formula for the light on the car. The formula uses none of the size
 * constants, so moving a wall or changing the bars leaves the baked reflections as they were until
 * LightFrom is changed too. Material names tie Parts to Materials and must match.
 */
using static Quor.Platform.Scalar;

namespace Quor.Content;

/// <summary>The night showroom: a turntable with a pad for each favourite around a drum of light bars. The origin is its centre.</summary>
internal sealed class Showroom : Room
{
    private const int Pads = 5;
    private const float PadDistance = 9;
    private const float RingRadius = 3.14f;
    private const float DrumRadius = 4.5f;
    private const float WallRadius = 21;
    private const float Height = 12;

    public override Dictionary<string, MaterialDefinition> Materials => new()
    {
        ["Showroom_Floor"] = new("Quor/Rooms/ShowroomFloor") { RenderQueue = 2310 },
        ["Showroom_Pad"] = new("Quor/Rooms/ShowroomFloor") { Keywords = ["PAD"], Floats = { ["_RingRadius"] = RingRadius } },
        ["Showroom_Drum"] = Wall(DrumRadius, bars: 25, barTop: 4.5f),
        ["Showroom_Wall"] = Wall(WallRadius, bars: 50, barTop: 8),
    };

    /// <summary>
    /// Floor, wall and drum start 0.02 below the pads, which lie at height 0, so pad and floor
    /// never share a plane. The floor reaches 1 past the wall to leave no gap.
    /// </summary>
    public override IEnumerable<Model> Parts() =>
    [
        Disc("Floor", "Showroom_Floor", WallRadius + 1) with { Position = new Vector3(0, -0.02f, 0) },
        RoundWall("Wall", "Showroom_Wall", WallRadius, Height) with { Position = new Vector3(0, -0.02f, 0) },
        new Model("Turntable")
        {
            Children =
            [
                Part("Drum", "Showroom_Drum", mesh => mesh.Lathe(100, new(DrumRadius, -0.02f), new(DrumRadius, Height))),
                .. Enumerable.Range(0, Pads).Select(Pad),
            ],
        },
    ];

    public override Vector3 LightFrom(Sky sky)
    {
        var (up, along, across) = (sky.Elevation, sky.Along, sky.Across);
        // Below the horizon the floor brightens from a factor of 0.04 to 1.04 at an elevation of
        // -0.55; above it the room is nearly black.
        var room = up < 0 ? new Vector3(0.16f, 0.17f, 0.2f) * (0.04f + SmoothStep(-0.08f, -0.55f, up)) : new(0.012f, 0.015f, 0.024f);

        // Without these three, the doors would mirror nothing.
        var horizon = 2.6f * SmoothStep(-0.03f, -0.02f, up) * MathF.Exp(-10 * MathF.Max(up + 0.03f, 0))
            * (0.62f - 0.38f * MathF.Cos(2 * sky.Azimuth - 0.8f));
        // The sine is zero every 36 degrees, which gives ten narrow bars around the horizon.
        var bars = 1.6f * SmoothStep(0.07f, 0.03f, MathF.Abs(MathF.Sin(5 * sky.Azimuth))) * Band(up, 0, 0.3f, 0.04f);
        var ring = 1.3f * Band(up, -0.2f, -0.185f, 0.006f);

        // Along and Across are never negative, so the negative lower bounds cut nothing off and
        // the light is the same on both sides. The last factor brightens the softbox from 0.35 at
        // its middle to 1 at across = 0.5.
        var softbox = along < 2 && across < 1
            ? 3.6f * Band(along, -2, 1.7f, 0.05f) * Band(across, -1, 0.5f, 0.02f) * (1 - 0.3f * along * along) * (0.35f + 2.6f * across * across)
            : 0;
        // Each term shows as a pair of strips, one on either side of the car.
        var strips = 6 * Band(along, -9, 3, 1.6f) * Band(across, 1.3f, 1.52f, 0.025f) + 7 * Band(along, -9, 7, 3) * Band(across, 2.9f, 3.3f, 0.06f);
        var ends = 2.6f * Band(along, 2.6f, 3.3f, 0.08f) * Band(across, -2, 1.1f, 0.4f);
        return room + new Vector3(0.75f, 0.86f, 1.03f) * (horizon + bars + ring) + new Vector3(1, 0.98f, 0.96f) * (softbox + strips + ends);
    }

    private static MaterialDefinition Wall(float radius, int bars, float barTop) =>
        new("Quor/Rooms/ShowroomWall") { Floats = { ["_Radius"] = radius, ["_Bars"] = bars, ["_BarTop"] = barTop } };

    /// <summary>
    /// Slots are 72 degrees apart, starting at -z. The disc's radius is 4.396, so at distance 9 its
    /// inner edge stays just outside the drum's 4.5.
    /// </summary>
    private static Model Pad(int slot) => Disc($"Pad {slot}", "Showroom_Pad", RingRadius * 1.4f) with
    {
        Position = Vector3.Transform(new Vector3(0, 0, -PadDistance), Euler.ToRotation(0, 360f * slot / Pads, 0)),
    };
}
