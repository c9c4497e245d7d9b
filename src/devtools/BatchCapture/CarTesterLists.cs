using Quor.Car;
namespace Quor.DevTools;

/// <summary>The cars the batch passes walk: every car of the catalogue, and a few of them for the export pass.</summary>
public static class CarTesterLists
{
    /// <summary>The whole catalogue, as the screenshot and analysis passes walk it.</summary>
    public static readonly IReadOnlyList<string> Cars = [.. CarCatalogue.All.Select(car => car.Id)];

    /// <summary>Starts with the same car as <see cref="Cars"/>: one of each make and age.</summary>
    public static readonly IReadOnlyList<string> SaveFbxCars =
        [CarCatalogue.Saetta.Id, CarCatalogue.R6.Id, CarCatalogue.Marauder.Id, CarCatalogue.Kompakt.Id, CarCatalogue.Fjell.Id];
}
