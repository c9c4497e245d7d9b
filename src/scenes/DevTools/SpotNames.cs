/*
 * Turns a location's enum name into words for the user. A table of fixed names is tried first;
 * otherwise the name is split into words, the sides are moved to the front and the remaining words
 * are made singular where a second table has them.
 */
using System.Text.RegularExpressions;
using Quor.Car;
using static Quor.Car.InteractionPointLocation;

namespace Quor.Scenes;

/// <summary>What a user calls a spot of the car: "Front left rim", not the spot's wire name.</summary>
public static partial class SpotNames
{
    /// <summary>
    /// Holds the names that splitting and reordering would not produce. An entry here wins over the
    /// general rule.
    /// </summary>
    private static readonly Dictionary<InteractionPointLocation, string> Special = new()
    {
        [LisencePlate] = "Licence plate",
        [LightBar_Roof] = "Roof light bar",
        [LightBar_Bumper] = "Bumper light bar",
        [WrapPanelTop] = "Top",
        [WrapPanelLeft] = "Left side",
        [WrapPanelRight] = "Right side",
        [WrapPanelFront] = "Front",
        [WrapPanelRear] = "Rear",
        [WrapPanelWindowLeft] = "Left windows",
        [WrapPanelWindowRight] = "Right windows",
        [WrapPanelWindowFront] = "Windscreen",
        [WrapPanelWindowRear] = "Rear window",
        [WrapPanelSpoiler] = "Spoiler",
    };

    /// <summary>Plural spots that name one thing at a wheel.</summary>
    private static readonly Dictionary<string, string> Singular = new()
    {
        ["rims"] = "rim",
        ["tires"] = "tyre",
        ["brake discs"] = "brake disc",
        ["calipers"] = "caliper",
    };

    /// <summary>
    /// Compared with the split words before they are lowered, so the capitals matter. The order
    /// here does not: sides keep the order they have in the enum name.
    /// </summary>
    private static readonly string[] Sides = ["Front", "Rear", "Left", "Right"];

    public static string Of(InteractionPointLocation location)
    {
        if (Special.TryGetValue(location, out var name))
        {
            return name;
        }

        // "RimsFrontLeft" reads "Front left rim": the sides come first, the thing last.
        var words = WordStart().Split(location.ToString()).Where(word => word.Length > 0).ToList();
        var sides = words.Where(Sides.Contains).Select(word => word.ToLowerInvariant());
        var thing = string.Join(' ', words.Where(word => !Sides.Contains(word))).ToLowerInvariant();
        // "BrakeDiscsRearRight" gives the sides "rear" and "right" and the thing "brake discs",
        // which the table turns into "brake disc", so the result is "Rear right brake disc". The
        // filter drops an empty thing, so a name made only of sides gets no trailing space.
        var text = string.Join(' ', sides.Append(Singular.GetValueOrDefault(thing, thing)).Where(word => word.Length > 0));
        return text.Length == 0 ? "" : char.ToUpperInvariant(text[0]) + text[1..];
    }

    /// <summary>
    /// Splits before a capital without consuming it, and at an underscore, which is dropped. A
    /// leading capital, or one after an underscore, also yields an empty piece, which the caller
    /// filters out.
    /// </summary>
    [GeneratedRegex("(?=[A-Z])|_")]
    private static partial Regex WordStart();
}
