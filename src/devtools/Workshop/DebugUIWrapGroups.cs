using Quor.Car;
namespace Quor.DevTools;

/// <summary>The panels of the car that the wrap camera can look at. A click moves the camera there.</summary>
public sealed class DebugUIWrapGroups : Component
{
    private EditMode _currentEditMode = EditMode.NONE;

    public required CameraState cameraState { get; init; }

    public required Template itemPrefab { get; init; }

    public required SceneObject content { get; init; }

    public required EditModeData CurrentEditMode { get; init; }

    public void AddItems(List<CameraElement> elements)
    {
        foreach (var element in elements)
        {
            var item = itemPrefab.Instantiate(content);
            item.Name = element.Id;
            item.FindBelow<Label>()?.Text = element.Label;
            item.FindBelow<ImageView>()?.Tint = Color.White;
            if (item.FindBelow<Button>() is { } button)
            {
                button.Clicked += () => OnItemClicked(item, element);
                button.SelectedWhen(() => cameraState.InteractionPointLocation == element.InteractionPointLocation);
            }
        }
    }

    /// <summary>The wrap cameras share one id and differ by the spot, which the element names too.</summary>
    public void OnItemClicked(SceneObject item, CameraElement element)
    {
        cameraState.Id = item.Name;
        cameraState.InteractionPointLocation = element.InteractionPointLocation;
    }

    public void Clear()
    {
        while (content.Children.Count > 0)
        {
            content.Children[^1].DestroyNow();
        }
    }

    protected override void OnStart() => _currentEditMode = CurrentEditMode.mode;

    protected override void OnUpdate()
    {
        if (CurrentEditMode.mode != _currentEditMode)
        {
            _currentEditMode = CurrentEditMode.mode;
            Clear();
        }
    }
}
