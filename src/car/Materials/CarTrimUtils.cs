/*
 * Decides whether a sub-mesh is trim and builds the trim's material from a single vertex colour.
 * IsSubmeshTrim is asked first, and CarMaterialUtils calls CreateNewTrimMaterial only for
 * sub-meshes that pass. The red value becomes a swatch index, which yields the colour and
 * clearcoat from the atlas and the finish from its row; ShaderPresets turns the last two into
 * shader values. The trims show the wrap through two render targets that they share.
 */
namespace Quor.Car;

/// <summary>
/// Trims: sub-meshes whose red vertex colour picks a swatch of the trim atlas. The swatch's row is the finish, its pixel the
/// colour, and its alpha the clearcoat.
/// </summary>
public static class CarTrimUtils
{
    public const int k_SwatchesCount = 256;
    public const string WrapColorResource = "Textures/bakeUV3RenderTexture";
    public const string WrapMaterialResource = "Textures/bakeMaterialUV3RenderTexture";

    private const int SwatchesPerRow = 16;

    /// <summary>From this red on, a sub-mesh wears the car's paint instead.</summary>
    private const float PaintedRed = 0.99f;

    /// <summary>
    /// Red is 15/256, so an unreadable mesh counts as trim and gets swatch 15, the last of the top
    /// row.
    /// </summary>
    private static readonly Color UnreadableColor = new(0.05859375f, 1, 1);

    public static ImageTexture? trimSwatches => Engine.Current.Assets.FindTexture("Textures/TrimSwatches_D") as ImageTexture;

    public static RenderTarget? wrapColorTexture => Engine.Current.Assets.FindTexture(WrapColorResource) as RenderTarget;

    public static RenderTarget? wrapMaterialTexture => Engine.Current.Assets.FindTexture(WrapMaterialResource) as RenderTarget;

    public static bool IsSubmeshTrim(Mesh? mesh, int subMesh) => GetSubmeshFirstVertexColor(mesh, subMesh).R < PaintedRed;

    public static Color GetSubmeshFirstVertexColor(Mesh? mesh, int subMesh)
    {
        // A sub-mesh number out of range or a sub-mesh without indices also ends in the error
        // below.
        if (mesh?.Colors != null && mesh.SubMeshes.ElementAtOrDefault(subMesh) is { IndexCount: > 0 } triangles)
        {
            // Only the first vertex is read, so a sub-mesh must have one red value throughout.
            return mesh.Colors[mesh.Indices[triangles.FirstIndex]].ToColor();
        }

        Log.Error($"Cannot access mesh vertex colors on: {mesh?.Name}!\n          "
            + "This is probably a Read/Write error, check the mesh import settings in the assetbundle.");
        return UnreadableColor;
    }

    public static Material CreateNewTrimMaterial(Mesh? mesh, int subMesh)
    {
        var material = new Material(CarShaders.Paint);
        ApplyTrimSettings(material, mesh, subMesh);
        return material;
    }

    public static void ApplyTrimSettings(Material material, Mesh? mesh, int subMesh)
    {
        // Red 0.5 gives index 128, which is row 8, column 0. The two replaced indices also change
        // row, and with it the finish: 79 to 81 goes from row 4 to 5, and 190 to 192 from row 11
        // to 12.
        var index = (int)(GetSubmeshFirstVertexColor(mesh, subMesh).R * k_SwatchesCount) switch
        {
            79 => 81,
            190 => 192,
            var other => other,
        };
        var swatch = Swatch(index);
        // The atlas has 16 rows but presets end at 12, so indices from 208 up are clamped with a
        // warning.
        var effect = AtMost(ShaderPresets.LastPreset, index / SwatchesPerRow, "Material");
        // Alpha counts in sixteenths: 0.125 gives clearcoat 2, and a fully opaque swatch gives 16,
        // clamped to 3.
        var clearcoat = AtMost(ShaderPresets.LastClearcoat, (int)(swatch.A * MaterialIndices.k_LastIndex), "Clearcoat");

        material.Shader = CarShaders.Paint;
        // The car data are later matched against this name, which carries the replaced index.
        material.Name = "M_CarPaint_Trim_" + index;
        material.SetColor("_Color", swatch);
        material.SetTexture(CarShaders.WrapColor, wrapColorTexture);
        material.SetTexture(CarShaders.WrapMaterial, wrapMaterialTexture);
        ShaderPresets.GetShaderParameters(effect, clearcoat).ApplyTo(material);
    }

    /// <summary>The centre of a swatch's cell; rows count from the top.</summary>
    public static Vector2 IndexToUV(int index)
    {
        var (row, column) = Math.DivRem(index % k_SwatchesCount, SwatchesPerRow);
        // Index 17 is row 1, column 1, and gives (0.09375, 0.90625). The half steps keep the
        // sample away from neighbouring swatches.
        return new Vector2((column + 0.5f) / SwatchesPerRow, 1 - (row + 0.5f) / SwatchesPerRow);
    }

    private static Color Swatch(int index)
    {
        var uv = IndexToUV(index);
        return trimSwatches?.Image is { } atlas
            ? atlas[(int)(uv.X * atlas.Width), (int)(uv.Y * atlas.Height)].ToColor()
            : Color.Transparent;
    }

    private static int AtMost(int limit, int index, string kind)
    {
        if (index > limit)
        {
            Log.Warning($"{kind} index is greater than {limit} from trim clamping it. This is probably due to wrong veretx colors");
        }

        return Math.Min(index, limit);
    }
}
