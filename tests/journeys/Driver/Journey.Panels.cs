namespace Quor.Journeys;

public sealed partial class Journey
{
    /// <summary>A run with the app's own panels and host, as a user starts it.</summary>
    public static Journey WithPanels() => new(options => options with { HasOutsideHost = false });

    /// <summary>The control that shows the text, or that is named by it, among those the user can reach now.</summary>
    public Widget? Control(string text) => WidgetCanvas.Of(Engine).Reachable()
        .Where(widget => widget is Button && widget.IsUsable)
        .LastOrDefault(widget => widget.Hint == text || widget.SelfAndShown().OfType<Label>().Any(label => label.Text == text));

    /// <summary>Waits for the control to show, and clicks its middle with the mouse.</summary>
    public Journey Click(string text, double seconds = 30)
    {
        Until(() => Control(text) != null, seconds, $"a control that reads \"{text}\"");
        var canvas = WidgetCanvas.Of(Engine);
        var at = canvas.ToScreen(Control(text)!.Bounds.Center);
        Engine.Input.Post(new MouseMoved(at));
        App.RunFrame();
        Engine.Input.Post(new MouseButtonChanged(at, MouseButton.Left, IsDown: true));
        App.RunFrame();
        Engine.Input.Post(new MouseButtonChanged(at, MouseButton.Left, IsDown: false));
        return Wait(0.2);
    }
}
