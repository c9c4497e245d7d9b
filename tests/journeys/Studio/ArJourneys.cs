/*
 * Walks through placing a car in AR as a user would, with clicks, keys, drags and the wheel, and
 * compares the hints on screen and the AR messages with each step. Both tests enter by way of the
 * studio's snapshot section and wait for the floor to be found before they click. AssertHint reads
 * the widget canvas, while ArMessages filters all that the host has heard since the app started,
 * so the order of the steps decides what it holds.
 */
using Quor.Car;
using Quor.Presentation;
using Quor.Scenes;

namespace Quor.Journeys;

public sealed class ArJourneys : IDisposable
{
    private readonly Journey app = new();

    public void Dispose() => app.Dispose();

    private PlaceOnPlane Placement => app.Scene.Studio.AR.Placement;

    /// <summary>
    /// AR_SUPPORTED is left out because it is no step of the placing and would upset the exact
    /// sequence compared below.
    /// </summary>
    private string[] ArMessages => [.. app.Heard.Names.Where(name => name.StartsWith("AR_", StringComparison.Ordinal) && name != "AR_SUPPORTED")];

    [Fact]
    public void TheCarIsPlacedOnTheFloorMovedTurnedAndScaledAndTheHostHearsEveryStep()
    {
        app.ShowFavorites(CarCatalogue.Shipped).Navigate("STUDIO", "SNAPSHOT").Wait(1).Navigate("STUDIO", "AR").Wait(0.5);
        app.Screenshot("ar-searching");
        AssertHint(ArSetup.SearchHint);
        app.Wait(1);
        app.Screenshot("ar-floor-found");
        AssertHint(ArSetup.PlaceHint);
        Click(app.Engine.Screen.Size / 2);
        app.Wait(0.5);
        app.Screenshot("ar-placed");
        AssertHint(ArSetup.ScaleRotateHint);

        var car = Placement.SpawnedObject!;
        var placedAt = car.Transform.Position;
        // Crouching and walking into the car, and back out of it.
        app.Press(Key.F, 1);
        app.Press(Key.W, 0.1);
        // The key stays down while Next runs frames until the message arrives, so the walk lasts
        // as long as it needs to. The release must follow, or the camera would walk on during the
        // next step.
        app.Engine.Input.Post(new KeyChanged(Key.W, IsDown: true));
        app.Next("AR_ENTER_VEHICLE", 10);
        app.Engine.Input.Post(new KeyChanged(Key.W, IsDown: false));
        app.Screenshot("ar-inside");
        app.Engine.Input.Post(new KeyChanged(Key.S, IsDown: true));
        app.Next("AR_EXIT_VEHICLE", 10);
        app.Engine.Input.Post(new KeyChanged(Key.S, IsDown: false));
        app.Press(Key.R, 1);
        // The view has moved since the placing, so the car's place is projected anew to start the
        // drag on it.
        app.Drag(app.Scene.Stage.Camera.WorldToScreen(placedAt).AsVector2(), new Vector2(140, 0));
        app.TurnWheel(3);
        app.Screenshot("ar-moved-and-scaled");
        AssertHint(null);
        Assert.NotEqual(placedAt, car.Transform.Position);
        Assert.True(car.Transform.LocalScale.X > 0.2f);

        // The first nine messages must come in just this order; whatever follows may only report
        // the scale.
        Assert.Equal(
            ["AR_PLANE_DETECTION_STARTED", "AR_PLANE_DETECTION_STOPPED", "AR_PLACE_STARTED", "AR_PLACE_STOPPED", "AR_SCALEROTATE_STARTED",
                "AR_MODEL_SCALE", "AR_ENTER_VEHICLE", "AR_EXIT_VEHICLE", "AR_SCALEROTATE_STOPPED"],
            ArMessages.Take(9));
        var scales = app.Heard.All("AR_MODEL_SCALE").ConvertAll(scale => (int)scale["scale"]!);
        Assert.Equal(20, scales[0]);
        // The cast cuts off the fraction: a scale of 0.257 is reported as 25.
        Assert.Equal((int)(car.Transform.LocalScale.X * 100), scales[^1]);
        Assert.All(ArMessages.Skip(9), name => Assert.Equal("AR_MODEL_SCALE", name));
        Assert.Equal(car.FindBelow<MeshRenderer>()!.Materials, Placement.SpawnObjectTemplate!.FindBelow<MeshRenderer>()!.Materials);
        app.Log.AssertNoErrors();
    }

    /// <summary>A hint lasts while its step does, and no step of AR lasts beyond it.</summary>
    [Fact]
    public void TheAdviceToScaleTheCarGoesWithTheCarWhenTheUserLeavesAr()
    {
        app.ShowFavorites(CarCatalogue.Shipped).Navigate("STUDIO", "SNAPSHOT").Wait(1).Navigate("STUDIO", "AR").Wait(1.5);
        Click(app.Engine.Screen.Size / 2);
        app.Wait(0.5);
        AssertHint(ArSetup.ScaleRotateHint);

        app.Navigate("STUDIO", "SNAPSHOT").Wait(0.5);
        AssertHint(null);
        // Leaving must also end the open step for the host, as its last AR message.
        Assert.Equal("AR_SCALEROTATE_STOPPED", ArMessages[^1]);

        // Back in AR the car is to be placed anew, and only that is advised.
        app.Navigate("STUDIO", "AR").Wait(1.5);
        AssertHint(ArSetup.PlaceHint);
        app.Log.AssertNoErrors();
    }

    /// <summary>Only the hint of the step at hand shows, whole and at the bottom of the view.</summary>
    private void AssertHint(string? expected)
    {
        var canvas = WidgetCanvas.Of(app.Engine);
        string[] hints = [ArSetup.SearchHint, ArSetup.PlaceHint, ArSetup.ScaleRotateHint];
        var shown = canvas.Reachable().OfType<Label>().Where(label => hints.Contains(label.Text)).ToList();
        // A null expectation demands that none of the three hints shows, and two hints at once
        // fail as well.
        Assert.Equal(expected == null ? [] : [expected], shown.ConvertAll(label => label.Text));
        if (shown is [var hint])
        {
            Assert.True(canvas.Bounds.Contains(hint.Bounds), $"the hint lies at {hint.Bounds}, beyond the screen's {canvas.Bounds}");
            // Y grows downwards, so on a canvas 720 high the hint must begin below 540.
            Assert.True(hint.Bounds.Y > canvas.Bounds.Height * 0.75f, $"the hint lies at {hint.Bounds}, not at the bottom of the view");
        }
    }

    /// <summary>
    /// Press and release each get a frame of their own, so the app sees the button down before it
    /// sees it up.
    /// </summary>
    private void Click(Vector2 at)
    {
        app.Engine.Input.Post(new MouseButtonChanged(at, MouseButton.Left, IsDown: true));
        app.App.RunFrame();
        app.Engine.Input.Post(new MouseButtonChanged(at, MouseButton.Left, IsDown: false));
        app.App.RunFrame();
    }
}
