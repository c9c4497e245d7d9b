namespace Quor.Platform;

/// <summary>An engine's interface as a whole: it lays the layers out, hands them their input and records their picture.</summary>
public sealed class WidgetCanvas
{
    /// <summary>Layouts may count on this many units; in a smaller window the units shrink.</summary>
    private static readonly Vector2 SmallestSize = new(1024, 640);

    /// <summary>Beyond this size the interface grows with the window, so that it keeps its share of a larger screen.</summary>
    private static readonly Vector2 UsualSize = new(1280, 720);

    private readonly Engine engine;

    private WidgetCanvas(Engine engine)
    {
        this.engine = engine;
        Pointer = new PointerRouter(this, engine.Time);
        Keyboard = new KeyboardRouter(this);
        engine.Input.Overlay = Handle;
    }

    /// <summary>A button was clicked, by pointer or key.</summary>
    public event Action? Clicked;

    public ITextMetrics TextMetrics { get; set; } = new EstimatedTextMetrics();

    /// <summary>Pixels to an interface unit.</summary>
    public float Zoom { get; private set; } = 1;

    /// <summary>The whole screen, in interface units.</summary>
    public Area Bounds { get; private set; }

    /// <summary>The hint of the button under the resting pointer, and where it showed in the last picture.</summary>
    public (string Text, Area Place)? ShownHint => Pointer.ShownHint;

    internal List<WidgetLayer> Layers { get; } = [];

    internal PointerRouter Pointer { get; }

    internal KeyboardRouter Keyboard { get; }

    public static WidgetCanvas Of(Engine engine) => engine.Shared(static owner => new WidgetCanvas(owner));

    /// <summary>Brings every widget's <see cref="Widget.Bounds"/> up to date.</summary>
    public void Layout()
    {
        Zoom = ZoomFor(engine.Screen);
        Bounds = new Area(0, 0, engine.Screen.Width / Zoom, engine.Screen.Height / Zoom);
        foreach (var layer in Layers)
        {
            layer.BeginLayout();
            layer.Arrange(Bounds);
        }
    }

    /// <summary>Replaces the list's commands by the picture of this moment.</summary>
    public void Record(DrawList list)
    {
        Layout();
        Pointer.UpdateHover();
        list.Begin(Bounds, Zoom);
        foreach (var layer in Layers)
        {
            layer.Draw(list);
        }

        Pointer.DrawHint(list);
    }

    /// <summary>All that shows now, in the order of drawing; with a dialog or a popup open, only that.</summary>
    public List<Widget> Reachable()
    {
        Layout();
        var all = Layers.SelectMany(layer => layer.SelfAndShown()).ToList();
        return all.FindLast(widget => widget.IsModal) is { } modal ? [.. modal.SelfAndShown()] : all;
    }

    /// <summary>The screen position, as input events give it, of a point of the interface.</summary>
    public Vector2 ToScreen(Vector2 point) => new(point.X * Zoom, engine.Screen.Height - point.Y * Zoom);

    /// <summary>The frontmost widget that would take the pointer there.</summary>
    public Widget? HitTest(Vector2 point)
    {
        for (var i = Layers.Count - 1; i >= 0; i--)
        {
            if (Layers[i].HitTest(point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal void NotifyClicked() => Clicked?.Invoke();

    /// <remarks>The text is drawn at the size it ends up with in pixels, so it stays sharp at any zoom.</remarks>
    private static float ZoomFor(Screen screen)
    {
        var size = Vector2.Max(screen.Size, Vector2.One) / screen.Scale;
        var (fit, room) = (size / SmallestSize, size / UsualSize);
        var growth = MathF.Min(room.X, room.Y);
        return screen.Scale * (growth > 1 ? growth : MathF.Min(1, MathF.Min(fit.X, fit.Y)));
    }

    private Vector2 FromScreen(Vector2 pixel) => new Vector2(pixel.X, engine.Screen.Height - pixel.Y) / Zoom;

    private bool Handle(InputEvent input)
    {
        if (input is not MouseMoved)
        {
            // An earlier event of this frame may have changed what shows.
            Layout();
        }

        return input switch
        {
            MouseMoved moved => Pointer.Move(PointerRouter.Mouse, FromScreen(moved.Position)),
            MouseButtonChanged { IsDown: true } down => Pointer.Press(PointerRouter.IdOf(down.Button), FromScreen(down.Position)),
            MouseButtonChanged up => Pointer.Release(PointerRouter.IdOf(up.Button), FromScreen(up.Position)),
            TouchChanged { Phase: TouchPhase.Began } touch => Pointer.Press(touch.FingerId, FromScreen(touch.Position)),
            TouchChanged { Phase: TouchPhase.Moved } touch => Pointer.Move(touch.FingerId, FromScreen(touch.Position)),
            TouchChanged touch => Pointer.Release(touch.FingerId, FromScreen(touch.Position)),
            WheelTurned wheel => Pointer.Turn(FromScreen(wheel.Position), wheel.Notches),
            KeyChanged { IsDown: true } key => Keyboard.Press(key.Key, key.Modifiers),
            TextTyped typed => Keyboard.Focused?.OnText(typed.Text) ?? false,
            _ => false,
        };
    }
}
