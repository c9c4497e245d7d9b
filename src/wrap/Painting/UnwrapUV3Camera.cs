namespace Quor.Wrap;

/// <summary>Carries one region from the picture of a group's sprites into a wrap texture, and saves such textures.</summary>
public sealed class UnwrapUV3Camera : TextureSpaceCamera
{
    private const int PreviewSize = 400;
    private const int PreviewQuality = 80;

    private int _currentActiveMaskIndex;
    private Task lastWrite = Task.CompletedTask;

    public required string replacementShader { get; init; }

    /// <summary>The group index of the region to draw.</summary>
    public int ActiveMaskIndex { get; set; }

    public IReadOnlyList<Color> _GroupMaskColors => WrapRegions.Colors;

    /// <summary>Null when there is no such file.</summary>
    public static ImageTexture? LoadPNG(string filePath)
    {
        var engine = Engine.Current;
        return engine.Files.Exists(filePath)
            ? new ImageTexture(engine.Images.Decode(engine.Files.ReadBytes(filePath))) { Name = "Unwrap load:" + filePath.Split('/')[^1] }
            : null;
    }

    /// <summary>Draws the active region into the given target or else the camera's own, and leaves the rest as it is.</summary>
    public void Render(RenderTarget? into = null)
    {
        PublishMaskColor();
        _unwrapCamera.Clear = ClearMode.Nothing;
        _unwrapCamera.Render(into);
    }

    public void Clear() => Engine.Graphics.Clear(_unwrapCamera.Target, Color.Transparent);

    /// <summary>Reads the texture now, and encodes and writes it off the main thread. A failure is logged.</summary>
    public Task SaveToDisk(string name, string path, RenderTarget renderTexture)
    {
        var (engine, earlier) = (Engine, lastWrite);
        var texture = new ImageTexture(engine.Graphics.Read(renderTexture)) { Name = "Unwrap save material:" + name };
        return lastWrite = engine.Work.Run(() =>
        {
            var file = engine.Images.EncodePng(texture.Image);

            // Of two bakes in quick succession, the later one must stay.
            Task.WaitAny(earlier);
            try
            {
                engine.Files.WriteBytes(path, file);
            }
            catch (Exception failure) when (FileStore.IsFailure(failure))
            {
                Log.Error($"Cannot write {path}", failure);
            }
        });
    }

    /// <summary>The texture as a small JPEG image in a data URL.</summary>
    public string GetBakePreviewBase64(RenderTarget renderTexture)
    {
        var small = Engine.Rendering.Targets.Rent(PreviewSize, PreviewSize);
        Engine.Graphics.Blit(renderTexture, small);
        var image = Engine.Graphics.Read(small);
        Engine.Rendering.Targets.Return(small);
        return new Base64Content { ContentType = "image/jpeg", FileContents = Engine.Images.EncodeJpeg(image, PreviewQuality) }.ToString();
    }

    /// <summary>Covers the camera's target with a PNG file, if there is one.</summary>
    public void CopyFromTexture(string name, string path)
    {
        if (LoadPNG(path) is { } texture)
        {
            Engine.Graphics.Blit(texture, _unwrapCamera.Target);
            texture.Destroy();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _unwrapCamera.ReplacementShader = replacementShader;
    }

    protected override void OnUpdate()
    {
        if (ActiveMaskIndex != _currentActiveMaskIndex)
        {
            PublishMaskColor();
        }
    }

    private void PublishMaskColor()
    {
        Engine.Rendering.Globals.SetColor("GroupMaskColor", _GroupMaskColors[ActiveMaskIndex]);
        _currentActiveMaskIndex = ActiveMaskIndex;
    }
}
