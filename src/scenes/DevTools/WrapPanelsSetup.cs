/*
 * Builds the wrap editor's controls inside the column and foot that the workshop setup hands over,
 * and wires them to the wrap editor in both directions. The constructor makes the widgets group by
 * group, then the manager that is given the buttons to control, and subscribes to the editor's
 * events last, once their receivers exist. Clicks go out through the manager, the menu items or
 * injected messages; mode changes, layer updates, button states, paint answers and camera lists
 * come back through the handlers in Bind. What shows at a given moment follows the wrap mode and
 * the active flags of a few shared objects.
 */
using Quor.Car;
using Quor.DevTools;
using Quor.Wrap;

namespace Quor.Scenes;

/// <summary>
/// The wrap editor without a host: the panels of the car to look at, the layers of the panel in view, the decal picker, the tools
/// for the decal in hand and its tint. They send the host's messages, and follow the wrap editor's reports.
/// </summary>
public sealed class WrapPanelsSetup
{
    /// <summary>
    /// The id is handed unchanged to the button's menu item, while the text is only what the user
    /// reads, so rewording the text is harmless and changing an id is not. Tint is missing here
    /// because CreateTools has to return that button for its extra click action.
    /// </summary>
    private static readonly (string Id, string Text, Icon Icon)[] Tools =
    [
        ("FLIP_X", "Flip across", Icons.FlipHorizontal),
        ("FLIP_Y", "Flip over", Icons.FlipVertical),
        ("COPY_SIDE", "Mirror copy", Icons.Mirror),
        ("DUPLICATE", "Duplicate", Icons.Copy),
        ("RESET", "Reset", Icons.Rotate),
        ("DELETE", "Delete", Icons.Trash),
    ];

    private static readonly (string Id, string Text)[] Locks = [("LOCK_NONE", "Free"), ("LOCK_X", "Sideways"), ("LOCK_Y", "Up & down")];

    private readonly MainScene main;

    /// <summary>
    /// The workshop setup must be complete before this runs: its Wrap, WrapFoot, Spots and Overview
    /// are all read here. The order below matters too, since Manager stays null until the buttons
    /// it takes have been made, and anything built earlier may reach it only from a callback that
    /// runs later.
    /// </summary>
    public WrapPanelsSetup(WorkshopPanelsSetup workshop, MainScene main)
    {
        this.main = main;
        var root = workshop.Wrap;
        var wrap = main.Wrap;
        FootNote.Frame(wrap.Renderer.loadingScreen, PanelShell.AroundView);

        // The panels to look at, while no decal is in hand and the picker is closed.
        var viewing = root.Column(Theme.SectionGap);
        Groups = CreateGroups(viewing.Group("Look at"));

        // Done and cancel end every edit, so they stay below the tools and the tint, which may be scrolled far down.
        var foot = workshop.WrapFoot;
        foot.Divider();
        var answers = foot.Row();
        var cancel = answers.Button("Cancel", null, Icons.Close).Grow();
        var confirm = answers.Button("Done", null, Icons.Check).Primary().Grow();
        // Follows the Done button's own active flag, not whether it can be seen. The button sits
        // inside this foot, so a test of actual visibility would keep the foot hidden once it had
        // been hidden.
        foot.ShownWhen(() => confirm.Owner.IsActiveSelf);

        var editing = root.Column(Theme.SectionGap);
        var toggle = editing.Toggle("Dragging turns the camera");
        CameraMode = toggle.Owner.Add(new DebugWrapCameraMode { cameraState = main.Workshop.CameraState, Toggle = toggle });
        toggle.Changed += _ => CameraMode.ToggleState();
        var menu = editing.Column();
        Menu = menu.Owner.Add(new DebugDecalEditMenu { buttonContainer = menu.Owner });
        var tint = CreateTools(menu);

        var layers = CreateLayers(root);
        Picker = CreatePicker(root);
        // Starts hidden and is switched by the Tint tool below. The swatches are added to this
        // same column, so they come and go together with the sliders.
        var tintGroup = root.Column(Theme.SectionGap).Hidden();
        Tint = CreateTint(tintGroup);
        // The toggle cannot be bound with a plain subscription, because the Tint button also
        // carries a menu item that clears the button's listeners on hiding.
        AlsoOnClick(tint, tint.Owner.Add(new DebugButtonToggle { target = tintGroup.Owner }).Toggle);

        // The previous and next buttons belong to the workshop's bottom bar, not to this panel:
        // the manager gets the very objects the bar uses, so what it does to them shows there.
        Manager = root.Owner.Add(new DecalUIManager
        {
            confirmButton = confirm.Owner,
            cancelButton = cancel.Owner,
            cameraModeToggle = toggle.Owner,
            prevButton = workshop.Spots.Prev,
            nextButton = workshop.Spots.Next,
        });
        cancel.Clicked += Manager.Cancel;
        confirm.Clicked += Manager.Confirm;
        Layers = layers;
        viewing.ShownWhen(() => wrap.State.currentMode.Value == WrapEditMode.VIEW.Value && layers.Owner.IsActiveSelf);
        layers.AddButton.Clicked += Manager.OpenDecalPicker;
        // Sets the starting state by hand. The manager is subscribed to mode changes only in Bind,
        // so it has had no report of the current mode yet.
        Manager.OnWrapModeChange(WrapEditMode.VIEW.Value);
        Bind(workshop);
    }

