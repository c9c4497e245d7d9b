/*
 * Gives a test a running engine with a temporary data folder, a disk that can be made to fail, a
 * recording log and an inbox for messages to the host. A test adds objects under Root, steps
 * frames with RunFrames or RunFor, then reads the log or the inbox.
 */
using Quor.Desktop;

namespace Quor.Tests;

/// <summary>The base of a unit test that needs an engine: stepped clock, a data folder of its own, the real assets, no drawing.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest(Func<PlatformServices, PlatformServices>? adjust = null)
    {
        // Data, Disk and Logged are ready here because property initialisers run before the
        // constructor body.
        var services = new PlatformServices
        {
            Files = new FileStore(Data.Path, Path.Join(Checkout.ContentFolder, "app"), Disk),
            Log = Logged,
            Shaders = new ShaderLibrary(),
            Images = new SkiaImageCodec(),
        };
        Engine = new Engine(adjust?.Invoke(services) ?? services);
        // Subscribed before a test can add objects, so what they send on being added is recorded.
        Engine.Host.SentToHost += Host.Receive;
        Root = Engine.Scene.CreateRoot("Test");
    }

    protected TempFolder Data { get; } = new();

    protected FailingFileSystem Disk { get; } = new();

    protected RecordingLog Logged { get; } = new();

    protected HostInbox Host { get; } = new();

    protected Engine Engine { get; }

    protected SceneObject Root { get; }

    public virtual void Dispose()
    {
        // The engine goes first, because its file store works in the folder deleted next.
        Engine.Dispose();
        Data.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void RunFrames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Engine.RunFrame();
        }
    }

    protected void RunFor(double seconds) => RunFrames((int)Math.Ceiling(seconds * SteppedClock.FramesPerSecond));

    /// <inheritdoc cref="HostInbox.Envelope"/>
    protected void Send(string name, object? data = null) => Engine.Host.SendToView(HostInbox.Envelope(name, data));
}
