/*
 * Carries out the developer messages, which arrive by name in OnMessage, from the host or through
 * the static DebugMenu.Inject. Most cases rewrite a saved state; others raise an event or switch
 * the menu. The developer date lives in DebugCurrentDateSaveState: OnStart makes sure one is
 * stored, SetWeek replaces it, and each time it is reported back to the host as
 * DEBUG_DATE_UPDATED. States are loaded before they are read or replaced, except where an earlier
 * call has already done so.
 */
using Quor.Backend;
using Quor.Car;

namespace Quor.DevTools;

/// <summary>
/// The developers' messages: the debug menu and the frame-rate overlay, shortcuts through the user's progress, and the developer
/// date, which stands for "now" in the release filter of the drops and in the backend's developer header.
/// </summary>
public sealed class DebugMessageHandler : RNMessageHandler
{
    public required StringSaveState DebugCurrentDateSaveState { get; init; }

    public required IntListSaveState OpenedDropsSaveState { get; init; }

    public required StringListSaveState UnlockedCarsSavedState { get; init; }

    public required CarsSaveState CarsSaveState { get; init; }

    public required ScoreSaveState ScoreSaveState { get; init; }

    public GameEvent DebugShowFPS { get; } = new();

    public GameEvent DebugHideFPS { get; } = new();

    public required GameEvent ScoreUpdatedEvent { get; init; }

    public required GameEventString RemoveCarFromFavoritesEvent { get; init; }

    public required GameEventString DeleteDownloadedCarEvent { get; init; }

    /// <summary>The in-engine menu; none when an outside host shows its own screens.</summary>
    public SceneObject? DebugMenu { get; set; }

    /// <summary>
    /// A name without a case here is ignored.
    /// </summary>
    public override void OnMessage(MessageHandler message)
    {
        switch (message.name)
        {
            case "SHOW_DEBUG_MENU":
                ShowMenu(true);
                break;
            case "HIDE_DEBUG_MENU":
                ShowMenu(false);
                break;
            case "DEBUG_SHOW_FPS_COUNTER":
                DebugShowFPS.Raise();
                break;
            case "DEBUG_HIDE_FPS_COUNTER":
                DebugHideFPS.Raise();
                break;
            case "DEBUG_LEVEL_UP":
                LevelUp();
                break;
            case "DEBUG_RESET_UNLOCKED_DROPS":
                OpenedDropsSaveState.Load();
                OpenedDropsSaveState.Save(new IntList { list = [] });
                break;
            case "DEBUG_UNLOCK_ALL_CARS":
                CarsSaveState.Load();
                // Replaces the whole list with the ids of the collection's cars, so ids that are
                // no longer in the collection drop out.
                UnlockedCarsSavedState.Save(new StringList
                {
                    list = [.. (CarsSaveState.LoadedData.list ?? []).Select(item => item.CarDropItem.Id ?? "")],
                });
                break;
            case "DEBUG_RESET_UNLOCKED_CARS":
                ResetUnlockedCars();
                break;
            case "DEBUG_SET_WEEK":
                // SetWeek changes only the cached date, so the save has to follow, and the host is
                // told last, from that same cached value. Week 3 becomes 3 September 2019, 18:00
                // UTC; a number outside 2 to 10 gives the date before the first week.
                SetWeek(message.getData<int>());
                DebugCurrentDateSaveState.Save();
                SendDebugDateToRN(DebugCurrentDateSaveState.LoadedData.payload);
                break;
            case "REQUEST_STATE_UPDATE":
                // Lets a host that missed the message at start-up ask for the date again.
                SendStoredDate();
                break;
        }
    }

    public override void MockMessage() { }

    public static void SendDebugDateToRN(string? date) => SendMessageToRN("DEBUG_DATE_UPDATED", new { date });

    /// <summary>Puts the week's date in the cached state; it does not save.</summary>
    public void SetWeek(int week) => DebugCurrentDateSaveState.LoadedData.payload = DeveloperDate.OfWeek(week);

    protected override void OnStart()
    {
        DebugCurrentDateSaveState.Load();
        // On a first run there is no stored date, so the one before the first week is saved, and
        // the report below has something to send.
        if (!DebugCurrentDateSaveState.Loaded)
        {
            DebugCurrentDateSaveState.Save(new StringData { payload = DeveloperDate.BeforeFirstWeek });
        }

        SendStoredDate();
    }

    private void SendStoredDate()
    {
        if (DebugCurrentDateSaveState.Loaded)
        {
            SendDebugDateToRN(DebugCurrentDateSaveState.LoadedData.payload);
        }
    }

    /// <summary>
    /// Without an in-engine menu the request is only logged, since DebugMenu is optional.
    /// </summary>
    private void ShowMenu(bool shown)
    {
        if (DebugMenu == null)
        {
            Log.Info("There is no debug menu here: the host shows its own screens.");
            return;
        }

        DebugMenu.SetActive(shown);
    }

    /// <summary>
    /// Lifts the score exactly to the goal and keeps the other fields of the record; achievements
    /// are not counted up here. The event comes after the save, so listeners that read the state
    /// find the new score.
    /// </summary>
    private void LevelUp()
    {
        var score = ScoreSaveState.Load();
        ScoreSaveState.Save(score with { score = score.goal });
        ScoreUpdatedEvent.Raise();
    }

    /// <summary>
    /// Each car is first taken out of the favourites and its download deleted, through events, and
    /// only then is the list emptied. The ids come from that list, so emptying it first would leave
    /// nothing to clean up.
    /// </summary>
    private void ResetUnlockedCars()
    {
        // A copy: the listeners may touch the list while it is walked.
        var unlocked = UnlockedCarsSavedState.Load().list?.ToArray() ?? [];
        foreach (var carId in unlocked)
        {
            RemoveCarFromFavoritesEvent.Raise(carId);
            DeleteDownloadedCarEvent.Raise(carId);
        }

        UnlockedCarsSavedState.Save(new StringList { list = [] });
    }
}
