namespace Quor.Content;

/// <summary>A place for a car. Its floor is at height 0; the light is made for a car at the origin with its nose to +z.</summary>
internal abstract class Room
{
    public string Name => GetType().Name;

    public abstract Dictionary<string, MaterialDefinition> Materials { get; }

    public abstract IEnumerable<Model> Parts();

    /// <summary>The linear radiance that reaches the car from a direction.</summary>
    public abstract Vector3 LightFrom(Sky direction);

    protected static Model Part(string name, string material, Action<MeshBuilder> build)
    {
        var mesh = new MeshBuilder { Material = material };
        build(mesh);
        return mesh.ToModel(name);
    }

    protected static Model Disc(string name, string material, float radius, float inner = 0) =>
        Part(name, material, mesh => mesh.Lathe(48, new(radius, 0), new(inner, 0)));

    /// <summary>A round wall, seen from inside.</summary>
    protected static Model RoundWall(string name, string material, float radius, float height) =>
        Part(name, material, mesh => mesh.Lathe(96, new(radius, height), new(radius, 0)));

    /// <summary>1 between the bounds and 0 outside, with edges of that softness.</summary>
    protected static float Band(float value, float from, float to, float softness) =>
        Scalar.SmoothStep(from - softness, from + softness, value) * Scalar.SmoothStep(to + softness, to - softness, value);
}

/// <summary>A direction, in the terms that describe a room's light.</summary>
internal readonly struct Sky(Vector3 direction)
{
    /// <summary>-1 straight down, 0 at the horizon, 1 straight up.</summary>
    public float Elevation => direction.Y;

    /// <summary>In radians from the car's nose.</summary>
    public float Azimuth { get; } = MathF.Atan2(direction.X, direction.Z);

    /// <summary>Where it meets the ceiling, in ceiling heights along the car; far away for a direction that does not.</summary>
    public float Along { get; } = MathF.Abs(direction.Z) / MathF.Max(direction.Y, 1e-4f);

    /// <summary>The same across the car.</summary>
    public float Across { get; } = MathF.Abs(direction.X) / MathF.Max(direction.Y, 1e-4f);
}
