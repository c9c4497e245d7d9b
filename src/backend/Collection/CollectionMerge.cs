namespace Quor.Backend;

/// <summary>Joins what the backend lists with what this device knows of each car.</summary>
public static class CollectionMerge
{
    /// <summary>The listed cars, in their order; a stored car that is no longer listed is not among them.</summary>
    /// <param name="shippedChecksums">By car id, the digest of each bundle that came with the app.</param>
    public static CarCollectionItem[] Merge(
        CarCollectionItem[] listed, CarCollectionItem[]? stored, IReadOnlyDictionary<string, string?> shippedChecksums) =>
    [
        .. listed.Select((car, position) => CarCollectionList.Find(car.Id, stored) is >= 0 and var index
            ? KnownCar(car, stored![index]) with { Index = position }
            : NewCar(car, shippedChecksums) with { Index = position }),
    ];

    private static CarCollectionItem KnownCar(CarCollectionItem listed, CarCollectionItem stored)
    {
        var installed = stored.CarDropItem.AssetBundle;
        var car = stored with
        {
            CarDropItem = listed.CarDropItem,
            CardropId = listed.CardropId,
            ChecksumOnServer = listed.ChecksumOnServer,
            HasUpdate = stored.Downloaded && installed.Android.Checksum != listed.ChecksumOnServer,
        };
        if (stored.Downloaded)
        {
            // The installed bundle's checksum says whether it is the latest. Its address is only where it came from: a
            // download or an update fetches the bundle that the backend lists now.
            car.CarDropItem.AssetBundle.iOS.Checksum = installed.iOS.Checksum;
            car.CarDropItem.AssetBundle.Android.Checksum = installed.Android.Checksum;
        }

        return car;
    }

    private static CarCollectionItem NewCar(CarCollectionItem car, IReadOnlyDictionary<string, string?> shippedChecksums)
    {
        if (shippedChecksums.TryGetValue(car.Id!, out var checksum))
        {
            car.Downloaded = true;
            car.CarDropItem.AssetBundle.Android.Checksum = checksum;
        }

        if (BackendDates.Parse(car.CarDropItem.AssetBundle.Android.LastModified) is { } modified)
        {
            car.BundleLastUpdated = BackendDates.Format(modified);
        }

        return car;
    }
}
