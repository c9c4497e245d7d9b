using Quor.Car;

namespace Quor.Presentation;

/// <summary>The collection's mark on a car whose customization came from the server, and whose wrap is not baked yet.</summary>
internal static class ServerUpdates
{
    public static bool IsUpdatedFromServer(this CarsSaveState cars, string carId) =>
        CarCollectionList.Get(carId, cars.Load().list).HasBeenUpdatedFromServer;

    public static void SetUpdatedFromServer(this CarsSaveState cars, string carId, bool isUpdated)
    {
        var list = cars.Load().list;
        CarCollectionList.Update(CarCollectionList.Get(carId, list) with { HasBeenUpdatedFromServer = isUpdated }, list);
        cars.Save();
    }
}
