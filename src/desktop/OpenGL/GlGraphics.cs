using Silk.NET.OpenGL;

namespace Quor.Desktop;

/// <summary>The graphics device on OpenGL 3.3. It draws the same in a window and headless.</summary>
public sealed class GlGraphics : IGraphics, IGraphicsFacts
{
    /// <summary>The one common way for a driver to tell its memory, in kilobytes; others say nothing.</summary>
    private const GLEnum TotalMemoryKilobytes = (GLEnum)0x9048;

    private readonly GL gl;
    private readonly Screen screen;
    private readonly GlObjects objects;
    private readonly GlTextures textures;
    private readonly ShaderVariants variants;
    private readonly PictureFinisher finisher;
    private readonly Material plainCopy = new("Quor/Copy");
    private readonly ShaderValues blitSource = new();
    private readonly RasterizerHandover handover;
    private readonly IndexStream mirroredIndices;
    private readonly uint emptyVertexArray;
    private (int Draws, int Triangles) thisFrame;
    private (int Draws, int Triangles) lastFrame;

    public GlGraphics(DesktopWindow window)
    {
        (gl, screen) = (window.Gl, window.Screen);
        objects = new GlObjects(gl);
        textures = new GlTextures(objects);
        variants = new ShaderVariants(gl);
        finisher = new PictureFinisher(this);
        emptyVertexArray = gl.GenVertexArray();
        Name = gl.GetStringS(StringName.Renderer);
        handover = new RasterizerHandover(gl, IsSoftware);
        mirroredIndices = new IndexStream(gl);
        MemoryMegabytes = ReadMemoryMegabytes();
        VerticalSyncCount = window.VerticalSyncCount;
        gl.Enable(EnableCap.TextureCubeMapSeamless);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        GlMesh.SetMissingAttributes(gl);
    }

    /// <summary>What the floor's mirror image holds. Only a comparison of pictures wants another than the default.</summary>
    internal MirrorContent Mirror { get; set; }

    /// <summary>What the driver calls itself.</summary>
    public string Name { get; }

    public int MemoryMegabytes { get; }

    public int VerticalSyncCount { get; }

    public long ImageTextureBytes => objects.TextureBytes - objects.TargetBytes;

    public IReadOnlyList<RenderTargetFacts> LiveRenderTargets() => [.. objects.LiveTargets.Values];

    public GraphicsStatistics Statistics => new(lastFrame.Draws, lastFrame.Triangles, objects.Count, objects.TextureBytes, objects.MeshBytes);

    /// <summary>While set, every step is timed on its own; see <see cref="DrawingProfile"/>.</summary>
    public DrawingProfile? Profile { get; set; }

    /// <summary>True when the processor does the drawing, so that every pixel and triangle counts.</summary>
    internal bool IsSoftware => Name.Contains("llvmpipe") || Name.Contains("softpipe");

    public void Draw(CameraPass pass)
    {
        if (pass.Camera.MakesPictures)
        {
            finisher.Draw(pass);
        }
        else
        {
            DrawItems(pass, pass.Target);
        }
    }

    public void Clear(RenderTarget? target, Color color, ClearMode mode = ClearMode.ColorAndDepth) => Clear(target, color, mode, null);

