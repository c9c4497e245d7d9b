namespace Quor.Platform;

/// <summary>The order of drawing: low first. From <see cref="Transparent"/> on, near things are drawn over far ones.</summary>
public static class RenderQueues
{
    public const int Background = 1000;
    public const int Opaque = 2000;
    public const int Transparent = 2500;
    public const int Glass = 3000;
    public const int Overlay = 4000;
}

/// <summary>What the engine knows of a shader without compiling it.</summary>
public sealed record ShaderInfo(string Name)
{
    /// <summary>What kind of surface it draws; replacement shaders choose by it.</summary>
    public string RenderType { get; init; } = "Opaque";

    public int RenderQueue { get; init; } = RenderQueues.Opaque;

    /// <summary>The properties that its materials have, with their default values.</summary>
    public ShaderValues Properties { get; init; } = new();

    /// <summary>The render types that it draws as a camera's replacement shader.</summary>
    public string[] Replaces { get; init; } = [];
}

public interface IShaderCatalog
{
    ShaderInfo? Find(string name);
}

public sealed class NoShaders : IShaderCatalog
{
    public ShaderInfo? Find(string name) => null;
}
