/*
 * Checks three scene components: post-processing that follows the section, props that hide near
 * the camera, and markers on a car's interaction points. The tests add a component under the
 * inherited Root, trigger a change by a direct call or by replacing shared data, and read the
 * scene afterwards. The last two step the engine before they read, because the change is looked
 * for after frames have run.
 */
using Quor.Car;
using Quor.Presentation;

namespace Quor.Tests.Presentation;

public sealed class EffectTests : EngineTest
{
    /// <summary>
    /// A listed section wins over the edit mode, so STUDIO is on even with WRAP. WORKSHOP is not in
    /// the list, yet it is on for PAINT and off for WRAP.
    /// </summary>
    [Theory]
    [InlineData("STUDIO", "WRAP", true)]
    [InlineData("CARS", "", false)]
    [InlineData("WORKSHOP", "PAINT", true)]
    [InlineData("WORKSHOP", "WRAP", false)]
    public void PostProcessingFollowsTheSection(string section, string editMode, bool isOn)
    {
        // The layer starts in the opposite state, so a switcher that wrote nothing would fail in
        // either direction.
        var layer = Root.Add(new PostProcessLayer { Enabled = !isOn });
        var mode = new EditModeData { mode = EditMode.Parse(editMode) };

        Root.Add(new PostProcessSwitcher { CurrentEditMode = mode, postProcessInSection = ["SHOWROOM", "STUDIO"] }).OnSectionChange(section);

        Assert.Equal(isOn, layer.Enabled);
    }

    [Fact]
    public void APropHidesByItsDistanceAcrossTheFloorUnlessDetectionIsOff()
    {
        Engine.Scene.MainCamera = Root.Add(new Camera());
        var prop = Root.CreateChild("Prop");
        // From the origin this is 5 across the floor (from 3 and 4) but over 50 in space, so a
        // measure that counted the height would find the prop far away.
        prop.Transform.Position = new Vector3(3, 50, 4);
        var hider = Root.Add(new HideOnCollision
        {
            hideState = HideOnCollision.HideOnState.proximity,
            objectsToHide = [prop],
            CurrentStudioMode = new StringVariable { Value = "VIDEO" },
        });

        Assert.False(IsShownAfter(() => hider.OnSectionChanged("STUDIO")));
        Assert.True(IsShownAfter(hider.OnStudioModeChanged));
        Assert.False(IsShownAfter(() => hider.OnSectionChanged("WORKSHOP")));
        hider.CurrentSnapshotMode("ANGLES");
        Assert.False(IsShownAfter(hider.OnStudioModeChanged));
        Assert.True(IsShownAfter(() => hider.DetectionState(false)));

        bool IsShownAfter(Action change)
        {
            change();
            RunFrames();
            return prop.IsActiveSelf;
        }
    }

    [Fact]
    public void OnlyTheActiveCarsSpotsAreMarked()
    {
        var holder = new CarHolder { car = CarWith(Point(InteractionPointLocation.Roof)) };
        Root.Add(new InteractionPointsView { ActiveCar = holder, pointPrefab = new("Marker", marker => marker.Add(new InteractionPointUI())) });
        RunFrames();

        holder.car = CarWith(
            Point(InteractionPointLocation.BodyKit, Point(InteractionPointLocation.Spoiler)),
            Point(InteractionPointLocation.Hood, Point(InteractionPointLocation.Grille)));
        RunFrames();

        // Points lie one unit along Z from their parent, so Hood is at 1 and Grille, below it, at
        // 2. The first car's Roof must be gone, and BodyKit with its Spoiler gets no marker.
        Assert.Equal(
            [("Hood", 1f), ("Grille", 2f)],
            Root.FindAllBelow<InteractionPointUI>().Select(marker => (marker.type, marker.Transform.Position.Z)));
    }

    private static QuorCar CarWith(params InteractionPoint[] points) => new() { Car = { InteractionPoints = [.. points] } };

    private static InteractionPoint Point(InteractionPointLocation location, params InteractionPoint[] below) =>
        new() { Location = location, LocalInteractionPointPosition = Vector3.UnitZ, SubInteractionPointDatas = [.. below] };
}
