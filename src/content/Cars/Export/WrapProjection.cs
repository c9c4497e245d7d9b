using Quor.Car;

namespace Quor.Content;

/// <summary>
/// Sorts surfaces into wrap regions and projects them flat into their squares. It depends on the car alone, never on a part, so a
/// part that is fitted after the wrap was baked shows the same wrap.
/// </summary>
public sealed class WrapProjection
{
    /// <summary>The least share of a face's normal that points out to the side for the side's decals to lie on it.</summary>
    private const float SidewaysEnough = 0.1f;

    private readonly BodyShape body;
    private readonly BodyRegions regions;
    private readonly Dictionary<WrapRegion, WrapView> views;

    public WrapProjection(CarBody car)
    {
        (body, regions) = (car.Shape, car.Regions);
        var (rearwards, up, left) = (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        var door = new Vector3(body.Length / 2, 0.6f, 0);
        var (windowMin, windowMax) = Extent(Wrapping.SideWindow);
        var window = (windowMin + windowMax) / 2;
        views = new()
        {
            [WrapRegion.Front] = new(new Vector3(0, 0.55f, 0), left, up),
            [WrapRegion.Rear] = new(new Vector3(body.Length, 0.65f, 0), -left, up),
            [WrapRegion.Top] = new(door with { Y = body.Belt }, rearwards, -left),
            [WrapRegion.Left] = new(door with { Z = body.HalfWidth }, rearwards, up),
            [WrapRegion.Right] = new(door with { Z = -body.HalfWidth }, -rearwards, up),
            [WrapRegion.WindowLeft] = new(window, rearwards, up),
            [WrapRegion.WindowRight] = new(window with { Z = -window.Z }, -rearwards, up),
            [WrapRegion.WindowFront] = Screen(Wrapping.Windscreen, left),
            [WrapRegion.WindowRear] = Screen(Wrapping.RearWindow, -left),
        };

        Shell Glass(Wrapping wrapping) => car.Fixed.Pieces.Single(piece => piece.Wrapping == wrapping).Shell;

        (Vector3 Min, Vector3 Max) Extent(Wrapping wrapping)
        {
            var bounds = Bounds.Around([.. Glass(wrapping).Vertices.Select(vertex => vertex.Position)]);
            return (bounds.Min, bounds.Max);
        }

        WrapView Screen(Wrapping wrapping, Vector3 right)
        {
            var (min, max) = Extent(wrapping);
            var outwards = (Glass(wrapping).MeanNormal with { Z = 0 }).Unit();
            return new WrapView((min + max) / 2 * new Vector3(1, 1, 0), right, Vector3.Cross(outwards, right));
        }
    }

    public WrapView this[WrapRegion region] => views[region];

    public static WrapRegion Opposite(WrapRegion region) => region switch
    {
        WrapRegion.Left => WrapRegion.Right,
        WrapRegion.WindowLeft => WrapRegion.WindowRight,
        _ => region,
    };

    /// <summary>Divides a piece on the left half into its regions; a piece that takes no wrap has none.</summary>
    public (Shell Shell, WrapRegion? Region)[] Divide(PartPiece piece) => piece.Wrapping switch
    {
        Wrapping.Body => DivideByShape(piece.Shell),
        Wrapping.Top => [(piece.Shell, WrapRegion.Top)],
        Wrapping.Side => [(piece.Shell, WrapRegion.Left)],
        Wrapping.SideWindow => [(piece.Shell, WrapRegion.WindowLeft)],
        Wrapping.Windscreen => [(piece.Shell, WrapRegion.WindowFront)],
        Wrapping.RearWindow => [(piece.Shell, WrapRegion.WindowRear)],
        _ => [(piece.Shell, null)],
    };

    /// <summary>
    /// A point's place in its region's square. Windows lie apart from each other, each in the middle of its piece.
    /// </summary>
    public Vector2 InSquare(WrapRegion region, Vector3 point)
    {
        var (cell, view) = (WrapLayout.Of(region), views[region]);
        var origin = region >= WrapRegion.WindowLeft ? cell.Piece.Centre : new Vector2(0.5f);
        var metres = new Vector2(Vector3.Dot(point - view.Centre, view.Right), Vector3.Dot(point - view.Centre, view.Up));
        return Vector2.Clamp(origin + metres / cell.SquareMetres, cell.Piece.Min, cell.Piece.Max);
    }

    /// <summary>A point belongs to the term of the body that shapes it, so borders fall in the middle of the roundings.</summary>
    private (Shell, WrapRegion?)[] DivideByShape(Shell shell)
    {
        var top = shell.Cut(BelowTop, refine: false);
        var side = top.Outside.Cut(point => body.BeyondEnds(point) - body.BesideFlank(point) - InCabin(point), refine: false);

        // The side ends at the belt, as the body's own: above it a pillar or a rail would take the side's decals seen edge on.
        // Only the paint under a side window that faces out to the side goes on up to the glass, the top's shoulder there too.
        var flank = side.Inside.Cut(body.AboveDeck);
        var deck = top.Inside.Cut(FacingOutUnderSideWindow, refine: false);
        var aboveBelt = flank.Outside.Cut(FacingOutUnderSideWindow, refine: false);
        return
        [
            (deck.Outside, WrapRegion.Top),
            (flank.Inside + deck.Inside + aboveBelt.Inside, WrapRegion.Left),
            (aboveBelt.Outside, null),
            (side.Outside.Where(triangle => triangle.Centre.X < body.Length / 2), WrapRegion.Front),
            (side.Outside.Where(triangle => triangle.Centre.X >= body.Length / 2), WrapRegion.Rear),
        ];
    }

    /// <summary>
    /// Negative under a side window where the body faces out to the side at all, and more to the side than along the car: there
    /// the side's decals lie as they are seen from the side, stretched a little on a shoulder tilted up, but not smeared.
    /// </summary>
    private float FacingOutUnderSideWindow(Vector3 point)
    {
        var under = regions.UnderSideWindow(point);
        if (under >= 0)
        {
            return under;
        }

        var normal = body.Solid.Gradient(point).Unit();
        return MathF.Max(under, MathF.Max(SidewaysEnough, MathF.Abs(normal.X)) - normal.Z);
    }

    private float BelowTop(Vector3 point)
    {
        var (deck, roof) = (body.AboveDeck(point), body.AboveRoof(point));
        var belowDeck = MathF.Max(body.BeyondEnds(point), body.BesideFlank(point)) - deck;
        var belowRoof = MathF.Min(body.BesideCabin(point) - roof, InCabin(point) - roof - 0.02f);
        return MathF.Max(belowDeck, MathF.Min(belowRoof, deck - 0.012f));
    }

    private float InCabin(Vector3 point) => Scalar.Clamp01(body.AboveDeck(point) * 20);
}

/// <summary>How a wrap region is looked at, in body space.</summary>
public sealed record WrapView(Vector3 Centre, Vector3 Right, Vector3 Up)
{
    public Vector3 Outwards => Vector3.Cross(Right, Up);
}
