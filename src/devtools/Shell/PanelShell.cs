namespace Quor.DevTools;

/// <summary>
/// The frame of the app's interface: a slim bar of sections on the left, one side panel on the right for the task at hand, a
/// bar at the bottom for previous, next and the name of the spot, and a layer above all of them for dialogs and notices. The
/// middle is left to the car.
/// </summary>
public sealed class PanelShell
{
    public const float RailWidth = 76;
    public const float PanelWidth = 340;
    private const float Margin = 12;

    public PanelShell(Scene scene)
    {
        Layer = scene.CreateRoot("Panels").Add(new WidgetLayer { Order = 10, Flow = Flow.Row, Gap = Margin, Padding = Margin });
        Rail = Layer.Column(4).Sized(width: RailWidth).Aligned(y: Align.Stretch).Padded(new Insets(6, 10)).AsSurface();
        RailTop = Rail.Column(4);
        Rail.Spacer();
        RailBottom = Rail.Column(4);

        // The middle takes the pointer only where a bar lies, so that the car can be turned everywhere else.
        Middle = Layer.Stack().Grow().Aligned(y: Align.Stretch);
        Bottom = Middle.Row(6).Aligned(Align.Center, Align.End).Padded(6).AsSurface();
        Bottom.Radius = 24;
        Corner = Middle.Row(4).Aligned(Align.End, Align.Start);

        Side = Layer.Column(0).Sized(width: PanelWidth).Aligned(y: Align.Start).AsSurface();
        Header = Side.Row().Padded(new Insets(18, 14, 12, 10));
        Title = Header.Label("", Theme.Title).Grow();
        HeaderTools = Header.Row(4);
        Side.Divider();
        Body = Side.Stack().Grow().Padded(new Insets(14, 14, 4, 14));

        Dialogs = scene.CreateRoot("Dialogs").Add(new WidgetLayer { Order = 100 });
        Notices = scene.CreateRoot("Notices layer").Add(new WidgetLayer { Order = 200 });
    }

    /// <summary>What the bar of sections and the side panel take from each side of the screen.</summary>
    public static Insets AroundView => new(Margin + RailWidth + Margin, 0, Margin + PanelWidth + Margin, 0);

    public WidgetLayer Layer { get; }

    /// <summary>The bar of sections, with its upper and lower groups.</summary>
    public Widget Rail { get; }

    public Widget RailTop { get; }

    public Widget RailBottom { get; }

    /// <summary>The side panel: a header with the title and small tools, over the body where each section puts its page.</summary>
    public Widget Side { get; }

    public Widget Header { get; }

    public Label Title { get; }

    public Widget HeaderTools { get; }

    public Widget Body { get; }

    /// <summary>The room between the bars, over the car.</summary>
    public Widget Middle { get; }

    /// <summary>Previous, the spot's name, next.</summary>
    public Widget Bottom { get; }

    /// <summary>A small corner beside the side panel, for the one button of the developer menu.</summary>
    public Widget Corner { get; }

    public WidgetLayer Dialogs { get; }

    public WidgetLayer Notices { get; }

    /// <summary>A page of the side panel, hidden until a section shows it; what does not fit scrolls.</summary>
    public SceneObject AddPage(string name)
    {
        var page = Body.Owner.CreateChild(name, active: false);
        page.Add(new ScrollList { Gap = Theme.SectionGap, Padding = new Insets(0, 0, 10, 0) });
        return page;
    }

    /// <summary>While the condition holds, the side panel takes the whole height, for a page whose list fills what is left.</summary>
    public void FillHeightWhen(Func<bool> condition) => Side.Watch(condition, fills => Side.AlignY = fills ? Align.Stretch : Align.Start);

    /// <summary>A dialog over a dimmed screen, hidden until shown; the keyboard stays in it while it shows.</summary>
    /// <returns>The dimmed screen, whose object shows and hides it, and the card in the middle to fill.</returns>
    public (Widget Scrim, Widget Card) AddDialog(float width)
    {
        var scrim = Dialogs.Stack().Filled(Theme.Scrim, 0).With(w => (w.IsSolid, w.IsModal) = (true, true));
        var card = scrim.Column(Theme.SectionGap).Sized(width: width).Aligned(Align.Center, Align.Center).Padded(22).AsSurface();
        card.Background = Theme.Popup;
        scrim.Visible = false;
        return (scrim, card);
    }

    /// <summary>A button of the section bar: an icon over a short word.</summary>
    public Button AddSectionButton(Widget group, string text, Icon icon, Action clicked, Func<bool> isSelected)
    {
        var button = group.Add(new Button { Flow = Flow.Column, Gap = 3, Padding = new Insets(0, 8), Justify = Align.Center });
        button.Clicked += clicked;
        button.Icon(icon, 22).Aligned(Align.Center);
        button.Label(text, Theme.Caption).Centered();
        return button.Styled(ButtonStyle.Quiet).SelectedWhen(isSelected);
    }
}
