using Quor.Car;

namespace Quor.Scenes;

/// <summary>The user's car collection. The backend client keeps it, but features that are built before it read it too.</summary>
public sealed class CollectionStates
{
    public CarsSaveState Cars { get; } = new() { StateName = "CarCollection.json" };

    public DropSaveState Drops { get; } = new() { StateName = "Drops.json" };

    public IntListSaveState OpenedDrops { get; } = new() { StateName = "OpenedDrops.json" };

    public StringListSaveState BundledCars { get; } = new() { StateName = "BundledCars.json" };

    public StringListSaveState UnlockedCars { get; } = new() { StateName = "UnlockedCars.json" };

    public CurrentCarCollectionItem Selected { get; } = new();
}
