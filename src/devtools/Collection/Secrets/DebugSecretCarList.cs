/*
 * Builds one tile for each car that is not yet in the saved list of unlocked cars, and shows the
 * empty-list view when none remains. A click on a tile selects the car, navigates to the unlock
 * detail and then announces the car's id.
 */
using Quor.Car;

namespace Quor.DevTools;

/// <summary>The secret cars still locked, as tiles; choosing one opens its detail, where it can be unlocked.</summary>
public sealed class DebugSecretCarList : Component
{
    public required Widget content { get; init; }

    public required StringListSaveState UnlockedCarsSavedState { get; init; }

    public required GameEventString OnUnlockCar { get; init; }

    public Func<Widget, Widget>? EmptyList { get; init; }

    /// <summary>
    /// Filters by unlocked ids only and does not test whether a car is secret, so the caller must
    /// pass secret cars.
    /// </summary>
    public void AddCars(IReadOnlyList<CarCollectionItem> items)
    {
        content.ShowEmpty(null);
        var unlocked = UnlockedCarsSavedState.Load().list ?? [];
        var locked = items.Where(item => !unlocked.Contains(item.Id ?? "")).ToList();
        foreach (var item in locked)
        {
            var id = item.Id ?? "";
            var tile = content.Card(flow: Flow.Column);
            var picture = tile.Image(16 / 10f);
            picture.Placeholder = Icons.Lock;
            picture.Fit = ImageFit.Cover;
            picture.Load(Engine.Files.DataPath(CarTexts.SecretThumbnail(id)));
            tile.Label("Secret car", Theme.Strong);
            tile.Paragraph(item.CarDropItem.BrandName ?? "");
            var navigator = tile.Owner.Add(new MockNavigator { sectionToOpen = Section.UNLOCK.Value, subSection = UnlockMode.DETAIL.Value });
            tile.Clicked += () =>
            {
                // The selection goes out before the navigation, so that the message about the
                // active car precedes the opening of its detail.
                DebugMenu.Inject("SELECT_COLLECTION_ITEM", id);
                navigator.navigateTo();
                OnUnlockCar.Raise(id);
            };
        }

        if (locked.Count == 0)
        {
            content.ShowEmpty(EmptyList);
        }
    }
}
