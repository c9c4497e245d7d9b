/*
 * Posts raw mouse, wheel and touch input and checks how one object with drag, twist and pinch
 * gestures moves, turns and scales. Frame delivers its inputs together in a single engine frame,
 * so the split into calls decides what the recognizer sees at once.
 */
namespace Quor.Tests.Platform;

public sealed class GestureTests : EngineTest
{
    private static readonly Vector2 Middle = new(600, 300);

    private readonly SceneObject handle;

    public GestureTests()
    {
        handle = Root.CreateChild("Handle");
        handle.Add(new DragGesture());
        handle.Add(new TwistGesture());
        handle.Add(new PinchGesture { MaxScale = 3 });
    }

    private GestureRecognizer Gestures => Engine.Input.Gestures;

    [Fact]
    public void ADragWithinOneFrameIsDeliveredBeforeItsFingerIsLifted()
    {
        Vector3? atLift = null;
        // The position is read inside the handler, because afterwards it could no longer be told
        // whether the drag came before the lift.
        Gestures.FingerUp += _ => atLift = handle.Transform.LocalPosition;

        Frame(new MouseButtonChanged(Middle, MouseButton.Left, true), new MouseButtonChanged(Middle + new Vector2(30, -8), MouseButton.Left, false));
        Frame(new MouseMoved(Vector2.Zero));

        Assert.Equal(new Vector3(30, -8, 0), atLift);
        Assert.Empty(Gestures.Fingers);
    }

    [Fact]
    public void WhatStartsOverTheInterfaceNeverMovesTheScene()
    {
        var announced = new List<Finger>();
        Gestures.FingerDown += announced.Add;
        // The overlay takes everything except mouse moves, so the later move does reach the
        // recognizer and would drag the object if the finger's start were forgotten.
        Engine.Input.Overlay = input => input is not MouseMoved;

        Frame(new WheelTurned(Middle, 3), new MouseButtonChanged(Middle, MouseButton.Left, true));
        Frame(new MouseMoved(Vector2.Zero));

        Assert.True(Assert.Single(announced).StartedOverInterface);
        Assert.Equal(Matrix4x4.Identity, handle.Transform.LocalToWorld);
    }

    [Fact]
    public void TheWheelPinchesAndTheRightButtonTurnsWithoutDragging()
    {
        Frame(new WheelTurned(Middle, 5));
        // The wheel appears as two fingers without a drag of their own, so it scales and does not
        // move.
        Assert.Equal([Vector2.Zero, Vector2.Zero], Gestures.Fingers.Select(finger => finger.ScaledDelta));
        RunFor(1);
        Assert.Empty(Gestures.Fingers);

        Frame(new MouseButtonChanged(Middle, MouseButton.Right, true));
        Frame(new MouseMoved(Middle + new Vector2(100, 0)), new MouseButtonChanged(Middle, MouseButton.Right, false));
        RunFrames();

        Assert.Empty(Gestures.Fingers);
        // Five wheel steps scale by e^0.5, about 1.65, and 100 pixels to the right turn by -40
        // degrees, or 0.4 degrees a pixel.
        Assert.Equal(MathF.Exp(0.5f), handle.Transform.LocalScale.X, 0.01f);
        Assert.Equal(-40, handle.Transform.LocalEulerAngles.Z, 0.01f);
        Assert.Equal(Vector3.Zero, handle.Transform.LocalPosition);
    }

    [Fact]
    public void TwoTouchesMoveTurnAndScaleWithinTheLimit()
    {
        Frame(new TouchChanged(1, new(100, 100), TouchPhase.Began), new TouchChanged(2, new(200, 100), TouchPhase.Began));
        Frame(new TouchChanged(2, new(100, 500), TouchPhase.Moved));

        // The midpoint goes from (150, 100) to (100, 300), a move of (-50, 200). The line between
        // the touches turns from 0 to 90 degrees, and their distance grows from 100 to 400, a
        // factor of 4 that the limit cuts to 3.
        Assert.Equal(new Vector3(-50, 200, 0), handle.Transform.LocalPosition);
        Assert.Equal(90, handle.Transform.LocalEulerAngles.Z, 0.01f);
        Assert.Equal(new Vector3(3), handle.Transform.LocalScale);
    }

    private void Frame(params InputEvent[] inputs)
    {
        Array.ForEach(inputs, Engine.Input.Post);
        RunFrames();
    }
}
