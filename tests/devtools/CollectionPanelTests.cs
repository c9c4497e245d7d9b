/*
 * Builds the developers' collection panels by hand, with saved states filled in memory, and checks
 * the texts, positions and messages they produce. The constructor records the messages that panels
 * send to the app and creates the layer on which widgets are placed. Tests then call a panel's
 * methods, click its buttons or change a shared variable, and run frames where the result is only
 * due later.
 */
using Quor.Backend;
using Quor.Car;
using Quor.DevTools;

namespace Quor.Tests;

public sealed class CollectionPanelTests : EngineTest
{
    /// <summary>
    /// Holds each message's name and data in order of arrival, so injected[^1] is the latest one.
    /// </summary>
    private readonly List<(string Name, string? Data)> injected = [];
    private readonly WidgetLayer layer;

    public CollectionPanelTests()
    {
        UnityMessageManager.Instance.OnRNMessage += message => injected.Add((message.name, message.getData<string>()));
        layer = Root.Add(new WidgetLayer());
    }

    [Fact]
    public void A_badge_shows_the_download_at_the_head_a_waiting_one_and_a_saved_car()
    {
        var queue = new DownloadQueueSaveState { StateName = "" };
        queue.Hold(new DownloadQueue());
        // Order matters: the first item is the one being downloaded and shows its 37 percent. The
        // second has no progress set and reads "0%". The car "saved" is not queued, so its badge
        // falls to the letter taken from the collection.
        queue.LoadedData.downloadQueue.Enqueue(new DownloadStatusItem { CarId = "head", Progress = 37 });
        queue.LoadedData.downloadQueue.Enqueue(new DownloadStatusItem { CarId = "later" });
        var cars = new CarsSaveState { StateName = "" };
        cars.Hold(new CarCollectionList { list = [new CarCollectionItem { Id = "saved", Downloaded = true, Saved = true }] });

        // Builds a fresh badge for one id over the same queue and collection, then calls the
        // update handler directly, so no event or frame is needed before the text is read.
        string BadgeOf(string id)
        {
            var badge = Root.CreateChild(id).Add(new DebugCarDownloadedBadge
            {
                DownloadedPanel = Root.CreateChild("panel", active: false),
                HasUpdatePanel = Root.CreateChild("update"),
                DownloadQueueSaveState = queue,
                CarsSaveState = cars,
                badge = layer.Label(),
                Id = id,
            });
            badge.OnDownloadStatusUpdatedEvent();
            return badge.badge.Text;
        }

        Assert.Equal(["37%", "0%", "S"], new[] { BadgeOf("head"), BadgeOf("later"), BadgeOf("saved") });
    }

    /// <summary>A downloaded car with an update, on a tile as narrow as the smallest window gives: both badges stay on its picture.</summary>
    [Fact]
    public void A_narrow_tile_keeps_the_download_and_update_badges_on_its_picture()
    {
        var item = new CarCollectionItem { Id = "car", Downloaded = true, HasUpdate = true };
        var cars = new CarsSaveState { StateName = "" };
        cars.Hold(new CarCollectionList { list = [item] });
        var queue = new DownloadQueueSaveState { StateName = "" };
        queue.Hold(new DownloadQueue());
        var grid = Root.Add(new DebugCarGridViewer
        {
            content = layer.Column().Sized(width: 135).Aligned(Align.Start, Align.Start),
            CurrentCarCollectionItem = new(),
            UnlockedCarsSavedState = new() { StateName = "" },
            CurrentFavoriteCars = new(),
            DownloadQueueSaveState = queue,
            CarsSaveState = cars,
        });
        // The tile has to exist before the status update below can fill in its badges.
        grid.AddCars([item], savedCars: false);
        grid.OnDownloadStatusUpdated();
        RunFrames();
        // Bounds are meaningful only after a layout, so it is forced here before they are
        // compared.
        WidgetCanvas.Of(Engine).Layout();

        var picture = grid.content.SelfAndShown().OfType<ImageView>().First();
        // Labels with no text take no part: they are not badges that anyone would see.
        var badges = picture.SelfAndShown().OfType<Label>().Where(label => label.Text.Length > 0).ToList();
        // Sorted by text, as the order of the badges within the tile is not what is being checked.
        Assert.Equal(["Downloaded", "Update"], badges.Select(label => label.Text).Order());
        // Containment is checked for each badge on its own; the line after adds that the two do
        // not cover each other.
        Assert.All(badges, badge => Assert.True(picture.Bounds.Contains(badge.Bounds), $"\"{badge.Text}\" at {badge.Bounds} leaves {picture.Bounds}"));
        Assert.False(badges[0].Bounds.Overlaps(badges[1].Bounds));
    }

