using System.Collections;

namespace Quor.Presentation;

/// <summary>
/// The frame source of one recording. At the end of each frame it renders its cameras once more into a held target, copies that
/// through the gamma material into a frame of the encoder's size and commits it; the encoder stamps it with the clock.
/// </summary>
public sealed class CustomCameraInput : IDisposable
{
    public const string GammaShader = "Quor/GammaCorrection";

    private readonly Engine engine;
    private readonly Material gammaMaterial = new(GammaShader);
    private readonly RenderTarget framebuffer;
    private readonly VideoFrameInput frameInput;
    private readonly IReadOnlyList<Camera> cameras;
    private readonly CameraInputAttachment frameHelper;

    public CustomCameraInput(IVideoEncoder encoder, RecordingClock clock, IReadOnlyList<Camera> cameras)
    {
        engine = Engine.Current;
        frameInput = new VideoFrameInput(encoder, clock);
        (FrameWidth, FrameHeight) = (encoder.Width, encoder.Height);
        this.cameras = cameras;
        frameHelper = cameras[0].Owner.Add(new CameraInputAttachment());
        frameHelper.StartTask(CommitFrames());
        framebuffer = engine.Rendering.Targets.Rent(FrameWidth, FrameHeight, depth: true);
    }

    /// <summary>A frame is committed when the frame count modulo this plus one is 0.</summary>
    public int frameSkip { get; init; }

    public int FrameWidth { get; }

    public int FrameHeight { get; }

    public bool isDisposed { get; private set; }

    public int frameCount { get; private set; }

    public void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        isDisposed = true;
        frameHelper.Remove();
        frameInput.Dispose();
        if (frameInput.SkippedFrames > 0)
        {
            Log.Info($"The encoder fell behind: {frameInput.SkippedFrames} frames were left out, and the ones before shown longer");
        }

        engine.Rendering.Targets.Return(framebuffer);
    }

    private IEnumerator CommitFrames()
    {
        while (!isDisposed)
        {
            yield return Wait.EndOfFrame;
            var number = frameCount++;
            if (isDisposed || number % (frameSkip + 1) != 0)
            {
                continue;
            }

            var frame = engine.Rendering.Targets.Rent(FrameWidth, FrameHeight);
            foreach (var camera in cameras)
            {
                camera.Render(framebuffer);
            }

            gammaMaterial.SetTexture("_MainTex", framebuffer);
            engine.Graphics.Blit(framebuffer, frame, gammaMaterial);
            frameInput.Commit(frame);
            engine.Rendering.Targets.Return(frame);
        }
    }

    /// <summary>Only hosts the per-frame task on the camera's object.</summary>
    public sealed class CameraInputAttachment : Component;
}
