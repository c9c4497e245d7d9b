namespace Quor.Car;

/// <summary>Keeps the two pictures of a save's snapshot as the car's previews.</summary>
public sealed class CarSavePreview : Component
{
    public required CarHolder ActiveCar { get; init; }

    public string FOLDER_PATH { get; init; } = "CustomizationPreviews";

    public string GetFolderPath() => Engine.Files.DataPath(FOLDER_PATH);

    public string GetFullPath(string fileName) => Path.Join(GetFolderPath(), CarFiles.Checked(fileName) + "_saved.jpg");

    public string GetThumbPath(string fileName) => Path.Join(GetFolderPath(), CarFiles.Checked(fileName) + "_saved_thumb.jpg");

    /// <summary>For the active car. The snapshot's files have fixed names, so its path is not needed.</summary>
    public void CreatePreview(string? path)
    {
        if (ActiveCar.car is { } car)
        {
            CreatePreviewOf(car.CarId);
        }
    }

    /// <summary>The old previews are replaced in one step, so they stay when there is no snapshot to move.</summary>
    public void CreatePreviewOf(string carId)
    {
        try
        {
            Engine.Files.Move(Engine.Files.DataPath("temp.jpg"), GetFullPath(carId));
            Engine.Files.Move(Engine.Files.DataPath("temp_thumb.jpg"), GetThumbPath(carId));
            Log.Info("Asset moved to: " + GetFullPath(carId));
        }
        catch (Exception failure) when (FileStore.IsFailure(failure))
        {
            Log.Error($"Cannot keep the previews of {carId}", failure);
        }
    }

    public void DeleteFile(string carName)
    {
        if (!CarFiles.Accepts(carName))
        {
            return;
        }

        try
        {
            if (!Engine.Files.Exists(GetFullPath(carName)))
            {
                Log.Info($"File {GetFullPath(carName)} not found");
                return;
            }

            Engine.Files.Delete(GetFullPath(carName));
            Engine.Files.Delete(GetThumbPath(carName));
        }
        catch (Exception failure) when (FileStore.IsFailure(failure))
        {
            Log.Warning(failure.Message);
        }
    }
}
