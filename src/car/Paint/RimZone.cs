/*
 * Links a rim colour's context to the state that keeps it and the material that shows it. Parse
 * turns the text into an axle and a layer, and the other methods use these two flags to pick the
 * material or the field. Callers pass the front state before the rear one.
 */
namespace Quor.Car;

/// <summary>One of the four things that a rim colour can be for.</summary>
internal readonly record struct RimZone(bool IsFront, bool IsPrimary)
{
    public static readonly RimZone[] All = [new(true, true), new(true, false), new(false, true), new(false, false)];

    /// <summary>From a colour context such as "rimsFrontPrimary"; null for any that does not name both axle and layer.</summary>
    public static RimZone? Parse(string? context) =>
        context?.Contains("rims") == true && Either(context, "Front", "Rear") is { } isFront
        && Either(context, "Primary", "Secondary") is { } isPrimary
            ? new RimZone(isFront, isPrimary)
            : null;

    public Material MaterialOf(QuorCar car) => (IsFront, IsPrimary) switch
    {
        (true, true) => car.WheelConfigurator.GetFrontPrimaryMaterial(),
        (true, false) => car.WheelConfigurator.GetFrontSecondaryMaterial(),
        (false, true) => car.WheelConfigurator.GetRearPrimaryMaterial(),
        (false, false) => car.WheelConfigurator.GetRearSecondaryMaterial(),
    };

    public GenericColorData ColorIn(RimsSettingsState front, RimsSettingsState rear)
    {
        var axle = IsFront ? front : rear;
        return IsPrimary ? axle.primary : axle.secondary;
    }

    /// <summary>
    /// Replaces the whole record of one layer and writes the other layer back unchanged.
    /// </summary>
    public void Store(GenericColorData color, RimsSettingsState front, RimsSettingsState rear)
    {
        var axle = IsFront ? front : rear;
        (axle.primary, axle.secondary) = IsPrimary ? (color, axle.secondary) : (axle.primary, color);
    }

    /// <summary>
    /// Null when neither word occurs, which makes Parse fail. Case matters: "rimsRearPrimary" gives
    /// false for the axle, but "rimsrearPrimary" gives null.
    /// </summary>
    private static bool? Either(string text, string first, string second) =>
        text.Contains(first) ? true : text.Contains(second) ? false : null;
}
