using static Quor.Car.InteractionPointLocation;
using static Quor.Car.LiveryAttachPointPart;

namespace Quor.Wrap;

/// <summary>What belongs to each group index: the order of every table here is that of <see cref="WrapRegion"/>.</summary>
public static class WrapRegions
{
    /// <summary>How stored wraps name the regions.</summary>
    public static readonly IReadOnlyList<LiveryAttachPointPart> Parts =
    [
        LiveryAttachPointPart_BumperF, LiveryAttachPointPart_BumperR, LiveryAttachPointPart_Top,
        LiveryAttachPointPart_SideL, LiveryAttachPointPart_SideR,
        LiveryAttachPointPart_WindowL, LiveryAttachPointPart_WindowFr, LiveryAttachPointPart_WindowR, LiveryAttachPointPart_WindowRr,
    ];

    /// <summary>The camera that looks at each region.</summary>
    public static readonly IReadOnlyList<InteractionPointLocation> Locations =
    [
        WrapPanelFront, WrapPanelRear, WrapPanelTop, WrapPanelLeft, WrapPanelRight,
        WrapPanelWindowLeft, WrapPanelWindowFront, WrapPanelWindowRight, WrapPanelWindowRear,
    ];

    /// <summary>How shaders tell the regions apart; WrapRegions.glsl has the same table. The last colour is no region's.</summary>
    public static readonly IReadOnlyList<Color> Colors =
    [
        new(1, 0, 0), new(1, 1, 0), new(0, 1, 0), new(0, 0, 1), new(1, 0, 1),
        new(1, 0.5f, 0.5f), new(1, 0.5f, 0), new(0, 0.5f, 1), new(1, 0.7f, 0.7f), new(0.5f, 0, 1),
    ];

    /// <summary>-1 for a region that has no group.</summary>
    public static int IndexOf(LiveryAttachPointPart part) => Parts.ToList().IndexOf(part);

    /// <summary>
    /// The right side and its window are laid out as mirror images of the left ones. A copied decal then keeps its numbers and
    /// comes out mirrored, flames pointing rearwards on both sides, while one that has to be read is flipped back by the copy.
    /// </summary>
    public static bool IsMirrored(int index) => (WrapRegion)index is WrapRegion.Right or WrapRegion.WindowRight;

    /// <summary>The region's cell with its gutter, in pixels of the wrap textures.</summary>
    public static PixelArea AreaOf(int index)
    {
        var cell = WrapLayout.Cells[index].Cell;
        return PixelArea.Around(cell.Min * WrapLayout.TextureSize, cell.Max * WrapLayout.TextureSize, WrapLayout.Gutter);
    }

    /// <summary>
    /// Places the parent of a region's sprites so that one unit of the world is one pixel of the wrap textures and the square's
    /// piece falls on its cell. Sprites are thus drawn at just the sharpness that the cell can keep.
    /// </summary>
    public static void LayOver(Transform square, int index)
    {
        var cell = WrapLayout.Cells[index];
        var scale = cell.Cell.Size / cell.Piece.Size * WrapLayout.TextureSize / DecalGroup._texSize;
        square.LocalScale = new Vector3(IsMirrored(index) ? -scale.X : scale.X, scale.Y, 1);
        square.LocalPosition = new Vector3(cell.ToTexture(new Vector2(0.5f)) * WrapLayout.TextureSize, 0);
    }
}
