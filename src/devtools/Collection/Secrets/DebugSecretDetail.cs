using Quor.Car;

namespace Quor.DevTools;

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
