namespace Quor.Desktop;

/// <summary>
/// Draws the engine's widgets over the finished view, in the window and in what the window is captured as. The picture is
/// repainted only where something changed, and sent to the device only then; on an unchanged frame it costs one blit.
/// </summary>
public sealed class InterfaceOverlay : IDisposable
{
    private readonly Engine engine;
    private readonly WidgetCanvas widgets;
    private readonly SkiaFonts fonts = new();
    private readonly Material blend = new("Quor/Interface");
    private InterfacePicture? picture;
    private ImageTexture? texture;

    public InterfaceOverlay(Engine engine)
    {
        this.engine = engine;
        widgets = WidgetCanvas.Of(engine);
        widgets.TextMetrics = fonts;
        engine.Rendering.DrawingOverlay += Draw;
    }

    public void Dispose()
    {
        engine.Rendering.DrawingOverlay -= Draw;
        picture?.Dispose();
        texture?.Destroy();
        fonts.Dispose();
    }

    private void Draw(RenderTarget? into)
    {
        var (width, height) = (engine.Screen.Width, engine.Screen.Height);
        if (width <= 0 || height <= 0)
        {
            return;
        }

        if (picture == null || picture.Width != width || picture.Height != height)
        {
            picture?.Dispose();
            texture?.Destroy();
            picture = new InterfacePicture(width, height, fonts);
            texture = new ImageTexture(new Bitmap(width, height)) { Filter = TextureFilter.Nearest };
        }

        picture.Update(widgets);
        if (picture.Repainted.Count > 0)
        {
            picture.Bytes.CopyTo(texture!.Image.Bytes);
            texture.Image = texture.Image;
        }

        if (picture.Covered.Count > 0)
        {
            engine.Graphics.Blit(texture, into, blend);
        }
    }
}
