namespace Quor.Wrap;

/// <summary>The decal catalogue by category: a button for each category, and the designs of the chosen one.</summary>
public sealed class DecalPicker : Component
{
    public const string FirstCategory = "Primitives";

    public required SceneObject categoryMenuContent { get; init; }

    /// <summary>A category button, with a text below it.</summary>
    public required Template categoryMenuItemPrefab { get; init; }

    /// <summary>One design: a button, a text and a <see cref="DecalThumbItem"/>.</summary>
    public required Template thumbPrefab { get; init; }

    public required SceneObject content { get; init; }

    public required DecalsMetaList decalListHolder { get; init; }

    /// <summary>The packs of each category, in the order in which the catalogue first names them.</summary>
    public OrderedDictionary<string, List<SwatchPackMeta>> _categories { get; } = [];

    /// <summary>With the design's swatch hash as decimal text.</summary>
    public GameEventString OnPickedDecal { get; init; } = new();

    /// <summary>The category whose designs show; empty before the first is chosen.</summary>
    public string SelectedCategory { get; private set; } = "";

    public void CategorySelected(string name)
    {
        DestroyEntries();
        if (!_categories.TryGetValue(name, out var packs))
        {
            Log.Warning($"The decal catalogue has no category \"{name}\"");
            return;
        }

        SelectedCategory = name;

        foreach (var pack in packs)
        {
            LoadThumbnails(pack.swatchPackReferenceGuid);
        }
    }

    public void LoadThumbnails(string id)
    {
        foreach (var entry in GetAllMetaItemsFromPack(id))
        {
            AddThumb(entry);
        }
    }

    public List<DecalMeta> GetAllMetaItemsFromPack(string guid) =>
        decalListHolder.decalsList.FindAll(meta => meta.swatchPackReferenceGuid == guid);

    public void AddThumb(DecalMeta item)
    {
        var entry = thumbPrefab.Instantiate(content);
        entry.Name = $"{item.swatchHash}";
        (entry.FindBelow<DecalThumbItem>() ?? entry.Add(new DecalThumbItem())).meta = item;
        if (entry.FindBelow<Label>() is { } label)
        {
            label.Text = item.diffuseFile[(item.diffuseFile.LastIndexOf('/') + 1)..];
        }

        entry.FindBelow<Button>()?.Clicked += () => OnItemClicked(entry);
    }

    public void OnCategoryItemClicked(SceneObject go) => CategorySelected(go.Name);

    public void OnItemClicked(SceneObject item) => OnPickedDecal.Raise(item.Name);

    protected override void OnCreate()
    {
        foreach (var pack in decalListHolder.swatchPacksList)
        {
            if (!_categories.TryGetValue(pack.menuPageName, out var packs))
            {
                _categories[pack.menuPageName] = packs = [];
            }

            packs.Add(pack);
        }

        foreach (var category in _categories.Keys)
        {
            var button = categoryMenuItemPrefab.Instantiate(categoryMenuContent);
            button.Name = category;
            button.FindBelow<Button>()?.Clicked += () => OnCategoryItemClicked(button);
            button.FindBelow<Label>()?.Text = category;
        }
    }

    protected override void OnEnable() => CategorySelected(FirstCategory);

    protected override void OnDisable() => DestroyEntries();

    private void DestroyEntries()
    {
        while (content.Children.Count > 0)
        {
            content.Children[^1].DestroyNow();
        }
    }
}
