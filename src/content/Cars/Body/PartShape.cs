namespace Quor.Content;

/// <summary>What a surface is made of. <see cref="FinishMaterials"/> turns each into a material.</summary>
public enum Finish
{
    Plate,
    Paint,
    GlossBlack,
    SatinBlack,
    Carbon,
    Chrome,
    Metal,
    Plastic,
    Liner,
    GrilleMesh,
    Interior,
    Upholstery,
    MirrorGlass,
    LampHousing,
    RedHousing,
    WhiteLight,
    RedLight,
    AmberLight,
    Window,
    ClearLens,
    RedLens,
}

/// <summary>Which wrap region a surface shows.</summary>
public enum Wrapping
{
    None,

    /// <summary>That of the nearest part of the body: front, rear, top or side.</summary>
    Body,
    Top,
    Side,
    SideWindow,
    Windscreen,
    RearWindow,
}

/// <param name="IsPaired">The shell is the left one of a pair, or a left half.</param>
public sealed record PartPiece(Shell Shell, Finish Finish, Wrapping Wrapping, bool IsPaired);

/// <summary>The surfaces of one model, in body space.</summary>
public sealed class PartShape
{
    public List<PartPiece> Pieces { get; } = [];

    public static PartShape Of(Shell shell, Finish finish) => new PartShape().Add(shell, finish);

    /// <summary>Adds a shell and its mirror image. Paint takes the wrap unless told otherwise.</summary>
    public PartShape Add(Shell shell, Finish finish, Wrapping? wrapping = null) =>
        Add([new PartPiece(shell, finish, wrapping ?? (finish == Finish.Paint ? Wrapping.Body : Wrapping.None), IsPaired: true)]);

    /// <summary>Adds a shell that has no mirror image and takes no wrap.</summary>
    public PartShape AddSingle(Shell shell, Finish finish) => Add([new PartPiece(shell, finish, Wrapping.None, IsPaired: false)]);

    public PartShape Add(IEnumerable<PartPiece> pieces)
    {
        Pieces.AddRange(pieces.Where(piece => !piece.Shell.IsEmpty));
        return this;
    }
}
