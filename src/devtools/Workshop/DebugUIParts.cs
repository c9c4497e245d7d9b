using Quor.Car;
namespace Quor.DevTools;

/// <summary>The parts that fit the spot in view, by name. A part that another one keeps out cannot be chosen, and says which.</summary>
public sealed class DebugUIParts : Component
{
    public required Template itemPrefab { get; init; }

    public required SceneObject partsContent { get; init; }

    public required CameraState cameraState { get; init; }

    public required PartsListState PartsListState { get; init; }

    public required CarHolder ActiveCar { get; init; }

    public ActivatePartIdEvent ActivatePartEvent { get; init; } = new();

    public required EditModeData CurrentEditMode { get; init; }

    /// <summary>The last part of a name such as "Body/Hood".</summary>
    public static string ShortName(string name) => name[(name.LastIndexOf('/') + 1)..];

    /// <summary>A part's name as the user reads it: without the code after an underscore, which tints a lamp's glass.</summary>
    public static string Words(string name) => ShortName(name).Split('_')[0];

    public void UpdatePartList()
    {
        Clear();
        if (PartsListState.parts.Count > 0)
        {
            AddParts(PartsListState.parts);
        }
    }

    /// <summary>Lists the parts by name. The list itself keeps its order: the selected index of the shared state points into it.</summary>
    public void AddParts(List<PartListItem> parts)
    {
        Clear();
        foreach (var part in parts.OrderBy(part => part.name, StringComparer.InvariantCulture))
        {
            var item = itemPrefab.Instantiate(partsContent);
            item.Name = ShortName(part.name);
            item.FindBelow<ImageView>()?.Tint = Color.White;
            var button = item.FindBelow<Button>()!;
            button.Clicked += () => OnPartItemClicked(part.id);
            button.Interactable = part.restrictedBy.Count == 0;
            button.SelectedWhen(() => part.isSelected);
            var words = Words(part.name);
            var labels = item.FindAllBelow<Label>();
            labels[0].Text = part.restrictedBy.Count == 0 ? words : $"{words}: {part.restrictedBy[0].name}";

            // Where the item has a second line, a greyed row says why in words there, and its name stands alone.
            if (labels is [var name, var reason, ..] && part.restrictedBy.Count > 0)
            {
                (name.Text, reason.Text, reason.Visible) = (words, WhyNot(part.restrictedBy[0]), true);
            }
        }
    }

    /// <summary>Why a part cannot be chosen: the part on the car that it does not fit with.</summary>
    public static string WhyNot(RestrictedBy fitted) => $"Does not fit with the {Words(fitted.name)} on the car. Change that part first.";

    public void OnPartItemClicked(string id) => ActivatePartEvent.Raise(id);

    protected override void OnEnable() => UpdatePartList();

    private void Clear()
    {
        while (partsContent.Children.Count > 0)
        {
            var child = partsContent.Children[^1];
            child.FindBelow<Button>()?.RemoveAllListeners();
            child.DestroyNow();
        }
    }
}
