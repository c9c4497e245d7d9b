/*
 * Builds the cars panel in code and ties it to the collection. The constructor lays out the
 * widgets, hands them to three controllers (grid viewer, panel and car detail) that fill them, and
 * then binds the clicks and events that call those controllers. Refresh decides what the grid
 * shows from the router's mode and the selected drop; it runs when the mode changes and when a
 * watched value does. The controllers share collection.Selected, so they work on the same car.
 * Where a controller writes raw text, a small reader beside it turns that into what the user sees.
 */
using System.Globalization;
using Quor.Backend;
using Quor.Car;
using Quor.DevTools;

namespace Quor.Scenes;

/// <summary>The cars section's panel: the drops and the saved cars as tiles, a car's detail with its download, and the update dialog.</summary>
public sealed class CarsPanelSetup
{
    /// <summary>
    /// The page must already carry a Widget, and main's Collection, Backend, Core and Presentation
    /// must be set, as they are read here. main.DevTools is read on a click of the back button and
    /// may still be null now.
    /// </summary>
    public CarsPanelSetup(SceneObject page, PanelShell shell, MainScene main, MockNavigator navigator)
    {
        var (collection, backend, router) = (main.Collection, main.Backend, main.Core.Router);
        var manager = backend.Collection.Manager;
        var queue = backend.Downloads.Manager.DownloadQueueSaveState;
        var favorites = main.Presentation.Favorites.Manager.CurrentFavoriteCars;
        var column = page.Get<Widget>()!;

        var overview = column.Column(Theme.SectionGap);
        var tabs = overview.Tabs();
        var mode = () => router.CurrentCarsMode.Value;
        // The tabs stand in for a drop-down: a click passes its choice to this component, which
        // holds the navigator, and the router's event carries the resulting mode back to it.
        var modes = tabs.Owner.Add(new DebugCarsModeDropDown { navigator = navigator });
        router.OnCarsModeChange.Bind(modes.UpdateValueTo);

        // The tabs read the router's mode rather than the choice, which a detail opened from either list leaves behind.
        tabs.Tab("Drops", () => modes.OnValueChanged(DebugCarsModeDropDown.Drops), () => mode() == CarsMode.DROP.Value, Icons.Gift);
        tabs.Tab("My cars", () => modes.OnValueChanged(DebugCarsModeDropDown.Saved), () => mode() == CarsMode.SAVED.Value, Icons.Star);

        // Placed now to fix its position above the notices, but left empty: its buttons call
        // Panel, which is built further down from these same widgets. The open and download
        // buttons are made without an action for the same reason.
        var dropBar = column.Row();
        var dropName = () => DropTitle(collection.Drops, manager.CurrentSelectedDrop.Value);
        // What a drop says of itself, its date or its invitation to open it, has no place among the saved cars.
        var dropNotices = column.Column();
        var datePanel = dropNotices.Row().Padded(10).Filled(Theme.Card);
        datePanel.Icon(Icons.Clock, 18).Inked(Theme.Muted);
        var date = datePanel.Label("", Theme.Strong).Grow();
        DropReminder.Add(dropNotices, backend.Account.Login).ShownWhen(() => datePanel.Visible);
        var openDrop = dropNotices.Column().Padded(12).Filled(Theme.AccentWash);
        openDrop.Label("A new drop is waiting", Theme.Heading);
        openDrop.Paragraph("Open it to see its cars and download them.");
        var openButton = openDrop.Button("Open the drop", null, Icons.Gift).Primary();
        var downloadAll = column.Button("Download all", null, Icons.Download);
        var grid = column.Add(new Widget { Flow = Flow.Grid(2), Gap = Theme.Gap });

        var detail = column.Column(Theme.SectionGap);
        var detailPicture = detail.Image(16 / 10f);
        detailPicture.Placeholder = Icons.Car;
        detailPicture.Fit = ImageFit.Cover;
        var server = detail.Image(16 / 10f).Hidden();

        var gridViewer = page.Add(new DebugCarGridViewer
        {
            content = grid,
            CurrentCarCollectionItem = collection.Selected,
            UnlockedCarsSavedState = collection.UnlockedCars,
            CurrentFavoriteCars = favorites,
            DownloadQueueSaveState = queue,
            CarsSaveState = collection.Cars,
            EmptyList = EmptyList(router),
        });
        Panel = page.Add(new DebugUICars
        {
            CarsOverviewDropDown = overview.Owner,
            DetailView = detail.Owner,
            OpenDropView = openDrop.Owner,
            DebugDate = date,
            DebugCarGridViewer = gridViewer,
            DownloadAllButton = downloadAll.Owner,
            DownloadAllText = downloadAll.Owner.FindBelow<Label>()!,
            DropSpecificUI = [dropBar.Owner, dropNotices.Owner, downloadAll.Owner],
            DetailSpecificUI = [],
            detailViewImage = detailPicture,
            thumbFromServer = server,
            CurrentCarCollectionItem = collection.Selected,
            CurrentCarsMode = router.CurrentCarsMode,
            CurrentSelectedDrop = manager.CurrentSelectedDrop,
            DownloadAllAvailableForDrop = manager.DownloadAllAvailableForDrop,
            OpenedDropsSaveState = collection.OpenedDrops,
        });
        // Both notices start hidden, so nothing about a drop shows until the panel has looked at
        // one. The reminder reads the date row's visibility and so starts hidden with it.
        openDrop.Visible = false;
        datePanel.Visible = false;
        dropBar.IconButton(Icons.Left, "Previous drop", Panel.PrevDrop);
        dropBar.Label("", Theme.Heading).Centered().Grow().Showing(dropName);
        dropBar.IconButton(Icons.Right, "Next drop", Panel.NextDrop);
        openButton.Clicked += Panel.OpenDrop;
        downloadAll.Clicked += Panel.DownloadAllCars;

        Detail = BuildDetail(detail, main, queue, favorites);
        router.OnCarsModeChange.Bind(Panel.OnCarsModeUpdate);
        router.OnCarsModeChange.Bind(_ => Refresh(main, gridViewer, Panel));
        manager.EnableDownloadAllEvent.Bind(Panel.EnableDownloadAll);
        manager.DisableDownloadAllEvent.Bind(Panel.DisableDownloadAll);
        backend.Downloads.Manager.DownloadStatusUpdatedEvent.Bind(gridViewer.OnDownloadStatusUpdated);

        // The queue lets a car go before the car is marked downloaded, and only the selected car's marking reports a status.
        backend.Downloads.Manager.CarDownloadedEvent.Bind(_ => gridViewer.OnDownloadStatusUpdated());
        backend.Downloads.Manager.CarDownloadedEvent.Bind(_ => Panel.OnCarDownloaded());
        backend.Downloads.Manager.DownloadStatusUpdatedEvent.Bind(Detail.SetDownloadStatus);
        main.Presentation.Favorites.Changed.Bind(gridViewer.OnFavoritesChanged);

        // The grid follows the collection, the drop in view, what the user opened or unlocked and the pictures as they arrive.
        column.Watch(
            () => (collection.Cars.LoadedData.list, manager.CurrentSelectedDrop.Value, mode(), collection.OpenedDrops.LoadedData.list?.Count,
                collection.UnlockedCars.LoadedData.list?.Count, collection.Drops.LoadedData.list, Count(collection, car => car.ThumbAssetDownloaded)),
            _ => Refresh(main, gridViewer, Panel));
        detail.Watch(() => collection.Selected.ActiveItem.Downloaded, _ => Detail.SetDownloadStatus());
        detail.Watch(() => collection.Cars.Find(collection.Selected.ActiveItem.Id)?.ThumbAssetDownloaded, _ =>
            detailPicture.Load(main.Core.Router.Engine.Files.DataPath($"{CarTexts.PreviewFolder}{collection.Selected.ActiveItem.Id}_thumb.jpg")));
    }

