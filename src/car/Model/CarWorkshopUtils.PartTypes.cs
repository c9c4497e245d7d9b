/*
 * Sorts parts by comparing their stored type string, case included, with the names of PartType
 * members, so renaming a member changes which parts match.
 */
namespace Quor.Car;

/// <summary>Small rules that the workshop's components share. Each feature keeps its own beside it.</summary>
public static partial class CarWorkshopUtils
{
    public static bool isRimsPart(CarPart part) => part.Type == nameof(PartType.Rims);

    public static bool isTirePart(CarPart part) => part.Type == nameof(PartType.Tires);

    public static bool isFendersPart(CarPart part) => part.Type == nameof(PartType.Fenders);

    public static bool isRoofPart(CarPart part) => part.Type == nameof(PartType.Roof);

    public static bool isCaliperPart(CarPart part) => part.Type == nameof(PartType.Calipers);

    public static bool isBrakePart(CarPart part) => part.Type == nameof(PartType.BrakeDiscs);

    /// <summary>
    /// Fenders and Suspension are not counted, so such parts belong under the chassis, not in a
    /// wheel container.
    /// </summary>
    public static bool isWheelPart(CarPart part) => isRimsPart(part) || isTirePart(part) || isBrakePart(part) || isCaliperPart(part);
}
