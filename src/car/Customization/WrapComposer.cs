namespace Quor.Car;

/// <summary>Puts a car's paint together with its decals, wherever those are at the moment.</summary>
internal static class WrapComposer
{
    public static CarWrap Compose(QuorCar car, IDecalGroups? editor)
    {
        var stored = car.CurrentCarSlot?.wrap;
        var onlyColorChanged = stored != null && car.configNeedsSaveColor && !car.configNeedsSaveWrap;
        var wrap = onlyColorChanged ? Json.Parse<CarWrap>(CarWrap.Unpack(stored!)) : Rebuild(car, editor);
        (wrap.basePaint, wrap.baseMaterial) = (car.CarWrap.basePaint, car.CarWrap.baseMaterial);
        return wrap;
    }

    private static CarWrap Rebuild(QuorCar car, IDecalGroups? editor)
    {
        var earlier = Earlier(car);
        var wrap = new CarWrap
        {
            versionNumber = CarWrap.CurrentVersion,
            useBasePaintAndMaterial = true,
            swatchPacks = earlier.swatchPacks ?? [],
            groups = earlier.groups ?? [],
        };

        // Until the editor has loaded this car's decals, its groups are empty or another car's.
        if (editor?.HoldsWrapOf(car) == true)
        {
            var edited = editor.GetSavedDecals().Select(group => new Group { liveryAttachPointPart = (int)group.Region, decals = [.. group.Decals] });

            // The editor has no group for some regions; their decals pass through.
            wrap.groups = [.. edited.UnionBy(wrap.groups, group => group.liveryAttachPointPart)];
            wrap.groups.ForEach(group => group.decalCount = group.decals?.Count ?? 0);
            wrap.swatchPacks = NumberPacks(wrap.groups.SelectMany(group => group.decals ?? []), wrap.swatchPacks);
        }

        return wrap;
    }

    private static CarWrap Earlier(QuorCar car) =>
        !string.IsNullOrEmpty(car.TemporaryWorkingCopyWrap) ? Json.Parse<CarWrap>(car.TemporaryWorkingCopyWrap)
        : car.CurrentCarSlot?.wrap is { } stored ? Json.Parse<CarWrap>(CarWrap.Unpack(stored))
        : new CarWrap();

    /// <summary>Numbers the packs in the order in which the decals name them, and gives each decal its pack's number.</summary>
    private static List<SwatchPack> NumberPacks(IEnumerable<DecalData> decals, List<SwatchPack> earlierPacks)
    {
        var packs = new List<SwatchPack>();
        foreach (var decal in decals)
        {
            var guid = decal.meta?.swatchPackReferenceGuid ?? earlierPacks.Find(pack => pack?.swatchpackId == decal.swatchpackId)?.guid;
            if (!packs.Exists(pack => pack.guid == guid))
            {
                packs.Add(new SwatchPack { swatchpackId = packs.Count, guid = guid });
            }

            decal.swatchpackId = packs.FindIndex(pack => pack.guid == guid);
        }

        return packs;
    }
}
