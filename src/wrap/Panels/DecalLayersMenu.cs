using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quor.Wrap;

/// <summary>The decals of the active region, top layer first. A row selects its layer, and can be dragged to another place.</summary>
public sealed class DecalLayersMenu : Component
{
    /// <summary>How far the selected layer's row stands out to the left.</summary>
    private const float SelectedShift = -10;

    public required DecalGroupStackState stackState { get; init; }

    /// <summary>Holds the rows.</summary>
    public required SceneObject content { get; init; }

    /// <summary>One row: a text and a button below it, and at least one child, the body that moves out when selected.</summary>
    public required Template listItemPrefab { get; init; }

    public required Button AddButton { get; init; }

    /// <summary>With the layer's position, 0 for the top layer.</summary>
    public GameEventInt LayerSelectedEvent { get; init; } = new();

    public void UpdateLayers()
    {
        Clear();
        foreach (var (position, entry) in stackState.decals.Index())
        {
            AddItemAt(entry, position);
        }
    }

    public void Clear()
    {
        while (content.Children.Count > 0)
        {
            var child = content.Children[^1];
            child.FindBelow<Button>()?.RemoveAllListeners();
            child.DestroyNow();
        }
    }

    public void AddItemAt(DecalStackItem decal, int index)
    {
        var row = listItemPrefab.Instantiate(content);
        if (row.FindBelow<Label>() is { } label)
        {
            label.Text = string.Format("{0} - {1}", index, decal.swatchHash);
        }

        if (row.Children.Count > 0)
        {
            var body = row.Children[0].Transform;
            body.LocalPosition = body.LocalPosition with { X = decal.isSelected ? SelectedShift : 0 };
        }

        row.SetSiblingIndex(index);
        if (row.FindBelow<Button>() is { } button)
        {
            button.Clicked += () => OnItemClicked(row);
        }
    }

    public void OnItemClicked(SceneObject item)
    {
        var position = 0;
        while (position < content.Children.Count && content.Children[position] != item)
        {
            position++;
        }

        LayerSelectedEvent.Raise(position);
    }

    public void OnItemOrderChanged(RowDrop objectDropped)
    {
        if (objectDropped.FromIndex != objectDropped.ToIndex)
        {
            var move = new JObject { ["fromIndex"] = objectDropped.FromIndex, ["toIndex"] = objectDropped.ToIndex };
            UnityMessageManager.Instance.MockRNMessage("DECAL_REORDER_LAYER", move.ToString(Formatting.None));
        }
    }

    /// <summary>Only an "ADD" entry concerns the list: it decides whether a decal can be added.</summary>
    /// <exception cref="JsonException">The text is no list of button states.</exception>
    public void UpdateButtonStates(string buttonsStatus)
    {
        foreach (var state in Json.Parse<List<DecalMenuButtonStateData>>(buttonsStatus))
        {
            if (state.id == "ADD")
            {
                AddButton.Interactable = state.enabled;
            }
        }
    }
}
