/*
 * Drives the workshop's own panels through whole editing sessions, then checks the live car, the
 * router, the labels on screen and the stored record against each other. A test opens the car,
 * enters an edit page from the overview, changes something with a slider or button, and returns to
 * the overview, where saving and discarding are offered. After a click that changes page, the
 * tests wait for the matching state before looking up the next widget, because a lookup sees only
 * what is reachable at that moment. xUnit builds a new instance for each test, so no test sees the
 * journey of another, and the tests can run in any order.
 */
using Newtonsoft.Json.Linq;
using Quor.Car;
using static Quor.Car.CarCatalogue;

namespace Quor.Journeys;

/// <summary>The workshop with the app's own panels and no host: everything by the mouse and the keyboard.</summary>
public sealed class WorkshopPanelJourneys : IDisposable
{
    /// <summary>
    /// Without an outside host the app brings up its own panels, which the clicks below depend on.
    /// </summary>
    private readonly Journey app = new(options => options with { HasOutsideHost = false });

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Tries the ways out of the question in turn, with the same unsaved paint throughout: the
    /// button, Escape, Escape in the overview's question, and at last discarding. Each earlier step
    /// must leave the change in place, or the later ones would have nothing to ask about.
    /// </summary>
    [Fact]
    public void Leaving_by_the_section_bar_asks_before_changes_that_are_not_saved_are_let_go()
    {
        app.OpenInWorkshop(Aurelle).Wait(1);
        var router = app.Scene.Core.Router;
        // The paint before any edit serves twice: as proof that the slider changed something, and
        // as the value that discarding must bring back.
        var paint = app.Car.CarWrap.basePaintFloat;

        // Without a change there is nothing to ask.
        app.Click("Studio").Until(() => router.CurrentSection.Value == Section.STUDIO.Value, 5, "the studio at once");

        app.Click("Workshop").Wait(1).Click("Paint").Until(() => router.CurrentEditMode.mode == EditMode.PAINT).Wait(1);
        app.Slide(app.Find<Slider>(slider => slider.Hint == "Hue"), 0.6f).Wait(0.3);
        Assert.NotEqual(paint, app.Car.CarWrap.basePaintFloat);
        // The click may only raise the question. The router must still be in the workshop half a
        // second later, so there is no waiting for a section here.
        app.Click("Showroom").Wait(0.5).Screenshot("panels-leave-unsaved");
        Assert.Equal(Section.WORKSHOP.Value, router.CurrentSection.Value);

        app.Click("Keep editing").Wait(0.5);
        Assert.NotEqual(paint, app.Car.CarWrap.basePaintFloat);
        Assert.False(app.Scene.DevTools!.LeaveWorkshop.IsShown);

        // Escape keeps editing too, here and in the overview's own question.
        app.Click("Studio").Press(Key.Escape);
        Assert.False(app.Scene.DevTools!.LeaveWorkshop.IsShown);
        Assert.Equal(Section.WORKSHOP.Value, router.CurrentSection.Value);
        app.Click("Overview").Until(() => router.CurrentEditMode.mode == EditMode.NONE).Wait(1);
        // This button asks first as well. Escape must close that question, so its "Keep editing"
        // button is gone, and must not discard, so the paint still differs.
        app.Click("Discard changes").Press(Key.Escape);
        Assert.Null(app.Control("Keep editing"));
        Assert.NotEqual(paint, app.Car.CarWrap.basePaintFloat);

        // The answer also completes the navigation that was held back: the cars section opens
        // without a second click on "Cars".
        app.Click("Cars").Click("Discard and leave").Until(() => router.CurrentSection.Value == Section.CARS.Value, 5, "the cars");
        app.Click("Workshop").Wait(2);
        // The colours are compared by distance, within 0.001 over the four components together, so
        // that a rounding difference does not count as a change.
        Assert.True(Vector4.Distance(paint.ToVector(), app.Car.CarWrap.basePaintFloat.ToVector()) < 1e-3f);
        Assert.Null(app.Control("Discard changes"));
        app.Log.AssertNoErrors();
    }

