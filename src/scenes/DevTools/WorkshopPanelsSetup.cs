using Quor.Car;
using Quor.DevTools;
using Quor.Presentation;
using Quor.StandIns.Host;

namespace Quor.Scenes;

/// <summary>
/// The workshop without a host: an overview with the four kinds of change and save, and a page for each kind. Every control sends
/// the host's own message; every readout follows shared state.
/// </summary>
public sealed class WorkshopPanelsSetup
{
    private const string NotSaved = "The design could not be saved on this computer. Your changes are still here: save again.";

    private const string NotBackedUp = "Saved on this computer, but your account did not take it. Save again to retry.";

    private readonly MainScene main;
    private readonly MockNavigator navigator;
    private readonly SceneObject followers;
    private readonly BuiltInHost host;

    /// <summary>
    /// The car whose design the user changed since it was loaded, saved or put back: until then there is nothing to discard.
    /// The car's own unsaved-change flags cannot tell, as opening an editor marks what it may change.
    /// </summary>
    private QuorCar? editedCar;

    /// <summary>The car last saved from here, and where that save stands.</summary>
    private (string? CarId, SaveProgress State) lastSave;

    /// <param name="workshopPage">The side panel's page of the workshop, which the section switcher shows.</param>
    /// <param name="host">Whose notices tell of a failed backup, which ends after the workshop was left.</param>
    public WorkshopPanelsSetup(PanelShell shell, SceneObject workshopPage, MainScene main, MockNavigator navigator, BuiltInHost host)
    {
        this.main = main;
        this.navigator = navigator;
        this.host = host;
        var router = main.Core.Router;
        Page = workshopPage;
        var page = Page.Get<Widget>()!;

        // The followers of the edit mode live beside the page, so that they see every change, also those before it first shows.
        followers = shell.Layer.Owner.CreateChild("Workshop followers");
        Lists = followers.Add(new DebugUIWorkshopVisibilityController { CurrentEditMode = router.CurrentEditMode });

        var top = page.Row();
        var back = top.Button("Overview", null, Icons.Back).Styled(ButtonStyle.Quiet);
        top.Label("", Theme.Heading).Grow().ShownWhen(() => !IsPartsOrWrap() && (HasCar() || Mode != EditMode.NONE)).Showing(() => router.CurrentEditMode.mode, ModeTitle);
        top.Spacer().ShownWhen(IsPartsOrWrap);
        back.Clicked += navigator.navigateBack;
        back.Visible = false;
        ModeSwitch = followers.Add(new GameStateDropdownUpdater
        {
            Dropdown = top.Dropdown("Switch between parts and wrap", ["Overview", "Parts", "Wrap"]).ShownWhen(IsPartsOrWrap),
            CurrentEditMode = router.CurrentEditMode,
            navigator = navigator,
        });

        Overview = CreateOverview(page, back.Owner);
        Parts = new WorkshopPartsPanel(ListOf(Lists.partsList), main);
        Paint = CreatePaint(ListOf(Lists.paintList));
        Stance = CreateStance(ListOf(Lists.stanceList));
        (Wrap, WrapFoot) = FootedListOf(Lists.wrapList);
        Spots = CreateSpotBar(shell.Bottom);

        var eye = shell.HeaderTools.IconButton(Icons.Eye, "Show or hide the panel");
        eye.Clicked += eye.Owner.Add(new DebugButtonToggle { target = shell.Body.Owner }).Toggle;
        Snapshot = AddSnapshotButton(shell.HeaderTools);
        BindMessages();
    }

    /// <summary>The photo button of the studio's header.</summary>
    public DebugSnapshotButton Snapshot { get; }

    public SceneObject Page { get; }

    /// <summary>Where the wrap editor's panels go.</summary>
    public Widget Wrap { get; }

    /// <summary>Below the wrap editor's panels, in view however far they are scrolled: for the answers that end an edit.</summary>
    public Widget WrapFoot { get; }

    public DebugUIWorkshopVisibilityController Lists { get; }

    public GameStateDropdownUpdater ModeSwitch { get; }

    public DebugUIWorkshop Overview { get; }

    public WorkshopPartsPanel Parts { get; }

    public DebugUICarPaintColor Paint { get; }

    public DebugStanceEditor Stance { get; }

    /// <summary>The bottom bar's steps from spot to spot; the wrap editor hides them while a decal is in hand.</summary>
    public (SceneObject Prev, SceneObject Next) Spots { get; }

    /// <summary>How the last save of the car in the workshop went; a car not saved from here has nothing to tell.</summary>
    private SaveProgress Progress => lastSave.CarId == main.Workshop.ActiveCar.car?.CarId ? lastSave.State : SaveProgress.Saved;

