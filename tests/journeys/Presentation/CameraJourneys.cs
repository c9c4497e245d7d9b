/*
 * Drives the app's cameras by host messages and pointer input, then checks which virtual camera is
 * live, what the host was told and where spots fall on the screen. xUnit makes a new instance for
 * each test, so each one has its own Journey and opens the room it needs. After sends one message,
 * runs 0.3 s of frames and returns this object, so a chain can end in LiveCamera or Label. These
 * properties keep nothing: Label and Offered parse the last message of their name and need one to
 * have arrived.
 */
using Newtonsoft.Json.Linq;
using Quor.Car;
using static Quor.Car.InteractionPointLocation;

namespace Quor.Journeys;

public sealed class CameraJourneys : IDisposable
{
    private readonly Journey app = new();

    private CameraState State => app.Scene.Workshop.CameraState;

    private Camera View => app.Scene.Stage.Camera;

    private VirtualCamera FreeLook => app.Scene.Presentation.Cameras.Director.freelookCamera;

    private string LiveCamera => View.Owner.Get<CameraBlender>()!.Live!.Owner.Name;

    private string Label => (string)app.Last("ACTIVE_CAMERA_ELEMENT")["label"]!;

    /// <summary>
    /// The message carries the list as a string that is JSON itself, hence the second parse.
    /// </summary>
    private InteractionPointLocation[] Offered => Json.Parse<InteractionPointLocation[]>((string)app.Last("ACTIVE_CAMERA_LIST")["list"]!);

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheHostChoosesCamerasAndStepsThroughThem()
    {
        app.OpenInWorkshop(CarCatalogue.Shipped);
        Assert.Equal(("CameraOverview", "Overview"), (LiveCamera, Label));
        Assert.Equal("CameraUI", After("CAMERA_UI_ON").LiveCamera);
        Assert.Equal("CameraApplyWheels", After("CAMERA_UI_OFF").After("WHEEL_CAMERA_SELECT", new { payload = "CameraApplyWheels" }).LiveCamera);
        // CameraPaint does not displace the live wheel camera, and a name such as CameraNowhere
        // leaves the host with an empty label.
        Assert.Equal("CameraApplyWheels", After("CAMERA_SELECT", "CameraPaint").LiveCamera);
        Assert.Equal("", After("CAMERA_SELECT", "CameraNowhere").Label);

        app.Navigate("WORKSHOP").Wait(0.1).Navigate("WORKSHOP", "PARTS").Wait(0.1);
        Assert.Equal(Offered[0].ToString(), Label);
        // The first Label is read before the message goes out, so this demands that the wheel step
        // leaves the first offered spot as it is. From a wheel spot, as below, the same kind of
        // step does move.
        Assert.Equal(Label, After("WHEEL_CAMERA_NEXT").Label);
        Assert.Equal("CalipersFrontLeft", After("PART_CAMERA_SELECT", "RimsFrontLeft").After("WHEEL_CAMERA_PREV").Label);
        Assert.Equal("RimsRearLeft", After("CAMERA_NEXT").Label);
        Assert.Equal("TiresRearLeft", After("WHEEL_CAMERA_NEXT").Label);
        app.Log.AssertNoErrors();

        // Enum parsing would by itself accept a number or a comma-separated pair. Each text goes
        // to both selectors, and the state checked after them must still be the one that the last
        // wheel step left.
        Array.ForEach(["3", "Hood, Roof", "hood", null], text => After("PART_CAMERA_SELECT", text).After("WRAP_CAMERA_SELECT", text));
        After("CAMERA_SELECT", JValue.CreateNull());
        Assert.Equal(("PartAuto", TiresRearLeft), (State.Id, State.InteractionPointLocation));

        // The section is still PARTS here. One step back and one forward must cancel out.
        Assert.Equal("WrapPanelWindowFront", After("WRAP_CAMERA_SELECT", "WrapPanelLeft").After("CAMERA_PREV").Label);
        Assert.Equal("WrapPanelLeft", After("CAMERA_NEXT").Label);
    }

    [Fact]
    public void PartEditingEnteredBeforeTheCarIsThereGetsItsCameraWhenItIs()
    {
        app.WithCollection().Navigate("CARS", "DETAIL").Send("SELECT_COLLECTION_ITEM", CarCatalogue.Shipped.Id);
        // No wait separates the selection from this navigation, so part editing is asked for
        // before the car has had time to load.
        app.Navigate("WORKSHOP", "PARTS").Wait(1);

        Assert.Equal("CameraFreeLook", LiveCamera);
        Assert.Contains(State.InteractionPointLocation, Offered);
    }