    public DebugUIWrapGroups Groups { get; }

    public DebugWrapCameraMode CameraMode { get; }

    public DebugDecalEditMenu Menu { get; }

    public DecalLayersMenu Layers { get; }

    public DecalPicker Picker { get; }

    public DebugWrapColorPicker Tint { get; }

    public DecalUIManager Manager { get; }

    /// <summary>
    /// Looked up again at each use by the layer rows, whereas the picker receives it once, when it
    /// is created.
    /// </summary>
    private DecalsMetaList Catalogue => main.Wrap.Renderer.decalListHolder;

    /// <summary>
    /// The grid is empty after this call; its entries arrive with the camera lists handled in Bind.
    /// The template makes one button with a blank label for each entry.
    /// </summary>
    private DebugUIWrapGroups CreateGroups(Widget group)
    {
        var content = group.Grid(2, 6);
        return content.Owner.Add(new DebugUIWrapGroups
        {
            cameraState = main.Workshop.CameraState,
            itemPrefab = new Template("Panel", item =>
            {
                var button = item.Add(new Button { Height = 30, Padding = new Insets(10, 0), Style = ButtonStyle.Normal });
                button.Label("", Theme.Small).Grow();
            }),
            content = content.Owner,
            CurrentEditMode = main.Core.Router.CurrentEditMode,
        });
    }

    private Button CreateTools(Widget menu)
    {
        var grid = menu.Grid(2, 6);
        foreach (var (id, text, icon) in Tools)
        {
            grid.Button(text, null, icon).With(button => (button.Height, button.Justify) = (32, Align.Start))
                .Owner.Add(new DebugDecalEditMenuItem { id = id });
        }

        var tint = grid.Button("Tint", null, Icons.Paint).With(button => (button.Height, button.Justify) = (32, Align.Start));
        tint.Owner.Add(new DebugDecalEditMenuItem { id = "TINT" });

        menu.Label("MOVE", Theme.Caption).Inked(Theme.Muted);
        var locks = menu.Tabs();
        // One variable captured by all the lock tabs, so choosing one unmarks the others. It is
        // kept only here and is not read back from the wrap editor.
        var chosen = "LOCK_NONE";
        foreach (var (id, text) in Locks)
        {
            // The tab's own action is empty on purpose: the menu item carries the id, and the mark
            // is moved through AlsoOnClick, which survives the menu item clearing the listeners.
            var tab = locks.Tab(text, () => { }, () => chosen == id);
            tab.Owner.Add(new DebugDecalEditMenuItem { id = id });
            AlsoOnClick(tab, () => chosen = id);
        }

        return tint;
    }

    /// <summary>A menu item drops every listener of its button when it hides, so the others are bound again whenever it shows.</summary>
    private static void AlsoOnClick(Button button, Action clicked) => button.Watch(() => 0, _ => button.Clicked += clicked);

    private DecalLayersMenu CreateLayers(Widget root)
    {
        var group = root.Column();
        var header = group.Row();
        header.Label("LAYERS", Theme.Caption).Inked(Theme.Muted).Grow();
        var add = header.Button("Add decal", null, Icons.Plus).Primary().Sized(height: 30)
            .ShownWhen(() => main.Wrap.State.currentMode.Value == WrapEditMode.VIEW.Value);
        var rows = group.Add(new ReorderableList { Gap = 6, MaxHeight = 260 });
        var menu = group.Owner.Add(new DecalLayersMenu
        {
            stackState = main.Wrap.Renderer.stackState,
            content = rows.Owner,
            listItemPrefab = LayerRow,
            AddButton = add,
        });
        // Added to the group and not to the rows, because the number of the rows' children decides
        // whether it shows: inside them it would count as a layer.
        group.EmptyState(Icons.Layers, "No decals on this panel", "Add one, then drag it into place on the car.")
            .ShownWhen(() => rows.Owner.Children.Count == 0);
        rows.Dropped += menu.OnItemOrderChanged;
        menu.LayerSelectedEvent.Bind(index => Loopback.Inject("DECAL_SELECT_LAYER", $"{index}"));
        return menu;
    }