    private EditMode Mode => main.Core.Router.CurrentEditMode.mode;

    private CameraState Camera => main.Workshop.CameraState;

    private static string ModeTitle(EditMode mode) => mode.Value switch
    {
        nameof(EditMode.PARTS) => "Parts",
        nameof(EditMode.PAINT) => "Paint",
        nameof(EditMode.WRAP) => "Wrap",
        nameof(EditMode.VEHICLE) => "Stance",
        _ => "Make it yours",
    };

    /// <summary>A column of the page that shows in one edit mode. It scrolls where the window is too short for it.</summary>
    private Widget ListOf(List<SceneObject> list)
    {
        // It takes the room left below the top row, for a list inside that fills it, such as the decal catalogue.
        var column = FitToWindow(Page.Get<Widget>()!.Add(new ScrollList { Gap = Theme.SectionGap, Padding = new Insets(0, 0, 10, 0) }));
        list.Add(column.Owner);
        return column;
    }

    /// <summary>
    /// A column of the page as <see cref="ListOf"/> gives it, over a foot that stays put: only the column scrolls, so what the foot
    /// holds is always in reach.
    /// </summary>
    private (Widget Body, Widget Foot) FootedListOf(List<SceneObject> list)
    {
        var frame = FitToWindow(Page.Get<Widget>()!.Column(Theme.SectionGap));
        var body = frame.Add(new ScrollList { Gap = Theme.SectionGap, Padding = new Insets(0, 0, 10, 0) }).Grow();
        var foot = frame.Column(Theme.SectionGap);
        list.Add(frame.Owner);
        return (body, foot);
    }

    /// <summary>Hidden until its edit mode shows it, and no taller than the window leaves below the top row.</summary>
    private static T FitToWindow<T>(T column)
        where T : Widget
    {
        // What the side panel's header, the page's top row and the margins take.
        const float Around = 150;
        column.Grow().Hidden();
        column.Watch(() => column.Canvas.Bounds.Height, height => column.MaxHeight = MathF.Max(200, height - Around));
        return column;
    }

    /// <summary>The design of the car in the workshop was changed since it was last loaded, saved or put back.</summary>
    public bool HasUnsavedChanges() => editedCar != null && editedCar == main.Workshop.ActiveCar.car;

    /// <summary>Puts the car back as it was saved, without leaving the section.</summary>
    public void DiscardChanges()
    {
        editedCar = null;
        Loopback.Inject("CUSTOMIZATION_DISCARD");
    }

    /// <summary>A car stands in the workshop, or is on its way there.</summary>
    public bool HasCar() => main.Presentation.Showroom.Logistics.WorkshopCarPivot.Children.Count > 0;

    /// <summary>While a decal is in hand, the only ways on are done and cancel.</summary>
    private bool IsPartsOrWrap() =>
        Mode == EditMode.PARTS || (Mode == EditMode.WRAP && main.Wrap.State.currentMode.Value == Quor.Wrap.WrapEditMode.VIEW.Value);

