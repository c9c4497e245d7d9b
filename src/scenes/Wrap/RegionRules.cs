using Quor.Car;
using Quor.Wrap;

namespace Quor.Scenes;

/// <summary>Where and how large a new decal appears in each region, and which regions face each other.</summary>
public static class RegionRules
{
    /// <summary>Between a hairline and twice the car's length.</summary>
    private static readonly Vector2 SizeLimits = new(0.001f, 2);

    /// <summary>In the order of <see cref="WrapRegion"/>.</summary>
    public static AttachPoints Create() => new()
    {
        points =
        [
            // The middle of a bumper holds the grille or the plate on most cars; a corner is paint on nearly all of them.
            Rules(WrapRegion.Front, pixelsPerMetre: 1500, new Vector2(0.57f, -0.1f)),
            Rules(WrapRegion.Rear, pixelsPerMetre: 1500, new Vector2(0.52f, -0.08f)),
            Rules(WrapRegion.Top, pixelsPerMetre: 900, new Vector2(-1.45f, 0)),
            Rules(WrapRegion.Left, pixelsPerMetre: 1100, opposite: WrapRegion.Right),
            Rules(WrapRegion.Right, pixelsPerMetre: 1100, opposite: WrapRegion.Left),
            Rules(WrapRegion.WindowLeft, pixelsPerMetre: 2000, opposite: WrapRegion.WindowRight),
            Rules(WrapRegion.WindowFront, pixelsPerMetre: 1400),
            Rules(WrapRegion.WindowRight, pixelsPerMetre: 2000, opposite: WrapRegion.WindowLeft),
            Rules(WrapRegion.WindowRear, pixelsPerMetre: 1400),
        ],
    };

    /// <param name="pixelsPerMetre">How many pixels of a new decal's design go to a metre of the car.</param>
    /// <param name="metresFromCentre">Where a new decal lies. Windows are measured on the car.</param>
    private static AttachPoint Rules(WrapRegion region, float pixelsPerMetre, Vector2 metresFromCentre = default, WrapRegion? opposite = null)
    {
        var squareMetres = WrapLayout.Of(region).SquareMetres;
        var scale = DecalGroup._texSize / squareMetres / pixelsPerMetre;

        // In a mirrored square, a new decal and every gesture are mirrored once more; a copy needs no change at all.
        var isMirrored = WrapRegions.IsMirrored((int)region);
        return new AttachPoint
        {
            region = WrapRegions.Parts[(int)region].ToString(),
            mirroring = new Mirroring { region = opposite is { } other ? WrapRegions.Parts[(int)other].ToString() : "" },
            defaultOffset = metresFromCentre / squareMetres,
            defaultScale = new Vector2(isMirrored ? -scale : scale, scale),
            scaleMinMax = SizeLimits,
            invertXOffset = isMirrored,
            invertRotation = isMirrored,
        };
    }
}
