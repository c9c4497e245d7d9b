namespace Quor.Sdk;

/// <summary>The app's life-cycle notices. On this platform the SDK needs none of them, so each is complete when called.</summary>
public sealed class MosvelBridge_ApplicationLifeCycle
{
    private MosvelBridge_ApplicationLifeCycle() { }

    public static MosvelBridge_ApplicationLifeCycle GetComponent() => new();

    public void NotifyApplicationLaunch(TextMap? options) { }
    public void NotifyApplicationSuspend() { }
    public void NotifyApplicationResume() { }
    public void NotifyApplicationQuit() { }
}
