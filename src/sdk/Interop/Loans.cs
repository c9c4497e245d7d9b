namespace Quor.Sdk;

/// <summary>What the bridge lends to the SDK for one call and takes back when the entry has returned.</summary>
internal sealed class Loans : IDisposable
{
    private readonly List<nint> blocks = [];
    private readonly List<SdkHandle> handles = [];

    public nint Text(string? text) => text is null ? 0 : Keep(MarshalUtility.StringToCoTaskMemUtf8(text));

    /// <summary>Zeroed room for any out-parameter.</summary>
    public nint Slot() => Keep(NativeHeap.Allocate(sizeof(long)));

    /// <summary>The handle's reference, which cannot be released until the call is over.</summary>
    public nint Reference(SdkHandle? handle, string? parameterName)
    {
        ArgumentNullException.ThrowIfNull(handle, parameterName);
        var held = false;
        handle.DangerousAddRef(ref held);
        handles.Add(handle);
        return handle.DangerousGetHandle();
    }

    public void Dispose()
    {
        blocks.ForEach(NativeHeap.Free);
        handles.ForEach(handle => handle.DangerousRelease());
    }

    private nint Keep(nint block)
    {
        blocks.Add(block);
        return block;
    }
}