    [Fact]
    public void Download_all_starts_with_the_drop_then_stops_and_its_label_follows()
    {
        var words = layer.Label("Download all");
        var drop = new IntVariable { Value = 3 };
        var panel = Root.Add(new DebugUICars
        {
            CarsOverviewDropDown = Root.CreateChild("overview"),
            DetailView = Root.CreateChild("detail"),
            OpenDropView = Root.CreateChild("open"),
            DebugDate = layer.Column().Label(),
            DebugCarGridViewer = Root.Add(new DebugCarGridViewer
            {
                content = layer.Column(),
                CurrentCarCollectionItem = new(),
                UnlockedCarsSavedState = new() { StateName = "" },
                CurrentFavoriteCars = new(),
                DownloadQueueSaveState = new() { StateName = "" },
                CarsSaveState = new() { StateName = "" },
            }),
            DownloadAllButton = Root.CreateChild("all"),
            DownloadAllText = words,
            detailViewImage = layer.Image(),
            thumbFromServer = layer.Image(),
            CurrentCarCollectionItem = new(),
            CurrentCarsMode = new() { Value = "DROP" },
            CurrentSelectedDrop = drop,
            DownloadAllAvailableForDrop = new(),
            OpenedDropsSaveState = new() { StateName = "" },
        });

        // The first call sends the selected drop's number as text, 3 becoming "3", and the label
        // offers to stop. The second call finds the download running, sends the stop with empty
        // data and restores the label.
        panel.DownloadAllCars();
        Assert.Equal((("DOWNLOAD_ALL_CARS", "3"), "Stop downloading"), (injected[^1], words.Text));
        panel.DownloadAllCars();
        Assert.Equal((("STOP_DOWNLOAD_ALL_CARS", ""), "Download all"), (injected[^1], words.Text));
    }

    [Fact]
    public void A_secret_car_loaded_twice_is_unlocked_once_per_click()
    {
        var panel = layer.Column();
        var button = panel.Button("Unlock it");
        var detail = Root.Add(new DebugSecretDetail { Panel = panel, CurrentCarCollectionItem = new() });
        detail.Load("secret");
        // Loading again must not add a second click handler to the button, or one click would send
        // the unlock twice.
        detail.Load("secret");
        button.Click();

        // Counts only messages that match both name and id, so exactly one unlock for this car may
        // have been sent.
        Assert.Single(injected, message => message == ("UNLOCK_CAR", "secret"));
    }

    [Fact]
    public void The_score_reads_points_of_goal_and_the_unlocks_left()
    {
        var score = new ScoreSaveState { StateName = "" };
        // Two achievements less the one car already unlocked leave the 1 in brackets; 120 and 300
        // are printed as they stand.
        score.Hold(new Score { score = 120, goal = 300, numberOfAchievements = 2 });
        var unlocked = new StringListSaveState { StateName = "" };
        unlocked.Hold(new StringList { list = ["one"] });
        var text = layer.Label();
        Root.Add(new DebugScoreUI { currentScoreSaveState = score, UnlockedCarsSaveState = unlocked, textField = text }).SetText();

        Assert.Equal("120 / 300 (1)", text.Text);
    }

    [Fact]
    public void Leaving_the_workshop_switches_only_the_panel_roots()
    {
        var section = new StringVariable { Value = "WORKSHOP" };
        var (workshop, studio, showroom, cars, unlock) =
            (Root.CreateChild("w"), Root.CreateChild("st"), Root.CreateChild("sh"), Root.CreateChild("c"), Root.CreateChild("u"));
        // Starts inactive, so finding it active after the first frames proves that entering the
        // workshop switched it on.
        var kept = Root.CreateChild("default", active: false);
        Root.Add(new DebugSectionUIManager
        {
            CustomizerDefaultVisible = [kept],
            CustomizeDebugUI = workshop,
            StudioDebugUI = studio,
            ShowroomDebugUI = showroom,
            CarsDebugUI = cars,
            UnlockDebugUI = unlock,
            CurrentSection = section,
        });
        RunFrames();
        Assert.Equal((true, false, true), (workshop.IsActiveSelf, showroom.IsActiveSelf, kept.IsActiveSelf));

        section.Value = "SHOWROOM";
        RunFrames();
        // The workshop's own root goes off, but the default-visible object stays on, because
        // leaving does not reach into what lies beneath the roots.
        Assert.Equal((false, true, true), (workshop.IsActiveSelf, showroom.IsActiveSelf, kept.IsActiveSelf));

        // An unknown section changes nothing: the root shown last stays on.
        section.Value = "NOT A SECTION";
        RunFrames();
        Assert.True(showroom.IsActiveSelf);
    }
}