    /// <summary>Only a change marks the design unsaved, and a panel that was only opened sends nothing back into the record.</summary>
    [Fact]
    public void Looking_through_every_page_changes_nothing_and_a_save_keeps_the_record_but_for_what_was_clicked()
    {
        // Saves once before the real check, so that the baseline is a record written by the app's
        // own save. The restart then makes the workshop load the car from that record.
        app.OpenInWorkshop(Aurelle).Wait(1);
        app.Click("Save design").Until(() => app.Heard.All("CUSTOMIZATION_SAVE_COMPLETE").Count > 0).Wait(1);
        var before = (JObject)app.Record(Aurelle)!["customization"]!;

        app.Restart().OpenInWorkshop(Aurelle).Wait(1);
        // Taken after the restart, so that both belong to the scene that is now running.
        var (router, camera) = (app.Scene.Core.Router, app.Scene.Workshop.CameraState);
        foreach (var (page, mode) in new[] { ("Parts", EditMode.PARTS), ("Paint", EditMode.PAINT), ("Wrap", EditMode.WRAP), ("Stance", EditMode.VEHICLE) })
        {
            app.Click(page).Until(() => router.CurrentEditMode.mode == mode).Wait(1.5);
            if (mode == EditMode.PARTS)
            {
                var seen = new HashSet<InteractionPointLocation>();
                // Add returns false for a spot seen before, which ends the walk. With spots A, B
                // and C it clicks three times and stops on coming back to A.
                while (seen.Add(camera.InteractionPointLocation))
                {
                    app.Click("Next spot").Wait(1.5);
                }
            }

            app.Click("Overview").Until(() => router.CurrentEditMode.mode == EditMode.NONE).Wait(1);
            // The button stands for unsaved changes. Checking it after each page makes the test
            // stop at the page that marked the design.
            Assert.Null(app.Control("Discard changes"));
        }

        app.Click("Stance").Until(() => router.CurrentEditMode.mode == EditMode.VEHICLE).Wait(1);
        app.Slide(app.Find<Slider>(slider => slider.Hint == "Ride height"), 0.9f).Wait(0.3);
        app.Click("Overview").Until(() => router.CurrentEditMode.mode == EditMode.NONE).Wait(1);
        // The counterpart of the checks in the loop: a real change does bring the button up, so
        // its absence there means something.
        Assert.NotNull(app.Control("Discard changes"));
        app.Click("Save design").Until(() => app.Heard.All("CUSTOMIZATION_SAVE_COMPLETE").Count > 0).Wait(1);

        var after = (JObject)app.Record(Aurelle)!["customization"]!;
        Assert.NotEqual((float)before["rideHeight"]!, (float)after["rideHeight"]!);
        // Puts the old height into the new record, so that comparing the two texts covers
        // everything else, the order of properties included. The check that the heights differ has
        // to come before this.
        after["rideHeight"] = before["rideHeight"];
        Assert.Equal(before.ToString(), after.ToString());
        app.Log.AssertNoErrors();
    }

    /// <summary>
    /// Refuses one save, checks that the panel neither claims success nor loses the change, then
    /// lets the disk work and saves again by the same button.
    /// </summary>
    [Fact]
    public void A_save_that_the_disk_refuses_says_so_and_the_next_save_goes_through()
    {
        // Shows compares a label's whole text, so these must match the panel's wording to the
        // character, including the single ellipsis character.
        const string Saving = "Saving…", Saved = "Everything is saved.";
        app.OpenInWorkshop(Aurelle).Wait(1);
        var router = app.Scene.Core.Router;
        app.Click("Paint").Until(() => router.CurrentEditMode.mode == EditMode.PAINT).Wait(1);
        app.Slide(app.Find<Slider>(slider => slider.Hint == "Hue"), 0.6f).Wait(0.3);
        // Read after the slide, since this is the colour that the second save has to store.
        var paint = app.Car.CarWrap.basePaint;
        app.Click("Overview").Until(() => router.CurrentEditMode.mode == EditMode.NONE).Wait(1);

        // Only paths that contain "customizations" are refused; other files can still be written.
        app.Disk.Fails = path => path.Contains("customizations");
        // The wait is short so that the check catches the save under way. The six seconds further
        // down let it come to its end.
        app.Click("Save design").Wait(0.1);
        Assert.True(app.Shows(Saving), "the overview does not say that the design is being saved");
        app.Wait(6).Screenshot("panels-save-failed");
        Assert.False(app.Shows(Saving), "a refused save still says that it is saving");
        Assert.False(app.Shows(Saved), "a refused save says that everything is saved");
        Assert.True(app.Shows("The design could not be saved on this computer. Your changes are still here: save again."));
        Assert.NotNull(app.Control("Discard changes"));
        Assert.Equal(Section.WORKSHOP.Value, router.CurrentSection.Value);
        // Besides ruling out a false report, this makes the later wait for a count above zero
        // depend on the second save alone.
        Assert.Empty(app.Heard.All("CUSTOMIZATION_SAVE_COMPLETE"));

        // With room on the disk again the same click saves the design, which is then what the workshop finds.
        app.Disk.Fails = _ => false;
        app.Click("Save design").Until(() => app.Heard.All("CUSTOMIZATION_SAVE_COMPLETE").Count > 0);
        Assert.Equal(paint, app.StoredWrap(Aurelle).basePaint);
        app.Click("Workshop").Wait(1);
        Assert.True(app.Shows(Saved), "a save that went through does not say so");
        Assert.Null(app.Control("Discard changes"));
    }

