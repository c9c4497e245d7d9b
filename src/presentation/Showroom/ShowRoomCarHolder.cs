using Quor.Car;

namespace Quor.Presentation;

/// <summary>One slot of the turntable.</summary>
public sealed class ShowRoomCarHolder : Component
{
    /// <summary>Unless set, the first one below this object.</summary>
    public ParkingLot ParkingLot
    {
        get => field ??= Owner.FindBelow<ParkingLot>() ?? throw new InvalidOperationException($"{this} has no parking lot");
        init;
    }

    public void Load(string id)
    {
        ParkingLot.CarId = id;
        ParkingLot.Load();
    }

    public void Show() => ParkingLot.Owner.SetActive(true);

    public void Hide() => ParkingLot.Owner.SetActive(false);
}
