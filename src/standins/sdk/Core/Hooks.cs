namespace Quor.StandIns.Sdk;

/// <summary>The two functions through which the SDK ends a caller's registrations.</summary>
[Exports("")]
internal sealed class Hooks(SdkStandIn sdk)
{
    private nint invalidate;
    private nint dispose;

    public void setInvalidateCallback(nint hook) => invalidate = hook;
    public void setDisposeCallbackOnMainThread(nint hook) => dispose = hook;
    public void notifyApplicationQuit() => sdk.Get<SdkLog>().writeWithTitle(SdkLog.Info, "Mosvel", "The application quits");

    internal void Invalidate(nint id) => Call(invalidate, id);
    internal void Dispose(nint id) => Call(dispose, id);

    private void Call(nint hook, nint id)
    {
        if (hook != 0 && !sdk.Stopping.IsCancellationRequested)
        {
            new Callback(sdk, hook, id).Call();
        }
    }
}