    [Fact]
    public void A_save_that_a_reset_of_the_car_overtakes_offers_the_save_again()
    {
        app.OpenInWorkshop(Aurelle).Wait(1);
        var router = app.Scene.Core.Router;
        app.Click("Paint").Until(() => router.CurrentEditMode.mode == EditMode.PAINT).Wait(1);
        app.Slide(app.Find<Slider>(slider => slider.Hint == "Hue"), 0.6f).Wait(0.3);
        app.Click("Overview").Until(() => router.CurrentEditMode.mode == EditMode.NONE).Wait(1);

        // The reset comes while the design's pictures are still being taken, before its record is written.
        app.Click("Save design").Wait(0.1);
        Assert.True(app.Shows("Saving…"), "the overview does not say that the design is being saved");
        // Sent as a message, not clicked, so that it reaches the app in the middle of the save.
        app.Send("RESET_CUSTOMIZATION", Aurelle.Id).Wait(3);
        Assert.False(app.Shows("Saving…"), "a save that the reset dropped still says that it is saving");
        // Control returns only usable buttons, so this shows that the button can be clicked again,
        // not just that it is drawn.
        Assert.NotNull(app.Control("Save design"));
        Assert.Empty(app.Heard.All("CUSTOMIZATION_SAVE_COMPLETE"));
        Assert.Equal(Section.WORKSHOP.Value, router.CurrentSection.Value);
        app.Log.AssertNoErrors();
    }

