namespace Quor.Backend;

/// <summary>The ways in which the backend client reads and changes the stored collection. Items are copies.</summary>
public static class StoredCars
{
    public static CarCollectionItem[] All(this CarsSaveState cars) => cars.LoadedData.list ?? [];

    public static CarCollectionItem[] CarsOfDrop(this CarsSaveState cars, int drop) =>
        Array.FindAll(cars.All(), car => car.CardropId == drop);

    public static CarCollectionItem? Find(this CarsSaveState cars, string? carId) =>
        CarCollectionList.Find(carId, cars.All()) is >= 0 and var index ? cars.All()[index] : null;

    /// <summary>Writes the item back and saves the collection.</summary>
    public static void Save(this CarsSaveState cars, CarCollectionItem car)
    {
        CarCollectionList.Update(car, cars.All());
        cars.Save();
    }

    /// <summary>Changes the car's item and saves the collection; an unknown id only logs a warning.</summary>
    public static void Change(this CarsSaveState cars, string carId, Func<CarCollectionItem, CarCollectionItem> change)
    {
        if (CarCollectionList.Index(carId, cars.All()) is >= 0 and var index)
        {
            cars.Save(change(cars.All()[index]));
        }
    }

    /// <summary>The backend holds this car's design for somebody else than the user with this address.</summary>
    public static bool IsBackedUpByAnotherUser(this CarCollectionItem car, string? email) =>
        car is { Saved: true, LastVersionOnServer: true, User: { } user }
        && !user.Trim().Equals(email?.Trim(), StringComparison.OrdinalIgnoreCase);
}
