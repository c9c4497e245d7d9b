namespace Quor.Car;

/// <summary>
/// Keeps each car's design on the device, as one JSON record. This file restores a record onto a car; saving and the upkeep of the
/// files are beside it. It sits on the same object as the <see cref="CarWorkshop"/>.
/// </summary>
public sealed partial class RecipeParser : Component
{
    /// <summary>The car whose rims the two settings states describe.</summary>
    private QuorCar? restoredLast;

    public required CarHolder ActiveCar { get; init; }

    public required AppSettingsSaveState AppSettingsSaveState { get; init; }

    public required CarsSaveState CarsSaveState { get; init; }

    public required RimsSettingsState RimsFrontSettingsState { get; init; }

    public required RimsSettingsState RimsRearSettingsState { get; init; }

    /// <summary>Set by the wrap editor, which is built on the workshop. Without one, stored decals pass through unchanged.</summary>
    public IDecalGroups? GroupRenderer { get; set; }

    public GameEvent TakeSnapshotOfCarEvent { get; init; } = new();

    /// <summary>With the car's id, a while after its record was written.</summary>
    public GameEventString OnSaveConfigComplete { get; init; } = new();

    /// <summary>With the car's id, when its record could not be written: the design is then only on the car.</summary>
    public GameEventString OnSaveConfigFailed { get; init; } = new();

    /// <summary>With the car's id, when its record was deleted before a save of it was written: that save will never end.</summary>
    public GameEventString OnSaveConfigDropped { get; init; } = new();

    private CarWorkshop carWorkshop => Owner.Get<CarWorkshop>() ?? throw new InvalidOperationException($"{this} has no workshop");

    private QuorCar? LiveCar => ActiveCar.car is { IsDestroyed: false } car ? car : null;

    public static CarCustomization CreateNewCarCustomization(QuorCar car)
    {
        var customization = new CarCustomization();
        car.CurrentCarSlot = new CarSlot { customization = customization };
        car.CarWrap = CreateNewCarWrap(car);
        return customization;
    }

    public static CarWrap CreateNewCarWrap(QuorCar car)
    {
        var wrap = new CarWrap();
        wrap.SetDefaultPaint(car.Car);
        return wrap;
    }

    /// <summary>Makes the car what its record says, whatever it was before. With no usable record it becomes stock.</summary>
    public void LoadConfig(QuorCar car)
    {
        if (car.IsDestroyed)
        {
            return;
        }

        GroupRenderer?.ClearAllGroups();
        car.configNeedsSaveWrap = false;
        car.TemporaryWorkingCopyWrap = "";
        if ((DesignBeingSaved(car) ?? SavedDesign.Read(CarFiles.Record(car.CarId))) is { } design)
        {
            TakeValues(car, design);
        }
        else
        {
            CreateNewCarCustomization(car);

            // A name given before the first save lives in the collection until that save.
            car.CustomName = CollectionName(car.CarId) is { Length: > 0 } name ? name : null;
        }

        car.CarWrap.basePaintFloat = car.CarWrap.basePaint.ToColor();
        Show(car, car.CurrentCarSlot!.customization ??= new CarCustomization());
    }

    public void DiscardCurrentConfig()
    {
        if (LiveCar is not { } car)
        {
            return;
        }

        // What a car without a record goes back to.
        TakeSliders(car, new CarCustomization());
        LoadConfig(car);
        CarWorkshopUtils.LoadWrapTextures(car);
    }

    protected override void OnStart()
    {
        Expect(ActiveCar, nameof(ActiveCar));
        Expect(RimsFrontSettingsState, nameof(RimsFrontSettingsState));
        Expect(RimsRearSettingsState, nameof(RimsRearSettingsState));

        static void Expect(object? reference, string name)
        {
            if (reference == null)
            {
                Log.Error($"No {name} instance present in RecipeParser");
            }
        }
    }

    private static void TakeValues(QuorCar car, SavedDesign design)
    {
        car.CurrentCarSlot = design.Slot;
        car.CustomName = design.Slot.name;
        car.CarWrap = design.Wrap ?? CreateNewCarWrap(car);
        if (design.Wrap == null)
        {
            Log.Warning("Customization has no wrap, creating one");
        }

        if (design.Slot.customization is { } customization)
        {
            TakeSliders(car, customization);
        }
        else
        {
            Log.Info("why not?");
        }
    }

    private static void TakeSliders(QuorCar car, CarCustomization customization)
    {
        car.RideHeight = Scalar.Clamp01(customization.rideHeight);
        car.CamberFront = Scalar.Clamp01(customization.camberFront);
        car.CamberRear = Scalar.Clamp01(customization.camberRear);
        car.LicensePlateText = customization.licensePlateText;
    }

    private void Show(QuorCar car, CarCustomization customization)
    {
        var workshop = carWorkshop;
        workshop.RemoveAllCustomParts(car);
        workshop.ActivateParts(car, customization.customParts.Select(part => part.guid));
        workshop.UpdateCarPaintMaterials(car, useDefault: false);
        workshop.PaintEditor.SetWindowTint(customization.windowTint.ToString(), car);

        restoredLast = car;
        workshop.LoadRimsSettings(car);
        workshop.RimsSettingsManager.UpdateWheelConfig(car);
        workshop.PaintEditor.SetRimColorFromState(car);
        workshop.StanceSettingsManager.ApplySettingsFromCustomization(car);
        workshop.RimsSettingsManager.ComputeWheelPositions(car, workshop.StanceSettingsManager);
        workshop.LicensePlateManager.ApplySettingsFromCustomization(car);
    }
}
