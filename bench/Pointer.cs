namespace Quor.Bench;

/// <summary>The mouse as a user moves it: one finger that turns the camera, or drags a decal. Pixels count from the bottom left.</summary>
internal sealed class Pointer(Engine engine)
{
    private const float OrbitStep = 8;

    private Vector2 at;
    private Vector2 pressedAt;
    private bool isDown;
    private int frames;

    /// <summary>Moves on by one frame of a drag across the view, which turns the camera; at the edge the finger is lifted and set down again.</summary>
    public void Orbit()
    {
        var screen = engine.Screen.Size;
        if (!isDown || at.X > screen.X * 0.75f)
        {
            Press(new Vector2(screen.X * 0.25f, screen.Y * 0.5f));
            return;
        }

        MoveTo(at + new Vector2(OrbitStep, 0));
    }

    /// <summary>Moves on by one frame of a drag to and fro around the middle of the view, never pausing.</summary>
    public void Wiggle()
    {
        if (!isDown)
        {
            Press(engine.Screen.Size / 2);
            return;
        }

        frames++;
        MoveTo(pressedAt + new Vector2(40 * MathF.Sin(frames * 0.3f), 12 * MathF.Cos(frames * 0.2f)));
    }

    /// <summary>Moves on by one frame of a hand that holds the slider's knob and sweeps it to and fro over most of its track.</summary>
    public void Sweep(Slider slider)
    {
        var canvas = WidgetCanvas.Of(engine);
        if (!isDown)
        {
            Press(canvas.ToScreen(slider.PointAt(slider.Fraction)));
            return;
        }

        frames++;
        MoveTo(canvas.ToScreen(slider.PointAt(0.5f + 0.4f * MathF.Sin(frames * 0.15f))));
    }

    /// <summary>Clicks the middle of the widget, over two frames.</summary>
    public void Click(Widget widget, Action frame)
    {
        Press(WidgetCanvas.Of(engine).ToScreen(widget.Bounds.Center));
        frame();
        Lift();
    }

    public void Lift()
    {
        if (isDown)
        {
            engine.Input.Post(new MouseButtonChanged(at, MouseButton.Left, IsDown: false));
            isDown = false;
        }
    }

    private void Press(Vector2 point)
    {
        Lift();
        (at, pressedAt, isDown, frames) = (point, point, true, 0);
        engine.Input.Post(new MouseMoved(point));
        engine.Input.Post(new MouseButtonChanged(point, MouseButton.Left, IsDown: true));
    }

    private void MoveTo(Vector2 point)
    {
        at = point;
        engine.Input.Post(new MouseMoved(point));
    }
}
