/*
 * Makes one decal for each digit and capital, sized by Lettering and barred from flipping.
 */
namespace Quor.Content;

/// <summary>Race numbers, and letters to spell with.</summary>
internal static class Characters
{
    /// <summary>
    /// Must stay above the packs: static fields are set in the order they are written, and Of
    /// measures with this one.
    /// </summary>
    private static readonly Lettering Style = new();

    public static readonly DecalPack Digits = Of("Numbers", "0123456789", "Number", height: 60);

    public static readonly DecalPack Letters = Of("Letters", "ABCDEFGHIJKLMNOPQRSTUVWXYZ", "Letter", height: 50);

    private static DecalPack Of(string pack, string characters, string kind, float height) => new(pack,
    [
        .. characters.Select(character =>
        {
            var width = Style.Measure($"{character}", height) + 2;
            return new DecalDesign($"{kind} {character}", width, height, s => s.Text($"{character}", width / 2, height / 2, height, Style))
            {
                CanFlip = false,
            };
        }),
    ]);
}
