namespace Quor.Car;

/// <summary>The result of a sizing pass, by axle.</summary>
public sealed class RimAndTireSelections
{
    /// <summary>Stands in <see cref="tireSelection"/> for an axle that lacks a rim or a tyre.</summary>
    public const int NoTire = 4;

    /// <summary>Which of the tyre's meshes fits the rim.</summary>
    public Dictionary<ItemLocation, int> tireSelection { get; } = [];

    public Dictionary<ItemLocation, float> brakeDiskScale { get; } = [];
}

// How large a rim is shown on a wheel of a given diameter, and which tyre mesh and brake disc go with it.
public static partial class CarWorkshopUtils
{
    public const float RATIO_SMALL_TO_MED = 0.755f;
    public const float RATIO_MED_TO_LARGE = 0.665f;
    public const float DEFAULT_BREAKDISC_DIAMETER = 0.4f;

    private const float SmallestRimRatio = 0.6f;
    private const float LargestRimRatio = 0.84f;

    /// <summary>The diameters at which the rim leaves a believable sidewall. Never empty.</summary>
    public static List<float> getRimSizes(RimsItem rimsItem, float wheelDiameter)
    {
        var sizes = rimsItem.SizeOptions.FindAll(size => size / wheelDiameter is > SmallestRimRatio and < LargestRimRatio);
        return sizes.Count > 0 ? sizes : [rimsItem.Diameter];
    }

    /// <summary>The chosen step or, while none is chosen, the first size above the stock rim's.</summary>
    public static int getRimSizeIndex(RimsItem queriedRim, RimsItem? stockRims, float wheelDiameter, List<float> sizes)
    {
        var index = queriedRim.RimSelection >= 0 ? queriedRim.RimSelection : sizes.FindIndex(size => size > stockRims?.Diameter);
        return index >= 0 && index < sizes.Count ? index : sizes.Count - 1;
    }

    public static int getRimSizeSelection(RimsItem queriedRims, RimsItem? stockRims, float wheelDiameter) =>
        getRimSizeIndex(queriedRims, stockRims, wheelDiameter, getRimSizes(queriedRims, wheelDiameter));

    /// <summary>The diameter that the rim is shown at.</summary>
    public static float getRimSize(RimsItem queriedRims, RimsItem? stockRims, float wheelDiameter) =>
        getRimSizes(queriedRims, wheelDiameter)[getRimSizeSelection(queriedRims, stockRims, wheelDiameter)];

    /// <summary>0 for the lowest sidewall, 2 for the tallest.</summary>
    public static int getTireIndex(float wheelDiameter, float rimDiameter) => (rimDiameter / wheelDiameter) switch
    {
        < RATIO_MED_TO_LARGE => 2,
        < RATIO_SMALL_TO_MED => 1,
        _ => 0,
    };

    public static bool getTireSelection(
        RimsItem rimsItem, TireItem tiresItem, int rimSelection, float wheelDiameter, out int tireSelection)
    {
        var sizes = getRimSizes(rimsItem, wheelDiameter);
        var isOffered = rimSelection >= 0 && rimSelection < sizes.Count;
        tireSelection = isOffered ? Math.Min(getTireIndex(wheelDiameter, sizes[rimSelection]), tiresItem.TireMeshInfos.Count - 1) : 0;
        return isOffered;
    }

    public static int getTireSelection(
        RimsItem rimsItem, TireItem tiresItem, int rimSelection, float wheelDiameter, ref List<CarPart> items) =>
        getTireSelection(rimsItem, tiresItem, rimSelection, wheelDiameter, out int tireSelection) ? tireSelection : 0;

    public static float getBrakeDiscScaleFactor(RimsItem rimsItem, RimsItem? stockRims, float wheelDiameter) =>
        getRimSize(rimsItem, stockRims, wheelDiameter) * rimsItem.BrakeDiscRatio / DEFAULT_BREAKDISC_DIAMETER;

    public static RimsItem? GetStockRims(QuorCar car, ItemLocation location) =>
        car.Car.DefaultVisualCustomizationItems
            .Select(id => car.CarPartsById.GetValueOrDefault(id))
            .FirstOrDefault(part => part != null && isRimsPart(part) && part.Location == location)?.Rims;

    public static TireItem? findTireAtLocation(QuorCar car, ItemLocation location) =>
        car.ActiveParts.Find(part => isTirePart(part) && part.Location == location)?.Tires;

    public static RimsItem? findRimsAtLocation(QuorCar car, ItemLocation location) =>
        car.ActiveParts.Find(part => isRimsPart(part) && part.Location == location)?.Rims;

    public static bool isTireInList(TireItem tiresItem, List<CarPart> items) =>
        items.Exists(part => isTirePart(part) && ReferenceEquals(part.Tires, tiresItem));

    /// <summary>Sizes the axles that have a rim or a tyre among the items; the other half of the pair may come from the car.</summary>
    public static RimAndTireSelections getRimAndTireSelection(QuorCar car, ref List<CarPart> items)
    {
        var selections = new RimAndTireSelections();
        if (items.Exists(part => isRimsPart(part) || isTirePart(part)))
        {
            SizeAxle(car, items, isFront: true, selections);
            SizeAxle(car, items, isFront: false, selections);
        }

        return selections;
    }

    private static void SizeAxle(QuorCar car, List<CarPart> items, bool isFront, RimAndTireSelections selections)
    {
        var axle = Axles.Location(isFront);
        selections.tireSelection[axle] = RimAndTireSelections.NoTire;
        var rims = items.FindLast(part => isRimsPart(part) && part.IsFront == isFront)?.Rims;
        var tires = items.FindLast(part => isTirePart(part) && part.IsFront == isFront)?.Tires;
        rims ??= tires == null ? null : findRimsAtLocation(car, axle);
        if (rims == null)
        {
            return;
        }

        var stock = GetStockRims(car, axle);
        var diameter = car.WheelDiameter(isFront);
        selections.brakeDiskScale[axle] = getBrakeDiscScaleFactor(rims, stock, diameter);
        if ((tires ?? findTireAtLocation(car, axle)) is { } fitted)
        {
            var step = getRimSizeSelection(rims, stock, diameter);
            selections.tireSelection[axle] = getTireSelection(rims, fitted, step, diameter, ref items);
        }
    }
}
