/*
 * Draws one quad through a camera into render targets and compares single pixels in the middle and
 * at the corners. The constructor opens a headless window, builds the engine on it and places a
 * camera and a quad without a material. Each test then sets material, layer, culling or clearing
 * and renders by an explicit call, since the camera component is disabled. Render does the usual
 * round: rent a target with depth, draw, read back.
 */
using Quor.Desktop;

namespace Quor.Tests.Desktop;

/// <summary>The real renderer, headless: what the wrap, the studio and the effects draw with, read back pixel by pixel.</summary>
[Collection(GraphicsCollection.Name)]
public sealed class RendererTests : EngineTest
{
    private const int Side = 64;
    /// <summary>
    /// The camera's background as bytes: blue 1 becomes 255. The two must change together, or the
    /// corner checks fail.
    /// </summary>
    private static readonly Color32 Backdrop = new(0, 0, 255);

    /// <summary>
    /// Carries the window out of the lambda given to the base constructor, where instance fields
    /// cannot be reached yet. It is kept per thread so that two instances built at the same time on
    /// different threads do not take each other's window.
    /// </summary>
    [ThreadStatic]
    private static DesktopWindow? opening;

    private readonly DesktopWindow window;
    private readonly Camera camera;
    private readonly MeshRenderer quad;

    public RendererTests()
        : base(services => services with { Graphics = new GlGraphics(opening = new DesktopWindow("Test", Side, Side, headless: true)) })
    {
        // The base constructor has run the lambda by now, on this same thread, so the static field
        // holds this instance's window.
        window = opening!;
        camera = Root.CreateChild("Camera").Add(new Camera { Background = new Color(0, 0, 1), VisibleLayers = Layer.Default });
        camera.Enabled = false;

        // Three metres ahead, the quad fills the middle of the view and leaves its corners to the background.
        var square = Root.CreateChild("Quad");
        square.Transform.Position = new Vector3(0, 0, 3);
        quad = square.Add(new MeshRenderer { Mesh = WrapCell() });
        RunFrames();
    }

    /// <summary>
    /// Without a replacement the quad shows red, unless its layer is not among the camera's visible
    /// ones. With a replacement, the surface shader's quad is drawn red through it, while the
    /// marker's quad is left out and the blue background shows.
    /// </summary>
    [Theory]
    [InlineData("Quor/Unlit", null, false, "ff0000")]
    [InlineData("Quor/Unlit", null, true, "0000ff")]
    [InlineData("Quor/Production/Surface", "Quor/Unlit", false, "ff0000")]
    [InlineData("Quor/Marker", "Quor/Unlit", false, "0000ff")]
    public void A_camera_draws_what_its_layers_and_its_replacement_shader_let_through(
        string shader, string? replacement, bool isOnHiddenLayer, string middle)
    {
        quad.Material = RedMaterial(shader);
        quad.Owner.Layer = isOnHiddenLayer ? Layer.Room : Layer.Default;
        camera.ReplacementShader = replacement;

        var picture = Render();

        // The corner must be background in each case, which proves that the quad itself, not a
        // clear, coloured the middle.
        Assert.Equal((middle, Backdrop), (Hex(picture[Side / 2, Side / 2]), picture[0, 0]));
    }

    /// <summary>What the developers' memory overlay reads: each target on the device with its size and format, until destroyed.</summary>
    [Fact]
    public void The_device_tells_which_render_targets_it_holds_and_what_images_take_apart_from_them()
    {
        var facts = (IGraphicsFacts)Engine.Graphics;
        var target = new RenderTarget(96, 48) { Name = "Probe", HasDepth = true, Format = TextureFormat.RgbaHalf };
        // Taken before the new target is drawn to, so the equal figure afterwards shows that a
        // render target is not counted among the images.
        var images = facts.ImageTextureBytes;
        camera.Render(target);
        Engine.Graphics.Finish();

        Assert.Contains(new RenderTargetFacts("Probe", 96, 48, TextureFormat.RgbaHalf, 24, HasMipmaps: false), facts.LiveRenderTargets());
        Assert.Equal(images, facts.ImageTextureBytes);
        Assert.Equal(0, facts.VerticalSyncCount);

        target.Destroy();
        // The device's list is looked at after a frame has run, not straight after Destroy.
        RunFrames();
        Assert.DoesNotContain(facts.LiveRenderTargets(), held => held.Name == "Probe");
    }

