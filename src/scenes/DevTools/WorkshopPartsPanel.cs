using Quor.Car;
using Quor.DevTools;

namespace Quor.Scenes;

/// <summary>The parts page: the parts that fit the spot in view, and at the plate its text, at a rim its size and colours.</summary>
public sealed class WorkshopPartsPanel
{
    private readonly MainScene main;

    public WorkshopPartsPanel(Widget root, MainScene main)
    {
        this.main = main;
        var workshop = main.Workshop;
        var router = main.Core.Router;

        Rims = CreateRims(root);
        var list = root.Group("Parts here");
        var content = list.Column(6);
        List = content.Owner.Add(new DebugUIParts
        {
            itemPrefab = PartItem,
            partsContent = content.Owner,
            cameraState = workshop.CameraState,
            PartsListState = workshop.PartList.PartsListState,
            ActiveCar = workshop.ActiveCar,
            CurrentEditMode = router.CurrentEditMode,
        });
        list.EmptyState(Icons.Wrench, "Nothing to swap here", "Step to another spot of the car with the arrows below.")
            .ShownWhen(() => content.Owner.Children.Count == 0);

        // At the plate there is its text to change instead.
        list.ShownWhen(() => content.Owner.Children.Count > 0 || workshop.CameraState.InteractionPointLocation != InteractionPointLocation.LisencePlate);

        var plate = root.Group("Licence plate");
        var input = plate.TextInput("Up to eight characters");
        input.MaxLength = 8;
        Plate = plate.Owner.Add(new DebugLicensePlate { InputField = input, cameraState = workshop.CameraState });
        input.Changed += _ => Plate.OnTextUpdate();
        plate.Watch(() => input.Visible, shown =>
        {
            plate.Enabled = shown;
            input.Show(workshop.ActiveCar.car?.LicensePlateText ?? "");
        });

    }

    public DebugUIParts List { get; }

    public DebugLicensePlate Plate { get; }

    public DebugRimsConfig Rims { get; }

    /// <summary>The parts of a wheel in the order in which its arrows step, with what a user calls each.</summary>
    private static readonly (string Spot, string Words)[] WheelParts =
        [("Rims", "Rim"), ("Tires", "Tyre"), ("BrakeDiscs", "Brake disc"), ("Calipers", "Caliper")];

    /// <summary>One part: its name, below it why it cannot be chosen when it cannot, and a mark while it is on the car.</summary>
    private static Template PartItem => new("Part", item =>
    {
        var card = item.AddCard();
        var words = card.Column(2).Grow();
        words.Label("");
        words.Paragraph().With(reason => reason.Font = Theme.Small).Hidden();
        card.Add(new ImageView { Width = 0, Height = 0 });
    });

    /// <summary>Which part of a wheel is in view and where it stands among the four, as "Tyre · 2 of 4"; empty elsewhere.</summary>
    public static string WheelPartOf(InteractionPointLocation location)
    {
        var index = Array.FindIndex(WheelParts, part => location.ToString().StartsWith(part.Spot, StringComparison.Ordinal));
        return index < 0 ? "" : $"{WheelParts[index].Words} · {index + 1} of {WheelParts.Length}";
    }

    public void Bind(GameEventString paintSettings)
    {
        var workshop = main.Workshop;
        workshop.PartList.PartListUpdated += () =>
        {
            if (List.IsRunning)
            {
                List.UpdatePartList();
            }
        };
        List.ActivatePartEvent.Bind(id => Loopback.Inject("WORKSHOP_PART_SELECT", id));
        paintSettings.Bind(json =>
        {
            if (Rims.IsRunning && Json.Parse<GenericColorData>(json).context?.StartsWith("rims") == true)
            {
                Rims.SetCurrentColor(json);
            }
        });
    }

    private DebugRimsConfig CreateRims(Widget root)
    {
        var workshop = main.Workshop;
        var wheel = root.Group("Wheel");
        var steps = wheel.Row();
        var prev = steps.IconButton(Icons.Left, "Previous part of the wheel", () => Loopback.Inject("WHEEL_CAMERA_PREV"));
        steps.Label("", Theme.Small).Inked(Theme.Muted).Centered().Grow().Showing(() => workshop.CameraState.InteractionPointLocation, WheelPartOf);
        var next = steps.IconButton(Icons.Right, "Next part of the wheel", () => Loopback.Inject("WHEEL_CAMERA_NEXT"));
        steps.Watch(() => prev.Visible, shown => steps.Enabled = shown);

        Slider? sizes = null;
        var size = sizes = wheel.Slider("Rim size", readout: value => $"{value + 1:0} of {sizes!.Max + 1:0}");
        size.WholeNumbers = true;
        var primary = PanelFields.PaintPicker(root, "Rim colour");
        var secondary = PanelFields.PaintPicker(root, "Second colour");
        // Each axle keeps its own rim and size: only the colours go across.
        var all = root.Button("Copy the colours to all wheels", null, Icons.Copy);
        var rims = wheel.Owner.Add(new DebugRimsConfig
        {
            Prev = prev,
            Next = next,
            Slider = size,
            PrimaryColorPicker = primary,
            SecondaryColorPicker = secondary,
            cameraState = workshop.CameraState,
            frontRimsState = workshop.Wheels.FrontRims,
            rearRimsState = workshop.Wheels.RearRims,
        });
        all.Clicked += () => Loopback.Inject("APPLY_TO_ALL_WHEELS", Json.Compact(new
        {
            isFront = workshop.CameraState.InteractionPointLocation.ToString().Contains("Front"),
        }));
        root.Watch(() => rims.isVisible, shown =>
        {
            wheel.Enabled = shown || prev.Visible;
            all.Visible = shown;
        });
        return rims;
    }
}