    private DebugUIWorkshop CreateOverview(Widget page, SceneObject back)
    {
        // Without a car the overview offers nothing to change, only the way to one.
        var noCar = page.EmptyState(Icons.Car, "No car in the workshop", "Choose one of your cars, then change its parts, paint, wrap and stance here.");
        noCar.Button("Choose a car", () => navigator.Open(Section.CARS.Value, CarsMode.SAVED.Value, n => n.navigateReset()), Icons.Grid)
            .Primary().Aligned(Align.Center);
        noCar.ShownWhen(() => !HasCar() && Mode == EditMode.NONE);
        var withCar = page.Column(Theme.SectionGap).ShownWhen(HasCar);
        var choices = withCar.Column();
        Lists.overviewList.Add(choices.Owner);
        foreach (var (mode, title, advice, icon) in (ReadOnlySpan<(EditMode, string, string, Icon)>)
            [
                (EditMode.PARTS, "Parts", "Bumpers, spoilers, wheels and the plate", Icons.Wrench),
                (EditMode.PAINT, "Paint", "Colour, finish and window tint", Icons.Paint),
                (EditMode.WRAP, "Wrap", "Decals on every panel of the body", Icons.Layers),
                (EditMode.VEHICLE, "Stance", "Ride height and camber", Icons.Stance),
            ])
        {
            var card = choices.Card(() => navigator.Open(Section.WORKSHOP.Value, mode.Value));
            card.Icon(icon, 22).Inked(Theme.Accent);
            var words = card.Column(2).Grow();
            words.Label(title, Theme.Strong);
            words.Label(advice, Theme.Small).Inked(Theme.Muted);
            card.Icon(Icons.Right, 16).Inked(Theme.Muted);
        }

        var actions = withCar.Column();
        var save = actions.Button("Save design", null, Icons.Check).Primary();

        // The save button goes once the design is being saved, and comes back when an editor is opened or the save failed.
        var saved = actions.Row(8).Padded(new Insets(4, 6)).ShownWhen(() => !save.Owner.IsActiveSelf && Progress is SaveProgress.Saving or SaveProgress.Saved);
        saved.Icon(Icons.Check, 16).Inked(Theme.Accent).ShownWhen(() => Progress == SaveProgress.Saved);
        saved.Label("", Theme.Small).Inked(Theme.Muted).Showing(() => Progress == SaveProgress.Saving ? "Saving…" : "Everything is saved.");
        var failed = actions.Row(8).Padded(new Insets(4, 6)).ShownWhen(() => Progress is SaveProgress.Failed or SaveProgress.NotBackedUp);
        failed.Icon(Icons.Warning, 16).Inked(Theme.Danger);
        failed.Paragraph().Inked(Theme.Text).Grow().Showing(() => Progress == SaveProgress.Failed ? NotSaved : NotBackedUp);
        var leave = actions.Button("Discard changes", null, Icons.Undo).Styled(ButtonStyle.Quiet)
            .ShownWhen(HasUnsavedChanges);
        followers.Add(new DesignChangeWatcher()).Changed.Bind(() => editedCar = main.Workshop.ActiveCar.car);
        var confirm = actions.Column().Padded(12).Filled(Theme.Well, Theme.ControlRadius);
        confirm.Owner.Add(new DebugConfirmSaveScreen());
        confirm.Label("Discard your changes?", Theme.Heading);
        confirm.Paragraph("The car goes back to how it was when you last saved it.");
        var answers = confirm.Row();
        var discard = answers.Button("Discard").Styled(ButtonStyle.Danger).Grow();
        var keep = answers.Button("Keep editing").WithShortcut(Key.Escape).Grow();

        var frame = followers.Add(new DebugUIWorkshop
        {
            CurrentEditMode = main.Core.Router.CurrentEditMode,
            overViewUI = [actions.Owner],
            BackButton = back,
            ConfirmScreen = confirm.Owner,
            SaveButton = save.Owner,
            navigator = navigator,
        });
        save.Clicked += () =>
        {
            (editedCar, lastSave) = (null, (main.Workshop.ActiveCar.car?.CarId, SaveProgress.Saving));
            frame.CustomizationSave();
        };
        leave.Clicked += frame.ShowConfirmScreen;
        discard.Clicked += () =>
        {
            editedCar = null;
            frame.CustomizationDiscard();
        };
        keep.Clicked += () => confirm.Visible = false;
        return frame;
    }

    private DebugUICarPaintColor CreatePaint(Widget root)
    {
        var picker = PanelFields.PaintPicker(root, "Colour");
        PanelFields.Swatches(root, main.Workshop.Paint.CarPaintSwatches, ColorSwatchTypes.CarPaint, swatch =>
        {
            var (h, s, v) = new Color(swatch.R, swatch.G, swatch.B).ToSrgb().ToHsv();
            picker.SetFromGenericDataString(Json.Compact(new GenericColorData
            {
                context = GenericColorData.CarPaintContext,
                h = h,
                s = s,
                v = v,
                materialIndex = swatch.materialIndex,
                paintEffectIndex = swatch.paintEffectIndex,
                clearCoatIndex = swatch.clearCoatIndex,
            }));
        });
        var tint = root.Group("Windows").Slider("Window tint");
        return root.Add(new Widget()).Owner.Add(new DebugUICarPaintColor { ColorPicker = picker, WindowTintSlider = tint });
    }

    private DebugStanceEditor CreateStance(Widget root)
    {
        var group = root.Group("Stance");
        var stance = group.Owner.Add(new DebugStanceEditor
        {
            RideHeightSlider = group.Slider("Ride height"),
            CamberFrontSlider = group.Slider("Front camber"),
            CamberRearSlider = group.Slider("Rear camber"),
            ActiveCar = main.Workshop.ActiveCar,
        });
        stance.RideHeightSlider.Changed += _ => stance.SendRideHeight();
        stance.CamberFrontSlider.Changed += _ => stance.SendCamberFront();
        stance.CamberRearSlider.Changed += _ => stance.SendCamberRear();
        root.Paragraph("Lower the car and tilt its wheels. The shadow follows.");

        // Shown at every opening, once the editor has started and hidden them.
        group.Watch(() => 0, _ => stance.Show());
        return stance;
    }

