using System.Collections;

namespace Quor.Wrap;

/// <summary>Draws the active car's regions in their colours: to find its windows, and to make the mask for its materials.</summary>
public sealed class UnwrapMaskUV3Camera : TextureSpaceCamera
{
    public const int MaskSize = 1024;

    private const int CentreSize = 256;

    public delegate void OnMaskRenderedDelegate(Texture maskTexture);

    /// <summary>The listener owns the texture.</summary>
    public event OnMaskRenderedDelegate? OnMaskRendered;

    public DecalGroupRenderer DecalGroupRenderer { get; set; } = null!;

    /// <summary>Lays the car out as the wrap textures do.</summary>
    public required string replacementShader { get; init; }

    /// <summary>Lays the car out in its regions' squares.</summary>
    public required string replacementShaderUV5 { get; init; }

    public required RenderTarget dihilationRenderTexture { get; init; }

    /// <summary>Grows the regions of its "_Tex" outwards.</summary>
    public required Material DilationMaterial { get; init; }

    public void Render()
    {
        CalculateDecalGroupCenter();
        CreateCarPaintMask();
    }

    /// <summary>Makes the middle of each window the place where its new decals appear.</summary>
    public void CalculateDecalGroupCenter()
    {
        var target = DrawCar(replacementShaderUV5, CentreSize);
        var picture = new ImageTexture(Engine.Graphics.Read(target)) { Name = "CalculateDecalGroupCenter:tmp" };
        Engine.Rendering.Targets.Return(target);
        foreach (var (region, box) in WrapEditorUtils.DetectBoundingRects(picture))
        {
            if (region.ToString().Contains("Window"))
            {
                var middle = new Vector2(box.minx + box.maxx, box.miny + box.maxy) / 2 / CentreSize;
                DecalGroupRenderer.GetAttachPointByType(region).defaultOffset = new Vector2(middle.X - 0.5f, 0.5f - middle.Y);
            }
        }
    }

    /// <summary>Ends in <see cref="OnMaskRendered"/>, at the end of the frame.</summary>
    public void CreateCarPaintMask() => StartTask(DihilateTexture(DrawCar(replacementShader, MaskSize)));

    public void SaveTexture(ImageTexture texture, string name) =>
        Engine.Files.WriteBytes(Engine.Files.DataPath(name), Engine.Images.EncodePng(texture.Image));

    private RenderTarget DrawCar(string shader, int size)
    {
        var target = Engine.Rendering.Targets.Rent(size, size, depth: true);
        _unwrapCamera.ReplacementShader = shader;
        _unwrapCamera.Subject = DecalGroupRenderer.ActiveCar?.car?.SpawnPointTransform ?? Owner;
        _unwrapCamera.Render(target);
        _unwrapCamera.Subject = null;
        return target;
    }

    private IEnumerator DihilateTexture(RenderTarget inputTexture)
    {
        DilationMaterial.SetTexture("_Tex", inputTexture);
        Engine.Graphics.Blit(null, dihilationRenderTexture, DilationMaterial);
        DilationMaterial.SetTexture("_Tex", null);
        Engine.Rendering.Targets.Return(inputTexture);
        yield return Wait.EndOfFrame;

        var pixels = Engine.Graphics.Read(dihilationRenderTexture);
        OnMaskRendered?.Invoke(new ImageTexture(pixels) { Name = "DihilatedTexture", Format = TextureFormat.Compressed });
    }
}
