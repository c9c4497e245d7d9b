/*
 * Sends developer messages to a DebugMessageHandler and checks what it stores on disk, which
 * events it raises and what it reports to the host. The constructor wires the handler to saved
 * states and to events that write into one shared list, so the order across different events can
 * be compared. Tests run frames first to let the handler start, then put data in place, send a
 * message and read the files or the list.
 */
using Quor.Backend;
using Quor.Car;
using Quor.DevTools;

namespace Quor.Tests;

public sealed class DebugMessageHandlerTests : EngineTest
{
    private readonly StringSaveState date = new() { StateName = "DebugCurrentDate.json" };
    private readonly StringListSaveState unlocked = new() { StateName = "UnlockedCars.json" };
    private readonly ScoreSaveState score = new() { StateName = "Score.json" };
    private readonly CarsSaveState cars = new() { StateName = "CarCollection.json" };
    private readonly List<string> raised = [];
    private readonly SceneObject menu;

    /// <summary>
    /// The score event's entry reads the score at the moment of the event, so it shows whether the
    /// new value was already in place when listeners were told. Removing and deleting write to the
    /// same list, which reveals how they interleave.
    /// </summary>
    public DebugMessageHandlerTests()
    {
        menu = Root.CreateChild("Menu", active: false);
        var remove = new GameEventString();
        var delete = new GameEventString();
        var updated = new GameEvent();
        remove.Bind(id => raised.Add("remove " + id));
        delete.Bind(id => raised.Add("delete " + id));
        updated.Bind(() => raised.Add("score " + score.LoadedData.score));
        Root.Add(new DebugMessageHandler
        {
            DebugCurrentDateSaveState = date,
            OpenedDropsSaveState = new() { StateName = "OpenedDrops.json" },
            UnlockedCarsSavedState = unlocked,
            CarsSaveState = cars,
            ScoreSaveState = score,
            ScoreUpdatedEvent = updated,
            RemoveCarFromFavoritesEvent = remove,
            DeleteDownloadedCarEvent = delete,
            DebugMenu = menu,
        });
    }

    /// <summary>
    /// Read from the file each time, so a date changed only in memory would not pass.
    /// </summary>
    private string StoredDate => Json.Parse<StringData>(File.ReadAllText(Data["DebugCurrentDate.json"])).payload!;

    [Fact]
    public void The_first_start_stores_the_date_before_the_first_drop_and_reports_it_as_the_weeks_change()
    {
        // Starting with no stored date must both write the default one and tell the host.
        RunFrames();
        Assert.Equal((DeveloperDate.BeforeFirstWeek, DeveloperDate.BeforeFirstWeek), (StoredDate, (string)Host.Last("DEBUG_DATE_UPDATED")["date"]!));

        UnityMessageManager.Instance.MockRNMessage("DEBUG_SET_WEEK", "5");
        RunFrames();
        Assert.Equal("2019-09-17T18:00:00.000Z", StoredDate);
        Assert.Equal(StoredDate, (string)Host.Last("DEBUG_DATE_UPDATED")["date"]!);

        // A request for state must send the date exactly once more, though it has not changed.
        var reports = Host.All("DEBUG_DATE_UPDATED").Count;
        Send("REQUEST_STATE_UPDATE");
        Assert.Equal(reports + 1, Host.All("DEBUG_DATE_UPDATED").Count);
    }

    [Fact]
    public void Resetting_the_unlocked_cars_forgets_each_one_in_turn_and_leaves_an_empty_list_on_disk()
    {
        RunFrames();
        unlocked.Save(new StringList { list = ["a", "b", "c"] });
        Send("DEBUG_RESET_UNLOCKED_CARS");

        // Both events are raised for one car before the next car's turn, not all removals followed
        // by all deletions.
        Assert.Equal(["remove a", "delete a", "remove b", "delete b", "remove c", "delete c"], raised);
        // The file must remain and hold an empty list; a deleted file would make the read throw.
        Assert.Empty(Json.Parse<StringList>(File.ReadAllText(Data["UnlockedCars.json"])).list!);
    }

    [Fact]
    public void Levelling_up_raises_the_score_to_the_goal_saves_it_and_only_then_tells()
    {
        RunFrames();
        score.Save(new Score { score = 120, goal = 300, previousGoal = 100, numberOfAchievements = 2 });
        Send("DEBUG_LEVEL_UP");

        // Only the score moves, from 120 to 300; the goals and the number of achievements are left
        // alone.
        Assert.Equal(new Score { score = 300, goal = 300, previousGoal = 100, numberOfAchievements = 2 },
            Json.Parse<Score>(File.ReadAllText(Data["Score.json"])));
        Assert.Equal(["score 300"], raised);
    }

    [Fact]
    public void Unlocking_all_cars_takes_every_id_of_the_collection_and_the_menu_follows_its_messages()
    {
        RunFrames();
        cars.Save(new CarCollectionList { list = [Item("x"), Item("y"), Item("x")] });
        Send("DEBUG_UNLOCK_ALL_CARS");
        // The ids are copied in order with the repeated "x" kept, so the handler does not weed out
        // duplicates.
        Assert.Equal(["x", "y", "x"], unlocked.LoadedData.list);

        Send("SHOW_DEBUG_MENU");
        // The menu object was created inactive, so only the message can have switched it on.
        Assert.True(menu.IsActiveSelf);
        Send("SHOW_MOSVEL_MENU");
        Send("HIDE_DEBUG_MENU");
        Assert.False(menu.IsActiveSelf);
    }

    /// <summary>
    /// The same id goes on the item and on its drop item, so both places name the car alike.
    /// </summary>
    private static CarCollectionItem Item(string id) => new() { Id = id, CarDropItem = new CarDropItem { Id = id } };
}
