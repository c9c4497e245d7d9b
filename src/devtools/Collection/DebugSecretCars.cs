using Quor.Backend;
using Quor.Car;

namespace Quor.DevTools;

/// <summary>The secret cars still locked, as tiles; choosing one opens its detail, where it can be unlocked.</summary>
public sealed class DebugSecretCarList : Component
{
    public required Widget content { get; init; }

    public required StringListSaveState UnlockedCarsSavedState { get; init; }

    public required GameEventString OnUnlockCar { get; init; }

    public Func<Widget, Widget>? EmptyList { get; init; }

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

/// <summary>One locked secret car, and the button that spends a reached goal on it.</summary>
public sealed class DebugSecretDetail : Component
{
    private Button? subscribed;

    public required Widget Panel { get; init; }

    public required CurrentCarCollectionItem CurrentCarCollectionItem { get; init; }

    public string CarId { get; private set; } = "";

    /// <summary>Shows the car; however often it is called, one click unlocks once.</summary>
    public void Load(string carId)
    {
        CarId = carId;
        var button = Panel.Owner.FindBelow<Button>();
        if (button != null && button != subscribed)
        {
            button.Clicked += OnItemClicked;
            subscribed = button;
        }
    }

    public void OnItemClicked()
    {
        CurrentCarCollectionItem.ActiveItem.Id = CarId;
        DebugMenu.Inject("UNLOCK_CAR", CarId);
        Owner.Get<MockNavigator>()?.navigateReset();
    }
}

/// <summary>The unlock screen: the offer to unlock when a goal was reached, else what to do to reach one.</summary>
public sealed class DebugUIUnlock : Component
{
    public required ScoreSaveState ScoreSaveState { get; init; }

    public required SceneObject Unlock { get; init; }

    public required SceneObject NoUnlock { get; init; }

    public required SceneObject Detail { get; init; }

    protected override void OnEnable()
    {
        Detail.SetActive(false);
        var canUnlock = ScoreSaveState.Load().numberOfAchievements > 0;
        NoUnlock.SetActive(!canUnlock);
        Unlock.SetActive(canUnlock);
    }
}
