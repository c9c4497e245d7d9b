using Silk.NET.OpenGL;

namespace Quor.Desktop;

/// <summary>
/// A software renderer sets up every triangle on the thread that draws, and shades none of them until the pass is handed over,
/// so without help its other threads wait for the whole set-up and the drawing thread for all their shading. Handing over
/// every few thousand triangles lets the two overlap. A graphics card schedules its own work, so there it does nothing.
/// </summary>
internal sealed class RasterizerHandover(GL gl, bool isSoftware)
{
    /// <summary>Fewer would cost more in hand-overs than the overlap wins; found by measuring the workshop.</summary>
    private const int TrianglesPerHandover = 15_000;

    private int sinceLast;

    public void Drew(int triangles)
    {
        if (!isSoftware)
        {
            return;
        }

        sinceLast += triangles;
        if (sinceLast >= TrianglesPerHandover)
        {
            gl.Flush();
            sinceLast = 0;
        }
    }
}
