namespace Quor.Journeys;

// A user's hands on the app's own panels: every step goes through the engine's input, as the mouse and keyboard would.
public sealed partial class Journey
{
    public WidgetCanvas Canvas => WidgetCanvas.Of(Engine);

    /// <summary>The first usable widget of that kind which shows now and passes the test.</summary>
    public T Find<T>(Func<T, bool>? test = null, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(test))] string what = "")
        where T : Widget =>
        Canvas.Reachable().OfType<T>().FirstOrDefault(widget => widget.IsUsable && (test?.Invoke(widget) ?? true))
        ?? throw new InvalidOperationException($"Nothing on screen is a usable {typeof(T).Name} with {what}");

    /// <summary>Scrolls the widget into view with the mouse wheel, then clicks its middle with the left button.</summary>
    public Journey Click(Widget widget) => ScrollTo(widget).ClickAt(widget.Bounds.Center);

    /// <summary>
    /// Clicks the middle of the widget where it lies now, without scrolling to it: when it has scrolled away or is covered, the
    /// click lands on whatever shows there.
    /// </summary>
    public Journey ClickInPlace(Widget widget) => ClickAt(widget.Bounds.Center);

    /// <summary>
    /// Rests the mouse on the middle of the widget for as long as it takes a hint to show. The interface sees what the pointer rests
    /// on as it draws, and a journey's frames draw only for a picture, so a picture before and one after the rest mark its time.
    /// </summary>
    public Journey Hover(Widget widget)
    {
        Engine.Input.Post(new MouseMoved(Canvas.ToScreen(widget.Bounds.Center)));
        Wait(0.05).Screenshot();
        Wait(1).Screenshot();
        return this;
    }

    /// <summary>Presses a key, holds it that long, and lets it go.</summary>
    public Journey Press(Key key, double seconds = 0.05)
    {
        Engine.Input.Post(new KeyChanged(key, IsDown: true));
        Wait(seconds);
        Engine.Input.Post(new KeyChanged(key, IsDown: false));
        return Wait(0.05);
    }

    /// <summary>Turns the wheel over the widget, a notch a frame; a positive count scrolls up.</summary>
    public Journey TurnWheel(Widget over, int notches)
    {
        for (var notch = 0; notch < Math.Abs(notches); notch++)
        {
            Engine.Input.Post(new WheelTurned(Canvas.ToScreen(over.Bounds.Center), Math.Sign(notches)));
            Wait(0.05);
        }

        return this;
    }

    /// <summary>Turns the wheel over the list around the widget until the widget shows whole.</summary>
    public Journey ScrollTo(Widget widget)
    {
        for (var turn = 0; turn < 40 && widget.Owner.Parent?.FindAbove<ScrollList>() is { } list; turn++)
        {
            var (view, shown) = (list.Bounds.Inside(list.Padding), widget.Bounds);
            var notches = shown.Bottom > view.Bottom ? -1 : shown.Y < view.Y ? 1 : 0;
            if (notches == 0)
            {
                break;
            }

            Engine.Input.Post(new WheelTurned(Canvas.ToScreen(view.Center), notches));
            Wait(0.05);
        }

        return this;
    }

    /// <summary>Drags from one point of the interface to another, in interface units.</summary>
    public Journey DragOn(Vector2 from, Vector2 to, int frames = 10) => Drag(Canvas.ToScreen(from), Canvas.ToScreen(to) - Canvas.ToScreen(from), frames);

    /// <summary>Moves the slider's knob to that fraction of its track.</summary>
    public Journey Slide(Slider slider, float fraction) => ScrollTo(slider).DragOn(slider.PointAt(slider.Fraction), slider.PointAt(fraction));

    public Journey Type(string text)
    {
        Engine.Input.Post(new TextTyped(text));
        return Wait(0.1);
    }

    private Journey ClickAt(Vector2 point)
    {
        var pixel = Canvas.ToScreen(point);
        Engine.Input.Post(new MouseMoved(pixel));
        App.RunFrame();
        Engine.Input.Post(new MouseButtonChanged(pixel, MouseButton.Left, IsDown: true));
        App.RunFrame();
        Engine.Input.Post(new MouseButtonChanged(pixel, MouseButton.Left, IsDown: false));
        return Wait(0.2);
    }
}
