namespace Quor.Desktop;

/// <summary>
/// Draws a camera that makes pictures, with smooth edges, bloom and vignette. While the view moves, edges are smoothed by a cheap
/// filter. Once it stands still it is drawn one more time at twice the size, and that picture is shown until something changes:
/// the best quality when the user is looking closely, at almost no cost.
/// </summary>
internal sealed class PictureFinisher(GlGraphics graphics)
{
    /// <summary>A hand that drags or slides pauses for a few frames all the time; the dearer picture must not interrupt it.</summary>
    private const int StillFramesBeforeRefining = 8;

    /// <summary>Beyond this many pixels they are too small to show steps, and twice the size would not fit every device.</summary>
    private const int MostPixelsToRefine = 2560 * 1600;

    private const int BloomHeight = 180;

    private readonly FloorMirror mirror = new(graphics);
    private readonly Blur glowBlur = new(graphics, "Quor/Post/WideBlur");
    private readonly Material bloom = new("Quor/Post/Bloom");
    private readonly Material finish = new("Quor/Post/Finish");
    private RenderTarget? stillPicture;
    private int lastSignature;
    private int stillFrames;

    public void Draw(CameraPass pass)
    {
        if (!pass.IsView || pass.WantsBestQuality)
        {
            Render(pass, pass.Target, refined: pass.WantsBestQuality);
            return;
        }

        var signature = SignatureOf(pass);
        stillFrames = signature == lastSignature ? Math.Min(stillFrames + 1, StillFramesBeforeRefining + 1) : 0;
        lastSignature = signature;
        if (stillFrames < StillFramesBeforeRefining)
        {
            Render(pass, pass.Target, refined: !graphics.IsSoftware && VolumeOf(pass) != null);
            return;
        }

        if (stillFrames == StillFramesBeforeRefining)
        {
            Render(pass, StillPictureFor(pass), refined: true);
        }

        graphics.Blit(stillPicture, pass.Target);
    }

    private static PostProcessVolume? VolumeOf(CameraPass pass) => pass.Camera.Owner.Scene.Lighting.PostProcessing;

    private static PostProcessVolume? EffectsOf(CameraPass pass) =>
        pass.Camera.Owner.Get<PostProcessLayer>() is { Enabled: true } ? VolumeOf(pass) : null;

    private int SignatureOf(CameraPass pass)
    {
        var signature = new HashCode();
        var effects = EffectsOf(pass);
        signature.Add((pass.Width, pass.Height, effects?.BloomIntensity, effects?.Vignette));
        graphics.AddItemsTo(ref signature, pass);
        return signature.ToHashCode();
    }

    private RenderTarget StillPictureFor(CameraPass pass)
    {
        if (stillPicture?.Width != pass.Width || stillPicture.Height != pass.Height)
        {
            stillPicture?.Destroy();
            stillPicture = new RenderTarget(pass.Width, pass.Height) { Name = "Still picture", Filter = TextureFilter.Nearest };
        }

        return stillPicture;
    }

    private void Render(CameraPass pass, RenderTarget? target, bool refined)
    {
        // With post-processing switched off for speed, a moving picture takes no second pass at all.
        if (!refined && VolumeOf(pass) == null && target is not { HasDepth: false })
        {
            graphics.DrawItems(pass, target);
            return;
        }

        var pool = pass.Pipeline.Targets;
        var scale = refined && pass.Width * pass.Height <= MostPixelsToRefine ? 2 : 1;
        var raw = pool.Rent(pass.Width * scale, pass.Height * scale, depth: true);
        // The mirror image is set up while a software renderer shades what was drawn before it.
        graphics.DrawItems(pass, raw, FloorMirror.ComesBeforeImage, clears: true);
        mirror.Draw(pass, raw);
        graphics.DrawItems(pass, raw, FloorMirror.ComesAfterImage, clears: false);
        mirror.Release(pass);

        var effects = EffectsOf(pass);
        var glow = effects == null ? null : Glow(raw, pool);
        finish.SetKeyword("SMOOTH_EDGES", scale == 1);
        finish.SetKeyword("EFFECTS", effects != null);
        finish.SetTexture("_Glow", glow);
        finish.SetFloat("_BloomIntensity", effects?.BloomIntensity ?? 0);
        finish.SetFloat("_Vignette", effects?.Vignette ?? 0);
        graphics.Blit(raw, target, finish);
        pool.Return(raw);
        if (glow != null)
        {
            pool.Return(glow);
        }
    }

    /// <summary>What glows, blurred. Its size is fixed, so that the glow is as wide in a photo as on the screen.</summary>
    private RenderTarget Glow(RenderTarget raw, RenderTargetPool pool)
    {
        var width = Math.Max(BloomHeight * raw.Width / raw.Height, 1);
        var glow = pool.Rent(width, BloomHeight);
        bloom.SetVector("_Step", new Vector4(0.25f / width, 0.25f / BloomHeight, 0, 0));
        graphics.Blit(raw, glow, bloom);
        glowBlur.Apply(glow, pool, new Vector2(1));
        return glow;
    }
}