    [Fact]
    public void EverySpotAndPanelIsInFrameOnALowCarAndATallOne()
    {
        foreach (var car in (CatalogueCar[])[CarCatalogue.Saetta, CarCatalogue.Fjell])
        {
            app.OpenInWorkshop(car, "PARTS");
            foreach (var location in Offered.Concat([TiresFrontLeft, BrakeDiscsFrontLeft, CalipersRearLeft]))
            {
                LookBothWays(car, location, app.LookAtPart, isWrap: false);
            }

            app.Navigate("WORKSHOP").Wait(0.1).Navigate("WORKSHOP", "WRAP").Wait(1.5);
            // Without the count, an empty list would let the loop below pass unchecked.
            Assert.Equal(9, Offered.Length);
            foreach (var panel in Offered)
            {
                LookBothWays(car, panel, app.LookAtPanel, isWrap: true);
            }

            app.Navigate("WORKSHOP").Wait(0.1);
        }

        // A camera that moves there widens its lens for a wrap panel, and keeps it for a part seen from afar.
        void LookBothWays(CatalogueCar car, InteractionPointLocation location, Func<InteractionPointLocation, Journey> look, bool isWrap)
        {
            var lens = app.Car.Car.InteractionPointByLocation[location].InteractionPointCameraDescription.closeupCameraFieldOfView;
            look(location);
            AssertInFrame(car, location);
            // A close-up lens of 40 is thus expected as 46 for a wrap panel and as 40 for a part.
            Assert.Equal(isWrap ? 1.15f * lens : lens, FreeLook.FieldOfView, 0.01f);
            // Set on the state directly, not by a host message; the spot must be in frame again
            // once the camera has had 1.5 s to move in.
            State.UseCloseUp = true;
            app.Wait(1.5);
            AssertInFrame(car, location);
        }
    }

    [Fact]
    public void DraggingOrbitsAndTheWheelZoomsWithinTheRoom()
    {
        app.OpenInWorkshop(CarCatalogue.Shipped);
        var (middle, start) = (app.Engine.Screen.Size / 2, View.Transform.EulerAngles.Y);

        app.Drag(middle, new Vector2(300, 0)).Wait(1);
        // DeltaAngle takes the short way round, so a turn from 300 to 30 degrees also counts as
        // 90.
        Assert.Equal(90, Scalar.DeltaAngle(start, View.Transform.EulerAngles.Y), 1f);

        // A gentle drag must not fling the camera to its bound once the finger is lifted.
        app.Drag(middle, new Vector2(0, -40)).Wait(2);
        Assert.InRange(View.Transform.Position.Y, 1.6f, 2.4f);

        app.TurnWheel(15).TurnWheel(15).Drag(middle, new Vector2(0, 900));
        // Y is zeroed to measure only the distance along the floor from the room's origin, apart
        // from the height tested next.
        Assert.Equal(4.2f, (View.Transform.Position with { Y = 0 }).Length(), 0.01f);
        Assert.InRange(View.Transform.Position.Y, 0.2f, 0.5f);

        app.Navigate("WORKSHOP", "PARTS").LookAtPart(Splitter).Drag(middle, new Vector2(0, 900)).Wait(0.5);
        Assert.InRange(View.Transform.Position.Y, 0.2f, 0.5f);
    }

    private CameraJourneys After(string message, object? data = null)
    {
        app.Send(message, data).Wait(0.3);
        return this;
    }

    /// <summary>Most part cameras show the other side of the car than their spot's name says.</summary>
    private void AssertInFrame(CatalogueCar car, InteractionPointLocation location)
    {
        var spot = app.Car.Car.InteractionPointByLocation[location].InteractionPointPosition;
        // The spot is mirrored to the camera's side of the car: with the camera at X = -3, a spot
        // at X = 0.9 is looked for at -0.9.
        var onScreen = View.WorldToScreen(spot with { X = MathF.CopySign(spot.X, View.Transform.Position.X) });
        var place = onScreen.AsVector2() / app.Engine.Screen.Size;
        // As shares of the screen, the spot must lie between 0.15 and 0.85 across and between 0.1
        // and 0.9 down.
        Assert.True(onScreen.Z > 1 && new Rect(0.15f, 0.1f, 0.7f, 0.8f).Contains(place), $"{location} of the {car.Model} is at {place}");
    }
}
