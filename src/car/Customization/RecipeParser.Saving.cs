using System.Collections;

namespace Quor.Car;

// A save takes the whole design at once, since the user may leave in the next frame. Only its pictures are waited for.
public sealed partial class RecipeParser
{
    private const double SnapshotSeconds = 0.5;
    private const double CompletionDelaySeconds = 4;

    /// <summary>Oldest first, which is the order in which they are written.</summary>
    private readonly List<PendingSave> pendingSaves = [];

    public void SaveConfig()
    {
        if (LiveCar is not { } car)
        {
            Log.Warning("There is no car to save");
            return;
        }

        var takesPictures = !AppSettingsSaveState.Load().LowMemory;
        var hasNewWrap = car.configNeedsSaveWrap || car.configNeedsSaveColor;
        var save = new PendingSave(car, CaptureSlot(car, hasNewWrap));
        pendingSaves.Add(save);
        if (takesPictures)
        {
            TakeSnapshotOfCar();
        }

        StartTask(AsyncSaveConfig(save, renewsPreviews: takesPictures && hasNewWrap));
    }

    /// <summary>A design is saved without its pictures rather than not at all, and the saves after it still go through.</summary>
    private void TakeSnapshotOfCar()
    {
        try
        {
            TakeSnapshotOfCarEvent.Raise();
        }
        catch (Exception failure) when (FileStore.IsFailure(failure))
        {
            Log.Error("Cannot take the pictures of the design", failure);
        }
    }

    /// <summary>Keeps the edited wrap on the car while the wrap editor is closed.</summary>
    public void SaveWorkingCopyToString() => LiveCar?.TemporaryWorkingCopyWrap = GetWrapJSON();

    /// <summary>The active car's wrap, uncompressed; empty with no car.</summary>
    public string GetWrapJSON() => LiveCar is { } car ? WrapJsonOf(car) : "";

    /// <summary>A design that was asked to be saved is not lost to a quick quit, though its previews may be.</summary>
    protected override void OnQuit() => pendingSaves.ToList().ForEach(save => Write(save));

    private static string getItemLocationString(CarPart part) => part.Location switch
    {
        ItemLocation.ItemPosition_Front => "Front",
        ItemLocation.ItemPosition_Rear => "Rear",
        _ => "None",
    };

    private static RimsCustomPart DescribeRims(RimsSettingsState axle)
    {
        var rims = new RimsCustomPart { rimSize = axle.rimSize };
        (rims.primaryPaint, rims.primaryMaterial) = CarWorkshopUtils.RimsSettingsToArrays(axle.primary);
        (rims.secondaryPaint, rims.secondaryMaterial) = CarWorkshopUtils.RimsSettingsToArrays(axle.secondary);
        return rims;
    }

    private string WrapJsonOf(QuorCar car) => Json.Compact(WrapComposer.Compose(car, GroupRenderer));

    /// <summary>Brings the car's own slot up to date, and returns a copy that later changes do not reach.</summary>
    private CarSlot CaptureSlot(QuorCar car, bool hasNewWrap)
    {
        var current = car.CurrentCarSlot ??= new CarSlot();
        if (restoredLast != car && current.customization != null)
        {
            // Another car was loaded since this one, as happens in the showroom.
            carWorkshop.LoadRimsSettings(restoredLast = car);
        }

        Describe(car, current.customization ??= new CarCustomization());
        car.CustomName ??= CollectionName(car.CarId);
        Log.Info($"Saving name: {car.CustomName}:{car.Name}");
        if (hasNewWrap)
        {
            SaveWrapToConfig(current, car);
        }
        else
        {
            Log.Info("copy the existing wrap config:" + current.wrap);
        }

        car.configNeedsSaveParts = false;
        car.TemporaryWorkingCopyWrap = "";
        return current with { name = car.CustomName ?? "", customization = current.customization with { } };
    }

