/*
 * Drives widgets as a user would and checks where they end up and what they report. Tests build a
 * tree under one layer, lay out the canvas, post input events and run frames so that the events
 * are handled. Positions read from widgets are in canvas units and must go through the canvas to
 * become screen positions for input. Bounds are only current after a layout, which is why tests
 * lay out again after a change.
 */
namespace Quor.Tests;

public sealed class WidgetTests : EngineTest
{
    private readonly WidgetLayer layer;

    public WidgetTests() => layer = Root.Add(new WidgetLayer { Padding = 20 });

    private WidgetCanvas Canvas => WidgetCanvas.Of(Engine);

    [Fact]
    public void A_slider_in_a_scrolled_list_follows_its_knob()
    {
        var list = layer.Add(new ScrollList { Height = 200, Padding = new Insets(0, 0, 10, 0) });
        for (var row = 0; row < 8; row++)
        {
            list.Add(new Widget { Height = 60 });
        }

        var slider = list.Add(new Slider());
        // A row after the slider keeps it off the list's very end, so its place depends on how far
        // the list is scrolled.
        list.Add(new Widget { Height = 60 });
        Canvas.Layout();
        // Far more notches than the list is long: the scroll stops at the end and leaves the
        // slider in view, which the drags need.
        Wheel(list.Bounds.Center, -20);
        Assert.InRange(slider.Bounds.Y, list.Bounds.Y, list.Bounds.Bottom - slider.Bounds.Height);

        Drag(slider.PointAt(0), slider.PointAt(0.75f));
        Assert.Equal(0.75f, slider.Value, 0.02f);
        // Starts where the first drag left the knob.
        Drag(slider.PointAt(0.75f), slider.PointAt(1));
        Assert.Equal(1, slider.Value, 0.02f);
    }

    [Fact]
    public void A_group_whose_members_all_hide_takes_no_gap_in_a_column()
    {
        var column = layer.Column(10).Aligned(y: Align.Start);
        var above = column.Add(new Widget { Height = 20 });
        var group = column.Column();
        group.Add(new Widget { Height = 30 });
        var below = column.Add(new Widget { Height = 20 });
        Canvas.Layout();
        // The group counts as one member with a gap on either side: 10, its 30, and 10 again.
        Assert.Equal(above.Bounds.Bottom + 10 + 30 + 10, below.Bounds.Y);

        // Hides the group's only member while the group itself stays active, so the column has to
        // notice that nothing in it shows.
        group.Owner.Children[0].SetActive(false);
        Canvas.Layout();
        Assert.Equal(above.Bounds.Bottom + 10, below.Bounds.Y);
        // Two widgets of 20 and the single gap of 10.
        Assert.Equal(50, column.Bounds.Height);
    }

    /// <summary>
    /// Beside a drop's title, with a button above and one below: the hint covers no text, and no control where it need not, and
    /// stands by its own button rather than beside the column.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hint_stands_by_its_button_and_covers_no_text_nor_a_control_where_it_need_not(bool hemmedIn)
    {
        var column = layer.Column(4).Sized(width: 200).Aligned(Align.End, Align.Start);
        var above = column.Button("Above");
        var row = column.Row();
        // The growing title pushes the icon button to the end of its row, and the column itself is
        // aligned to the layer's end, so there is little room on that side.
        var title = row.Label("Opening Night").Grow();
        var next = row.IconButton(Icons.Right, "Next drop");
        var below = hemmedIn ? column.Button("Below") : null;
        Canvas.Layout();
        Engine.Input.Post(new MouseMoved(Canvas.ToScreen(next.Bounds.Center)));
        RunFrames();

        // The pointer rests: the hint shows once it has rested a while.
        var list = new DrawList();
        Canvas.Record(list);
        RunFor(1);
        Canvas.Record(list);
        // The hint is known by its fill colour. Single also fails the test when no such box, or
        // more than one, was drawn.
        var hint = list.Commands.Single(command => command is { Kind: DrawKind.Box } && command.Color == Theme.Popup).Bounds;
        // Widget areas are in canvas units while the drawn box is in pixels, so they are scaled by
        // the zoom before they are compared.
        var onScreen = (Area area) => new Area(area.X * Canvas.Zoom, area.Y * Canvas.Zoom, area.Width * Canvas.Zoom, area.Height * Canvas.Zoom);

        // Hemmed in, it may lie over a button's blank part; with room below, over no control at all.
        var texts = new[] { title, above.Owner.FindBelow<Label>()!, below?.Owner.FindBelow<Label>() }.OfType<Label>();
        // The texts are spared in both cases. The whole button above is added only when there is
        // no button below, as the hint then has free room.
        var spared = texts.Select(label => label.TextArea).Concat(below == null ? [above.Bounds] : []);
        foreach (var covered in spared.Select(onScreen))
        {
            Assert.False(covered.Overlaps(hint), $"The hint {hint} covers {covered}");
        }

        var button = onScreen(next.Bounds);
        // Near means that the hint reaches into the button's area grown by the button's own width
        // and height on each side.
        Assert.True(hint.Y < button.Bottom + button.Height && hint.Bottom > button.Y - button.Height
            && hint.X < button.Right + button.Width && hint.Right > button.X - button.Width, $"The hint {hint} stands away from {button}");
        Assert.True(Canvas.Bounds.Contains(hint));
    }

