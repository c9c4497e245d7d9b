using System.Collections.Concurrent;

namespace Quor.Platform;

/// <summary>One running view: a scene, the services around it, and the frame that moves them on. Main thread only.</summary>
public sealed class Engine : IDisposable
{
    private static readonly AsyncLocal<Engine?> Ambient = new();

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Dictionary<Type, object> shared = [];

    /// <summary>Null on the real clock, where ids come from the system's random source.</summary>
    private readonly Random? ids;

    /// <summary>The new engine becomes <see cref="Current"/>.</summary>
    public Engine(PlatformServices services)
    {
        Services = services;
        Scene = new Scene(this);
        Input = new InputHub(services.Screen);
        Assets = new AppAssets(services.Files, services.Images);
        Rendering = new RenderPipeline(this);
        Random = services.Clock is SteppedClock ? new Random(0) : new Random();
        ids = services.Clock is SteppedClock ? new Random(1) : null;
        MakeCurrent();
    }

    /// <summary>
    /// The engine of the calling code. It follows the flow of control into worker threads, so several engines can live in one
    /// process without sharing any state.
    /// </summary>
    public static Engine Current => Ambient.Value ?? throw new InvalidOperationException("No engine is running");

    public PlatformServices Services { get; }

    public Scene Scene { get; }

    public AppAssets Assets { get; }

    public RenderPipeline Rendering { get; }

    public InputHub Input { get; }

    public AudioMixer Audio { get; } = new();

    public HostChannel Host { get; } = new();

    public BackgroundWork Work { get; } = new();

    /// <summary>Repeats from run to run under the stepped clock. Not for secrets.</summary>
    public Random Random { get; }

    public const int DefaultFrameRate = 60;

    /// <summary>0 or less asks for the platform's default.</summary>
    public int TargetFrameRate { get; set; } = DefaultFrameRate;

    public Clock Time => Services.Clock;

    public FileStore Files => Services.Files;

    public Screen Screen => Services.Screen;

    public IGraphics Graphics => Services.Graphics;

    public IImageCodec Images => Services.Images;

    public static Engine? CurrentOrNone => Ambient.Value;

    internal FrameTaskScheduler Tasks { get; } = new();

    public void MakeCurrent() => Ambient.Value = this;

    /// <summary>This engine's one instance of a type, made at first use: what would otherwise be static state.</summary>
    public T Shared<T>()
        where T : class, new() => Shared(static _ => new T());

    /// <inheritdoc cref="Shared{T}()"/>
    public T Shared<T>(Func<Engine, T> create)
        where T : class
    {
        if (!shared.TryGetValue(typeof(T), out var instance))
        {
            shared[typeof(T)] = instance = create(this);
        }

        return (T)instance;
    }

    /// <summary>A new random id. On the stepped clock ids, and the texts that carry them, repeat from run to run.</summary>
    public Guid NewGuid()
    {
        if (ids == null)
        {
            return Guid.NewGuid();
        }

        Span<byte> bytes = stackalloc byte[16];
        ids.NextBytes(bytes);

        // Marked as a random id of version 4, as the system's are: the version is the high half of byte 7 in this layout.
        bytes[7] = (byte)((bytes[7] & 0x0F) | 0x40);
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
        return new Guid(bytes);
    }

    /// <summary>Has the action run on the main thread at the start of the next frame. Callable from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <param name="draw">Draws the view, when somebody is looking.</param>
    public void RunFrame(Action? draw = null)
    {
        Time.BeginFrame(Work);
        Scene.LoadPending();
        Scene.StartComponents();
        RunPosted();
        Host.DeliverQueued();
        Input.Dispatch(Time.Delta);
        Scene.StartComponents();
        Scene.Broadcast(static component => component.OnUpdate());
        Tasks.Update();
        Scene.StartComponents();
        Scene.Broadcast(static component => component.OnLateUpdate());
        draw?.Invoke();
        Tasks.EndFrame();
        Scene.EndFrame();
        Rendering.EndFrame();
    }

    /// <summary>The system is short of memory. Raised on the main thread.</summary>
    public event Action? LowMemory;

    public void NotifyLowMemory() => LowMemory?.Invoke();

    public void NotifyFocus(bool hasFocus) => Scene.Broadcast(component => component.OnFocusChanged(hasFocus));

    public void NotifyPause(bool isPaused) => Scene.Broadcast(component => component.OnPauseChanged(isPaused));

    /// <summary>Quits: tells the components, lets writes under way finish, and destroys the scene.</summary>
    public void Dispose()
    {
        MakeCurrent();
        Scene.Broadcast(static component => component.OnQuit());
        Work.Settle();
        Scene.DestroyAll();
        foreach (var instance in shared.Values.OfType<IDisposable>().ToList())
        {
            instance.Dispose();
        }

        shared.Clear();
    }

    private void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
        {
            try
            {
                action();
            }
            catch (Exception failure)
            {
                Log.Error("A posted call failed", failure);
            }
        }
    }
}
