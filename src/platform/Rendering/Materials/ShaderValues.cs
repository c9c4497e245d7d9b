namespace Quor.Platform;

/// <summary>A number, a vector, a colour or a texture.</summary>
/// <param name="Vector">As it was set.</param>
/// <param name="ForShader">As a shader gets it: a colour has been turned from sRGB to linear.</param>
public readonly record struct ShaderValue(Vector4 Vector, Vector4 ForShader, Texture? Texture = null);

/// <summary>Named values for shaders: a material's, one renderer's, or the global ones.</summary>
public class ShaderValues
{
    private readonly Dictionary<string, ShaderValue> values = [];

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public void SetVector(string name, Vector4 value) => values[name] = new ShaderValue(value, value);

    /// <summary>The colour is sRGB; the shader gets it linear.</summary>
    public void SetColor(string name, Color value) => values[name] = new ShaderValue(value.ToVector(), value.ToLinear().ToVector());

    public void SetTexture(string name, Texture? texture) => values[name] = new ShaderValue(default, default, texture);

    /// <summary>How often the texture repeats; the shader reads it as the vector <c>name + "_Scale"</c>.</summary>
    public void SetTextureScale(string name, Vector2 scale) => SetVector(name + "_Scale", scale.AsVector4());

    public float GetFloat(string name) => GetVector(name).X;

    public Vector4 GetVector(string name) => TryGet(name, out var value) ? value.Vector : default;

    public Color GetColor(string name) => Color.FromVector(GetVector(name));

    public Texture? GetTexture(string name) => TryGet(name, out var value) ? value.Texture : null;

    public Vector2 GetTextureScale(string name) => TryGet(name + "_Scale", out var value) ? value.Vector.AsVector2() : Vector2.One;

    public virtual bool TryGet(string name, out ShaderValue value) => values.TryGetValue(name, out value);

    public void Clear() => values.Clear();

    public void CopyValuesFrom(ShaderValues other)
    {
        foreach (var (name, value) in other.values)
        {
            values[name] = value;
        }
    }
}