    private (SceneObject Prev, SceneObject Next) CreateSpotBar(Widget bottom)
    {
        var bar = bottom.Row(6).ShownWhen(ShowsSpots);
        var prev = bar.IconButton(Icons.Left, "Previous spot", () => Loopback.Inject("CAMERA_PREV")).WithShortcut(Key.Left);
        bar.Label("", Theme.Strong).Centered().Sized(width: 170).Showing(() => Camera.InteractionPointLocation, SpotNames.Of);
        var next = bar.IconButton(Icons.Right, "Next spot", () => Loopback.Inject("CAMERA_NEXT")).WithShortcut(Key.Right);
        return (prev.Owner, next.Owner);
    }

    private DebugSnapshotButton AddSnapshotButton(Widget tools)
    {
        var button = tools.IconButton(Icons.Camera, "Take a photo")
            .ShownWhen(() => main.Core.Router.CurrentSection.Value == Section.STUDIO.Value).EnabledWhen(() => StudioPanelSetup.HasCar(main));
        var snapshot = button.Owner.Add(new DebugSnapshotButton { OnSnapshot = main.Studio.TakeSnapshot });
        button.Clicked += snapshot.TakeSnapshot;
        return snapshot;
    }

    /// <summary>Whether the bottom bar steps through the car's spots, which it names in words.</summary>
    public bool ShowsSpots() => main.Core.Router.CurrentSection.Value == Section.WORKSHOP.Value && IsSpotCamera();

    private bool IsSpotCamera() => Camera.Id is CameraIds.Part or CameraIds.Wrap && Camera.InteractionPointLocation != InteractionPointLocation.None;

    private void BindMessages()
    {
        var results = main.Workshop.Paint.Messages.OnCurrentSettingsRequestResult;
        results.Bind(json =>
        {
            if (Paint.IsRunning && Json.Parse<GenericColorData>(json).context == GenericColorData.CarPaintContext)
            {
                Paint.SetCurrentValues(json);
            }
        });

        // Coming back to the paint, the car may be another one.
        main.Core.Router.OnEditModeChange.Bind(mode =>
        {
            if (mode == EditMode.PAINT.Value && Paint.IsRunning)
            {
                Loopback.Inject("REQUEST_PAINT_SETTINGS", GenericColorData.CarPaintContext);
            }
        });
        var parser = main.Workshop.RecipeParser;
        parser.OnSaveConfigFailed.Bind(carId =>
        {
            if (main.Workshop.ActiveCar.car is { } car && car.CarId == carId)
            {
                // The changes are on the car alone: they can be saved again, or discarded.
                (editedCar, lastSave) = (car, (carId, SaveProgress.Failed));
                Overview.SaveButton.SetActive(Mode == EditMode.NONE);
            }
        });
        parser.OnSaveConfigDropped.Bind(carId =>
        {
            // The record was reset under the save: the car still shows the changes, which the user may save again.
            if (main.Workshop.ActiveCar.car is { } car && car.CarId == carId && lastSave == (carId, SaveProgress.Saving))
            {
                (editedCar, lastSave) = (car, default);
                Overview.SaveButton.SetActive(Mode == EditMode.NONE);
            }
        });
        var backup = main.Backend.Sync;
        backup.Designs.UploadFailedEvent.Bind(carId =>
        {
            host.Notices.Show("Saved on this computer only. Your account did not take the design.");
            if (lastSave.CarId == carId && lastSave.State == SaveProgress.Saved)
            {
                lastSave = (carId, SaveProgress.NotBackedUp);
                Overview.SaveButton.SetActive(Mode == EditMode.NONE);
            }
        });
        backup.Messages.CustomizationUploadedEvent.Bind(carId =>
        {
            if (lastSave == (carId, SaveProgress.NotBackedUp))
            {
                lastSave = (carId, SaveProgress.Saved);
            }
        });
        parser.OnSaveConfigComplete.Bind(carId =>
        {
            // An earlier save may end after a later one failed; the user is told of the failure until a save is clicked again.
            if (lastSave == (carId, SaveProgress.Failed))
            {
                return;
            }

            (editedCar, lastSave) = (null, (carId, SaveProgress.Saved));
            if (main.Core.Router.CurrentSection.Value == Section.WORKSHOP.Value)
            {
                Overview.OnSaveCompleteHandler();
            }
        });
        Parts.Bind(results);
    }

    private enum SaveProgress
    {
        Saved,
        Saving,

        /// <summary>The record could not be written: the design is only on the car.</summary>
        Failed,

        /// <summary>The record is written, and the backend refused its copy.</summary>
        NotBackedUp,
    }
}