    [Fact]
    public void A_target_that_is_not_cleared_keeps_what_it_held_and_a_blit_copies_it_whole()
    {
        var (first, copy) = (Engine.Rendering.Targets.Rent(Side, Side, depth: true), Engine.Rendering.Targets.Rent(Side, Side));
        quad.Material = RedMaterial("Quor/Unlit");
        camera.Render(first);

        // The quad is now on a layer that the camera does not see and the camera clears nothing,
        // so the second render adds nothing. Red in the middle can then only be left over from the
        // first; a clear would have turned it blue.
        quad.Owner.Layer = Layer.Room;
        camera.Clear = ClearMode.Nothing;
        camera.Render(first);
        Engine.Graphics.Blit(first, copy);

        var (kept, copied) = (Engine.Graphics.Read(first), Engine.Graphics.Read(copy));
        Assert.Equal(("ff0000", Backdrop), (Hex(kept[Side / 2, Side / 2]), kept[0, 0]));
        Assert.Equal(kept.Pixels, copied.Pixels);
    }

    /// <summary>
    /// The picture's green appears only when both hold: the global colour names this quad's region
    /// and the culling matrix keeps the quad. If either fails, the whole view stays background
    /// blue.
    /// </summary>
    [Theory]
    [InlineData(true, true, "00ff00")]
    [InlineData(false, true, "0000ff")]
    [InlineData(true, false, "0000ff")]
    public void Global_values_choose_what_an_unwrap_lays_out_past_the_cameras_culling(
        bool isTheActiveRegion, bool cullsWithEverything, string everywhere)
    {
        // Behind the camera: only a culling matrix that takes in the whole world keeps it, wherever its shader puts it.
        quad.Owner.Transform.Position = new Vector3(0, 0, -3);
        quad.Material = new Material("Quor/Wrap/Unwrap");
        // The box reaches 100,000 to each side and as far in depth, so a quad three metres behind
        // the camera lies inside. Null leaves the camera's own culling, which drops it.
        camera.CullingMatrix = cullsWithEverything ? Matrix4x4.CreateOrthographic(2e5f, 2e5f, -1e5f, 1e5f) : null;
        var picture = Engine.Rendering.Targets.Rent(Side, Side);
        Engine.Graphics.Clear(picture, new Color(0, 1, 0));
        Engine.Rendering.Globals.SetTexture("_TempGroupTex", picture);
        // Red alone matches the region in which the mesh's fourth texture coordinates lie; red
        // with green names another one.
        Engine.Rendering.Globals.SetColor("GroupMaskColor", isTheActiveRegion ? new Color(1, 0, 0) : new Color(1, 1, 0));

        var unwrapped = Render();

        // Opposite corners and the middle must agree, because the unwrapped quad has to fill the
        // target and not just its centre.
        Assert.All(new[] { unwrapped[0, 0], unwrapped[Side / 2, Side / 2], unwrapped[Side - 1, Side - 1] }, pixel =>
            Assert.Equal(everywhere, Hex(pixel)));
    }

    public override void Dispose()
    {
        // The engine goes first, as its graphics were built on the window and may still need it
        // while shutting down.
        base.Dispose();
        window.Dispose();
    }

    /// <summary>
    /// Alpha is left out, so a comparison of these strings says nothing about it.
    /// </summary>
    private static string Hex(Color32 pixel) => $"{pixel.R:x2}{pixel.G:x2}{pixel.B:x2}";

    /// <summary>A unit quad that also covers the whole of a wrap texture, in the first region.</summary>
    private static Mesh WrapCell()
    {
        // The first two coordinate sets both use the quad's own, so the unwrap can spread it over
        // the full texture. The third is absent, and the fourth gives each vertex zero, which is
        // what places them in the first region.
        var square = Mesh.CreateQuad();
        return new Mesh
        {
            Positions = square.Positions,
            Indices = square.Indices,
            Normals = square.Normals,
            Uvs = [square.Uvs[0], square.Uvs[0], null, [.. square.Positions.Select(_ => Vector2.Zero)]],
        };
    }

    private static Material RedMaterial(string shader)
    {
        var material = new Material(shader);
        material.SetColor("_Color", new Color(1, 0, 0));
        return material;
    }

    /// <summary>
    /// The pixels are read straight after the draw, and each call rents its own target with depth.
    /// </summary>
    private Bitmap Render()
    {
        var target = Engine.Rendering.Targets.Rent(Side, Side, depth: true);
        camera.Render(target);
        return Engine.Graphics.Read(target);
    }
}
