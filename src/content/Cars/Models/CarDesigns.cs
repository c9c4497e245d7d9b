/*
 * Gathers the separately written car designs into one read-only list.
 */
namespace Quor.Content;

/// <summary>
/// Building the list reads every Design, so one failing initialiser makes it all fail.
/// </summary>
public static class CarDesigns
{
    /// <summary>In the order of the catalogue.</summary>
    public static readonly IReadOnlyList<CarDesign> All =
    [
        CorvaneSaetta.Design,
        CorvaneAurelle.Design,
        HalbrookR6.Design,
        KitoraShiden.Design,
        BrandtMarauder.Design,
        AshcombeRegent.Design,
        VeldraKompakt.Design,
        VeldraSturm.Design,
        TessaroVipra.Design,
        VeldraSturmTourer.Design,
        NorrvikFjell.Design,
    ];
}
