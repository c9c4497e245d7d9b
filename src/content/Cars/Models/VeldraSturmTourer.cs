/*
 * Derives the estate from the saloon's finished design, replacing the cabin, glass, wheels, paint
 * and grille filling and taking every other section over unchanged.
 */
using Quor.Car;

namespace Quor.Content;

/// <summary>The Sturm as an estate: the same car up to the rear doors, then a long roof and a tailgate.</summary>
public static class VeldraSturmTourer
{
    /// <summary>
    /// Reading VeldraSturm.Design runs that class's initialiser first, so the Sturm must not refer
    /// back to this one, or one of them would read null. The nested copy of the grille keeps its
    /// outline, so front openings give way to it just as on the saloon.
    /// </summary>
    public static readonly CarDesign Design = VeldraSturm.Design with
    {
        Car = CarCatalogue.SturmTourer,
        Livery = VeldraSturm.Design.Livery with { Paint = new(0.3f, 0.32f, 0.34f), PaintPreset = 0 },
        Wheels = new(RimStyle.Turbine, DiscStyle.Drilled, CaliperStyle.Sport),
        Greenhouse = new(
            Roof: BodyLine.Faceted(0.24, (1.36, 0.945), (1.75, 1.175), (2.16, 1.385), (2.85, 1.44), (4.24, 1.375), (4.72, 1)),
            Width: [(1.3, 0.78), (2.5, 0.83), (3.6, 0.81), (4.8, 0.71)],
            Tumble: 0.4f, FrontBow: 0.42f, RearBow: 0.28f, Rail: 0.07f, HasTailgate: true),
        Glazing = new(
            ScreenTop: 2.1f, RearTop: 4.27f, RearFoot: 4.66f, SideEnd: 4.32f, SideLean: 1.1f, Pillars: [2.62f, 3.5f],
            RearPillar: 0.06f,
            Frame: Finish.Chrome),
        Front = VeldraSturm.Design.Front with
        {
            Grille = VeldraSturm.Design.Front.Grille with { Fill = OpeningFill.Slats, Bars = Finish.Metal },
        },
    };
}
