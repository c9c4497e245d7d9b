/*
 * Limits the stored quality to three texts. Matching is case-sensitive, so Parse logs an error for
 * "low" or null and returns HIGH.
 */
namespace Quor.Core;

/// <summary>The picture quality that the user chose.</summary>
public sealed class GraphicsTier(string value) : TextEnum<GraphicsTier>(value)
{
    public static readonly GraphicsTier LOW = Declare(new("LOW"));
    public static readonly GraphicsTier MEDIUM = Declare(new("MEDIUM"));
    public static readonly GraphicsTier HIGH = Declare(new("HIGH"));

    public static GraphicsTier Parse(string? text) => FindOrComplain(text) ?? HIGH;
}
