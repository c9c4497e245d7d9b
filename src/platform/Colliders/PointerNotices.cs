namespace Quor.Platform;

/// <summary>A component that hears when a finger presses its object's collider, drags from there and lets go.</summary>
public interface IPointerHandler
{
    void OnPointerDown(Vector2 screenPosition);

    void OnDrag(Vector2 screenPosition);

    void OnPointerUp(Vector2 screenPosition);
}

/// <summary>
/// Tells the components of the collider under a finger that goes down, seen from the main camera, of that finger until it
/// is lifted. One finger at a time; one that started over the interface is not the scene's.
/// </summary>
public sealed class PointerNotices : Component
{
    private Finger? finger;
    private List<IPointerHandler> pressed = [];

    public Layer Layers { get; init; } = Layer.All;

    protected override void OnEnable()
    {
        Engine.Input.Gestures.FingerDown += OnFingerDown;
        Engine.Input.Gestures.FingerUp += OnFingerUp;
        Engine.Input.Gestures.Updated += OnFingersUpdated;
    }

    protected override void OnDisable()
    {
        Engine.Input.Gestures.FingerDown -= OnFingerDown;
        Engine.Input.Gestures.FingerUp -= OnFingerUp;
        Engine.Input.Gestures.Updated -= OnFingersUpdated;
        (finger, pressed) = (null, []);
    }

    private void OnFingerDown(Finger down)
    {
        if (finger != null || down.StartedOverInterface || Engine.Scene.MainCamera is not { } camera)
        {
            return;
        }

        if (Engine.Scene.CastRay(camera.ScreenToRay(down.Position), Layers) is { } hit)
        {
            var pressedObject = hit.Collider.Owner;
            (finger, pressed) = (down, pressedObject.FindAllBelow<IPointerHandler>().FindAll(handler => handler is Component { Owner: var on } && on == pressedObject));
            pressed.ForEach(handler => handler.OnPointerDown(down.Position));
        }
    }

    private void OnFingersUpdated()
    {
        if (finger is { Delta: var moved } && moved != Vector2.Zero)
        {
            pressed.ForEach(handler => handler.OnDrag(finger.Position));
        }
    }

    private void OnFingerUp(Finger up)
    {
        if (up == finger)
        {
            pressed.ForEach(handler => handler.OnPointerUp(up.Position));
            (finger, pressed) = (null, []);
        }
    }
}
