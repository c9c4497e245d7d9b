namespace Quor.Car;

/// <summary>The stored collection, in the order of the drops document. Lookups take the first item with the id.</summary>
public record struct CarCollectionList
{
    private const string MissWarning = "No such item in list";

    public CarCollectionItem[]? list;

    /// <summary>A copy of the car's item; the empty item when there is none.</summary>
    public static CarCollectionItem Get(string? carId, CarCollectionItem[]? list)
    {
        var index = Index(carId, list);
        return index < 0 ? default : list![index];
    }

    /// <summary>Writes the item over the one with the same id, and returns the same array.</summary>
    public static CarCollectionItem[]? Update(CarCollectionItem item, CarCollectionItem[]? list)
    {
        var index = Index(item.Id, list);
        if (index < 0)
        {
            Log.Warning(MissWarning);
        }
        else
        {
            list![index] = item;
        }

        return list;
    }

    public static bool Contains(string? carId, CarCollectionItem[]? list) => Find(carId, list) >= 0;

    /// <summary>The car's position, or -1 with a warning.</summary>
    public static int Index(string? carId, CarCollectionItem[]? list)
    {
        var index = Find(carId, list);
        if (index < 0)
        {
            Log.Warning(MissWarning);
        }

        return index;
    }

    /// <summary>The car's position, or -1; for callers to whom a miss is no surprise.</summary>
    public static int Find(string? carId, CarCollectionItem[]? list)
    {
        for (var i = 0; i < list?.Length; i++)
        {
            if (list[i].Id == carId)
            {
                return i;
            }
        }

        return -1;
    }
}

public sealed class CarsSaveState : SaveState<CarCollectionList>;
