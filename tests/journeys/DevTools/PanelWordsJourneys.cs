/*
 * Checks the panels' wording against what the app then does. Each test brings a car or page into
 * view, clicks controls by their visible words, and compares the labels with the state of the
 * scene or the data of the car. The short waits let the panels catch up before they are read. Each
 * test ends by requiring a log without errors, so a control that reads well but fails underneath
 * is caught too.
 */
using Quor.Car;
using Quor.DevTools;
using Quor.Scenes;
using static Quor.Car.CarCatalogue;
using static Quor.Car.InteractionPointLocation;

namespace Quor.Journeys;

/// <summary>What the panels say and do as a user reads and clicks them: each control does what its words promise.</summary>
public sealed class PanelWordsJourneys : IDisposable
{
    private readonly Journey app = Journey.WithPanels();

    public void Dispose() => app.Dispose();

    private CameraState Camera => app.Scene.Workshop.CameraState;

    [Fact]
    public void The_eye_in_the_header_hides_the_panel_and_brings_it_back()
    {
        app.OpenInWorkshop(Aurelle).Wait(1);
        var body = app.Scene.DevTools!.Shell.Body;
        app.Click("Show or hide the panel").Wait(0.2);
        Assert.False(body.Owner.IsActive, "the panel's page still shows");
        // A hidden panel must also take its controls out of reach, not merely stop drawing them.
        Assert.Null(app.Control("Parts"));

        // The same control works both ways, so the second click has to undo the first.
        app.Click("Show or hide the panel").Wait(0.2);
        Assert.True(body.Owner.IsActive, "the panel's page does not come back");
        Assert.NotNull(app.Control("Parts"));
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void At_a_wheel_the_picker_names_the_part_in_view_and_the_copy_button_says_that_it_copies_the_colours()
    {
        app.OpenInWorkshop(Aurelle, EditMode.PARTS.Value).LookAtPart(RimsFrontLeft);
        Assert.True(app.Shows("Rim · 1 of 4"), "the wheel picker does not say that the rim is in view");
        // Each row is one click and the words expected after it. From 1 of 4 the steps read 2, 3,
        // 2, 1, and one more step back wraps round to 4.
        foreach (var (arrow, shown) in (ReadOnlySpan<(string, string)>)
            [
                ("Next part of the wheel", "Tyre · 2 of 4"),
                ("Next part of the wheel", "Brake disc · 3 of 4"),
                ("Previous part of the wheel", "Tyre · 2 of 4"),
                ("Previous part of the wheel", "Rim · 1 of 4"),
                ("Previous part of the wheel", "Caliper · 4 of 4"),
            ])
        {
            app.Click(arrow).Wait(1);
            Assert.True(app.Shows(shown), $"after \"{arrow}\" the wheel picker does not read \"{shown}\"");
        }

        // The button copies the colours across; each axle keeps its own size.
        app.Click("Next part of the wheel").Wait(1);
        var (front, rear) = (app.Scene.Workshop.Wheels.FrontRims, app.Scene.Workshop.Wheels.RearRims);
        // The rear size is made to differ from the front's, which the last comparison confirms;
        // otherwise a copy that took the size along would go unnoticed.
        rear.rimSize = 1;
        // One step forward from the caliper has wrapped round to the rim, so this slider sets the
        // hue of the front rims.
        app.Slide(app.Find<Slider>(slider => slider.Hint == "Hue"), 0.3f).Wait(0.5);
        app.Click("Copy the colours to all wheels").Wait(0.5);
        Assert.Equal(front.primary.h, rear.primary.h, 3);
        Assert.Equal(1, rear.rimSize);
        Assert.NotEqual(front.rimSize, rear.rimSize);
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void A_part_that_does_not_fit_with_one_on_the_car_says_which_and_what_to_do()
    {
        app.OpenInWorkshop(Aurelle, EditMode.PARTS.Value);
        var splitter = app.Car.CarPartsByType["Splitter"].First(part => part.Name.Contains("Race", StringComparison.Ordinal));
        // The splitter goes on the car before the front bumpers are listed, so that one of them
        // clashes with it.
        app.Send("WORKSHOP_PART_SELECT", splitter.Id).LookAtPart(BumperFront);

        // Single requires exactly one card that cannot be clicked, so a second blocked bumper
        // would fail here as well.
        var row = WidgetCanvas.Of(app.Engine).Reachable().OfType<Button>().Single(button => !button.Interactable && button.Style == ButtonStyle.Card);
        var words = row.Owner.FindAllBelow<Label>().Where(label => label.Visible).Select(label => label.Text).ToList();
        // The order counts: first the part's name, then the reason, which names the splitter
        // actually fitted.
        Assert.Equal(["Race Front Bumper", $"Does not fit with the {splitter.Name} on the car. Change that part first."], words);
        app.Screenshot("panels-part-that-does-not-fit");
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void Saving_a_design_says_that_it_is_saved_where_the_user_lands()
    {
        var (router, notices) = (app.Scene.Core.Router, app.Scene.DevTools!.Host.Notices);
        app.ShowFavorites(Aurelle).Click("Change this car").Until(() => app.Control("Save design") != null).Wait(1);
        app.Click("Save design").Until(() => router.CurrentSection.Value == Section.SHOWROOM.Value, 10, "the showroom after the save");
        app.Wait(0.5);
        Assert.True(notices.IsShown, "nothing says that the design was saved");
        Assert.Equal("Your design is saved.", notices.Last);
        app.Wait(2);
        // Half a second and two more have passed since the showroom opened, so the notice must
        // last at least 2.5 seconds there.
        Assert.True(notices.IsShown, "the word that the design was saved goes before it can be read");
        app.Log.AssertNoErrors();
    }

    /// <summary>The word that a region's decals are loading stands over the view, above the bar of spots.</summary>
    [Fact]
    public void The_word_that_decals_are_loading_shows_at_the_foot_of_the_view()
    {
        app.OpenInWorkshop(Aurelle).Navigate("WORKSHOP", EditMode.WRAP.Value);
        var loading = app.Scene.Wrap.Renderer.loadingScreen;
        // The word shows only while decals load, so it is caught as soon as it appears and
        // measured with no further wait.
        app.Until(() => loading.IsActive, 30, "the word that the decals are loading").Screenshot("panels-decals-loading");
        var canvas = WidgetCanvas.Of(app.Engine);
        var note = canvas.Reachable().OfType<Label>().Single(label => label.Text.StartsWith("Loading decals", StringComparison.Ordinal));
        var bar = app.Scene.DevTools!.Shell.Bottom.Bounds;
        Assert.True(canvas.Bounds.Contains(note.Bounds), $"the word lies at {note.Bounds}, beyond the screen's {canvas.Bounds}");
        // Y grows downwards: the word must end at or above the bar's top edge and start in the
        // lowest quarter of the view, below 750 on a canvas 1000 high.
        Assert.True(note.Bounds.Bottom <= bar.Y && note.Bounds.Y > canvas.Bounds.Height * 0.75f, $"the word lies at {note.Bounds}, not just above the bar at {bar}");
        // With no decimals compared, the two centres need only agree when rounded to whole units.
        Assert.Equal(bar.Center.X, note.Bounds.Center.X, 0);
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void The_cars_page_gives_its_figures_in_one_system_of_units()
    {
        app.Download(Aurelle).Navigate("CARS", "DETAIL").Send("SELECT_COLLECTION_ITEM", Aurelle.Id).Wait(1);
        var mph = app.Item(Aurelle).CarDropItem.Stats.TopSpeedMPH!;
        // The expected figure is worked out from the car's own data: 200 mph would be 321.87,
        // shown as 322 km/h.
        Assert.True(app.Shows($"{MathF.Round(mph * 1.609344f)} km/h"), "the top speed is not given in kilometres an hour");
        Assert.False(app.Shows($"{mph} mph"), "the page mixes miles with kilometres");
        Assert.True(app.Shows("0-100 km/h"));
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void A_recording_shows_how_long_it_has_run()
    {
        app.ShowFavorites(Aurelle).Click("Studio").Wait(1).Click("Video").Wait(1);
        // The extra 0.2 seconds put the reading past the third full second, so the mark should
        // read 3.
        app.Click("Record").Wait(3.2);
        Assert.True(app.Shows(StudioSetup.RecordingWords(3)), "the mark of a recording does not say how long it runs");
        // The hour form is checked without recording that long: 3728 seconds are 3600 + 2 × 60 +
        // 8.
        Assert.Equal("● REC 1:02:08", StudioSetup.RecordingWords(3728));
        app.Click("Stop recording").Wait(1);
        app.Log.AssertNoErrors();
    }
}
