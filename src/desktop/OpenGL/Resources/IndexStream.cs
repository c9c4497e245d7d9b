using Silk.NET.OpenGL;

namespace Quor.Desktop;

/// <summary>Indices that change from one draw to the next: written on the processor, then handed to the device whole.</summary>
internal sealed unsafe class IndexStream(GL gl)
{
    private readonly uint buffer = gl.GenBuffer();
    private int[] written = [];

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
        fixed (int* first = written)
        {
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(count * sizeof(int)), first, BufferUsageARB.StreamDraw);
        }
    }
}