    /// <summary>
    /// One layer: the design's picture and name. The first text is the list's key for the layer, index and swatch hash, which the
    /// user has no use for; it stays hidden.
    /// </summary>
    private Template LayerRow => new("Layer", row =>
    {
        var card = row.AddCard();
        card.Padding = new Insets(14, 8, 10, 8);
        var body = card.Row().Grow();
        var key = body.Label("").Hidden();
        var picture = body.Image(1).Sized(width: 40, height: 40);
        picture.Fit = ImageFit.Contain;
        var name = body.Label("", Theme.Strong).Grow();
        card.Icon(Icons.Grip, 18).Inked(Theme.Muted);
        // Stays -1 until a key with a leading number has been read; TintOfLayer answers white for
        // it.
        var layer = -1;
        // Watched apart from the key, which holds only index and hash and so stays the same when a
        // tint changes. With three decals in the stack, layer 0 reads index 2 and layer 2 reads
        // index 0.
        picture.Watch(() => TintOfLayer(layer), tint => picture.Tint = tint);
        card.Watch(() => key.Text, text =>
        {
            // A key such as "2 - abc" gives layer 2 and looks up the design "abc". A key that does
            // not start with a number gives layer -1, and a design the catalogue lacks is named
            // "Decal".
            var parts = text.Split(" - ");
            layer = int.TryParse(parts[0], System.Globalization.CultureInfo.InvariantCulture, out var position) ? position : -1;
            var design = Catalogue.Find(parts.LastOrDefault());
            name.Text = design == null ? "Decal" : DesignName(design);
            if (design != null)
            {
                DecalThumbItem.ShowPicture(picture, design);
            }

            // Selection is read from position: a first child shifted sideways, with X other than
            // 0, marks the layer as selected. A layout change that moves this child would
            // therefore upset the mark.
            card.IsSelected = row.Children[0].Transform.LocalPosition.X != 0;
        });
    });

    /// <summary>
    /// The catalogue fills what the side panel leaves below the categories, and scrolls there; only a window too short for
    /// two rows of designs scrolls the panel as well.
    /// </summary>
    private DecalPicker CreatePicker(Widget root)
    {
        const float TwoRows = 250;
        var panel = root.Column(Theme.SectionGap).Grow();
        var header = panel.Row();
        var close = header.IconButton(Icons.Back, "Back to the layers");
        header.Label("Choose a decal", Theme.Heading).Grow();
        var categories = panel.Grid(3, 2).Padded(3).Filled(Theme.Well, Theme.ControlRadius + 2);
        var designs = panel.Add(new ScrollList { Flow = Flow.Grid(3), Gap = 8, MaxHeight = TwoRows, Padding = new Insets(0, 0, 8, 0) }).Grow();
        // Declared before it is assigned because the category template refers to the picker it is
        // being passed to. The null-conditional access covers a button that is evaluated before
        // the assignment.
        DecalPicker? picker = null;
        picker = panel.Owner.Add(new DecalPicker
        {
            categoryMenuContent = categories.Owner,
            categoryMenuItemPrefab = new Template("Category", item =>
            {
                var button = item.Add(new Button { Height = 30, Padding = new Insets(8, 0), Justify = Align.Center, Style = ButtonStyle.Quiet });
                button.Label("", Theme.Small);
                button.SelectedWhen(() => picker?.SelectedCategory == item.Name);
            }),
            thumbPrefab = new Template("Design", item =>
            {
                var card = item.AddCard(flow: Flow.Column);
                card.Gap = 4;
                card.Image(1).With(image => (image.Fit, image.Placeholder) = (ImageFit.Contain, Icons.Picture));
                // A long name takes a second line rather than an ellipsis; the row grows to its tallest tile.
                card.Label("", Theme.Small).Centered().Wraps = true;
                item.Add(new DecalThumbItem());
            }),
            content = designs.Owner,
            decalListHolder = Catalogue,
        });
        // Must stay a lambda: Manager is still null while this method runs, and naming its method
        // directly would read it at once and throw.
        close.Clicked += () => Manager.CloseDecalPicker();
        picker.OnPickedDecal.Bind(hash =>
        {
            // Closed before the choice is sent, so whatever the message sets off finds the picker
            // already out of the way.
            Manager.CloseDecalPicker();
            Loopback.Inject("SELECT_DECAL_FROM_LIST", hash);
        });
        return picker;
    }

