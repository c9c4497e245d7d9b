using Newtonsoft.Json;

namespace Quor.Car;

// The record files of cars that need not be loaded, and their marks in the collection.
public sealed partial class RecipeParser
{
    /// <summary>Stores the backend's copy, a car id and a record's text, exactly as it came. No car on screen changes.</summary>
    public void SaveConfigFromServer(StringTuple config)
    {
        Log.Info("Saving config from server");
        var (carId, text) = (config.tuple[0], config.tuple[1]);
        if (SaveConfigFileToDisk(text, carId))
        {
            UpdateCarsCollectionWithSaveData(carId);
        }
    }

    /// <summary>Renames a car's record, if it has one, and the car on screen, whose first save then stores the name.</summary>
    public void SetCustomName(string carId, string? customName) => TryOnDisk("rename", carId, () =>
    {
        // Else the next save would bring the old name back, or store none.
        pendingSaves.FindAll(save => save.Car.CarId == carId).ForEach(save => save.Slot.name = customName);
        if (ActiveCar.car?.CarId == carId)
        {
            ActiveCar.car.CustomName = customName;
        }

        var path = CarFiles.Record(carId);
        if (Engine.Files.Exists(path))
        {
            var record = Json.ParseObject(Engine.Files.ReadText(path));
            record["name"] = customName;
            Engine.Files.WriteText(path, Json.Compact(record));
        }
    });

    /// <summary>Empties a car's record. The car on screen goes back to what it is without one, so a save stores no old design.</summary>
    public void ResetCustomization(string carId)
    {
        ReplaceConfigWithEmpty(carId);
        if (LiveCar?.CarId == carId)
        {
            DiscardCurrentConfig();
        }
    }

    public void ReplaceConfigWithEmpty(string carId)
    {
        if (CarFiles.Accepts(carId))
        {
            DeleteConfig(carId);
            SaveEmptyConfig(carId);
        }
    }

    /// <summary>Removes the record and the baked wrap of a car that the collection has as saved, and that mark.</summary>
    public void DeleteConfig(string carId)
    {
        if (pendingSaves.RemoveAll(save => save.Car.CarId == carId) > 0)
        {
            OnSaveConfigDropped.Raise(carId);
        }

        if (!CarsSaveState.Loaded)
        {
            Log.Warning("DeleteConfig, CarsSaveState, no state loaded");
            return;
        }

        var item = CarCollectionList.Get(carId, CarsSaveState.LoadedData.list);
        if (item.Saved && DeleteConfigFiles(item.SavedCustomizations?.FirstOrDefault() ?? carId))
        {
            StoreInCollection(item with { Saved = false, SavedCustomizations = [], CustomName = "" });
        }
    }

    public void UpdateCarsCollectionWithSaveData(QuorCar car) => UpdateCarsCollectionWithSaveData(car.CarId);

    public void UpdateCarsCollectionWithSaveData(string carId)
    {
        var items = CarsSaveState.LoadedData.list;
        if (!CarsSaveState.Loaded)
        {
            Log.Warning("UpdateCarsCollectionWithSaveData, no state loaded");
        }
        else if (CarCollectionList.Contains(carId, items) && CarCollectionList.Get(carId, items) is { Saved: false } item)
        {
            StoreInCollection(item with { Saved = true, SavedCustomizations = [carId] });
        }
    }

    /// <returns>False, after an error, when the disk fails, the file is no record or the id is no plain file name.</returns>
    private static bool TryOnDisk(string verb, string carId, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (failure is JsonException || FileStore.IsFailure(failure))
        {
            Log.Error($"Cannot {verb} the design of {carId}", failure);
            return false;
        }
    }

    /// <summary>The name the collection gives the car, which a car that was never saved may not have yet.</summary>
    private string? CollectionName(string carId) =>
        CarsSaveState.Loaded && CarCollectionList.Find(carId, CarsSaveState.LoadedData.list) is >= 0 and var index
            ? CarsSaveState.LoadedData.list![index].CustomName
            : null;

    private void StoreInCollection(CarCollectionItem item)
    {
        CarCollectionList.Update(item, CarsSaveState.LoadedData.list);
        CarsSaveState.Save();
    }

    private bool SaveConfigFileToDisk(string json, string id) =>
        TryOnDisk("save", id, () => Engine.Files.WriteText(CarFiles.Record(id), json));

    private void SaveEmptyConfig(string id) =>
        SaveConfigFileToDisk(Json.Compact(new CarSlot { customization = new CarCustomization { guid = id } }), id);

    private bool DeleteConfigFiles(string folderName) => TryOnDisk("delete", folderName, () =>
    {
        Engine.Files.DeleteFolder(CarFiles.RecordFolder(folderName));
        Engine.Files.DeleteFolder(CarFiles.BakedFolder(folderName));
    });
}
