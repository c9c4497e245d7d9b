namespace Quor.Car;

/// <summary>One model of a bundle, with the shader values of its materials.</summary>
public sealed class CarMesh
{
    public string Name = "";

    /// <summary>Holds no "_".</summary>
    public string Id = "";
    public string Type = "";

    /// <summary>See <see cref="BundlePaths.Model"/>; in the bundle of the asset that lists the mesh.</summary>
    public string FilePath = "";
    public List<MaterialData> Materials = [];
}

/// <summary>Shader values for the materials that bear one of the source names.</summary>
public sealed record MaterialData
{
    public string ShaderName = "";
    public List<BoolParametersItem> BoolParameters = [];
    public List<VectorArrayParametersItem> VectorArrayParameters = [];
    public List<string> SourceMaterialNames = [];
    public List<TextureItem> textureParameters = [];
    public List<VectorParameterItem> vectorParameters = [];
}

public sealed class BoolParametersItem
{
    public string Name = "";
    public bool Value;
}

public sealed class VectorArrayParametersItem
{
    public string Name = "";
    public List<Vector4> Value = [];
}

public sealed class TextureItem
{
    public string Name = "";
    public string Value = "";
    public string FilePath = "";
}

public sealed class VectorParameterItem
{
    public string Name = "";

    /// <summary>A <see cref="ShaderParameterType"/>. Colours are linear.</summary>
    public int Type;
    public Vector4 value;
}

public enum ShaderParameterType
{
    ShaderParameterType_Bool,
    ShaderParameterType_Int,
    ShaderParameterType_Scalar,
    ShaderParameterType_Vec2,
    ShaderParameterType_Vec3,
    ShaderParameterType_Vec4,
    ShaderParameterType_Color,
    ShaderParameterType_TextureSlice,
    ShaderParameterTypeCount,
}
