using Newtonsoft.Json;

namespace Quor.Car;

/// <summary>A placement in the car data, which are mirrored in x against the scene.</summary>
public sealed record QuorTransform
{
    // The same as a matrix; nothing reads it.
    public Vector4 Column1 = Vector4.UnitX;
    public Vector4 Column2 = Vector4.UnitY;
    public Vector4 Column3 = Vector4.UnitZ;
    public Vector4 Column4 = Vector4.UnitW;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Rotation;
    public Vector3 Scale = Vector3.One;
    public Vector3 Translation;

    /// <summary>The rotation in the scene.</summary>
    [JsonIgnore]
    public Vector3 GRotation => new(Rotation.X, -Rotation.Y, -Rotation.Z);

    /// <summary>The translation in the scene.</summary>
    [JsonIgnore]
    public Vector3 GTranslation => Translation with { X = -Translation.X };

    public static QuorTransform Identity() => new();

    public override string ToString() => $"Translation: {Text(Translation)}\n{Text(Rotation)}\n{Text(Scale)}";

    private static string Text(Vector3 vector) => $"{vector.X},{vector.Y},{vector.Z}";
}
