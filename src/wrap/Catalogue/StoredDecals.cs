namespace Quor.Wrap;

/// <summary>Reads the decals of a stored wrap against today's catalogue.</summary>
public static class StoredDecals
{
    /// <summary>Keys that older wraps hold, and what they have become. No key is another's replacement.</summary>
    private static readonly Dictionary<uint, uint> swatchHashMigration = new()
    {
        [1941304690] = 1941304690,
        [3824255953] = 3824255953,
        [2139394077] = 105908985,
        [2669522740] = 2894888368,
        [2008572088] = 4178137916,
        [1400285806] = 791429822,
        [127800023] = 1714794519,
        [2944761307] = 45912602,
        [2063985176] = 3619938905,
        [1087702767] = 2591929934,
        [894523987] = 3113047090,
        [2748395688] = 2906231113,
        [3820827870] = 3553588319,
        [3881538054] = 501057383,
        [1608573611] = 4131569930,
        [1251409500] = 2851666333,
        [906514657] = 3926859648,
        [3520873952] = 3910358589,
        [2833170401] = 4071785331,
        [1316848553] = 227017000,
        [4032359181] = 4168430912,
        [3586572691] = 148384466,
        [339642554] = 1812420891,
        [139369138] = 1640296211,
        [3996840368] = 1867405681,
        [141870523] = 1365037690,
        [2782712966] = 67634535,
        [141718946] = 2545490339,
        [281262490] = 2749167387,
    };

    /// <summary>
    /// Every decal with its region, in stored order. Each gets its present key and its catalogue entry, which is null for a design
    /// that the catalogue lacks.
    /// </summary>
    public static List<(LiveryAttachPointPart Region, DecalData Decal)> Resolve(CarWrap wrap, DecalsMetaList catalogue)
    {
        var resolved = new List<(LiveryAttachPointPart, DecalData)>();
        foreach (var group in wrap.groups?.OfType<Group>() ?? [])
        {
            foreach (var decal in group.decals?.OfType<DecalData>() ?? [])
            {
                decal.swatchHash = applyMigrationOverride(decal.swatchHash);
                decal.meta = catalogue.Find(decal.swatchHash);
                resolved.Add(((LiveryAttachPointPart)group.liveryAttachPointPart, decal));
            }
        }

        return resolved;
    }

    private static uint applyMigrationOverride(uint savedSwatchHash)
    {
        var present = swatchHashMigration.GetValueOrDefault(savedSwatchHash, savedSwatchHash);
        if (present != savedSwatchHash)
        {
            Log.Info($"replaced: {savedSwatchHash} with {present}");
        }

        return present;
    }
}