    /// <summary>
    /// Up to 1280 by 720 the zoom stays 1, then grows with the tighter side: 3440 by 1440 gives 2,
    /// from the height. Below 1024 by 640 it shrinks, so 800 by 500 gives 800 / 1024 = 0.78125. The
    /// screen's scale is divided out first and multiplied back: 3840 by 2160 at scale 2 counts as
    /// 1920 by 1080, so 1.5 times 2 is 3.
    /// </summary>
    [Theory]
    [InlineData(800, 500, 1, 0.78125f)]
    [InlineData(1024, 640, 1, 1)]
    [InlineData(1280, 720, 1, 1)]
    [InlineData(1920, 1080, 1, 1.5f)]
    [InlineData(2560, 1440, 1, 2)]
    [InlineData(3440, 1440, 1, 2)]
    [InlineData(2560, 1440, 2, 2)]
    [InlineData(3840, 2160, 2, 3)]
    public void The_interface_keeps_its_share_of_a_larger_window_and_shrinks_below_the_smallest(int width, int height, float scale, float zoom)
    {
        (Engine.Screen.Width, Engine.Screen.Height, Engine.Screen.Scale) = (width, height, scale);
        Canvas.Layout();
        Assert.Equal(zoom, Canvas.Zoom, 0.001f);
    }

    [Theory]
    [InlineData(Key.Return, "typed", 0)]
    [InlineData(Key.Escape, null, 1)]
    public void In_a_dialog_Return_commits_the_field_and_Escape_only_cancels(Key key, string? committed, int cancels)
    {
        var dialog = layer.Column().With(w => (w.IsSolid, w.IsModal) = (true, true));
        var field = dialog.TextInput("Code");
        var cancelled = 0;
        dialog.Button("Close", () => cancelled++).WithShortcut(Key.Escape);
        // Stays null unless the field commits, which is what the Escape row expects.
        string? heard = null;
        field.Committed += text => heard = text;
        Canvas.Layout();

        field.Focus();
        Engine.Input.Post(new TextTyped("typed"));
        // Posted behind the text and handled in the same run, so the key meets a focused field
        // that already holds "typed".
        Engine.Input.Post(new KeyChanged(key, IsDown: true));
        RunFrames();
        Assert.Equal((committed, cancels), (heard, cancelled));
    }

    /// <summary>Turns the wheel between two pictures: what reads the widgets' places before the next one finds them scrolled.</summary>
    private void Wheel(Vector2 at, float notches)
    {
        Engine.Input.Post(new WheelTurned(Canvas.ToScreen(at), notches));
        RunFrames();
    }

    private void Drag(Vector2 from, Vector2 to, int steps = 6)
    {
        // The pointer is moved there before the button goes down, and each step gets frames of its
        // own, so the widget sees a press, a path and a release rather than a jump.
        Engine.Input.Post(new MouseMoved(Canvas.ToScreen(from)));
        Engine.Input.Post(new MouseButtonChanged(Canvas.ToScreen(from), MouseButton.Left, IsDown: true));
        RunFrames();
        for (var step = 1; step <= steps; step++)
        {
            // The cast keeps the division from being a whole-number one: step 3 of 6 is 0.5, and
            // the last step lands exactly on the target.
            Engine.Input.Post(new MouseMoved(Canvas.ToScreen(Vector2.Lerp(from, to, step / (float)steps))));
            RunFrames();
        }

        Engine.Input.Post(new MouseButtonChanged(Canvas.ToScreen(to), MouseButton.Left, IsDown: false));
        RunFrames();
        // Lets the caller read up-to-date bounds for its next drag.
        Canvas.Layout();
    }
}
