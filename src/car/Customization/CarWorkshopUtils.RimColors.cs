namespace Quor.Car;

// A rim colour is sRGB with whole indices while it is edited, and linear with indices in sixteenths where it is stored.
public static partial class CarWorkshopUtils
{
    public static (float[] Paint, float[] Material) RimsSettingsToArrays(GenericColorData data) =>
        (ToArray(new Color(data.r, data.g, data.b).ToLinear().ToVector().AsVector3()), ToArray(data.Indices().ToVector()));

    public static GenericColorData GenericColorDataFromArrays(float[] paint, float[] material) =>
        GenericColorDataFromVector3(new Vector3(paint), new Vector3(material));

    public static GenericColorData GenericColorDataFromVector3(Vector3 color, Vector3 material) =>
        default(GenericColorData).With(new Color(color.X, color.Y, color.Z).ToSrgb()).With(MaterialIndices.From(material));

    internal static float[] ToArray(Vector3 vector) => [vector.X, vector.Y, vector.Z];
}
