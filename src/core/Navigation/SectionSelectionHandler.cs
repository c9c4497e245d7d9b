/*
 * Turns navigation messages into scene changes. OnMessage picks how the history is prepared,
 * Navigate or GoBack changes it, and ShowTopOfHistory passes its newest entry to SetSection, which
 * switches objects through Enter and raises the mode events. Only then is the new state reported
 * to the host and OnNavigate or OnNavigateBack raised. The history needs an entry before any
 * report, and the Current... variables hold what listeners and later switches read.
 */
namespace Quor.Core;

/// <summary>The router: follows the host's navigation, keeps its history, and switches the scene to each section.</summary>
public sealed class SectionSelectionHandler : RNMessageHandler
{
    private static readonly SetSectionData Home = new(Section.SHOWROOM.Value, "");

    private readonly NavigationHistory history = new();
    /// <summary>
    /// Until OnEnable sets this, OnMessage switches on null and so ignores every name. Disabling
    /// does not reset it.
    /// </summary>
    private bool loaded;

    public required SceneObject WrapEditor { get; init; }
    public required SceneObject Studio { get; init; }
    public required SceneObject Showroom { get; init; }
    public required SceneObject Cars { get; init; }
    public required SceneObject PaintEditor { get; init; }
    public required SceneObject AR { get; init; }
    public required SceneObject WorkshopModel { get; init; }

    /// <summary>Hidden while the studio shows AR.</summary>
    public List<SceneObject> NonARObjects { get; } = [];

    /// <summary>
    /// May be null, in which case entering an edit mode marks nothing.
    /// </summary>
    public IUnsavedChanges? ActiveCar { get; set; }

    public EditModeData CurrentEditMode { get; } = new();
    public StringVariable CurrentStudioMode { get; } = new() { Value = StudioMode.SNAPSHOT.Value };
    public StringVariable CurrentCarsMode { get; } = new() { Value = CarsMode.DROP.Value };
    public StringVariable CurrentUnlockMode { get; } = new() { Value = UnlockMode.OVERVIEW.Value };
    public StringVariable CurrentSection { get; } = new() { Value = Section.SHOWROOM.Value };

    public GameEvent OnNavigate { get; } = new();
    public GameEvent OnNavigateBack { get; } = new();
    public GameEvent OnReplaceDownloadedCarBundles { get; } = new();
    public GameEventString OnEditModeChange { get; } = new();
    public GameEventString OnStudioModeChange { get; } = new();
    public GameEventString OnCarsModeChange { get; } = new();
    public GameEventString OnUnlockModeChange { get; } = new();
    public GameEventString OnSectionChange { get; } = new();

    /// <summary>Logs the history at every switch.</summary>
    public bool ShowNavigationHistory { get; init; }

    public override void OnMessage(MessageHandler message)
    {
        switch (loaded ? message.name : null)
        {
            case "NAVIGATE_TO":
                Navigate(message, prepareHistory: null);
                break;
            case "NAVIGATE_REPLACE":
                // Swaps the newest entry for the new one: showroom, cars becomes showroom, studio.
                // On an empty history TryPop only returns false, and the push still follows.
                Navigate(message, () => history.TryPop());
                break;
            case "NAVIGATE_RESET":
                Navigate(message, ResetHistory);
                break;
            case "NAVIGATE_BACK":
                GoBack();
                break;
            case "REQUEST_STATE_UPDATE":
                SendCurrentNavigationStateToRN();
                break;
        }
    }

    /// <summary>
    /// Switches the scene without touching the history or telling the host; ShowTopOfHistory does
    /// the latter. A section that Section.Parse does not know changes nothing.
    /// </summary>
    public void SetSection(string? sectionText, string? subsection)
    {
        // Read before CurrentSection is overwritten, because EnterCars depends on where the user
        // came from.
        var previous = CurrentSection.Value;
        if (Section.Parse(sectionText) is not { } section)
        {
            return;
        }

        // These listeners still read the previous section. The workshop's hear later, once its edit mode is known.
        if (section != Section.WORKSHOP)
        {
            OnSectionChange.Raise(section.Value);
        }

        // Set before Enter, so that the listeners raised from there read the new section.
        CurrentSection.Value = section.Value;
        Engine.Scene.Lighting.Fog.IsEnabled = section == Section.SHOWROOM;
        Enter(section, subsection, previous);
        LogHistory();
        // AR being active means that StudioModeHasChanged may have hidden the non-AR objects, so
        // leaving the studio brings them back. Otherwise their state is left alone.
        if (section != Section.STUDIO && AR.IsActiveSelf)
        {
            AR.SetActive(false);
            Switch(true, [.. NonARObjects]);
        }
    }

    /// <summary>
    /// Peek fails on an empty history, so an entry must have been pushed first. The list goes out
    /// newest first, its first entry being the section reported.
    /// </summary>
    public void SendCurrentNavigationStateToRN() => SendSectionToRN(history.Peek().section, history.Peek().subsection, history);

    public void SendSectionToRN(string? section, string? subsection, IEnumerable<SetSectionData> history) =>
        SendMessageToRN("NAVIGATE_TO", new { section, subsection, history });

    /// <summary>Announces the section once its transition is over; wrap editing is announced only here.</summary>
    public void SectionTransitionComplete() => OnSectionChange.Raise(CurrentSection.Value);

    public void OpenWrapEditorFunctionality() => WrapEditor.SetActive(true);

    public void CloseWrapEditorFunctionality() => WrapEditor.SetActive(false);

