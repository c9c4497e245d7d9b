namespace Quor.Backend;

/// <summary>Forgets the selected car whenever the cars section shows a list rather than one car.</summary>
public sealed class CarsSection : Component
{
    public required CurrentCarCollectionItem CurrentCarCollectionItem { get; init; }

    public required CarHolder CarHolder { get; init; }

    public required CarWorkshop CarWorkshop { get; init; }

    public void OnCarsModeChange(string mode)
    {
        if (CarsMode.Parse(mode) != CarsMode.DETAIL)
        {
            CurrentCarCollectionItem.Clear();
        }
    }

    public void UnloadActiveCar()
    {
        CarWorkshop.UnLoadCar(CarHolder.car);
        CarHolder.car = null;
    }

    protected override void OnEnable() => CurrentCarCollectionItem.Clear();
}
