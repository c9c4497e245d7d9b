using System.Runtime.InteropServices;

namespace Quor.Sdk;

/// <summary>
/// Owns one reference to an SDK object, 0 for none. The release entry runs once, when the handle is disposed or
/// collected and the last call in progress on it has returned.
/// </summary>
public abstract class SdkHandle : SafeHandle
{
    private readonly Action<nint> release;

    private protected SdkHandle(nint reference, Action<nint> release) : base(0, ownsHandle: true)
    {
        this.release = release;
        SetHandle(reference);
    }

    public override bool IsInvalid => handle == 0;

    protected override bool ReleaseHandle()
    {
        try
        {
            release(handle);
            return true;
        }
        catch (NotSupportedException)
        {
            // On the finalizer thread, a module without the release entry would end the process.
            return false;
        }
    }
}
