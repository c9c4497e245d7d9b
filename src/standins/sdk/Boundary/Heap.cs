using System.Runtime.InteropServices;
using System.Text;

namespace Quor.StandIns.Sdk;

/// <summary>malloc and free.</summary>
internal static unsafe class Heap
{
    /// <summary>Lets a leak check follow blocks across the boundary.</summary>
    public static event Action<nint>? Allocated, Freeing;

    public static nint Text(string? text) => text is null ? 0 : Block<byte>(Encoding.UTF8.GetBytes(text + '\0'));

    public static nint Block<T>(ReadOnlySpan<T> items) where T : unmanaged
    {
        var block = NativeMemory.Alloc((nuint)items.Length, (nuint)sizeof(T));
        items.CopyTo(new Span<T>(block, items.Length));
        Allocated?.Invoke((nint)block);
        return (nint)block;
    }

    public static void Free(nint block)
    {
        if (block != 0)
        {
            Freeing?.Invoke(block);
            NativeMemory.Free((void*)block);
        }
    }
}
