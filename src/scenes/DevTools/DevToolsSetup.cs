using Quor.Car;
using Quor.DevTools;
using Quor.StandIns.Host;

namespace Quor.Scenes;

/// <summary>
/// The app's own interface, for a run without an outside host: panels that stand in for the host's screens and drive the view by
/// the same messages, the host's loader, notices and sign-in, and the developer menu.
/// </summary>
public sealed class DevToolsSetup
{
    public DevToolsSetup(Scene scene, MainScene main)
    {
        Shell = new PanelShell(scene);
        Navigator = scene.CreateRoot("Navigator").Add(new MockNavigator());
        Host = scene.CreateRoot("Host").Add(new BuiltInHost { ShippedCarId = CarCatalogue.Shipped.Id, Outbox = main.Options.Outbox });
        Host.Owner.Add(new FavouritesFullNotice { Host = Host });
        Sections = new SectionBarSetup(Shell, main, Navigator);
        var pages = new SectionPages(Shell, main.Core.Router);
        Pages = pages;
        Debug = new DebugMenuSetup(Shell, main, main.Developer);
        Cars = new CarsPanelSetup(pages.Cars, Shell, main, Navigator);
        UpdateDialog = UpdateDialogSetup.Create(Shell, main, Cars, Host);
        Showroom = new ShowroomPanelSetup(pages.Showroom, main, Navigator);
        Workshop = new WorkshopPanelsSetup(Shell, pages.Workshop, main, Navigator, Host);
        Wrap = new WrapPanelsSetup(Workshop, main);
        LeaveWorkshop = new LeaveWorkshopDialog(Shell, Workshop.HasUnsavedChanges, Workshop.DiscardChanges);
        Sections.LeaveWorkshop = LeaveWorkshop.Leave;
        Shell.FillHeightWhen(() => Wrap.Picker.Owner.IsActive);
        Studio = new StudioPanelSetup(pages.Studio, main, Navigator);
        Unlock = new UnlockPanelSetup(pages.Unlock, main, Navigator);
        Choice = CustomizationChoiceSetup.Create(Shell, main);
        BottomBar = new BottomBarSetup(Shell, main, yieldTo: Workshop.ShowsSpots,
            isIdle: () => main.Core.Router.CurrentSection.Value == Section.WORKSHOP.Value && !Workshop.HasCar());
        ClickSounds.Bind(Shell, main);
        AccountButton.Add(Shell, Host);
        CameraFraming.Bind(Shell, main.Stage.Camera);
    }

    public PanelShell Shell { get; }

    /// <summary>Where the bars and panels navigate from.</summary>
    public MockNavigator Navigator { get; }

    /// <summary>The host's stand-in: start-up requests, loader, notices, sign-in and uploads.</summary>
    public BuiltInHost Host { get; }

    public SectionBarSetup Sections { get; }

    public LeaveWorkshopDialog LeaveWorkshop { get; }

    public SectionPages Pages { get; }

    public DebugMenuSetup Debug { get; }

    public CarsPanelSetup Cars { get; }

    public DebugUpdateCarUI UpdateDialog { get; }

    public ShowroomPanelSetup Showroom { get; }

    public WorkshopPanelsSetup Workshop { get; }

    public WrapPanelsSetup Wrap { get; }

    public StudioPanelSetup Studio { get; }

    public UnlockPanelSetup Unlock { get; }

    public DebugUIServerCustomizations Choice { get; }

    public BottomBarSetup BottomBar { get; }
}
