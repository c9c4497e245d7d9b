using Quor.Car;
namespace Quor.DevTools;

// One click fits a typical combination of rims, tyres or fenders to the parked car, one part per axle.
public sealed partial class SettingsEditor
{
    public void SetStockRim()
    {
        if (Parked is not { } car)
        {
            return;
        }

        foreach (var id in car.Car.DefaultVisualCustomizationItems)
        {
            if (car.CarPartsById.TryGetValue(id, out var part) && CarWorkshopUtils.isRimsPart(part))
            {
                CarWorkshop.ActivatePart(id);
            }
        }
    }

    /// <summary>A random rim that is not the car's own, for each axle that has one.</summary>
    public void SetAfterMarketRim()
    {
        if (Parked is not { } car)
        {
            return;
        }

        var rims = car.CarPartsByType.GetValueOrDefault(nameof(PartType.Rims)) ?? [];
        foreach (var location in Axles)
        {
            var choices = rims.Where(part => !part.isStock && part.Location == location).ToList();
            if (choices.Count > 0)
            {
                CarWorkshop.ActivatePart(choices[Engine.Random.Next(choices.Count)].Id);
            }
        }
    }

    public void SetStretchedTire() => FitFirstPerAxle(nameof(PartType.Tires), part => part.Name.ToLowerInvariant().Contains("stretch"));

    public void SetDragTire() => FitFirstPerAxle(nameof(PartType.Tires), part => part.Name.ToLowerInvariant().Contains("drag"));

    /// <returns>False for a car without fenders.</returns>
    public bool SetWideFender() => FitFenders(stock: false);

    /// <returns>False for a car without fenders.</returns>
    public bool SetStockFender() => FitFenders(stock: true);

    private static readonly ItemLocation[] Axles = [ItemLocation.ItemPosition_Front, ItemLocation.ItemPosition_Rear];

    private bool FitFenders(bool stock)
    {
        if (Parked?.CarPartsByType.ContainsKey(FendersType) != true)
        {
            return false;
        }

        FitFirstPerAxle(FendersType, part => part.isStock == stock);
        CarWorkshop.StanceSettingsManager.UpdateStance();
        return true;
    }

    private void FitFirstPerAxle(string type, Func<CarPart, bool> wanted)
    {
        var parts = Parked?.CarPartsByType.GetValueOrDefault(type) ?? [];
        foreach (var location in Axles)
        {
            if (parts.FirstOrDefault(part => part.Location == location && wanted(part)) is { } first)
            {
                CarWorkshop.ActivatePart(first.Id);
            }
        }
    }
}