    public DebugUICars Panel { get; }

    public DebugUICarsDetail Detail { get; }

    /// <summary>
    /// The count is watched in place of the pictures themselves: when one more arrives it goes,
    /// say, from 11 to 12, which changes the watched tuple even if the list is still the same
    /// object.
    /// </summary>
    private static int Count(CollectionStates collection, Func<CarCollectionItem, bool> holds) => collection.Cars.All().Count(holds);

    /// <summary>
    /// The index counts from 0 and the text from 1, so drop 2 without a title reads "Drop 3". A
    /// list that is not loaded, an index outside it and an empty title end in the same fallback.
    /// </summary>
    private static string DropTitle(DropSaveState drops, int drop) =>
        drops.LoadedData.list is { } list && drop >= 0 && drop < list.Length && list[drop].Title is { Length: > 0 } title
            ? title
            : $"Drop {drop + 1}";

    /// <summary>Puts the cars of the drop in view, or the saved ones, into the grid; a drop that is not out yet shows its date.</summary>
    private static void Refresh(MainScene main, DebugCarGridViewer grid, DebugUICars panel)
    {
        var (collection, manager) = (main.Collection, main.Backend.Collection.Manager);
        var mode = CarsMode.Parse(main.Core.Router.CurrentCarsMode.Value);
        if (mode == CarsMode.DETAIL)
        {
            return;
        }

        if (mode == CarsMode.SAVED)
        {
            panel.DisableDateText();
            panel.AddCars([.. collection.Cars.All().Where(car => car.Downloaded)], savedCars: true);
            return;
        }

        var drop = manager.CurrentSelectedDrop.Value;
        // A locked drop ends here: its date is shown and AddCars is not called, even if the drop
        // is listed as opened.
        if (ReleaseOf(main, drop) is { } release)
        {
            // The invariant culture keeps the month in English on any device, as in "Out on 7
            // March 2030".
            panel.DropLockedUntil($"Out on {release.ToString("d MMMM yyyy", CultureInfo.InvariantCulture)}");
            return;
        }

        panel.DisableDateText();
        var opened = collection.OpenedDrops.LoadedData.list ?? [];
        // An unopened drop still calls AddCars, with an empty list, so that the previous drop's
        // cars do not stay and the empty state can invite the user to open it.
        panel.AddCars(opened.Contains(drop) ? collection.Cars.CarsOfDrop(drop) : [], savedCars: false);
    }

