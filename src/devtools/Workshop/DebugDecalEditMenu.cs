using Quor.Wrap;
namespace Quor.DevTools;

/// <summary>The tools for the decal in hand. It shows while one is being laid or changed; the wrap editor says which tools apply.</summary>
public sealed class DebugDecalEditMenu : Component
{
    public required SceneObject buttonContainer { get; init; }

    /// <summary>By the menu item's id; of two with one id, the first.</summary>
    public Dictionary<string, DebugDecalEditMenuItem> menuItems { get; } = [];

    public void OnWrapModeChange(string mode)
    {
        var parsed = WrapEditMode.Parse(mode);
        buttonContainer.SetActive(parsed == WrapEditMode.ADD || parsed == WrapEditMode.EDIT);
    }

    /// <summary>Takes a JSON array of button states; any other text changes nothing.</summary>
    public void UpdateButtonStates(string text)
    {
        List<DecalMenuButtonStateData> states;
        try
        {
            states = Json.Parse<List<DecalMenuButtonStateData>>(text);
        }
        catch (Newtonsoft.Json.JsonException failure)
        {
            Log.Warning($"The decal buttons' states are not a list: {failure.Message}");
            return;
        }

        foreach (var state in states)
        {
            if (state != null && menuItems.TryGetValue(state.id, out var item))
            {
                item.Button.Interactable = state.enabled;
            }
        }
    }

    protected override void OnStart()
    {
        foreach (var item in Owner.FindAllBelow<DebugDecalEditMenuItem>())
        {
            menuItems.TryAdd(item.id, item);
        }

        buttonContainer.SetActive(false);
    }
}
