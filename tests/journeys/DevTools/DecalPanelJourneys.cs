/*
 * Works the wrap editor through its visible controls and checks layout as well as results. Most
 * journeys open the picker with OpenPicker, then inspect it or lay a design with PickFirstDesign
 * and confirm it with Done. Layout is judged from widget bounds, and names from the recorded draw
 * commands, which show what is really drawn. Edits are followed through the wrap state's current
 * mode, whose value tells when a click has taken effect.
 */
using Quor.DevTools;
using Quor.Wrap;
using static Quor.Car.CarCatalogue;

namespace Quor.Journeys;

/// <summary>The wrap editor's own panels, by the mouse: the decal picker, the layers of the panel in view, and the answers that end an edit.</summary>
public sealed class DecalPanelJourneys
{
    [Theory]
    [InlineData(1024, 640)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void The_decal_picker_fits_the_side_panel_and_marks_its_category(int width, int height)
    {
        using var app = WindowOf(width, height);
        OpenPicker(app);
        var side = SidePanel(app);
        // Several scroll lists are nested here; the one wanted has the design thumbnails as direct
        // children.
        var designs = app.Find<ScrollList>(list => list.Owner.Children.Any(design => design.Get<DecalThumbItem>() != null));
        Assert.True(side.Bounds.Bottom - designs.Bounds.Bottom is >= 0 and < 40, $"The designs end at {designs.Bounds.Bottom}, the panel at {side.Bounds.Bottom}");

        // Only the designs scroll: the lists around them show all of the picker.
        foreach (var around in Ancestors(designs).OfType<ScrollList>())
        {
            // Half a unit of slack at the bottom absorbs rounding in the layout.
            Assert.True(around.Bounds.Y <= designs.Bounds.Y && designs.Bounds.Bottom <= around.Bounds.Bottom + 0.5f, $"{around.Owner.Name} cuts the picker");
        }

        Assert.Equal([DecalPicker.FirstCategory], SelectedCategories(app));
        app.Click("Stripes").Wait(0.2).Screenshot($"decal-picker-{width}x{height}");
        Assert.Equal(["Stripes"], SelectedCategories(app));
    }

    [Theory]
    [InlineData(1024, 640)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void Every_design_of_the_picker_shows_its_whole_name(int width, int height)
    {
        using var app = WindowOf(width, height);
        OpenPicker(app);
        // Several packs can share a page name, and each page needs only one visit.
        foreach (var category in app.Decals.decalListHolder.swatchPacksList.Select(pack => pack.menuPageName).Distinct())
        {
            app.Click(category).Wait(0.2);
            // The list is fixed before the loop, because scrolling to a design changes what is
            // reachable while the query would still be running.
            foreach (var design in app.Canvas.Reachable().OfType<Button>().Where(button => button.Owner.Get<DecalThumbItem>() != null).ToList())
            {
                // Matches the label whose nearest button above is this design, and fails if there
                // is none or more than one.
                var name = app.ScrollTo(design).Canvas.Reachable().OfType<Label>().Single(label => label.Owner.Parent?.FindAbove<Button>() == design);
                // A name wrapped over two lines passes, since its lines are joined with a space;
                // one cut short or clipped does not.
                Assert.Equal(name.Text, string.Join(' ', DrawnLines(app, name)));
            }
        }

        app.Click("Stripes").Wait(0.2).Screenshot($"decal-picker-names-{width}x{height}");
    }

    [Fact]
    public void A_laid_decal_tinted_again_from_its_layer_takes_the_tint_and_its_layer_shows_it()
    {
        using var app = new Journey(options => options with { HasOutsideHost = false });
        OpenPicker(app);
        PickFirstDesign(app);
        app.Click("Done").Wait(0.5);
        Assert.Single(app.Decals.ActiveGroup!.GetAllDecalData());
        // White is the untinted state, which makes the later change of the layer's picture
        // meaningful.
        Assert.Equal(Color.White, LayerPicture(app).Tint);

        var mode = app.Scene.Wrap.State.currentMode;
        // The first child of the reorderable list is the layer's row; clicking it reopens the laid
        // decal, and the tint tools are used only once the mode has become EDIT.
        app.Click(app.Find<ReorderableList>().Owner.Children[0].Get<Button>()!).Until(() => mode.Value == WrapEditMode.EDIT.Value);
        app.Click("Tint").Wait(0.3);
        app.Slide(app.Find<Slider>(slider => slider.Hint == "Hue"), 0.6f).Wait(0.2);
        app.Slide(app.Find<Slider>(slider => slider.Hint == "Saturation"), 0.8f).Wait(0.2);
        app.Click("Done").Until(() => mode.Value == WrapEditMode.VIEW.Value).Wait(0.5);

        var tinted = app.Decals.ActiveGroup!.GetAllDecalData().Single().tintColor.ToColor();
        // Hue 0.6 is 216 degrees on the colour wheel, where blue is the strongest channel and red
        // the weakest.
        Assert.True(tinted.B > tinted.R, $"A blue tint, not {tinted}");
        // The layer's picture shows the tint opaque, so alpha is set to 1 before comparing.
        Assert.Equal(tinted with { A = 1 }, LayerPicture(app).Tint);
        app.Screenshot("decal-layer-tinted");
    }

    [Theory]
    [InlineData(1024, 640)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void Done_and_cancel_stay_at_the_foot_of_the_panel_while_a_long_tint_scrolls_under_them(int width, int height)
    {
        using var app = WindowOf(width, height);
        OpenPicker(app);
        PickFirstDesign(app);
        app.Click("Tint").Wait(0.3);

        // Down to the last of the tint, as far as the wheel goes.
        var opacity = app.Find<Slider>(slider => slider.Hint == "Opacity");
        app.Slide(opacity, 0.5f).TurnWheel(opacity, -30).Wait(0.2).Screenshot($"decal-tint-foot-{width}x{height}");

        // If nothing had scrolled, the buttons would be at the foot anyway and the checks below
        // would prove nothing.
        Assert.True(opacity.Owner.Parent!.FindAbove<ScrollList>()!.Offset > 0, "The tools and the tint are long enough to scroll");
        var side = SidePanel(app).Bounds;
        foreach (var answer in (string[])["Cancel", "Done"])
        {
            var bounds = app.Control(answer)!.Bounds;
            Assert.True(side.Contains(bounds) && side.Bottom - bounds.Bottom < 40, $"{answer} lies at {bounds}, the panel ends at {side.Bottom}");
        }

        var mode = app.Scene.Wrap.State.currentMode;
        // Done is clicked where it stands after the scroll, and has two seconds to return the
        // editor to VIEW.
        app.ClickInPlace(app.Control("Done")!).Until(() => mode.Value == WrapEditMode.VIEW.Value, 2, "the decal laid by the Done in view");
        Assert.Single(app.Decals.ActiveGroup!.GetAllDecalData());
        Assert.Null(app.Control("Done"));
        app.Log.AssertNoErrors();
    }

    private static Journey WindowOf(int width, int height) => new(options => options with { HasOutsideHost = false, Size = (width, height) });

    /// <summary>
    /// Needs the picker to be open. The wait gives the chosen decal time to appear before a caller
    /// goes on to tint or confirm it.
    /// </summary>
    private static void PickFirstDesign(Journey app) =>
        app.Click(app.Canvas.Reachable().OfType<Button>().First(button => button.Owner.Get<DecalThumbItem>() != null)).Wait(1.5);

    private static void OpenPicker(Journey app)
    {
        app.OpenInWorkshop(Aurelle).Wait(1);
        // The decals must be editable before the active group is looked at, and the group loaded
        // before a decal is added.
        app.Click("Wrap").Until(() => app.Decals.IsEditable && app.Decals.ActiveGroup!.IsLoaded).Wait(2);
        app.Click("Add decal").Wait(0.5);
    }

    private static Widget SidePanel(Journey app) => app.Scene.DevTools!.Shell.Side;

    private static IEnumerable<Widget> Ancestors(Widget widget)
    {
        // Starts at the parent, so the widget itself is not among its ancestors.
        for (var above = widget.Parent; above != null; above = above.Parent)
        {
            yield return above;
        }
    }

    /// <summary>
    /// Other buttons can be selected too, so only those named after a picker page are kept.
    /// </summary>
    private static List<string> SelectedCategories(Journey app) =>
        [.. app.Canvas.Reachable().OfType<Button>().Where(button => button.IsSelected).Select(button => button.Owner.Name)
            .Where(name => app.Decals.decalListHolder.swatchPacksList.Any(pack => pack.menuPageName == name))];

    /// <summary>The lines of text drawn inside the label, top to bottom; a line that its clip cuts counts as not drawn.</summary>
    private static IEnumerable<string> DrawnLines(Journey app, Label label)
    {
        var picture = new DrawList();
        app.Canvas.Record(picture);
        // Label bounds are in canvas units and draw commands in zoomed ones: at zoom 2, a label at
        // 10 with width 50 is looked for at 20 with width 100.
        var zoom = app.Canvas.Zoom;
        var inside = new Area(label.Bounds.X * zoom, label.Bounds.Y * zoom, label.Bounds.Width * zoom, label.Bounds.Height * zoom);
        // The centre of a text command decides whether it belongs to the label, while its clip
        // must hold the whole of it. Sorting by height restores reading order, whatever order the
        // lines were recorded in.
        return picture.Commands
            .Where(command => command is { Kind: DrawKind.Text, Content: string } && inside.Contains(command.Bounds.Center) && command.Clip.Contains(command.Bounds))
            .OrderBy(command => command.Bounds.Y).Select(command => (string)command.Content!);
    }

    /// <summary>
    /// Takes the first picture found below the list, which suits these journeys because they lay a
    /// single decal.
    /// </summary>
    private static ImageView LayerPicture(Journey app) => app.Find<ReorderableList>().Owner.FindBelow<ImageView>()!;
}
