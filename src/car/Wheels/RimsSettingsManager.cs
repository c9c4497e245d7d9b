namespace Quor.Car;

/// <summary>Keeps the rim colours and size of each axle, and makes a car's wheels follow them.</summary>
public sealed class RimsSettingsManager : Component
{
    private const int SizeStepOfNewRim = 6;

    /// <summary>As a fraction of 16, like the first component of a rim's material: above it there is no paint preset.</summary>
    private const float LastPreset = 0.8f;
    private const float FallbackPreset = 0.2f;

    public event Action? OnRimSizeUpdated;

    public event Action? OnRimSettingsUpdated;

    public required CameraState CameraState { get; init; }

    public required CarHolder ActiveCar { get; init; }

    public required RimsSettingsState RimsFrontSettingsState { get; init; }

    public required RimsSettingsState RimsRearSettingsState { get; init; }

    public SharedParts? SharedPartsLibrary { get; set; }

    /// <summary>For developers: leaves the wheels where the car's data puts them, whatever its track width.</summary>
    public bool debugOldWheelOffset { get; set; }

    private bool IsFrontInView => CameraState.InteractionPointLocation.ToString().Contains("Front");

    public static void ApplyModificationType(RaceVehicleModificationType type, ref float target, float value) =>
        target = WheelTrack.Modify(target, type, value);

    /// <summary>Gives an axle the size of the rim just fitted to it, and leaves its colours as they are.</summary>
    public void LoadRimSizeOfFittedRim(QuorCar car, bool isFront)
    {
        var state = State(isFront);
        var colours = (state.primary, state.secondary);
        LoadRimsSettingsFromCustomization(car, forceDefault: true, isFront);
        (state.primary, state.secondary) = colours;
        OnRimSettingsUpdated?.Invoke();
    }

    /// <summary>Fills an axle's state from the car's saved record or, failing that, from the rim that is fitted.</summary>
    public void LoadRimsSettingsFromCustomization(QuorCar car, bool forceDefault, bool isFront)
    {
        var state = State(isFront);
        var saved = forceDefault ? null : FindSavedRim(car, Axles.Location(isFront));
        state.isStock = saved == null;
        if (saved != null)
        {
            state.primary = CarWorkshopUtils.GenericColorDataFromArrays(saved.primaryPaint, saved.primaryMaterial);
            state.secondary = CarWorkshopUtils.GenericColorDataFromArrays(saved.secondaryPaint, saved.secondaryMaterial);
            state.rimSize = saved.rimSize;
        }
        else if (CarWorkshopUtils.findRimsAtLocation(car, Axles.Location(isFront)) is { } rims)
        {
            rims.PrimaryMaterial = WithKnownPreset(rims.PrimaryMaterial);
            rims.SecondaryMaterial = WithKnownPreset(rims.SecondaryMaterial);
            state.primary = CarWorkshopUtils.GenericColorDataFromVector3(rims.PrimaryPaint, rims.PrimaryMaterial);
            state.secondary = CarWorkshopUtils.GenericColorDataFromVector3(rims.SecondaryPaint, rims.SecondaryMaterial);
            state.rimSize = rims.SizeOptions.Count;
        }

        car.WheelConfigurator.SetRimSize((int)state.rimSize, isFront);
        state.maxRimSize = car.WheelConfigurator.GetMaxRimSizes(car, isFront);
        state.rimSize = MathF.Min(state.maxRimSize, state.rimSize);
        OnRimSettingsUpdated?.Invoke();
    }

    /// <summary>Sizes the wheels and gives each rim the tyre mesh that fits it.</summary>
    public void UpdateWheelConfig(QuorCar car)
    {
        var wheels = car.WheelConfigurator;
        foreach (var (tire, index) in wheels.UpdateConfiguration())
        {
            foreach (var (position, meshId) in tire.Tires.TireMeshInfos[index].Meshes.Index())
            {
                if (!string.IsNullOrEmpty(meshId))
                {
                    activateTireMesh(car, meshId, tire, isLeft: position == 0, index);
                }
            }
        }

        wheels.UpdateWheelParams();
        RimsFrontSettingsState.maxRimSize = wheels.GetMaxRimSizes(car, isFront: true);
        RimsRearSettingsState.maxRimSize = wheels.GetMaxRimSizes(car, isFront: false);
        OnRimSettingsUpdated?.Invoke();
    }

