/*
 * Hovers over the two drop arrows at several window sizes and checks the hint each one shows: its
 * text, that it stays in the window, covers no label and stands near its button. Places are
 * compared as rectangles in canvas units, with Gap measuring one axis at a time.
 */
using Quor.DevTools;

namespace Quor.Journeys;

/// <summary>The cars section's drops view, by the mouse.</summary>
public sealed class CarsPanelJourneys
{
    [Theory]
    [InlineData(1024, 640)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void The_hints_of_the_drop_arrows_stand_by_their_arrows_and_cover_no_text(int width, int height)
    {
        using var app = new Journey(options => options with { HasOutsideHost = false, Size = (width, height) });
        app.WithCollection().Click("Cars").Wait(1);
        var grid = app.Canvas.Reachable().Select(widget => widget.Owner.Get<DebugCarGridViewer>()).OfType<DebugCarGridViewer>().First();
        // Without tiles on show there would be less text for a hint to cover, and the check below
        // would prove little.
        Assert.True(grid.Badges.Count > 0, "The first drop shows its cars' tiles below its title");

        foreach (var arrow in (string[])["Next drop", "Previous drop"])
        {
            var button = app.Control(arrow)!;
            app.Hover(button).Screenshot($"drop-hint-{arrow.Split(' ')[0].ToLowerInvariant()}-{width}x{height}");
            Assert.True(app.Canvas.ShownHint.HasValue, $"A hint shows over \"{arrow}\"");
            var (text, place) = app.Canvas.ShownHint.Value;
            Assert.Equal(arrow, text);
            Assert.True(app.Canvas.Bounds.Contains(place), $"The hint at {place} leaves the window");
            // The arrow itself and empty labels do not count. A label is measured by its text
            // area, so a hint may lie over its blank part.
            var covered = app.Canvas.Reachable().Where(widget => widget != button && widget is Label { Text.Length: > 0 } label && label.TextArea.Overlaps(place));
            Assert.True(!covered.Any(), $"The hint of \"{arrow}\" at {place} covers {string.Join(", ", covered.Select(Describe))}");
            // A hint spanning 150 to 250 beside a button spanning 100 to 140 has a gap of max(100
            // - 250, 150 - 140) = 10. One spanning 120 to 200 gives -20, an overlap. The hint must
            // overlap its button's span on one axis and lie within half the button's size on the
            // other.
            var (gapAcross, gapUp) = (Gap(place.X, place.Right, button.Bounds.X, button.Bounds.Right), Gap(place.Y, place.Bottom, button.Bounds.Y, button.Bounds.Bottom));
            Assert.True(gapAcross <= 0 && gapUp <= button.Bounds.Height / 2 || gapUp <= 0 && gapAcross <= button.Bounds.Width / 2,
                $"The hint of \"{arrow}\" at {place} stands away from its button at {button.Bounds}");
        }

        app.Log.AssertNoErrors();
    }

    /// <summary>How far apart two spans lie on one axis; no more than 0 where they overlap.</summary>
    private static float Gap(float from, float to, float otherFrom, float otherTo) => MathF.Max(otherFrom - to, from - otherTo);

    private static string Describe(Widget widget) => widget is Label label ? $"\"{label.Text}\"" : widget.Owner.Name;
}
