/*
 * Describes how triangles are culled, depth-tested and blended, as one small value. A ShaderSource
 * starts from Solid and replaces single parts of it as it reads directives; Apply then turns the
 * three choices into GL calls. Apply sets this state in full, so none of it carries over from the
 * draw before.
 */
using Silk.NET.OpenGL;
using static Silk.NET.OpenGL.BlendingFactor;

namespace Quor.Desktop;

internal enum CullMode
{
    Back,
    Front,
    Off,
}

internal enum DepthMode
{
    ReadWrite,
    Read,
    Off,
}

internal enum BlendMode
{
    Off,

    /// <summary>Straight colour over the target; the result is premultiplied.</summary>
    Alpha,

    /// <summary>Premultiplied colour over the target.</summary>
    Premultiplied,

    /// <summary>Premultiplied colour over a picture, whose alpha marks what glows and is kept.</summary>
    Glass,
    Add,
    Multiply,
}

/// <summary>The fixed-function state that a shader draws with.</summary>
internal readonly record struct DrawState(CullMode Cull, DepthMode Depth, BlendMode Blend)
{
    public static readonly DrawState Solid = new(CullMode.Back, DepthMode.ReadWrite, BlendMode.Off);

    public void Apply(GL gl)
    {
        Switch(gl, EnableCap.CullFace, Cull != CullMode.Off);
        gl.CullFace(Cull == CullMode.Front ? TriangleFace.Front : TriangleFace.Back);
        Switch(gl, EnableCap.DepthTest, Depth != DepthMode.Off);
        // Read tests against the depth buffer without writing to it. The mask also governs
        // clearing, so a depth clear after such a draw needs it on again.
        gl.DepthMask(Depth == DepthMode.ReadWrite);
        Switch(gl, EnableCap.Blend, Blend != BlendMode.Off);
        // Factors for the new colour, the target's colour, the new alpha and the target's alpha.
        // With Alpha, 0.8 at alpha 0.5 over 0.2 gives 0.8 * 0.5 + 0.2 * 0.5 = 0.5.
        var (color, under, alpha, alphaUnder) = Blend switch
        {
            BlendMode.Alpha => (SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha),
            BlendMode.Premultiplied => (One, OneMinusSrcAlpha, One, OneMinusSrcAlpha),
            BlendMode.Glass => (One, OneMinusSrcAlpha, Zero, One),
            BlendMode.Add => (One, One, One, One),
            BlendMode.Multiply => (DstColor, Zero, Zero, One),
            _ => (One, Zero, One, Zero),
        };
        gl.BlendFuncSeparate(color, under, alpha, alphaUnder);
    }

    private static void Switch(GL gl, EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