    /// <summary>The release date of a drop that is not out at the developer date.</summary>
    private static DateTime? ReleaseOf(MainScene main, int drop)
    {
        var drops = main.Collection.Drops.LoadedData.list ?? [];
        try
        {
            var now = DeveloperDate.Parse(main.Backend.Connection.DeveloperDate.LoadedData.payload ?? DeveloperDate.BeforeFirstWeek);
            // The comparison is strict: a drop dated the same moment as the developer date is out,
            // one dated a day later is not. An index past the end of the list gives no date.
            return drop < drops.Length && DeveloperDate.Parse(drops[drop].ReleaseDate) is var release && release > now ? release : null;
        }
        catch (FormatException)
        {
            // A date that cannot be read, the developer's or the drop's, counts as already out, so
            // Refresh carries on to the opened check instead of failing.
            return null;
        }
    }

    /// <summary>
    /// Returns a function instead of a widget, so the mode is read when the grid turns out empty
    /// and not when the panel is built; one grid thus gets the right words in both lists.
    /// </summary>
    private static Func<Widget, Widget> EmptyList(SectionSelectionHandler router) => parent =>
        CarsMode.Parse(router.CurrentCarsMode.Value) == CarsMode.SAVED
            ? parent.EmptyState(Icons.Download, "No cars downloaded yet", "Open Drops, choose a car and download it.")
            : parent.EmptyState(Icons.Gift, "Nothing here yet", "Open this drop to see its cars.");

