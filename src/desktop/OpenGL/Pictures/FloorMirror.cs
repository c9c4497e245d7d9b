namespace Quor.Desktop;

/// <summary>
/// The image of the scene in a polished floor. Triangles are what a software renderer pays for, and drawing them all again would
/// nearly double a frame; since the image is small and blurred, coarse meshes lit at their vertices do. Seen from below the floor,
/// about half of their triangles face away, and those are left out before the device sees them (<see cref="FacingTriangles"/>).
/// </summary>
internal sealed class FloorMirror(GlGraphics graphics)
{
    /// <summary>In metres.</summary>
    public const float SmallestDetail = 0.08f;

    private const string FloorType = "Floor";
    private const string MirroredKeyword = "QUOR_MIRRORED";
    private const string Texture = "_FloorMirror";
    private const int Height = 180;

    /// <summary>Shadows lie on the floor, from this queue up to the transparent ones.</summary>
    private const int ShadowQueue = 2400;

    private readonly Blur blur = new(graphics);
    private RenderTarget? image;

    /// <summary>Draws the image for the floors of a pass, if it has any, before they are drawn into the picture.</summary>
    public void Draw(CameraPass pass, RenderTarget picture)
    {
        if (!ShowsFloor(pass) || pass.Camera.Owner.Scene.Lighting.PostProcessing == null)
        {
            return;
        }

        var (globals, eye) = (pass.Pipeline.Globals, pass.Camera.Transform.Position.AsVector4());
        image = pass.Pipeline.Targets.Rent(Math.Max(Height * picture.Width / picture.Height, 1), Height, depth: true);
        graphics.Clear(image, pass.Camera.Background);
        globals.SetVector("CameraPosition", eye with { Y = -eye.Y });

        // A shader that knows the keyword lights what it draws here at the vertices.
        pass.Pipeline.GlobalKeywords.Add(MirroredKeyword);
        try
        {
            foreach (var item in graphics.Mirror == MirrorContent.Nothing ? [] : pass.Items)
            {
                if (ComesBeforeImage(item) || item.Material.RenderQueue is >= RenderQueues.Glass and < RenderQueues.Overlay)
                {
                    graphics.DrawItem(item, pass, mirrored: true);
                }
            }
        }
        finally
        {
            pass.Pipeline.GlobalKeywords.Remove(MirroredKeyword);
            globals.SetVector("CameraPosition", eye);
        }

        blur.Apply(image, pass.Pipeline.Targets, new Vector2(0.6f, 1.1f));
        globals.SetTexture(Texture, image);
        globals.SetVector("PixelSize", new Vector4(1f / picture.Width, 1f / picture.Height, 0, 0));
    }

    public void Release(CameraPass pass)
    {
        if (image != null)
        {
            pass.Pipeline.Globals.SetTexture(Texture, null);
            pass.Pipeline.Targets.Return(image);
            image = null;
        }
    }

    /// <summary>
    /// Solid things other than floors, which can be drawn before the image. Only a floor reads the image, and shadows lie on it;
    /// a floor drawn after what stands on it also shades fewer hidden pixels.
    /// </summary>
    public static bool ComesBeforeImage(DrawItem item) => item.Material.RenderQueue < ShadowQueue && !IsFloor(item);

    public static bool ComesAfterImage(DrawItem item) => !ComesBeforeImage(item);

    private static bool IsFloor(DrawItem item) => item.Material.ShaderInfo.RenderType == FloorType;

    private static bool ShowsFloor(CameraPass pass)
    {
        foreach (var item in pass.Items)
        {
            if (IsFloor(item))
            {
                return true;
            }
        }

        return false;
    }
}

/// <summary>What the floor's mirror image holds.</summary>
internal enum MirrorContent
{
    /// <summary>The coarse triangles that face the eye below the floor: all that the image can show.</summary>
    FacingTriangles,

    /// <summary>Every coarse triangle, as the device would be handed them without the processor's choice.</summary>
    AllTriangles,

    /// <summary>Nothing but the room's background.</summary>
    Nothing,
}
