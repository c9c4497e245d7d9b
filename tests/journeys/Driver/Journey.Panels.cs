namespace Quor.Journeys;

public sealed partial class Journey
{
    /// <summary>A run with the app's own panels and host, as a user starts it.</summary>
    public static Journey WithPanels() => new(options => options with { HasOutsideHost = false });

    /// <summary>The control that shows the text, or that is named by it, among those the user can reach now.</summary>
    public Widget? Control(string text) => WidgetCanvas.Of(Engine).Reachable()
        .Where(widget => widget is Button && widget.IsUsable)
        .LastOrDefault(widget => widget.Hint == text || widget.SelfAndShown().OfType<Label>().Any(label => label.Text == text));

    /// <summary>Whether some text on screen reads that, whole.</summary>
    public bool Shows(string text) => WidgetCanvas.Of(Engine).Reachable().OfType<Label>().Any(label => label.Text == text);

    /// <summary>Waits for the control to show, scrolls it into view and clicks its middle with the mouse.</summary>
    public Journey Click(string text, double seconds = 30)
    {
        Until(() => Control(text) != null, seconds, $"a control that reads \"{text}\"");
        return Click(Control(text)!);
    }
}