    /// <summary>
    /// Takes the mode from CurrentStudioMode, which must therefore be set before the call.
    /// </summary>
    public void StudioModeHasChanged()
    {
        var inAR = StudioMode.Parse(CurrentStudioMode.Value) == StudioMode.AR;
        // The spread copies the list, so a change to NonARObjects while objects are being switched
        // does not disturb the loop.
        Switch(!inAR, [.. NonARObjects]);
        AR.SetActive(inAR);
        SendCurrentNavigationStateToRN();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CurrentSection.Value = Section.SHOWROOM.Value;
        loaded = true;
        // Pushed before the report, which reads the top entry. Enabling again puts another Home on
        // top of the entries already there.
        history.Push(Home);
        SendCurrentNavigationStateToRN();
    }

    private static void Switch(bool active, params ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.SetActive(active);
        }
    }

    private void Navigate(MessageHandler message, Action? prepareHistory)
    {
        // Data that cannot be parsed throws here, before anything has changed; the bridge logs it
        // and goes on to the next handler.
        var entry = message.ParseData<SetSectionData>();
        // Checked before prepareHistory runs, so an unknown section neither pops nor clears the
        // history.
        if (Section.Parse(entry.section) is null)
        {
            return;
        }

        prepareHistory?.Invoke();
        history.Push(entry);
        ShowTopOfHistory();
        OnNavigate.Raise();
    }

    private void GoBack()
    {
        // Going back needs an entry to return to: with two, the newest is dropped and the other
        // shown. With fewer, the history becomes Home alone and the host is told, but SetSection
        // is not called.
        if (history.Count >= 2)
        {
            history.TryPop();
            ShowTopOfHistory();
            OnNavigateBack.Raise();
            return;
        }

        ResetHistory();
        SendCurrentNavigationStateToRN();
        OnNavigateBack.Raise();
        Log.Error("Going back but History is empty");
    }

    private void ShowTopOfHistory()
    {
        SetSection(history.Peek().section, history.Peek().subsection);
        SendCurrentNavigationStateToRN();
    }

    /// <summary>
    /// Leaves Home at the bottom, so a NAVIGATE_RESET to the studio gives two entries, and going
    /// back from there leads to the showroom.
    /// </summary>
    private void ResetHistory()
    {
        history.Clear();
        history.Push(Home);
    }

    private void Enter(Section section, string? subsection, string previous)
    {
        // The cases compare a section's Value with member names, so the two must stay equal.
        // UNLOCK switches no objects, only its mode.
        switch (section.Value)
        {
            case nameof(Section.WORKSHOP):
                EnterWorkshop(EditMode.Parse(subsection));
                break;
            case nameof(Section.STUDIO):
                // Set before the raise, so that listeners find the same mode in the variable as in
                // the argument.
                CurrentStudioMode.Value = StudioMode.Parse(subsection).Value;
                Studio.SetActive(true);
                Switch(false, WrapEditor, PaintEditor, Showroom);
                OnStudioModeChange.Raise(CurrentStudioMode.Value);
                break;
            case nameof(Section.SHOWROOM):
                Showroom.SetActive(true);
                Switch(false, Studio, WrapEditor, PaintEditor, Cars);
                OnReplaceDownloadedCarBundles.Raise();
                break;
            case nameof(Section.CARS):
                EnterCars(CarsMode.Parse(subsection), fromShowroom: previous == Section.SHOWROOM.Value);
                break;
            case nameof(Section.UNLOCK):
                CurrentUnlockMode.Value = UnlockMode.Parse(subsection).Value;
                OnUnlockModeChange.Raise(CurrentUnlockMode.Value);
                break;
        }
    }

    private void EnterWorkshop(EditMode mode)
    {
        CurrentEditMode.mode = mode;
        // Wrap editing has the host show its loader instead of announcing the section;
        // SectionTransitionComplete makes up for that later.
        if (mode == EditMode.WRAP)
        {
            UnityMessageManager.Instance.SendMessageToRN(new UnityMessage("GLOBAL_LOADER_SHOW"));
        }
        else
        {
            OnSectionChange.Raise(Section.WORKSHOP.Value);
            MarkWhatMayChange(mode);
        }

        // The edit mode's listeners find the model shown or hidden already; without a mode it is settled only below.
        if (mode != EditMode.NONE)
        {
            WorkshopModel.SetActive(mode != EditMode.WRAP);
        }

        OnEditModeChange.Raise(mode.Value);
        Switch(true, WrapEditor, PaintEditor);
        // Settles the model for every mode, after the listeners have run. For NONE this is the
        // only call, and it shows the model.
        WorkshopModel.SetActive(mode != EditMode.WRAP);
        Switch(false, Studio, Showroom, Cars);
    }

    private void MarkWhatMayChange(EditMode mode)
    {
        switch (mode.Value)
        {
            case nameof(EditMode.PAINT):
                ActiveCar?.MarkColorChanged();
                break;
            case nameof(EditMode.PARTS):
                ActiveCar?.MarkPartsChanged();
                break;
            case nameof(EditMode.VEHICLE):
                ActiveCar?.MarkStanceChanged();
                break;
        }
    }

    /// <summary>
    /// Raises the bundle event only when coming from the showroom: a change from one cars mode to
    /// another does not repeat it. Showroom itself is not switched here.
    /// </summary>
    private void EnterCars(CarsMode mode, bool fromShowroom)
    {
        CurrentCarsMode.Value = mode.Value;
        Cars.SetActive(true);
        Switch(false, Studio, WrapEditor, PaintEditor);
        OnCarsModeChange.Raise(mode.Value);
        if (fromShowroom)
        {
            OnReplaceDownloadedCarBundles.Raise();
        }
    }

    private void LogHistory()
    {
        if (ShowNavigationHistory)
        {
            // Number 1 is the newest entry, the one just shown when the router navigates.
            foreach (var (index, entry) in history.Index())
            {
                Log.Info($"{index + 1}: {entry.section} {entry.subsection}");
            }
        }
    }
}
