namespace Quor.Desktop;

/// <summary>A separable blur: the plain one, or another shader that reads the same <c>_Step</c>.</summary>
internal sealed class Blur(GlGraphics graphics, string shader = "Quor/Post/Blur")
{
    private readonly Material material = new(shader);

    /// <summary>Blurs the image in place; the reach is about a quarter of the blur's radius in pixels, across and up.</summary>
    public void Apply(RenderTarget image, RenderTargetPool pool, Vector2 reach)
    {
        var spare = pool.Rent(image.Width, image.Height);
        material.SetVector("_Step", new Vector4(reach.X / image.Width, 0, 0, 0));
        graphics.Blit(image, spare, material);
        material.SetVector("_Step", new Vector4(0, reach.Y / image.Height, 0, 0));
        graphics.Blit(spare, image, material);
        pool.Return(spare);
    }
}