    /// <summary>
    /// One long session in which the edits pile up on the same car and are saved together at the
    /// end. Each part returns to the overview before it opens the next page.
    /// </summary>
    [Fact]
    public void A_user_changes_parts_paint_rims_stance_plate_and_decals_and_saves_by_clicks_alone()
    {
        app.OpenInWorkshop(Aurelle).Wait(1).Screenshot("panels-workshop-overview");
        var car = app.Car;
        // The object is kept and its mode field read anew in each wait, which relies on the router
        // changing this object in place.
        var mode = app.Scene.Core.Router.CurrentEditMode;
        var camera = app.Scene.Workshop.CameraState;

        // Parts: the spoiler spot, and a spoiler that is not on the car yet.
        app.Click("Parts").Until(() => mode.mode == EditMode.PARTS).Wait(1.5);
        StepTo(InteractionPointLocation.Spoiler);
        app.Screenshot("panels-parts");
        var fitted = car.ActiveParts.Select(part => part.Id).ToHashSet();
        // Skips the selected card and the one for no part, so the click has to fit something new
        // and the set of part ids must change.
        var offered = app.Find<Button>(button => button.Style == ButtonStyle.Card && !button.IsSelected && button.Owner.Name != CarWorkshop.NoPart);
        app.Click(offered).Wait(0.5);
        Assert.NotEqual(fitted, car.ActiveParts.Select(part => part.Id).ToHashSet());

        // The plate, typed at the plate.
        StepTo(InteractionPointLocation.LisencePlate);
        app.Click(app.Find<TextInput>()).Line("wait 0.1");
        // Control+A selects the text already on the plate, so that typing replaces it; otherwise
        // the plate would not read exactly "PLOV 7".
        app.Engine.Input.Post(new KeyChanged(Key.A, IsDown: true, KeyModifiers.Control));
        app.Wait(0.1).Type("PLOV 7").Screenshot("panels-plate");
        Assert.Equal("PLOV 7", car.LicensePlateText);

        // The front rim: a smaller size and another colour.
        StepTo(InteractionPointLocation.RimsFrontLeft);
        var rims = app.Scene.Workshop.Wheels.FrontRims;
        var size = rims.rimSize;
        var rimSize = app.Find<Slider>(slider => slider.Hint == "Rim size");
        // Zero is the low end of the track. The check needs a car whose rims do not start at their
        // smallest size.
        app.Slide(rimSize, 0).Wait(0.5);
        Assert.NotEqual(size, rims.rimSize);
        var primary = rims.primary;
        app.Slide(app.Find<Slider>(slider => slider.Hint == "Hue"), 0.62f).Wait(0.2).Screenshot("panels-rims");
        Assert.NotEqual(primary.h, rims.primary.h);

        // Paint.
        app.Click("Overview").Until(() => mode.mode == EditMode.NONE).Wait(1);
        var paint = car.CarWrap.basePaintFloat;
        app.Click("Paint").Until(() => mode.mode == EditMode.PAINT).Wait(1);

        // Opening the panel loads the car's paint into it, which leaves the car as it was.
        Assert.True(Vector4.Distance(paint.ToVector(), car.CarWrap.basePaintFloat.ToVector()) < 1e-3f, $"{paint} became {car.CarWrap.basePaintFloat}");
        app.Slide(app.Find<Slider>(slider => slider.Hint == "Hue"), 0.1f).Slide(app.Find<Slider>(slider => slider.Hint == "Saturation"), 0.9f)
            .Wait(0.3).Screenshot("panels-paint");
        Assert.NotEqual(paint, car.CarWrap.basePaintFloat);

        // Stance.
        app.Click("Overview").Until(() => mode.mode == EditMode.NONE).Wait(1);
        app.Click("Stance").Until(() => mode.mode == EditMode.VEHICLE).Wait(1);
        app.Slide(app.Find<Slider>(slider => slider.Hint == "Ride height"), 0.1f).Wait(0.5).Screenshot("panels-stance");
        // The slider's fraction is expected as the height itself. The tolerance accepts 0.05 to
        // 0.15, as a drag by pixels does not land exactly.
        Assert.Equal(0.1f, car.RideHeight, 0.05f);

        // Wrap: two decals on the panel in view, then the first one moved under the second.
        app.Click("Overview").Until(() => mode.mode == EditMode.NONE).Wait(1);
        // Waits for the decals of the panel in view to be loaded and editable, not just for the
        // page to open.
        app.Click("Wrap").Until(() => app.Decals.IsEditable && app.Decals.ActiveGroup!.IsLoaded).Wait(2);
        app.Screenshot("panels-wrap");
        for (var decal = 0; decal < 2; decal++)
        {
            app.Click("Add decal").Wait(0.3);
            if (decal == 0)
            {
                app.Screenshot("panels-decal-picker");
            }

            // Design buttons are told apart by the thumbnail component on their owner. They are
            // looked up again in each round, and the index takes the first design, then the
            // second, so that the two layers can be told apart by hash later.
            var designs = app.Canvas.Reachable().OfType<Button>().Where(button => button.Owner.Get<Quor.Wrap.DecalThumbItem>() != null).ToList();
            app.Click(designs[decal]).Wait(1.5);
            if (decal == 0)
            {
                app.Screenshot("panels-decal-in-hand");
                app.Click("Tint").Wait(0.3);
                // A click on a slider's middle sets it to half, hence the 0.5 expected below.
                app.Click(app.Find<Slider>(slider => slider.Hint == "Saturation")).Wait(0.3).Screenshot("panels-decal-tint");
                Assert.Equal(0.5f, app.Scene.Wrap.Tint.current.s, 0.02f);
            }

            app.Click("Done").Wait(0.5);
        }

        // The list is read again after the drag and after the delete, so it has to be the live
        // one; the two hashes are copied out to keep the starting order.
        var stack = app.Decals.stackState.decals;
        Assert.Equal(2, stack.Count);
        var (top, under) = (stack[0].swatchHash, stack[1].swatchHash);
        var rows = app.Find<ReorderableList>().Owner.Children.Select(row => row.Get<Button>()!).ToList();
        // Drops at nine tenths of the second row's height, well past its middle. For a row from
        // 100 to 140 the centre is 120, and 16 more gives 136.
        app.DragOn(rows[0].Bounds.Center, rows[1].Bounds.Center + new Vector2(0, rows[1].Bounds.Height * 0.4f), frames: 12).Wait(0.3);
        Assert.Equal([under, top], stack.Select(layer => layer.swatchHash));
        app.Screenshot("panels-layers");

        // A layer's row hands it over for changing, and delete takes it off.
        var wrapMode = app.Scene.Wrap.State.currentMode;
        app.Click(app.Find<ReorderableList>().Owner.Children[0].Get<Button>()!).Until(() => wrapMode.Value == Quor.Wrap.WrapEditMode.EDIT.Value);
        app.Click("Delete").Click("Done").Until(() => wrapMode.Value == Quor.Wrap.WrapEditMode.VIEW.Value);
        // The drag left the former lower layer in the first row, so deleting that row leaves the
        // layer that began on top.
        Assert.Equal([top], stack.Select(layer => layer.swatchHash));

        // Save, from the overview.
        app.Click("Overview").Until(() => mode.mode == EditMode.NONE).Wait(1);
        app.Click("Save design").Until(() => app.Heard.All("CUSTOMIZATION_SAVE_COMPLETE").Count > 0);
        Assert.False(car.configNeedsSaveWrap || car.configNeedsSaveColor || car.configNeedsSaveParts);
    }

