/*
 * Drives the section router with the messages a host sends and checks what it does in answer:
 * which scene roots are active, which events it raises, and the history it reports back. The
 * constructor binds the router's events to one shared list, and the class stands in as the active
 * car, so calls to mark unsaved changes land in the same list in the order they happen. Send runs
 * a message through the router; History and ActiveRoots then read the state it left.
 */
using Quor.Scenes;

namespace Quor.Tests.Core;

public class RouterTests : EngineTest, IUnsavedChanges
{
    private readonly SectionSelectionHandler router;
    private readonly List<string> events = [];

    public RouterTests()
    {
        router = new CoreSetup(Engine.Scene).Router;
        router.ActiveCar = this;
        // Records the current section beside the announced one, which shows whether the event
        // comes before or after the switch: STUDIO gives SHOWROOM>STUDIO, but PAINT gives
        // WORKSHOP>WORKSHOP.
        router.OnSectionChange.Bind(section => events.Add($"{router.CurrentSection.Value}>{section}"));
        router.OnEditModeChange.Bind(events.Add);
        router.OnReplaceDownloadedCarBundles.Bind(() => events.Add("bundles"));
        router.OnNavigateBack.Bind(() => events.Add("back"));
    }

    /// <summary>
    /// Newest entry first, taken from the last NAVIGATE_TO sent to the host. Trim drops the space
    /// left by an empty subsection.
    /// </summary>
    private string History => string.Join(", ", Host.Last("NAVIGATE_TO")["history"]!.Select(entry => $"{entry["section"]} {entry["subsection"]}".Trim()));

    private string ActiveRoots => string.Join(' ',
        new[] { router.Showroom, router.Cars, router.Studio, router.WrapEditor, router.PaintEditor, router.WorkshopModel, router.AR }
            .Where(root => root.IsActive));

    /// <summary>
    /// WRAP raises the edit mode but no section change, and is the only row that shows the loader.
    /// DROP raises the bundle event because it is entered from the showroom.
    /// </summary>
    [Theory]
    [InlineData("WORKSHOP", "PAINT", "WrapEditor PaintEditor WorkshopModel", "WORKSHOP>WORKSHOP color PAINT")]
    [InlineData("WORKSHOP", "PARTS", "WrapEditor PaintEditor WorkshopModel", "WORKSHOP>WORKSHOP parts PARTS")]
    [InlineData("WORKSHOP", "VEHICLE", "WrapEditor PaintEditor WorkshopModel", "WORKSHOP>WORKSHOP stance VEHICLE")]
    [InlineData("WORKSHOP", "WRAP", "WrapEditor PaintEditor", "WRAP")]
    [InlineData("STUDIO", "AR", "Studio AR", "SHOWROOM>STUDIO")]
    [InlineData("CARS", "DROP", "Showroom Cars", "SHOWROOM>CARS bundles")]
    [InlineData("QUOR", "", "Showroom", "SHOWROOM>QUOR")]
    public void Entering_a_section_switches_its_roots_and_raises_its_events(string section, string subsection, string roots, string raised)
    {
        // The key is written subSection here and subsection in the other tests; the router has to
        // take both.
        Send("NAVIGATE_TO", new { section, subSection = subsection });

        Assert.Equal((roots, raised), (ActiveRoots, string.Join(' ', events)));
        Assert.Equal($"{section} {subsection}".Trim() + ", SHOWROOM", History);
        Assert.Equal(subsection == "WRAP", Host.Names.Contains("GLOBAL_LOADER_SHOW"));
        Logged.AssertNoErrors();
    }

