namespace Quor.Platform;

/// <summary>How a surface is drawn, as plain data: a shader's name, values for it, and the keywords that choose its variant.</summary>
public sealed class Material(string shader) : ShaderValues
{
    private ShaderInfo? info;
    private int? renderQueue;

    public string Name { get; set; } = "";

    public string Shader
    {
        get;
        set => (field, info) = (value, null);
    } = shader;

    public ShaderInfo ShaderInfo => info ??= Engine.Current.Services.Shaders.Find(Shader) ?? new ShaderInfo(Shader);

    /// <summary>The shader's, unless set.</summary>
    public int RenderQueue
    {
        get => renderQueue ?? ShaderInfo.RenderQueue;
        set => renderQueue = value;
    }

    public HashSet<string> Keywords { get; private init; } = [];

    public void SetKeyword(string keyword, bool on) => _ = on ? Keywords.Add(keyword) : Keywords.Remove(keyword);

    /// <summary>True when the shader declares the property.</summary>
    public bool HasProperty(string name) => ShaderInfo.Properties.TryGet(name, out _);

    /// <summary>A value that was never set reads as the shader's default.</summary>
    public override bool TryGet(string name, out ShaderValue value) =>
        base.TryGet(name, out value) || ShaderInfo.Properties.TryGet(name, out value);

    public Material Copy()
    {
        var copy = new Material(Shader) { Name = Name, Keywords = [.. Keywords], renderQueue = renderQueue };
        copy.CopyValuesFrom(this);
        return copy;
    }
}