    /// <summary>
    /// The sliders belong to the inner picker, and the returned driver works through it. Swatches
    /// feed that same picker with a compact JSON string, so they need no slider code of their own.
    /// </summary>
    private DebugWrapColorPicker CreateTint(Widget root)
    {
        var group = root.Group("Tint");
        var (h, s, v) = PanelFields.HueSaturationValue(group);
        var metal = PanelFields.Named(group, "Surface", ["Plain", "Metallic"]);
        var roughness = group.Slider("Roughness");
        var alpha = group.Slider("Opacity");
        var picker = group.Owner.Add(new WrapColorPicker
        {
            SliderH = h,
            SliderS = s,
            SliderV = v,
            SliderMetalness = metal,
            SliderRoughness = roughness,
            SliderAlpha = alpha,
        });
        var driver = group.Owner.Add(new DebugWrapColorPicker { WrapColorPicker = picker });
        // Choosing a swatch replaces the whole tint, including opacity, which goes back to full.
        // Hue, saturation and value pass through unconverted, unlike the car paint swatches, which
        // start from RGB.
        PanelFields.Swatches(root, main.Workshop.Paint.DecalSwatches, ColorSwatchTypes.Decal, swatch =>
            picker.SetFromGenericDataString(Json.Compact(new GenericColorData
            {
                context = GenericColorData.DecalContext,
                h = swatch.H,
                s = swatch.S,
                v = swatch.V,
                alpha = 1,
                metalness = swatch.metalness,
                roughness = swatch.roughness,
            })));
        return driver;
    }

    /// <summary>The tint of a layer of the panel in view, 0 for the top one, as the picture of its row shows it.</summary>
    private Color TintOfLayer(int layer) =>
        main.Wrap.Renderer.ActiveGroup?.GetAllDecalData() is { } stack && layer >= 0 && layer < stack.Count
            ? stack[^(layer + 1)].tintColor.ToColor() with { A = 1 }
            : Color.White;

    /// <summary>What the picker calls a design: the last part of its picture's name.</summary>
    private static string DesignName(DecalMeta design) => design.diffuseFile[(design.diffuseFile.LastIndexOf('/') + 1)..];

    /// <summary>
    /// Has to come last in the constructor, since subscribing a method of Manager, Menu or Layers
    /// needs the object to exist. Call it once only: a second call would run the handlers twice for
    /// each event.
    /// </summary>
    private void Bind(WorkshopPanelsSetup workshop)
    {
        var (wrap, renderer) = (main.Wrap, main.Wrap.Renderer);
        wrap.State.OnWrapModeChanged += Manager.OnWrapModeChange;
        wrap.State.OnWrapModeChanged += Menu.OnWrapModeChange;
        wrap.State.OnWrapModeChanged += workshop.Overview.WrapModeUpdated;
        renderer.UpdateStackLayerEvent += Layers.UpdateLayers;
        renderer.ButtonStatesUpdateEvent += Layers.UpdateButtonStates;
        renderer.ButtonStatesUpdateEvent += Menu.UpdateButtonStates;
        main.Workshop.Paint.Messages.OnCurrentSettingsRequestResult.Bind(json =>
        {
            // Car paint and rim colours are answered through this same event, so the context
            // decides whose answer it is. Without the test, a car paint answer would overwrite the
            // decal's tint.
            if (Tint.IsRunning && Json.Parse<GenericColorData>(json).context == GenericColorData.DecalContext)
            {
                Tint.SetCurrentValues(json);
            }
        });
        main.Presentation.Cameras.Director.OnCameraListUpdate += list =>
        {
            // Camera lists are reported in other edit modes as well, and those must not fill the
            // wrap panel's grid.
            if (main.Core.Router.CurrentEditMode.mode == EditMode.WRAP)
            {
                // Emptied first so that each list replaces the one before it. The JSON holds bare
                // locations; each becomes an element with the wrap camera's id and the same
                // wording that the bottom bar uses for the spot.
                Groups.Clear();
                Groups.AddItems([.. Json.Parse<List<InteractionPointLocation>>(list).Select(location => new CameraElement
                {
                    Id = Quor.Presentation.CameraIds.Wrap,
                    InteractionPointLocation = location,
                    Label = SpotNames.Of(location),
                })]);
            }
        };
    }
}
