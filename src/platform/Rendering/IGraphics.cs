namespace Quor.Platform;

/// <summary>
/// The graphics device. Targets and textures hold exactly the bytes that were written to them: the device never converts between
/// sRGB and linear, the shaders do. A null target is the window.
/// </summary>
public interface IGraphics
{
    GraphicsStatistics Statistics { get; }

    void Draw(CameraPass pass);

    void Clear(RenderTarget? target, Color color, ClearMode mode = ClearMode.ColorAndDepth);

    /// <summary>Covers the destination with the source, scaled; through a pass of the material, as its "_MainTex", if given.</summary>
    void Blit(Texture? source, RenderTarget? destination, Material? material = null, int pass = 0);

    /// <summary>Waits for all drawing into the target and returns its pixels, in <paramref name="reuse"/> if that has the size.</summary>
    Bitmap Read(RenderTarget source, Bitmap? reuse = null);

    /// <summary>Waits until everything asked for so far has been drawn.</summary>
    void Finish();

    void EndFrame();
}

/// <summary>What the last frame that drew anything cost, and what the device holds now.</summary>
public readonly record struct GraphicsStatistics(int DrawCalls, int Triangles, int DeviceObjects, long TextureBytes, long MeshBytes);

/// <summary>Draws nothing and reads back transparent black.</summary>
public sealed class NoGraphics : IGraphics
{
    public GraphicsStatistics Statistics => default;

    public void Draw(CameraPass pass) { }

    public void Clear(RenderTarget? target, Color color, ClearMode mode) { }

    public void Blit(Texture? source, RenderTarget? destination, Material? material, int pass) { }

    public Bitmap Read(RenderTarget source, Bitmap? reuse) => new(source.Width, source.Height);

    public void Finish() { }

    public void EndFrame() { }
}
