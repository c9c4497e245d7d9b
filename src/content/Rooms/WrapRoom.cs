using static Quor.Platform.Scalar;

namespace Quor.Content;

/// <summary>Only a grid, in even white light with few highlights: decals must show their true colours from every side.</summary>
internal sealed class WrapRoom : Room
{
    public override Dictionary<string, MaterialDefinition> Materials => new() { ["WrapRoom_Grid"] = new("Quor/Rooms/WrapFloor") };

    public override IEnumerable<Model> Parts() => [Disc("Grid", "WrapRoom_Grid", radius: 12)];

    public override Vector3 LightFrom(Sky sky)
    {
        var even = float.Lerp(0.45f, 1.15f, SmoothStep(-0.35f, 0.1f, sky.Elevation)) - 0.45f * SmoothStep(0.5f, 0.95f, sky.Elevation);
        return new Vector3(even + 3.5f * Band(sky.Along, -9, 4, 2) * Band(sky.Across, 1.2f, 1.6f, 0.08f));
    }
}
