/*
 * Lets the user settle, car by car, which of two differing designs to keep. AddCustomizations
 * rebuilds the panel from the server's records, and Add makes one clickable card for each side and
 * enters it in Choices. A click injects the message for its side, removes the car's cards and its
 * column, and starts the check that hides the panel. Choices must therefore match the cards on
 * screen, since the clean-up and the hiding both rely on it.
 */
using Quor.Backend;
using Quor.Car;

namespace Quor.DevTools;

/// <summary>
/// For each car whose design on the server differs from the one here, a choice between the two, each with its picture. A choice
/// removes both of its car's; once none is left, the panel hides.
/// </summary>
public sealed class DebugUIServerCustomizations : Component
{
    public required ServerCustomizationsData ServerCustomizations { get; init; }

    public required CarsSaveState CarsSaveState { get; init; }

    public required Widget content { get; init; }

    /// <summary>The choices shown, with their car.</summary>
    public List<(string CarId, Button Choice)> Choices { get; } = [];

    public void AddCustomizations()
    {
        content.Clear();
        Choices.Clear();
        var downloaded = CarsSaveState.All().Where(item => item.Downloaded).ToList();
        foreach (var (carId, record) in ServerCustomizations.Customizations)
        {
            var car = content.Column(6);
            car.Label(CarsSaveState.Find(carId) is { } item ? CarTexts.Name(item.CarDropItem) : "A car", Theme.Strong);
            var row = car.Row();
            Add(row, carId, "Server", "SELECT_SERVER_CUSTOMIZATION", image => image.Load(() => PreviewImage.FirstOf(record)));
            // Without a match the default item has no Id and the pattern fails, so a car that is
            // not downloaded or has no saved design gets the server's card alone.
            if (downloaded.FirstOrDefault(item => item.Id == carId && item.Saved) is { Id: not null } saved)
            {
                Add(row, carId, "Local", "SELECT_LOCAL_CUSTOMIZATION", image => image.Load(Engine.Files.DataPath(CarTexts.Thumbnail(saved))));
            }
        }
    }

    public void CheckIfDisable() => StartTask(HideWhenEmpty());

    /// <summary>
    /// An unknown car gives index -1 with a default item, so check the index before using the item.
    /// </summary>
    public static (int Index, CarCollectionItem Item) GetCarCollectionItem(CarsSaveState cars, string carId)
    {
        var index = CarCollectionList.Find(carId, cars.All());
        return index < 0 ? (-1, default) : (index, cars.All()[index]);
    }

    private void Add(Widget row, string carId, string label, string message, Action<ImageView> load)
    {
        var choice = row.Card(flow: Flow.Column).Grow();
        var image = choice.Image(16 / 10f);
        image.Placeholder = Icons.Car;
        load(image);
        var text = choice.Label(label, Theme.Strong);
        choice.Owner.Add(new DebugUISelectCustomization { Image = image, Button = choice, ButtonText = text, CarId = carId });
        choice.Clicked += () =>
        {
            DebugMenu.Inject(message, carId);
            // The copy made by ToList is needed because the loop removes entries from Choices, and
            // changing a list while it is enumerated throws.
            foreach (var (id, other) in Choices.Where(entry => entry.CarId == carId).ToList())
            {
                other.Owner.Destroy();
                Choices.Remove((id, other));
            }

            // The row's parent is the column that also holds the car's name; removing it keeps no
            // heading without choices.
            if (row.Parent is { } car && Choices.All(entry => entry.CarId != carId))
            {
                car.Owner.Destroy();
            }

            CheckIfDisable();
        };
        Choices.Add((carId, choice));
    }

    /// <summary>
    /// Counts only at the end of the frame, so choices added again within the same frame keep the
    /// panel open.
    /// </summary>
    private System.Collections.IEnumerator HideWhenEmpty()
    {
        yield return Wait.EndOfFrame;
        if (Choices.Count == 0)
        {
            Owner.SetActive(false);
        }
    }
}