    public void activateTireMesh(QuorCar car, string meshId, CarPart part, bool isLeft, int meshInfoIndex) =>
        TireMeshes.Fit(car, meshId, part, isLeft, meshInfoIndex);

    public void ComputeWheelPositions(QuorCar car, StanceSettingsManager stance)
    {
        var followsTrack = !debugOldWheelOffset && car.Car.ChassisConfig?.WheelPositioning?.TrackWidthFront > 0;
        WheelTrack.Spread(car, isFront: true, stance.OffsetXFrontBottom, followsTrack);
        WheelTrack.Spread(car, isFront: false, stance.OffsetXRearBottom, followsTrack);
    }

    /// <summary>Resets the axle that the camera shows.</summary>
    public void ResetRimSize()
    {
        State(IsFrontInView).rimSize = SizeStepOfNewRim;
        ApplyRimSize(IsFrontInView);
        OnRimSizeUpdated?.Invoke();
    }

    /// <summary>Applies the stored size of the axle that the camera shows.</summary>
    public void UpdateRimSize() => ApplyRimSize(IsFrontInView);

    /// <summary>Copies the colours of the "front" axle, or else the rear one, to the other. Each keeps its size.</summary>
    public void ApplyToAllWheels(string front)
    {
        var fromFront = front == "front";
        var (source, target) = (State(fromFront), State(!fromFront));
        target.primary = WithFinishOf(source.primary, target.primary);
        target.secondary = WithFinishOf(source.secondary, target.secondary);
        ApplyRimSize(!fromFront);
    }

    public void ShowAllWheelsCamera() => CameraState.Id = "CameraApplyWheels";

    public void UpdateRimsOverride(QuorCar car)
    {
        foreach (var fenders in car.ActiveParts.Where(CarWorkshopUtils.isFendersPart))
        {
            UpdateRimsOverrideFromFender(car, fenders);
        }

        car.WheelConfigurator.UpdateMaterialBlocks();
    }

    public void UpdateRimsOverrideFromFender(QuorCar car, CarPart fendersPart)
    {
        var isFront = fendersPart.IsFront;
        car.WheelConfigurator.SetAllowFenderForcedWidthOverride(fendersPart.Fenders.overrideRimWidth, isFront);
        car.WheelConfigurator.SetFenderForcedProperties(fendersPart.Fenders.rimWidth, useFenderOverride: false, isFront);
    }

    protected override void OnDestroy() => SharedPartsLibrary = null;

    private static RimsCustomPart? FindSavedRim(QuorCar car, ItemLocation axle) =>
        car.CurrentCarSlot?.customization?.customParts.OfType<RimsCustomPart>()
            .LastOrDefault(entry => entry.guid != null && car.CarPartsById.GetValueOrDefault(entry.guid)?.Location == axle);

    private static Vector3 WithKnownPreset(Vector3 material) => material.X > LastPreset ? material with { X = FallbackPreset } : material;

    private static GenericColorData WithFinishOf(GenericColorData source, GenericColorData target) =>
        source with { context = target.context, metalness = target.metalness, roughness = target.roughness, windowTint = target.windowTint };

    private RimsSettingsState State(bool isFront) => isFront ? RimsFrontSettingsState : RimsRearSettingsState;

    private void ApplyRimSize(bool isFront)
    {
        if (ActiveCar.car is not { } car)
        {
            Log.Warning("Active car not ready yet");
            return;
        }

        car.WheelConfigurator.SetRimSize((int)State(isFront).rimSize, isFront);
        UpdateWheelConfig(car);
    }
}
