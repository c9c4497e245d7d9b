using Quor.Backend;
using Quor.Car;

namespace Quor.DevTools;

/// <summary>The cars of a drop, or the saved ones, as tiles with a picture, a name, and a badge or a star.</summary>
public sealed class DebugCarGridViewer : Component
{
    public required Widget content { get; init; }

    public required CurrentCarCollectionItem CurrentCarCollectionItem { get; init; }

    public required StringListSaveState UnlockedCarsSavedState { get; init; }

    public required StringListVariable CurrentFavoriteCars { get; init; }

    public required DownloadQueueSaveState DownloadQueueSaveState { get; init; }

    public required CarsSaveState CarsSaveState { get; init; }

    /// <summary>Where a tile's click leads: the car's detail.</summary>
    public (string Section, string Subsection) Detail { get; init; } = (Section.CARS.Value, CarsMode.DETAIL.Value);

    /// <summary>Shown in place of the tiles when there are none.</summary>
    public Func<Widget, Widget>? EmptyList { get; init; }

    /// <summary>The badges of the tiles shown, for the download reports to refresh.</summary>
    public List<DebugCarDownloadedBadge> Badges { get; } = [];

    public List<DebugFavoriteCarButton> Stars { get; } = [];

    public void Clear()
    {
        content.ShowEmpty(null);
        Badges.Clear();
        Stars.Clear();
    }

    public void AddCars(IReadOnlyList<CarCollectionItem> items, bool savedCars)
    {
        Clear();
        var unlocked = UnlockedCarsSavedState.Load().list ?? [];
        foreach (var item in items)
        {
            AddTile(item, savedCars, !item.CarDropItem.IsSecretCar || unlocked.Contains(item.Id ?? ""));
        }

        if (items.Count == 0)
        {
            content.ShowEmpty(EmptyList);
        }
    }

    public void OnDownloadStatusUpdated() => Badges.ForEach(badge => badge.OnDownloadStatusUpdatedEvent());

    public void OnFavoritesChanged() => Stars.ForEach(star => star.OnFavoritesChanged());

    protected override void OnStart()
    {
        if (CurrentCarCollectionItem == null)
        {
            Log.Error("No CurrentCarCollectionItem assigned to DebugCarGridViewer");
        }
    }

    private void AddTile(CarCollectionItem item, bool savedCars, bool isOpen)
    {
        var id = item.Id ?? "";
        var tile = content.Card(flow: Flow.Column);
        tile.Gap = 6;
        var picture = tile.Image(16 / 10f);
        picture.Fit = ImageFit.Cover;
        picture.Placeholder = isOpen ? Icons.Car : Icons.Lock;
        var corner = picture.Row(4).Aligned(Align.End, Align.Start).Padded(6);
        var name = tile.Label(isOpen ? CarTexts.Label(item) : "Secret car", Theme.Strong);
        name.Wraps = true;
        var secret = tile.Column(4);
        secret.Paragraph("Reach a goal to unlock it.");
        secret.Visible = !isOpen;
        tile.Owner.Add(new DebugSecretCarButton { SecretCarButton = secret.Owner });
        if (!isOpen)
        {
            // The unlock screen's overview by its name: an empty mode reads as the overview too, but as one that went wrong.
            var navigator = tile.Owner.Add(new MockNavigator { sectionToOpen = Section.UNLOCK.Value, subSection = UnlockMode.OVERVIEW.Value });
            tile.Clicked += navigator.navigateTo;
            return;
        }

        picture.Load(Engine.Files.DataPath(CarTexts.Thumbnail(item)));
        var detail = tile.Owner.Add(new MockNavigator { sectionToOpen = Detail.Section, subSection = Detail.Subsection });
        tile.Clicked += () =>
        {
            DebugMenu.Inject("SELECT_COLLECTION_ITEM", id);
            detail.navigateTo();
        };

        if (savedCars)
        {
            var button = corner.IconButton(Icons.Star, "Make it a favourite", size: 26).With(b => b.Background = Theme.Scrim);
            var star = button.Label("", Theme.Strong).Hidden();
            var favorite = button.Owner.Add(new DebugFavoriteCarButton
            {
                FavoriteButton = button.Owner,
                FavoriteStar = star,
                CurrentFavoriteCars = CurrentFavoriteCars,
                Id = id,
            });
            button.Clicked += favorite.ToggleFavorite;
            button.Owner.FindBelow<IconView>()!.Watch(() => favorite.isFavorite, on =>
            {
                var icon = button.Owner.FindBelow<IconView>()!;
                (icon.Icon, icon.Ink) = on ? (Icons.StarFilled, Theme.Accent) : (Icons.Star, Theme.Text);
                button.Hint = on ? "Remove from favourites" : "Make it a favourite";
            });
            Stars.Add(favorite);
        }
        else
        {
            var panel = corner.Label("", Theme.Caption).Padded(new Insets(7, 2)).Filled(Theme.Scrim, 10).Hidden();
            // In a corner of its own: beside "Downloaded" it would not fit a narrow tile.
            var update = picture.Row().Aligned(Align.End, Align.End).Padded(6).Label("Update", Theme.Caption).Padded(new Insets(7, 2))
                .Filled(Theme.AccentWash, 10).Inked(Theme.Accent).Hidden();
            var letters = corner.Label("").Hidden();
            // On the tile, which shows from the start: the panel it switches starts hidden.
            var badge = tile.Owner.Add(new DebugCarDownloadedBadge
            {
                DownloadedPanel = panel.Owner,
                HasUpdatePanel = update.Owner,
                badge = letters,
                DownloadQueueSaveState = DownloadQueueSaveState,
                CarsSaveState = CarsSaveState,
                Id = id,
            });
            panel.Showing(() => letters.Text, BadgeWords);
            update.Visible = item.HasUpdate;
            Badges.Add(badge);
        }
    }

    /// <summary>The badge's letters, as words on the tile.</summary>
    private static string BadgeWords(string badge) => badge switch
    {
        "S" => "Saved",
        "D" => "Downloaded",
        _ => badge,
    };
}