    /// <summary>Another rim can have fewer sizes: the slider takes the new rim's range and size as soon as it is fitted.</summary>
    [Fact]
    public void The_rim_size_slider_follows_a_rim_with_another_range()
    {
        app.OpenInWorkshop(Aurelle).Wait(1);
        var mode = app.Scene.Core.Router.CurrentEditMode;
        app.Click("Parts").Until(() => mode.mode == EditMode.PARTS).Wait(1.5);
        StepTo(InteractionPointLocation.RimsFrontLeft);
        var rims = app.Scene.Workshop.Wheels.FrontRims;
        var slider = app.Find<Slider>(slider => slider.Hint == "Rim size");
        var range = rims.maxRimSize;

        var rows = app.Canvas.Reachable().OfType<Button>().Where(button => button.Style == ButtonStyle.Card && button.Owner.Name != CarWorkshop.NoPart).ToList();
        // TakeWhile tests the range before handing out each rim, so the clicks stop once a fitted
        // rim has changed it. If the largest sizes run 22, 22, 20, the third rim is the last one
        // clicked. If none differs, the check below fails.
        foreach (var rim in rows.TakeWhile(_ => rims.maxRimSize == range))
        {
            app.Click(rim).Wait(1);
        }

        app.Screenshot("panels-rim-range");
        Assert.NotEqual(range, rims.maxRimSize);
        // The slider was found before the rims changed, so the same widget must have been updated.
        // A size above the new range shows as its maximum: size 22 with a maximum of 20 gives 20,
        // while size 18 stays 18.
        Assert.Equal((rims.maxRimSize, MathF.Min(rims.rimSize, rims.maxRimSize)), (slider.Max, slider.Value));
        app.Log.AssertNoErrors();
    }

    /// <summary>
    /// Clicks through the spots until the camera is at the wanted one, with no click if it is there
    /// already. Part editing must be open. The limit of 30 steps turns a spot that the car does not
    /// offer into a failed check instead of an endless loop.
    /// </summary>
    private void StepTo(InteractionPointLocation spot)
    {
        var camera = app.Scene.Workshop.CameraState;
        for (var step = 0; step < 30 && camera.InteractionPointLocation != spot; step++)
        {
            app.Click("Next spot").Wait(1);
        }

        Assert.Equal(spot, camera.InteractionPointLocation);
    }
}