    public void Blit(Texture? source, RenderTarget? destination, Material? material = null, int pass = 0)
    {
        material ??= plainCopy;
        var pipeline = Engine.Current.Rendering;
        if (variants.Find(material.Shader, material, pipeline, pass) is not { } program)
        {
            return;
        }

        // First, since a new destination disturbs the bound textures as it comes into being.
        DrawInto(destination);
        Profile?.Start(gl);
        blitSource.SetTexture("_MainTex", source);
        program.Use(new ValueSources(source == null ? null : blitSource, material, pipeline.Globals), textures);
        blitSource.SetTexture("_MainTex", null);
        (program.Source.State with { Cull = CullMode.Off, Depth = DepthMode.Off }).Apply(gl);
        gl.BindVertexArray(emptyVertexArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        thisFrame.Draws++;
        Profile?.Stop(gl, ShortName(material.Shader), 1);
    }

    public Bitmap Read(RenderTarget source, Bitmap? reuse = null)
    {
        var image = reuse?.Width == source.Width && reuse.Height == source.Height ? reuse : new Bitmap(source.Width, source.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, textures.CopyOf(source).Framebuffer);
        gl.ReadPixels(0, 0, (uint)source.Width, (uint)source.Height, PixelFormat.Rgba, PixelType.UnsignedByte, image.Bytes);
        return image;
    }

    public void Finish() => gl.Finish();

    public void EndFrame()
    {
        Profile?.EndFrame();
        objects.DeleteReleased();
        if (thisFrame.Triangles > 0)
        {
            lastFrame = thisFrame;
        }

        thisFrame = default;
    }

    /// <summary>Clears as the camera says and draws what it sees, with nothing after.</summary>
    internal void DrawItems(CameraPass pass, RenderTarget? target) => DrawItems(pass, target, static _ => true, clears: true);

    /// <summary>Draws the share of what the camera sees that <paramref name="isInShare"/> picks; the first share clears.</summary>
    internal void DrawItems(CameraPass pass, RenderTarget? target, Func<DrawItem, bool> isInShare, bool clears)
    {
        if (clears)
        {
            Clear(target, pass.Camera.Background, pass.Camera.Clear, pass.Camera.Scissor);
        }
        else
        {
            DrawInto(target);
        }

        foreach (var item in pass.Items)
        {
            if (isInShare(item))
            {
                DrawItem(item, pass, mirrored: false);
            }
        }
    }

    /// <summary>Draws one item; if mirrored, then upside down below the floor, with little detail and only what faces the eye.</summary>
    internal void DrawItem(DrawItem item, CameraPass pass, bool mirrored)
    {
        if (ProgramFor(item, pass) is not { } program)
        {
            return;
        }

        var (mesh, transform) = (item.Renderer.Mesh!, item.Renderer.Transform);
        var copy = (GlMesh)(mesh.DeviceCopy ??= new GlMesh(objects, mesh));
        Profile?.Start(gl);
        var facing = mirrored ? FacingMirroredEye(copy, item, pass, program.Source.State.Cull) : 0;
        if (mirrored && facing == 0)
        {
            Profile?.Stop(gl, StepOf(item, mirrored), 0);
            return;
        }

        program.Use(SourcesOf(item, pass), textures);
        program.SetMatrices(transform.LocalToWorld, mirrored ? Matrix4x4.CreateScale(1, -1, 1) * pass.ViewProjection : pass.ViewProjection);
        program.Source.State.Apply(gl);

        // Each mirroring shows the triangles the other way round.
        gl.FrontFace(transform.LocalToWorld.GetDeterminant() < 0 != mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        CutTo(pass.Camera.Scissor);
        var triangles = mirrored ? copy.Draw(mirroredIndices, facing) : copy.Draw(mesh, item.SubMesh);
        CutTo(null);
        thisFrame = (thisFrame.Draws + 1, thisFrame.Triangles + triangles);
        handover.Drew(triangles);
        Profile?.Stop(gl, StepOf(item, mirrored), triangles);
    }

    /// <summary>Adds everything that decides what <see cref="DrawItems"/> would draw.</summary>
    internal void AddItemsTo(ref HashCode signature, CameraPass pass)
    {
        signature.Add(pass.ViewProjection);
        signature.Add(pass.Camera.Background);
        foreach (var item in pass.Items)
        {
            signature.Add((item.Renderer.Mesh, item.SubMesh, item.Renderer.Transform.LocalToWorld));
            ProgramFor(item, pass)?.AddValuesTo(ref signature, SourcesOf(item, pass));
        }
    }

    private int ReadMemoryMegabytes()
    {
        var extensions = Enumerable.Range(0, gl.GetInteger(GetPName.NumExtensions)).Select(i => gl.GetStringS(StringName.Extensions, (uint)i));
        if (!extensions.Contains("GL_NVX_gpu_memory_info"))
        {
            return 0;
        }

        gl.GetInteger(TotalMemoryKilobytes, out int kilobytes);
        return kilobytes / 1024;
    }

    private static string ShortName(string shader) => shader[(shader.LastIndexOf('/') + 1)..];

    private static string StepOf(DrawItem item, bool mirrored) => (mirrored ? "mirror " : "") + ShortName(item.Material.Shader);

    private static ValueSources SourcesOf(DrawItem item, CameraPass pass) => new(item.Renderer.Overrides, item.Material, pass.Pipeline.Globals);

    /// <summary>
    /// Puts the indices of the item's coarse triangles that the eye below the floor sees into the mirror's stream, and returns
    /// their count. The floor shows the scene from there, so it never shows what faces up and away.
    /// </summary>
    private int FacingMirroredEye(GlMesh copy, DrawItem item, CameraPass pass, CullMode cull)
    {
        var transform = item.Renderer.Transform;
        var triangles = copy.Coarse(item.Renderer.Mesh!, FloorMirror.SmallestDetail / MathF.Abs(transform.WorldScale.Y));
        var eye = pass.Camera.Transform.Position;
        Matrix4x4.Invert(transform.LocalToWorld, out var toMesh);
        var seenFrom = Vector3.Transform(eye with { Y = -eye.Y }, toMesh);
        return triangles.Select(item.SubMesh, seenFrom, Mirror == MirrorContent.AllTriangles ? CullMode.Off : cull, mirroredIndices.Space(triangles.LongestRun));
    }

    private ShaderProgram? ProgramFor(DrawItem item, CameraPass pass) =>
        variants.Find(pass.Camera.ReplacementShader ?? item.Material.Shader, item.Material, pass.Pipeline);

    private void Clear(RenderTarget? target, Color color, ClearMode mode, Rect? scissor)
    {
        DrawInto(target);
        Profile?.Start(gl);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.DepthMask(true);
        CutTo(scissor);
        gl.Clear((mode is ClearMode.ColorAndDepth or ClearMode.Color ? ClearBufferMask.ColorBufferBit : 0)
            | (mode is ClearMode.ColorAndDepth or ClearMode.Depth ? ClearBufferMask.DepthBufferBit : 0));
        CutTo(null);
        Profile?.Stop(gl, "clear", 0);
    }

    /// <summary>On only around the one call that it is meant for, since getting a texture ready may clear or copy another.</summary>
    private void CutTo(Rect? scissor)
    {
        if (scissor is { } area)
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        }
        else
        {
            gl.Disable(EnableCap.ScissorTest);
        }
    }

    private void DrawInto(RenderTarget? target)
    {
        var copy = target == null ? null : textures.CopyOf(target);
        copy?.Version += 1;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, copy?.Framebuffer ?? 0);
        gl.Viewport(0, 0, (uint)(target?.Width ?? screen.Width), (uint)(target?.Height ?? screen.Height));
    }
}