    [Fact]
    public void The_history_follows_push_replace_reset_and_back()
    {
        var prop = Root.CreateChild("prop");
        router.NonARObjects.Add(prop);
        Send("NAVIGATE_TO", new { section = "CARS", subsection = "SAVED" });
        Send("NAVIGATE_REPLACE", new { section = "WORKSHOP", subsection = "" });
        // The replace took the place of CARS SAVED instead of adding an entry above it.
        Assert.Equal("WORKSHOP, SHOWROOM", History);

        // Staged bundles are moved in only on the way from the showroom.
        events.Clear();
        Send("NAVIGATE_TO", new { section = "CARS", subsection = "DROP" });
        Assert.Equal("WORKSHOP>CARS", string.Join(' ', events));

        Send("NAVIGATE_RESET", new { section = "STUDIO", subsection = "AR" });
        // The reset drops CARS DROP and WORKSHOP but keeps the showroom beneath the new entry.
        // Entering AR also hides the prop, which going back shows again.
        Assert.Equal(("STUDIO AR, SHOWROOM", false), (History, prop.IsActive));

        Send("NAVIGATE_BACK");
        Assert.Equal(("SHOWROOM", "back", true, false), (History, events[^1], prop.IsActive, router.AR.IsActive));
        Logged.AssertNoErrors();

        // Only SHOWROOM is left, so there is nothing to go back to. This step must follow
        // AssertNoErrors because it logs an error.
        Send("NAVIGATE_BACK");
        Assert.Equal("Going back but History is empty", Assert.Single(Logged.Errors));
    }

    [Fact]
    public void A_long_run_keeps_only_the_newest_history_and_back_and_replace_still_work()
    {
        string[] modes = ["SNAPSHOT", "VIDEO", "AR"];
        // Ten entries more than the limit, with a different mode each round so that no two
        // neighbours are equal.
        var sent = Enumerable.Range(0, NavigationHistory.Limit + 10).Select(round => $"STUDIO {modes[round % 3]}").ToList();
        foreach (var entry in sent)
        {
            Send("NAVIGATE_TO", new { section = "STUDIO", subsection = entry.Split(' ')[1] });
        }

        sent.Reverse();
        // The oldest ten and the initial SHOWROOM entry have fallen out.
        Assert.Equal(string.Join(", ", sent.Take(NavigationHistory.Limit)), History);

        Send("NAVIGATE_REPLACE", new { section = "CARS", subsection = "SAVED" });
        Assert.Equal(["CARS SAVED", .. sent.Skip(1).Take(NavigationHistory.Limit - 1)], History.Split(", "));

        // Starts at 1 because Limit - 1 steps back leave exactly one entry, the oldest that was
        // kept.
        for (var step = 1; step < NavigationHistory.Limit; step++)
        {
            Send("NAVIGATE_BACK");
        }

        Assert.Equal((sent[NavigationHistory.Limit - 1], "STUDIO"), (History, router.CurrentSection.Value));
        Logged.AssertNoErrors();
        Send("NAVIGATE_BACK");
        // Going back from the last entry logs the error and still lands in the showroom, although
        // SHOWROOM had dropped out of the history.
        Assert.Equal(("SHOWROOM", "Going back but History is empty"), (History, Assert.Single(Logged.Errors)));
    }

    /// <summary>
    /// Section names are case-sensitive, so "showroom" is as bad as a missing section, a list or no
    /// data.
    /// </summary>
    [Theory]
    [InlineData("""{"section":"showroom"}""")]
    [InlineData("{}")]
    [InlineData("[1]")]
    [InlineData(null)]
    public void A_bad_destination_changes_nothing(string? data)
    {
        // Drops what the set-up sent, so that the check below sees this message's effects alone.
        Host.Clear();
        Send("NAVIGATE_RESET", data);

        Assert.Empty(Host.Names.Concat(events));
        Assert.Single(Logged.Errors);
    }

    [Fact]
    public void An_unknown_mode_falls_back_to_the_default_with_an_error()
    {
        Assert.Equal(SnapshotMode.FREE, SnapshotMode.Parse("angles"));
        Assert.Equal(EditMode.NONE, EditMode.Parse(null));
        // The null leaves nothing after the name, hence the trailing space in the second text.
        Assert.Equal(["Unknown SnapshotMode angles", "Unknown EditMode "], Logged.Errors);
        // A fixed number cannot come from string.GetHashCode, which varies between processes in
        // .NET.
        Assert.Equal(2, new UnlockMode("DETAIL").GetHashCode());
        Assert.False(CarsMode.DETAIL.Equals(UnlockMode.DETAIL));
    }

    void IUnsavedChanges.MarkColorChanged() => events.Add("color");

    void IUnsavedChanges.MarkPartsChanged() => events.Add("parts");

    void IUnsavedChanges.MarkStanceChanged() => events.Add("stance");
}
