/*
 * Maps each finish to a material name and, for the trim finishes, to a swatch. PartModel uses the
 * names for its sub-meshes and the swatches for its vertex colours, while CarAssetBuilder stores
 * the parameters from DataFor with each mesh. Both sides take the name from Of, which keeps
 * parameters and sub-meshes matched.
 */
using Quor.Car;

namespace Quor.Content;

/// <summary>The material names that the workshop builds each finish from, and the parameters that the car data adds.</summary>
public static class FinishMaterials
{
    /// <summary>
    /// Three finishes share this material, and only the swatch in the vertex colours tells them
    /// apart.
    /// </summary>
    private const string Trim = "M_Trim";

    /// <summary>
    /// A finish without an arm here throws as soon as a part that uses it is built, whereas
    /// Parameters quietly gives it none.
    /// </summary>
    public static (string Name, TrimSwatch? Swatch) Of(Finish finish) => finish switch
    {
        Finish.Plate => ("M_LicensePlate_Max", null),
        Finish.Paint => ("M_CarPaint_Max", null),
        Finish.GlossBlack => (Trim, TrimSwatch.GlossBlack),
        Finish.SatinBlack => (Trim, TrimSwatch.SatinBlack),
        Finish.Carbon => (Trim, TrimSwatch.Carbon),
        Finish.Chrome => ("M_Chrome_Max", null),
        Finish.Metal => ("M_Metal_Max", null),
        Finish.Plastic => ("M_Plastic_Max", null),
        Finish.Liner => ("M_Liner_Max", null),
        Finish.GrilleMesh => ("M_GrilleMesh_Max", null),
        Finish.Interior => ("M_Interior_Max", null),
        Finish.Upholstery => ("M_InteriorAccent_Max", null),
        Finish.MirrorGlass => ("M_Mirror_Max", null),
        Finish.LampHousing => ("M_LampHousing_Max", null),
        Finish.RedHousing => ("M_LampHousingRed_Max", null),
        Finish.WhiteLight => ("M_Light_Head", null),
        Finish.RedLight => ("M_Light_Tail", null),
        Finish.AmberLight => ("M_Light_Amber", null),
        Finish.Window => ("M_Glass_Window_Max", null),
        Finish.ClearLens => ("M_LightGlass_Clear_Headlight", null),
        Finish.RedLens => ("M_LightGlass_Red_Tail", null),
        _ => throw new ArgumentOutOfRangeException(nameof(finish)),
    };

    /// <summary>
    /// Each finish gets at most one entry, however many pieces wear it, and one without parameters
    /// gets no entry. A parameter whose value is 0, as for the clear lens, still counts.
    /// </summary>
    public static List<MaterialData> DataFor(PartShape part, Livery livery) =>
    [
        .. from finish in part.Pieces.Select(piece => piece.Finish).Distinct()
           let parameters = Parameters(finish, livery)
           where parameters.Count > 0
           select new MaterialData { SourceMaterialNames = [Of(finish).Name], vectorParameters = parameters },
    ];

    /// <summary>
    /// Only the upholstery takes its colour from the livery here; the paint's colour goes into the
    /// car's definition instead.
    /// </summary>
    private static List<VectorParameterItem> Parameters(Finish finish, Livery livery) => finish switch
    {
        Finish.WhiteLight => [Colour("_EmissionColor", new(0.78f, 0.87f, 1)), Number("_Emission", 6)],
        Finish.RedLight => [Colour("_EmissionColor", new(1, 0.008f, 0.004f)), Number("_Emission", 3.5f)],
        Finish.AmberLight => [Colour("_EmissionColor", new(1, 0.25f, 0.008f)), Number("_Emission", 1.2f)],
        Finish.ClearLens => [Number("_GlassKind", 0)],
        Finish.RedLens => [Number("_GlassKind", 1)],
        Finish.Upholstery => [Colour("_Color", livery.Upholstery)],
        _ => [],
    };

    private static VectorParameterItem Colour(string name, Vector3 linear) =>
        new() { Name = name, Type = (int)ShaderParameterType.ShaderParameterType_Color, value = new Vector4(linear, 1) };

    /// <summary>
    /// A scalar travels in the vector's x, and the type tells it from a colour.
    /// </summary>
    private static VectorParameterItem Number(string name, float value) =>
        new() { Name = name, Type = (int)ShaderParameterType.ShaderParameterType_Scalar, value = new Vector4(value, 0, 0, 0) };
}
