namespace Quor.Car;

// Which parts are fitted.
public sealed partial class CarWorkshop
{
    /// <summary>In place of a part id: take off what is fitted at the spot that the camera shows.</summary>
    public const string NoPart = "None";

    public static bool isBrakePart(CarPart part) => CarWorkshopUtils.isBrakePart(part) || CarWorkshopUtils.isCaliperPart(part);

    public static bool isWheelPart(CarPart part) => CarWorkshopUtils.isWheelPart(part);

    public static CarPart? GetPartByIdFromActive(QuorCar car, string id) => car.ActiveParts.Find(part => part.Id == id);

    /// <summary>Takes off the part whose place the new one needs.</summary>
    public static void RemoveExistingPart(QuorCar car, CarPart newPart)
    {
        if (car.ActiveParts.FindLastIndex(part => part.Type == newPart.Type && part.Location == newPart.Location) is >= 0 and var index)
        {
            car.ActiveParts.RemoveAt(index);
        }
    }

    public static void RemovePartByType(QuorCar car, string type, ItemLocation location)
    {
        foreach (var part in car.ActiveParts.FindAll(part => part.Type == type && part.Location == location))
        {
            DestroyChassisParts(car, name => name.Split('_')[0] == part.Id);
            car.ActiveParts.Remove(part);
        }

        UpdateCarShadow(car);
    }

    /// <summary>Makes the default parts the fitted ones. The meshes follow at the next refresh.</summary>
    public void configureDefaultCar(QuorCar car)
    {
        InteractionPointMirror.ApplyOnce(car);
        car.ActiveParts.Clear();

        // A shared part may have been a default of the car that was loaded before.
        car.Parts.ForEach(part => part.isStock = false);
        foreach (var id in car.Car.DefaultPartIds)
        {
            if ((car.CarPartsById.GetValueOrDefault(id) ?? BorrowUnlistedPart(car, id)) is { } part)
            {
                part.isStock = true;
                car.ActiveParts.Add(part);
            }
        }
    }

    /// <summary>Like <see cref="RemoveAllCustomParts"/>, it leaves the car with its default parts.</summary>
    public void RemovePartById(QuorCar car, string id)
    {
        car.ActiveParts.RemoveAll(part => part.Id == id);
        configureDefaultCar(car);
    }

    public void RemoveAllCustomParts(QuorCar car) => configureDefaultCar(car);

    /// <summary>The user's choice, for the active car. An id that the car does not know changes nothing.</summary>
    public void ActivatePart(string? partId)
    {
        if (ActiveCar.car is not { IsDestroyed: false } car || partId == null)
        {
            return;
        }

        if (partId == NoPart)
        {
            RemovePartInView(car);
        }
        else if (car.CarPartsById.TryGetValue(partId, out var part))
        {
            FitChosenPart(car, part);
        }
    }

    /// <summary>Fits saved parts. Ids that the car does not know are skipped.</summary>
    public void ActivateParts(QuorCar car, IEnumerable<string?> partIds)
    {
        foreach (var id in partIds)
        {
            if (id != null && car.CarPartsById.TryGetValue(id, out var part))
            {
                Fit(car, part);
            }
        }

        refreshCarMeshes(car);
        updateCarPosition(car);
        RimsSettingsManager.UpdateWheelConfig(car);
        RimsSettingsManager.ComputeWheelPositions(car, StanceSettingsManager);
        UpdateCarShadow(car);
    }

    /// <summary>Puts the car's base paint on its materials: the stored one if it has any, else its default.</summary>
    public void UpdateCarPaintMaterials(QuorCar car, bool useDefault)
    {
        var hasStoredPaint = car.CarWrap.useBasePaintAndMaterial || (!useDefault && car.CurrentCarSlot?.wrap != null);
        if (!hasStoredPaint)
        {
            car.CarWrap.SetDefaultPaint(car.Car);
        }

        PaintEditor.ShowBasePaint(car);
    }

    /// <summary>Has the settings of both axles describe this car's saved rims, or else its fitted ones.</summary>
    internal void LoadRimsSettings(QuorCar car)
    {
        RimsSettingsManager.LoadRimsSettingsFromCustomization(car, forceDefault: false, isFront: true);
        RimsSettingsManager.LoadRimsSettingsFromCustomization(car, forceDefault: false, isFront: false);
    }

    private static void Fit(QuorCar car, CarPart part)
    {
        RemoveExistingPart(car, part);
        car.ActiveParts.Add(part);
    }

    private void FitChosenPart(QuorCar car, CarPart part)
    {
        Fit(car, part);
        if (CarWorkshopUtils.isFendersPart(part))
        {
            RimsSettingsManager.UpdateRimsOverrideFromFender(car, part);
            StanceSettingsManager.UpdateStance();
        }

        refreshCarMeshes(car);
        RimsSettingsManager.UpdateWheelConfig(car);
        if (CarWorkshopUtils.isRimsPart(part))
        {
            TakeRimSize(car, part);
        }

        // A refresh may rebuild any part, so paint and tint go on again whichever was chosen.
        PaintEditor.UpdateWindowTint(car);
        UpdateCarPaintMaterials(car, useDefault: false);
        RimsSettingsManager.ComputeWheelPositions(car, StanceSettingsManager);
        UpdateCarShadow(car);
        cameraState.UseCloseUp = true;
    }

    /// <summary>
    /// A new rim comes in its own size and keeps the colours the axle had, and the car shows what a save would store.
    /// </summary>
    private void TakeRimSize(QuorCar car, CarPart rims)
    {
        RimsSettingsManager.ResetRimSize();
        if (rims.Location != ItemLocation.ItemPosition_None)
        {
            RimsSettingsManager.LoadRimSizeOfFittedRim(car, rims.IsFront);
            RimsSettingsManager.UpdateWheelConfig(car);
            PaintEditor.SetRimColorFromState(car);
        }
    }

    private void RemovePartInView(QuorCar car)
    {
        var spot = cameraState.InteractionPointLocation;
        if (car.Car.LocationPointPartType.TryGetValue(spot, out var type))
        {
            var location = spot.ToString().Contains("Rear") ? ItemLocation.ItemPosition_Rear
                : spot.ToString().Contains("Front") ? ItemLocation.ItemPosition_Front
                : ItemLocation.ItemPosition_None;
            RemovePartByType(car, type.ToString(), location);
        }
    }

    /// <summary>A default part that is shared, although the car does not list it among its shared parts.</summary>
    private CarPart? BorrowUnlistedPart(QuorCar car, string id)
    {
        var part = car.SharedPartsLibrary?.CarParts.GetValueOrDefault(id);
        if (part != null && !isWheelPart(part))
        {
            ActivateMeshes(car, part, permutation: 0);
            Log.Info("why is this part not a wheelpart? --> " + part.Name);
        }

        return part;
    }
}
