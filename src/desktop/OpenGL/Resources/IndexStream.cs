using Silk.NET.OpenGL;

namespace Quor.Desktop;

/// <summary>
/// Indices that change from one draw to the next: written on the processor, then copied into one buffer on the device, which
/// grows only when a draw needs more room. A draw has read its indices by the time it returns, so the next may overwrite them.
/// </summary>
internal sealed unsafe class IndexStream(GL gl)
{
    private readonly uint buffer = gl.GenBuffer();
    private int[] written = [];
    private int capacity;

    /// <summary>Room for at least <paramref name="count"/> indices; what was written before is lost.</summary>
    public Span<int> Space(int count)
    {
        if (written.Length < count)
        {
            written = new int[Math.Max(count, written.Length * 2)];
        }

        return written;
    }

    /// <summary>Binds the buffer to the bound vertex array, with the first <paramref name="count"/> indices of the space in it.</summary>
    public void Upload(int count)
    {
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffer);
        if (capacity < written.Length)
        {
            capacity = written.Length;
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(capacity * sizeof(int)), null, BufferUsageARB.StreamDraw);
        }

        fixed (int* first = written)
        {
            gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, (nuint)(count * sizeof(int)), first);
        }
    }
}
