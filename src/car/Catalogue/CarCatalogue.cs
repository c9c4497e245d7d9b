/*
 * Holds a fixed table of cars as immutable records, built once by the static initializers of the
 * catalogue class. Each entry carries its own id, names, drop number and claimed figures, and
 * works out its display name and bundle file name from them on each read. The full list gathers
 * the entries, and the shipped car is found by searching that list, so a new entry counts only
 * once it is added there.
 */
namespace Quor.Car;

/// <summary>What the makers claim: horsepower, pound-feet, miles per hour and seconds.</summary>
public sealed record CarFigures(float Power, float Torque, float TopSpeed, float ZeroToSixty, float QuarterMile);

/// <summary>One car of this build. <see cref="Drop"/> counts the weekly drops from 1.</summary>
public sealed record CatalogueCar(string Id, uint DataId, string Make, string Model, int Year, int Drop, CarFigures Figures)
{
    /// <summary>The bundle comes with the app, so there is a car to show before anything is downloaded.</summary>
    public bool IsShipped { get; init; }

    public bool IsSecret { get; init; }

    public bool IsIcon { get; init; }

    public string FullName => $"{Make} {Model} {Year}";

    /// <summary>
    /// Built from the id alone, so changing an id also changes the bundle name that is looked for.
    /// </summary>
    public string BundleFileName => $"{Id}_android.assetbundle";
}

/// <summary>The cars that the content generator makes, the backend lists and the developer tools offer.</summary>
public static class CarCatalogue
{
    /// <summary>
    /// The figures are positional: 390 hp, 361 lb-ft, 180 mph, 5.2 s to sixty and 13.5 s for the
    /// quarter mile. Swapped numbers would still compile.
    /// </summary>
    public static readonly CatalogueCar Saetta =
        new("6513270e-269e-4d37-b2a7-4de452e6b438", 1001, "Corvane", "Saetta", 1986, 10, new(390, 361, 180, 5.2f, 13.5f))
        {
            IsIcon = true,
        };

    public static readonly CatalogueCar Aurelle =
        new("d23f0824-128b-4f33-8c5c-7fd0a6a3a450", 1002, "Corvane", "Aurelle", 2014, 1, new(560, 520, 199, 3.6f, 11.6f))
        {
            IsShipped = true,
        };

    public static readonly CatalogueCar R6 =
        new("9531985d-5d9d-49f8-9818-e811892f902b", 1003, "Halbrook", "R6", 2017, 2, new(540, 443, 204, 3.2f, 11.0f));

    public static readonly CatalogueCar Shiden =
        new("36f675cc-81e7-4ef5-a8e2-5d940ed90475", 1004, "Kitora", "Shiden S", 1993, 3, new(250, 218, 152, 5.9f, 14.2f));

    public static readonly CatalogueCar Marauder =
        new("6b0d549b-6f03-475a-9600-a35a099950d8", 1005, "Brandt", "Marauder", 1970, 4, new(425, 490, 140, 5.6f, 13.7f));

    public static readonly CatalogueCar Regent =
        new("8d116ece-1738-47d9-bd9c-172411e20b8f", 1006, "Ashcombe", "Regent GT", 2016, 5, new(582, 531, 198, 4.1f, 12.3f))
        {
            IsSecret = true,
        };

    /// <summary>
    /// Shares drop 1 with Aurelle, so a drop number does not identify a single car.
    /// </summary>
    public static readonly CatalogueCar Kompakt =
        new("90c192cf-d3ac-44af-8f21-ddb66cad4a26", 1007, "Veldra", "Kompakt RS", 2017, 1, new(350, 325, 165, 4.6f, 13.2f));

    public static readonly CatalogueCar Sturm =
        new("a170b338-3926-4059-b28c-105d1fb17c23", 1008, "Veldra", "Sturm", 2019, 6, new(510, 479, 180, 3.8f, 12.0f));

    public static readonly CatalogueCar Vipra =
        new("0fd630f1-f29d-4da9-953f-48f1a09f76b5", 1009, "Tessaro", "Vipra", 2017, 7, new(740, 509, 217, 2.8f, 10.4f))
        {
            IsSecret = true,
        };

    public static readonly CatalogueCar SturmTourer =
        new("0cb1e29c-658c-4a14-95e6-0af593bd04cf", 1010, "Veldra", "Sturm Tourer", 2019, 8, new(510, 479, 177, 3.9f, 12.2f));

    public static readonly CatalogueCar Fjell =
        new("8e81973e-0bec-47b0-b898-d190f9ebdacc", 1011, "Norrvik", "Fjell GT", 2016, 9, new(550, 502, 162, 4.5f, 12.9f));

    /// <summary>
    /// Must stay below the car fields: static initializers run in textual order, so a field
    /// declared later would enter the list as null. The order is that of the data ids, not of the
    /// drops: Saetta comes first with drop 10.
    /// </summary>
    public static readonly IReadOnlyList<CatalogueCar> All =
        [Saetta, Aurelle, R6, Shiden, Marauder, Regent, Kompakt, Sturm, Vipra, SturmTourer, Fjell];

    /// <summary>
    /// Throws InvalidOperationException unless exactly one listed car has the flag, which is now
    /// Aurelle.
    /// </summary>
    public static CatalogueCar Shipped => All.Single(car => car.IsShipped);
}