    private void Describe(QuorCar car, CarCustomization target)
    {
        var custom = car.ActiveParts.Where(part => CarWorkshopUtils.isRimsPart(part) || !car.Car.DefaultPartIds.Contains(part.Id));
        target.guid = car.CarId;
        target.dataId = car.Car.DataId ?? "";
        target.customParts = [.. custom.Select(Describe)];
        target.rideHeight = car.RideHeight;
        target.camberFront = car.CamberFront;
        target.camberRear = car.CamberRear;
        target.licensePlateText = car.LicensePlateText;
        target.useBasePaintAndMaterial = true;
        target.carPaint = CarWorkshopUtils.ToArray(car.CarWrap.basePaint.ToColor().ToVector().AsVector3());
        target.material = CarWorkshopUtils.ToArray(car.CarWrap.baseMaterial.ToVector());
    }

    private CustomPartBase Describe(CarPart part)
    {
        CustomPartBase saved = CarWorkshopUtils.isRimsPart(part)
            ? DescribeRims(part.IsFront ? RimsFrontSettingsState : RimsRearSettingsState)
            : new CustomPart();
        (saved.dataId, saved.guid, saved.type) = (part.DataId.ToString(), part.Id, part.Type);
        saved.itemLocator = getItemLocationString(part);
        return saved;
    }

    private void SaveWrapToConfig(CarSlot slot, QuorCar car)
    {
        slot.wrap = CarWrap.Pack(WrapJsonOf(car));
        car.configNeedsSaveWrap = car.configNeedsSaveColor = false;
    }

    private IEnumerator AsyncSaveConfig(PendingSave save, bool renewsPreviews)
    {
        // A task of its own, so that a failed bake does not cost the record.
        var baked = save.Slot with { previews = [] };
        var bake = renewsPreviews && GroupRenderer != null ? StartTask(GroupRenderer.BakeToSavedTexture(baked, save.Car)) : null;
        yield return Wait.Seconds(SnapshotSeconds);
        yield return Wait.Until(() => bake?.IsDone != false && pendingSaves.IndexOf(save) <= 0);
        if (!pendingSaves.Contains(save))
        {
            yield break;
        }

        if (renewsPreviews)
        {
            KeepPreviews(save, [new PreviewImage { base64Image = save.Car.previewThumbBase64 }, .. baked.previews]);
        }

        if (Write(save))
        {
            StartTask(DelayedSavedCompleteEvent(save.Car.CarId));
        }
        else
        {
            OnSaveConfigFailed.Raise(save.Car.CarId);
        }
    }

    /// <summary>Hands new pictures to all that took the design before they were there.</summary>
    private void KeepPreviews(PendingSave save, List<PreviewImage> previews)
    {
        foreach (var pending in pendingSaves.Where(other => other.Car.CarId == save.Car.CarId))
        {
            pending.Slot.previews = previews;
        }

        save.Car.CurrentCarSlot?.previews = previews;
        foreach (var car in save.EarlyReaders.Where(car => !car.IsDestroyed))
        {
            car.CurrentCarSlot?.previews = previews;
            var (color, material) = car.ShownWrap ?? default;
            CarWorkshopUtils.LoadWrapTextures(car, color as RenderTarget, material as RenderTarget);
        }
    }

    private bool Write(PendingSave save)
    {
        pendingSaves.Remove(save);
        if (!SaveConfigFileToDisk(Json.Compact(save.Slot), save.Car.CarId))
        {
            return false;
        }

        UpdateCarsCollectionWithSaveData(save.Car);
        Log.Info("everything is saved to disc!");
        return true;
    }

    private IEnumerator DelayedSavedCompleteEvent(string carId)
    {
        yield return Wait.Seconds(CompletionDelaySeconds);
        OnSaveConfigComplete.Raise(carId);
    }

    /// <summary>A car that is loaded again before its save is written gets the new design, not the one in the file.</summary>
    private SavedDesign? DesignBeingSaved(QuorCar car)
    {
        var save = pendingSaves.FindLast(save => save.Car.CarId == car.CarId);
        save?.EarlyReaders.Add(car);
        return save == null ? null : SavedDesign.Parse(Json.Compact(save.Slot));
    }

    private sealed class PendingSave(QuorCar car, CarSlot slot)
    {
        public QuorCar Car => car;

        public CarSlot Slot => slot;

        /// <summary>The cars that were given this design before its wrap was baked.</summary>
        public HashSet<QuorCar> EarlyReaders { get; } = [];
    }
}