    /// <summary>
    /// Lays out the widgets first, since DebugUICarsDetail takes them as its members, and then
    /// attaches the clicks that call it. The caller gets the component, to which it binds the
    /// download events.
    /// </summary>
    private static DebugUICarsDetail BuildDetail(Widget detail, MainScene main, DownloadQueueSaveState queue, StringListVariable favorites)
    {
        var header = detail.Row();
        var names = header.Column(2).Grow();
        var placeholder = names.Label("", Theme.Title);
        var model = names.Label("").Inked(Theme.Muted);
        var star = header.IconButton(Icons.Star, "Make it a favourite");
        var kind = detail.Badge().Aligned(Align.Start);
        var figures = detail.Column(6).Padded(12).Filled(Theme.Card);
        // The catalogue gives the top speed in miles an hour and the sprint to 100 km/h: the page speaks kilometres throughout.
        var (power, speed, acceleration) =
            (Figure(figures, "Power", "hp"), Figure(figures, "Top speed", "km/h", KilometresFromMiles), Figure(figures, "0-100 km/h", "s"));
        var status = detail.Label("", Theme.Small).Inked(Theme.Muted);
        var progress = detail.Progress();
        var download = detail.Button("Download", null, Icons.Download).Primary();
        var workshop = detail.Button("Open in the workshop", null, Icons.Wrench).Primary();
        workshop.Owner.Add(new MockNavigator { sectionToOpen = Section.WORKSHOP.Value, subSection = "" });
        var saved = detail.Column();
        var name = saved.Field("Name").TextInput("Give it a name");
        saved.Button("Reset the design", null, Icons.Undo).Styled(ButtonStyle.Danger);
        detail.Button("Back to the cars", () => main.DevTools!.Navigator.navigateBack(), Icons.Back).Styled(ButtonStyle.Quiet);

        // The component writes its star into a hidden label; the visible icon is redrawn by the
        // watch below, from isFavorite.
        var favorite = star.Owner.Add(new DebugFavoriteCarButton
        {
            FavoriteButton = star.Owner,
            FavoriteStar = star.Label("").Hidden(),
            CurrentFavoriteCars = favorites,
        });
        star.Clicked += favorite.ToggleFavorite;
        star.Owner.FindBelow<IconView>()!.Watch(() => favorite.isFavorite, on =>
        {
            var icon = star.Owner.FindBelow<IconView>()!;
            (icon.Icon, icon.Ink) = on ? (Icons.StarFilled, Theme.Accent) : (Icons.Star, Theme.Text);
            star.Hint = on ? "Remove from favourites" : "Make it a favourite";
        });

        var panel = detail.Owner.Add(new DebugUICarsDetail
        {
            CarName = name,
            Type = kind,
            CarNamePlaceholder = placeholder,
            Model = model,
            Horsepower = power,
            Topspeed = speed,
            Acceleration = acceleration,
            DownloadStatus = status,
            DownloadProgress = progress,
            IfSavedPanel = saved.Owner,
            WorkshopButton = workshop.Owner,
            DownloadButton = download.Owner,
            DebugFavoriteCarButton = favorite,
            CurrentCarCollectionItem = main.Collection.Selected,
            DownloadQueueSaveState = queue,
            OpenUpdateDialogEvent = new GameEventString(),
        });
        download.Clicked += panel.DownloadCar;
        workshop.Clicked += panel.GotoUpdateOrWorkshop;
        // The reset button is found by type, so it has to stay the single button in the saved
        // column; another one there could receive the click handler in its place.
        saved.Owner.FindBelow<Button>()!.Clicked += panel.ResetCustomization;
        name.Committed += panel.MockSetCustomName;
        // The label rewrites its own text, so the mapping has to settle: "SECRET" becomes "Secret
        // car", which on the next reading falls to the default case and stays. When the detail
        // writes a new kind, that is reworded in turn.
        kind.Showing(() => kind.Text, KindWords);
        return panel;
    }

    /// <summary>A speed in miles an hour as whole kilometres an hour: "204" reads "328".</summary>
    public static string KilometresFromMiles(string mph) =>
        float.TryParse(mph, NumberStyles.Float, CultureInfo.InvariantCulture, out var miles) && float.IsFinite(miles)
            ? MathF.Round(miles * 1.609344f).ToString("0", CultureInfo.InvariantCulture)
            : mph;

    /// <summary>
    /// One of the car's figures as a caption and the number with its unit. The detail writes the whole figure, as "Top speed: 199",
    /// into a hidden label, which the row reads, in the unit of the row where that differs.
    /// </summary>
    private static Label Figure(Widget figures, string caption, string unit, Func<string, string>? inUnit = null)
    {
        var row = figures.Row();
        row.Label(caption).Inked(Theme.Muted).Grow();
        var written = row.Label().Hidden();
        // Traced with "Top speed: 199": the separator is at 9, the slice from 10 is trimmed to
        // "199", and 199 miles make 320.26 kilometres, shown as "320 km/h". Text without a
        // separator gives index -1, so the slice starts at 0 and is used whole; an empty result
        // shows the dash.
        row.Label("", Theme.Strong).Showing(() => written.Text, text =>
            text[(text.IndexOf(": ", StringComparison.Ordinal) + 1)..].Trim() is { Length: > 0 } number
                ? $"{inUnit?.Invoke(number) ?? number} {unit}"
                : "–");
        // The hidden label is returned, not the visible one, so the detail's raw text does not
        // overwrite the number and its unit.
        return written;
    }

    /// <summary>The kinds, as the tile says them.</summary>
    private static string KindWords(string kind) => kind switch
    {
        "ICON" => "Icon",
        "SECRET" => "Secret car",
        "DEFAULT" => "Standard",
        _ => kind,
    };
}
