using Silk.NET.OpenGL;

namespace Quor.Desktop;

/// <summary>The device's copy of a texture of any kind; for a render target, also its framebuffer.</summary>
internal sealed unsafe class GlTexture : GlObject
{
    private readonly uint handle;
    private readonly TextureTarget target;
    private uint depthBuffer;
    private long bytes;
    private bool isTarget;
    private int mipmapsVersion = -1;
    private (TextureWrap, TextureFilter)? sampling;

    public GlTexture(GlObjects objects, Texture texture)
        : base(objects)
    {
        handle = Gl.GenTexture();
        target = texture is CubeTexture ? TextureTarget.TextureCubeMap : TextureTarget.Texture2D;
        Bind(0);
        switch (texture)
        {
            case ImageTexture image:
                Upload(image);
                break;
            case CubeTexture cube:
                Upload(cube);
                break;
            case RenderTarget renderTarget:
                CreateFramebuffer(renderTarget);
                break;
        }
    }

    public uint Framebuffer { get; private set; }

    /// <summary>Rises whenever the content changes.</summary>
    public int Version { get; set; }

    public void Bind(int unit)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(target, handle);
    }

    /// <summary>Catches up with the texture's pixels and settings, and renews stale mipmaps.</summary>
    public void Synchronize(Texture texture)
    {
        if (texture is ImageTexture image && image.Version != Version)
        {
            Bind(0);
            Upload(image);
        }

        if (texture.HasMipmaps && mipmapsVersion != Version)
        {
            mipmapsVersion = Version;
            Bind(0);
            Gl.GenerateMipmap(target);
        }

        if (sampling != (texture.Wrap, texture.Filter))
        {
            sampling = (texture.Wrap, texture.Filter);
            Bind(0);
            SetSampling(texture);
        }
    }

    public override void Delete()
    {
        Gl.DeleteTexture(handle);
        Gl.DeleteFramebuffer(Framebuffer);
        Gl.DeleteRenderbuffer(depthBuffer);
        SetSize(0);
        Objects.LiveTargets.Remove(this);
    }

    private void SetSampling(Texture texture)
    {
        var wrap = texture.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        var near = texture.Filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear;
        var far = texture.HasMipmaps || texture is CubeTexture ? GLEnum.LinearMipmapLinear : near;
        Gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)wrap);
        Gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)wrap);
        Gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)near);
        Gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)far);
    }

    private void Upload(ImageTexture texture)
    {
        Version = texture.Version;
        fixed (Color32* pixels = texture.Image.Pixels)
        {
            Allocate(texture, pixels);
        }
    }

    /// <summary>
    /// Uploads the room's light as three floats with a shared exponent: close to halves for light, in half the memory, which a
    /// software renderer fetches faster.
    /// </summary>
    private void Upload(CubeTexture cube)
    {
        foreach (var (level, faces) in cube.Levels.Index())
        {
            var size = (uint)(cube.Width >> level);
            for (var face = 0; face < 6; face++)
            {
                fixed (Half* pixels = &faces[face * size * size * 3])
                {
                    Gl.TexImage2D(TextureTarget.TextureCubeMapPositiveX + face, level, InternalFormat.Rgb9E5, size, size, 0,
                        PixelFormat.Rgb, PixelType.HalfFloat, pixels);
                }
            }
        }

        Gl.TexParameter(target, TextureParameterName.TextureMaxLevel, cube.Levels.Count - 1);
        SetSize(cube.Levels.Sum(faces => faces.Length / 3 * 4L));
    }

    private void Allocate(Texture texture, Color32* pixels)
    {
        var (format, bytesPerPixel) = texture.Format switch
        {
            TextureFormat.R8 => (InternalFormat.R8, 1),
            TextureFormat.RgbaHalf => (InternalFormat.Rgba16f, 8),
            TextureFormat.Depth => (InternalFormat.DepthComponent16, 2),
            TextureFormat.Compressed => (InternalFormat.CompressedRgba, 1),
            _ => (InternalFormat.Rgba8, 4),
        };
        var layout = texture.Format == TextureFormat.Depth ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        Gl.TexImage2D(target, 0, format, (uint)texture.Width, (uint)texture.Height, 0, layout, PixelType.UnsignedByte, pixels);
        SetSize((long)texture.Width * texture.Height * bytesPerPixel * (texture.HasMipmaps ? 4 : 3) / 3);
    }

    private void CreateFramebuffer(RenderTarget texture)
    {
        isTarget = true;
        Objects.LiveTargets[this] = new RenderTargetFacts(
            texture.Name, texture.Width, texture.Height, texture.Format, texture.HasDepth ? 24 : 0, texture.HasMipmaps);
        Allocate(texture, null);

        // A target can come into being in the middle of a pass, when it is first sampled.
        var previous = (uint)Gl.GetInteger(GetPName.DrawFramebufferBinding);
        Framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (texture.Format == TextureFormat.Depth)
        {
            Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, target, handle, 0);
            Gl.DrawBuffer(DrawBufferMode.None);
            Gl.ReadBuffer(ReadBufferMode.None);
        }
        else
        {
            Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, target, handle, 0);
            AddDepthBuffer(texture);
        }

        Gl.ClearColor(0, 0, 0, 0);
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, previous);
    }

    private void AddDepthBuffer(RenderTarget texture)
    {
        if (texture.HasDepth)
        {
            const RenderbufferTarget Buffer = RenderbufferTarget.Renderbuffer;
            depthBuffer = Gl.GenRenderbuffer();
            Gl.BindRenderbuffer(Buffer, depthBuffer);
            Gl.RenderbufferStorage(Buffer, InternalFormat.DepthComponent24, (uint)texture.Width, (uint)texture.Height);
            Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Buffer, depthBuffer);
            SetSize(bytes + 4L * texture.Width * texture.Height);
        }
    }

    private void SetSize(long newBytes)
    {
        Objects.TextureBytes += newBytes - bytes;
        if (isTarget)
        {
            Objects.TargetBytes += newBytes - bytes;
        }

        bytes = newBytes;
    }
}
