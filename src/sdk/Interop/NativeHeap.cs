using System.Runtime.InteropServices;

namespace Quor.Sdk;

/// <summary>The C library's heap, which the bridge shares with the SDK: either side frees blocks of the other.</summary>
internal static unsafe class NativeHeap
{
    /// <summary>Lets a leak check follow blocks across the boundary.</summary>
    public static event Action<nint>? Allocated, Freeing;

    /// <summary>A zeroed block.</summary>
    public static nint Allocate(int size)
    {
        var block = (nint)NativeMemory.AllocZeroed((nuint)size);
        Allocated?.Invoke(block);
        return block;
    }

    /// <summary>A copy of the items, followed by as many zeroed ones as there are terminators.</summary>
    public static nint Copy<T>(ReadOnlySpan<T> items, int terminators = 0) where T : unmanaged
    {
        var block = Allocate(checked((items.Length + terminators) * sizeof(T)));
        items.CopyTo(new Span<T>((void*)block, items.Length));
        return block;
    }

    public static T[] Read<T>(nint block, int count) where T : unmanaged => new Span<T>((void*)block, count).ToArray();

    public static void Free(nint block)
    {
        if (block == 0)
        {
            return;
        }

        Freeing?.Invoke(block);
        NativeMemory.Free((void*)block);
    }
}
