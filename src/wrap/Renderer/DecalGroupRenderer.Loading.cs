using System.Collections;
using Newtonsoft.Json;

namespace Quor.Wrap;

// From a car's stored wrap into the groups.
public sealed partial class DecalGroupRenderer
{
    private const float LateRenderDelay = 0.1f;

    private QuorCar? heldCar;

    /// <summary>True while <see cref="ParseFromCarWrap"/> runs.</summary>
    public bool IsReadingWrap { get; private set; }

    public bool HoldsWrapOf(QuorCar car) => car == heldCar;

    public IEnumerable<(LiveryAttachPointPart Region, IReadOnlyList<DecalData> Decals)> GetSavedDecals() =>
        _decalGroups.Select(group => (group.liveryAttachPointPart, (IReadOnlyList<DecalData>)group.GetAllSavedDecalData()));

    public void ClearAllGroups()
    {
        heldCar = null;
        ForgetWrapTextures();
        Still.Release();
        foreach (var group in _decalGroups)
        {
            group.Clear();
        }

        UpdateGroupStackState();
    }

    /// <summary>Takes back whatever was not confirmed, since no record will hold it.</summary>
    public void DropUnconfirmedEdits()
    {
        foreach (var group in _decalGroups.Where(group => !DecalLook.AreAlike(group.GetAllDecalData(), group.GetAllSavedDecalData())))
        {
            group.RevertToSavedWorkingCopy();
        }
    }

    /// <summary>Loads the active car's wrap, and then either opens the left side for editing or draws every region.</summary>
    public IEnumerator ParseFromCarWrap(bool inWrapEditor)
    {
        if (ActiveCar?.car is not { CurrentCarSlot: { } slot } car)
        {
            yield break;
        }

        StopAllTasks();
        IsReadingWrap = true;
        try
        {
            BeforeInitializeGroup();
            FillGroups(car, WrapToLoad(car, slot));
            yield return inWrapEditor ? OpenForEditing(car) : RenderAllGroups();
        }
        finally
        {
            IsReadingWrap = false;
        }

        yield return Wait.NextFrame;
    }

    private static CarWrap? WrapToLoad(QuorCar car, CarSlot slot) => car switch
    {
        { TemporaryWorkingCopyWrap.Length: > 0 } => ReadWrap(() => car.TemporaryWorkingCopyWrap),
        _ when string.IsNullOrEmpty(slot.wrap) => null,
        { useDebugWrap.Length: > 0 } => ReadWrap(() => car.useDebugWrap),
        _ => ReadWrap(() => CarWrap.Unpack(slot.wrap)),
    };

    private static CarWrap? ReadWrap(Func<string> json)
    {
        try
        {
            return Json.Parse<CarWrap>(json());
        }
        catch (Exception failure) when (failure is JsonException or FormatException or InvalidDataException)
        {
            Log.Error("The car's wrap cannot be read", failure);
            return null;
        }
    }

    /// <summary>A paint change that is not saved yet holds over the paint in the wrap.</summary>
    private static void Adopt(QuorCar car, CarWrap wrap) => car.CarWrap = car.configNeedsSaveColor
        ? wrap with
        {
            basePaint = car.CarWrap.basePaint,
            basePaintFloat = car.CarWrap.basePaintFloat,
            baseMaterial = car.CarWrap.baseMaterial,
            useBasePaintAndMaterial = true,
            isLoaded = true,
        }
        : wrap with { basePaintFloat = wrap.basePaint.ToColor(), isLoaded = true };

    private void FillGroups(QuorCar car, CarWrap? wrap)
    {
        ClearAllGroups();
        if (wrap != null)
        {
            Adopt(car, wrap);
            var decals = StoredDecals.Resolve(wrap, decalListHolder);
            decals.FindAll(entry => entry.Decal.meta != null).ForEach(entry => AddDecalFromData(entry.Region, entry.Decal));
            if (decals.Exists(entry => entry.Decal.meta == null))
            {
                LateRenderUpdate();
            }

            SaveWorkingCopy();
        }

        heldCar = car;
    }

    private void LateRenderUpdate() => After(LateRenderDelay, () => ActiveGroup?.needsUpdate = true);

    /// <summary>
    /// The wrap textures may hold a discarded edit, an older bake or another car, and the car may be showing small copies of them.
    /// So they are put on the car and drawn from the groups before anything is edited.
    /// </summary>
    private IEnumerator OpenForEditing(QuorCar car)
    {
        CarWorkshopUtils.BindWrapTextures(car, ColorRenderTexture, MaterialRenderTexture);
        RenewMaskOn(car);
        yield return PaintStaleRegions();
        AllDecalsFromRecipeAdded();
    }

    private void AllDecalsFromRecipeAdded()
    {
        UpdateGroupStackState();
        ActiveGroupIndex = DefaultGroup;
        StartTask(LoadActiveDecals());
    }
}
