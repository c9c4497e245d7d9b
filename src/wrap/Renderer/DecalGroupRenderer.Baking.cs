using System.Collections;

namespace Quor.Wrap;

// From the wrap textures into files. None of it needs the renderer to be awake.
public sealed partial class DecalGroupRenderer
{
    /// <summary>
    /// Bakes what the slot holds. The wrap textures serve when they show just that; while they show an unconfirmed edit or a flash,
    /// or nobody knows what, the slot's decals are drawn afresh beside them.
    /// </summary>
    public IEnumerator BakeToSavedTexture(CarSlot? slotToSave, QuorCar car)
    {
        yield return Wait.EndOfFrame;
        var stacks = slotToSave == null ? [] : StacksOf(slotToSave);
        if (stacks.Index().All(stack => painted.Shows(stack.Index, stack.Item)))
        {
            yield return Bake(WrapTextures, slotToSave, car);
            yield break;
        }

        var fresh = WrapTargets.Rent(Engine.Rendering.Targets, PixelArea.Everything.Size);
        try
        {
            Engine.Graphics.Clear(fresh.Color, Color.Transparent);
            Engine.Graphics.Clear(fresh.Material, Color.Transparent);
            foreach (var (index, stack) in stacks.Index().Where(stack => stack.Item.Count > 0))
            {
                yield return Painter.PaintStack(index, stack, fresh, static () => true);
            }

            yield return Bake(fresh, slotToSave, car);
        }
        finally
        {
            fresh.Return(Engine.Rendering.Targets);
        }
    }

    /// <summary>Bakes what the slot holds for the active car.</summary>
    public IEnumerator BakeToSavedTexture(CarSlot? slotToSave) =>
        ActiveCar?.car is { } car ? BakeToSavedTexture(slotToSave, car) : Enumerable.Empty<object>().GetEnumerator();

    public IEnumerator BakeToSavedTextureForActiveCar()
    {
        if (ActiveCar?.car is { CurrentCarSlot: { } slot })
        {
            yield return BakeToSavedTexture(slot);
        }
        else
        {
            Log.Error("Active car CurrentCarSlot is null");
        }
    }

    /// <summary>For developers: writes the wrap textures as they are, belonging to no car.</summary>
    public IEnumerator BakeToWorkingCopyTexture()
    {
        yield return Wait.EndOfFrame;
        yield return Write(
            WrapTextures,
            ActiveCar?.car?.CarId,
            Engine.Files.DataPath("baked/workingcopy-color.png"),
            Engine.Files.DataPath("baked/workingcopy-material.png"));
    }

    private List<DecalData>[] StacksOf(CarSlot slot)
    {
        var wrap = string.IsNullOrEmpty(slot.wrap) ? null : ReadWrap(() => CarWrap.Unpack(slot.wrap));
        var byRegion = StoredDecals.Resolve(wrap ?? new CarWrap(), decalListHolder)
            .Where(entry => entry.Decal.meta != null)
            .ToLookup(entry => entry.Region, entry => entry.Decal);
        return [.. _decalGroups.Select(group => byRegion[group.liveryAttachPointPart].ToList())];
    }

    private Task Bake(WrapTargets textures, CarSlot? slot, QuorCar car)
    {
        car.wrapThumbBase64 = Painter.unwrapMaterialUV3Camera.GetBakePreviewBase64(textures.Color);
        if (slot == null)
        {
            Log.Error("BakeToSavedTexture Carslot is null");
        }
        else
        {
            (slot.previews ??= []).Add(new PreviewImage { base64Image = car.wrapThumbBase64 });
        }

        return Write(textures, car.CarId, CarFiles.BakedColor(car.CarId), CarFiles.BakedMaterial(car.CarId));
    }

    private Task Write(WrapTargets textures, string? carId, string colorPath, string materialPath) => Task.WhenAll(
        Painter.unwrapUV3Camera.SaveToDisk($"{carId}_color", colorPath, textures.Color),
        Painter.unwrapMaterialUV3Camera.SaveToDisk($"{carId}_material", materialPath, textures.Material));
}
