/*
 * Drives one app through showroom, car lists, workshop, wrap editor, snapshot and a restart, then
 * reads the log gathered on the way. The steps build on each other: the paint, stance and decal
 * are made before the save.
 */
using Quor.Car;

namespace Quor.Journeys;

public sealed class NormalRunJourneys
{
    [Fact]
    public void A_typical_visit_from_the_first_start_to_the_quit_logs_no_error_and_no_trace()
    {
        var car = CarCatalogue.R6;
        using var app = new Journey();
        app.ShowFavorites(car).Send("NEXT_CAR").Wait(1.5).Send("PREV_CAR").Wait(1.5);
        app.Navigate("CARS", "DROP").Wait(1).Navigate("CARS", "SAVED").Wait(1);
        app.OpenInWorkshop(car, "PAINT").Paint(0.6f, material: 1);
        app.Navigate("WORKSHOP", "PARTS").Wait(1.5).LookAtPart(InteractionPointLocation.BumperFront);
        app.Navigate("WORKSHOP", "VEHICLE").Wait(1.5).Send("STANCE_HEIGHT", new { value = 0.3 }).Wait(0.5);
        app.EnterWrap().AddDecal("Arrow").ConfirmDecals().LeaveWrap().Save();
        app.Navigate("STUDIO", "SNAPSHOT").Wait(2).Send("TAKE_SNAPSHOT").Wait(2);
        app.Send("NAVIGATE_BACK").Wait(1).Navigate("SHOWROOM").Wait(2);
        app.Restart();

        app.Log.AssertNoErrors();
        // Stack frames start with "   at " and source positions contain ".cs:", so this also
        // catches a trace that was logged as something milder than an error.
        Assert.DoesNotContain(app.Log.Lines, line => line.Contains("   at ", StringComparison.Ordinal) || line.Contains(".cs:", StringComparison.Ordinal));
    }
}
