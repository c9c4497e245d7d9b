namespace Quor.Journeys;

public sealed class OverlayJourneys : IDisposable
{
    private readonly Journey app = Journey.WithPanels();

    public void Dispose() => app.Dispose();

    /// <summary>The developer messages switch the frame-rate overlay of the app, which shows the stepped clock's true rate.</summary>
    [Fact]
    public void TheDeveloperMessagesSwitchTheFrameRateOverlay()
    {
        var fps = app.Scene.Overlays.FrameRate;
        app.Wait(1);
        Assert.False(fps.Enabled);

        app.Send("DEBUG_SHOW_FPS_COUNTER").Wait(1.5);
        Assert.True(fps.Enabled);
        Assert.StartsWith("FPS: 30, target:", fps.fpsLabel);
        Assert.StartsWith("MEM: Tex: ", fps.memLabel);

        app.Send("DEBUG_HIDE_FPS_COUNTER").Wait(0.1);
        Assert.False(fps.Enabled);
    }
}
