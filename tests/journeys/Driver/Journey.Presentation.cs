using Quor.Car;

namespace Quor.Journeys;

public sealed partial class Journey
{
    /// <summary>Long enough for the camera to arrive.</summary>
    private const double CameraSeconds = 1.5;

    /// <summary>The active car.</summary>
    public QuorCar Car => Scene.Workshop.ActiveCar.car ?? throw new InvalidOperationException("No car is active");

    /// <summary>Downloads the car if need be, and opens it as a user does: from the cars section, through the overview.</summary>
    public Journey OpenInWorkshop(CatalogueCar car, string editMode = "")
    {
        Download(car).Navigate("CARS", "DETAIL").Send("SELECT_COLLECTION_ITEM", car.Id).Navigate("WORKSHOP").Wait(0.1);
        Until(() => Scene.Workshop.ActiveCar.car?.CarId == car.Id);
        return (editMode == "" ? this : Navigate("WORKSHOP", editMode)).Wait(CameraSeconds);
    }

    /// <summary>In part editing: moves the camera to a spot, which also brings up its parts.</summary>
    public Journey LookAtPart(InteractionPointLocation location) => Send("PART_CAMERA_SELECT", location.ToString()).Wait(CameraSeconds);

    /// <summary>In wrap editing: moves the camera to a panel, which also makes its region the active one.</summary>
    public Journey LookAtPanel(InteractionPointLocation location) => Send("WRAP_CAMERA_SELECT", location.ToString()).Wait(CameraSeconds);

    /// <summary>Adds the cars to the favourites, and waits in the showroom until they stand in their slots.</summary>
    public Journey ShowFavorites(params CatalogueCar[] cars)
    {
        Download(cars);
        Array.ForEach(cars, car => Send("ADD_TO_FAVORITE", car.Id));
        var slots = Scene.Presentation.Showroom.Manager.CarHolders;
        return Navigate("SHOWROOM")
            .Until(() => cars.All(car => slots.Any(slot => slot.ParkingLot.QuorCar?.CarId == car.Id)))
            .Wait(CameraSeconds);
    }

    /// <summary>Drags with the left mouse button, from a pixel counted from the bottom left.</summary>
    public Journey Drag(Vector2 from, Vector2 by, int frames = 10)
    {
        Engine.Input.Post(new MouseButtonChanged(from, MouseButton.Left, IsDown: true));
        for (var frame = 1; frame <= frames; frame++)
        {
            App.RunFrame();
            Engine.Input.Post(new MouseMoved(from + by * frame / frames));
        }

        Engine.Input.Post(new MouseButtonChanged(from + by, MouseButton.Left, IsDown: false));
        return Wait(0.1);
    }

    /// <summary>Turns two fingers on the spot, as a drag with the right mouse button does; to the right is clockwise.</summary>
    public Journey Twist(Vector2 at, float pixels, int frames = 10)
    {
        Engine.Input.Post(new MouseMoved(at));
        Engine.Input.Post(new MouseButtonChanged(at, MouseButton.Right, IsDown: true));
        for (var frame = 1; frame <= frames; frame++)
        {
            App.RunFrame();
            Engine.Input.Post(new MouseMoved(at + new Vector2(pixels * frame / frames, 0)));
        }

        Engine.Input.Post(new MouseButtonChanged(at + new Vector2(pixels, 0), MouseButton.Right, IsDown: false));
        return Wait(0.1);
    }

    /// <summary>Turns the mouse wheel over the middle of the view; away from the user is positive.</summary>
    public Journey TurnWheel(float notches)
    {
        Engine.Input.Post(new WheelTurned(Engine.Screen.Size / 2, notches));
        return Wait(0.6);
    }
}
