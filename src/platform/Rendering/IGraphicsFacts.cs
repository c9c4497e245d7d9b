namespace Quor.Platform;

/// <summary>What the graphics device tells of itself and of what it holds. Read by developers' overlays, never to decide anything.</summary>
public interface IGraphicsFacts
{
    /// <summary>0 when the device does not say.</summary>
    int MemoryMegabytes { get; }

    /// <summary>Screen refreshes that each shown frame waits for; 0 when frames are not tied to the display.</summary>
    int VerticalSyncCount { get; }

    /// <summary>Bytes held by textures made from images and cube maps, without render targets.</summary>
    long ImageTextureBytes { get; }

    /// <summary>Every render target that has a copy on the device now, whether anything draws into it or not.</summary>
    IReadOnlyList<RenderTargetFacts> LiveRenderTargets();
}

/// <param name="VolumeDepth">1 for a plain 2D target.</param>
/// <param name="DepthBits">Bits of the depth buffer; 0 without one.</param>
public readonly record struct RenderTargetFacts(
    string Name, int Width, int Height, TextureFormat Format, int DepthBits, bool HasMipmaps, int VolumeDepth = 1)
{
    public bool IsPlain2D => VolumeDepth <= 1;
}

/// <summary>A device that tells nothing.</summary>
public sealed class NoGraphicsFacts : IGraphicsFacts
{
    public int MemoryMegabytes => 0;

    public int VerticalSyncCount => 0;

    public long ImageTextureBytes => 0;

    public IReadOnlyList<RenderTargetFacts> LiveRenderTargets() => [];
}
