namespace Quor.Journeys;

/// <summary>The studio with the app's own panels, by the mouse.</summary>
public sealed class StudioPanelJourneys : IDisposable
{
    private readonly Journey app = Journey.WithPanels();

    public void Dispose() => app.Dispose();

    /// <summary>A free view is framed by dragging and a video follows its path: only the fixed angles are steps to take.</summary>
    [Fact]
    public void The_bottom_bar_steps_through_the_fixed_angles_and_is_not_offered_where_there_is_nothing_to_step()
    {
        var studio = app.Scene.Studio;
        app.Click("Studio").Until(() => app.Scene.Core.Router.CurrentSection.Value == Section.STUDIO.Value).Wait(1);
        Assert.Null(app.Control("Next"));

        app.Click("Fixed angles").Wait(1);
        var angle = studio.CurrentSnapshotAngle.Value;
        app.Click("Next").Until(() => studio.CurrentSnapshotAngle.Value != angle, 5, "the next angle");
        var name = app.Scene.Presentation.Cameras.StudioCameras.list[studio.CurrentSnapshotAngle.Value].Label;
        Assert.True(app.Shows(name!), $"the bar does not name the angle \"{name}\"");

        app.Click("Video").Wait(1);
        Assert.Null(app.Control("Next"));
        app.Log.AssertNoErrors();
    }
}
