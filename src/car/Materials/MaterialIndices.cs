/*
 * Converts a finish between whole indices and the stored sixteenths, as a vector or as a colour
 * whose alpha is unused.
 */
namespace Quor.Car;

/// <summary>A paint's finish. Car data and saved records hold each index as a number of sixteenths.</summary>
public readonly record struct MaterialIndices(int materialIndex, int paintEffectIndex, int clearcoatIndex)
{
    public const int k_LastIndex = 16;

    public static MaterialIndices From(Vector3 sixteenths)
    {
        var indices = sixteenths * k_LastIndex;
        // The cast cuts off fractions: 0.1875 gives 3, and so does 0.2. Sixteenths are exact in
        // binary, so indices survive the trip through ToVector and back.
        return new MaterialIndices((int)indices.X, (int)indices.Y, (int)indices.Z);
    }

    public static MaterialIndices From(Color sixteenths) => From(sixteenths.ToVector().AsVector3());

    public Vector3 ToVector() => new Vector3(materialIndex, paintEffectIndex, clearcoatIndex) / k_LastIndex;

    public Color ToColor() => Color.FromVector(new Vector4(ToVector(), 0));

    public Color32 ToColor32() => Color32.Truncate(ToColor());

    public override string ToString() => $"({materialIndex}, {paintEffectIndex}, {clearcoatIndex})";
}
