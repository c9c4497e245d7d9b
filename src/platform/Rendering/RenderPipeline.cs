namespace Quor.Platform;

/// <summary>Decides what is drawn and in which order, and holds what all shaders share. The device does the drawing.</summary>
public sealed class RenderPipeline
{
    private readonly Engine engine;

    /// <summary>Reused from frame to frame; more than one, since a camera's callback may render another camera.</summary>
    private readonly Stack<CameraPass> idlePasses = new();

    internal RenderPipeline(Engine engine) => this.engine = engine;

    /// <summary>Draws the interface over the finished view, into the target (null: the window).</summary>
    public event Action<RenderTarget?>? DrawingOverlay;

    /// <summary>Values for every shader that has no property of that name.</summary>
    public ShaderValues Globals { get; } = new();

    /// <summary>Keywords that are on for every material.</summary>
    public HashSet<string> GlobalKeywords { get; } = [];

    public RenderTargetPool Targets { get; } = new();

    /// <summary>Draws what the user sees: the running cameras, then the interface.</summary>
    public void DrawView(RenderTarget? into = null, bool bestQuality = false)
    {
        var cameras = engine.Scene.Cameras;
        if (!cameras.Exists(static camera => camera.Target == null))
        {
            engine.Graphics.Clear(into, Color.Black);
        }

        for (var i = 0; i < cameras.Count; i++)
        {
            Render(cameras[i], cameras[i].Target == null ? into : null, isView: cameras[i].Target == null, bestQuality);
        }

        DrawingOverlay?.Invoke(into);
    }

    /// <summary>What the window shows once the view stands still, whether or not there is one.</summary>
    public Bitmap CaptureView()
    {
        var target = Targets.Rent(engine.Screen.Width, engine.Screen.Height, depth: true);
        try
        {
            DrawView(target, bestQuality: true);
            return engine.Graphics.Read(target).MakeOpaque();
        }
        finally
        {
            Targets.Return(target);
        }
    }

    internal void Render(Camera camera, RenderTarget? target, bool isView, bool bestQuality)
    {
        var pass = idlePasses.TryPop(out var idle) ? idle : new CameraPass(this);
        camera.RaiseBeforeRender();
        pass.Prepare(camera, target ?? camera.Target, isView, bestQuality);
        engine.Graphics.Draw(pass);
        pass.Release();
        idlePasses.Push(pass);
        camera.RaiseAfterRender();
    }

    internal void EndFrame()
    {
        Targets.EndFrame();
        engine.Graphics.EndFrame();
    }
}
