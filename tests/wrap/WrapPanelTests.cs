/*
 * Drives the decal wrap panels through a live scene tree and checks what they show and send. Each
 * test builds its child objects under Root, wires them into a component by object initializer,
 * then acts through clicks, activation, drops or JSON strings and reads back labels, active flags,
 * events or messages. Prefabs are replaced by small Template lambdas that build just enough of a
 * row for the component to fill in. The layer, picker, manager and tint tests share only the
 * Picker helper and the message recorder.
 */
using Quor.Car;
using Quor.Wrap;

namespace Quor.Tests.Wrap;

public class WrapPanelTests : EngineTest
{
    /// <summary>
    /// xUnit constructs the class anew for every test case, so the recorder starts fresh and
    /// heard.All holds only what the current test caused.
    /// </summary>
    private readonly InjectedMessages heard;

    public WrapPanelTests() => heard = Root.Add(new InjectedMessages());

    [Fact]
    public void The_layer_list_shows_the_stack_top_first_selects_by_row_and_reorders_by_drop()
    {
        var stack = new DecalGroupStackState();
        // The first hash is above int.MaxValue (2147483647), so the label check below also proves
        // that hashes are printed unsigned. Only the middle decal carries true, which is what its
        // shifted row is compared against.
        stack.decals.AddRange([new(3018730735, false, "a"), new(7, true, "b"), new(8, false, "c")]);
        var content = Root.CreateChild("Rows");
        var layers = Root.Add(new DecalLayersMenu
        {
            stackState = stack,
            content = content,
            listItemPrefab = new Template("Row", row => row.AddCard().Row().Label()),
            AddButton = Root.CreateChild("Add").Add(new Button()),
        });
        var selected = new List<int>();
        layers.LayerSelectedEvent.Bind(selected.Add);

        // Called twice on purpose: a refresh has to replace the rows, since appending would leave
        // six where the assertion expects three.
        layers.UpdateLayers();
        layers.UpdateLayers();

        Assert.Equal(["0 - 3018730735", "1 - 7", "2 - 8"], content.Children.Select(row => row.FindBelow<Label>()!.Text));
        // The offset sits on the row's first child rather than on the row itself; the decal built
        // with true gives -10 and the other two stay at 0.
        Assert.Equal([0f, -10f, 0f], content.Children.Select(row => row.Children[0].Transform.LocalPosition.X));
        content.Children[2].Get<Button>()!.Click();
        Assert.Equal([2], selected);

        // A drop from index 1 to 1 must send nothing. Only the second drop, 0 to 1, may reach the
        // recorder, so the single expected message covers both calls.
        layers.OnItemOrderChanged(new RowDrop(content.Children[1], 1, 1));
        layers.OnItemOrderChanged(new RowDrop(content.Children[0], 0, 1));
        Assert.Equal([("DECAL_REORDER_LAYER", """{"fromIndex":0,"toIndex":1}""")], heard.All);

        // The TINT entry comes first and matches nothing asserted here; the ADD entry after it
        // must still be applied.
        layers.UpdateButtonStates("""[{"id":"TINT","enabled":false},{"id":"ADD","enabled":false}]""");
        Assert.False(layers.AddButton.Interactable);
    }

    [Fact]
    public void The_picker_lists_categories_in_catalogue_order_and_opens_on_the_primitives()
    {
        var catalogue = new DecalsMetaList
        {
            swatchPacksList =
            [
                new() { swatchPackReferenceGuid = "stripes", menuPageName = "Racing" },
                new() { swatchPackReferenceGuid = "shapes", menuPageName = "Primitives" },
                new() { swatchPackReferenceGuid = "numbers", menuPageName = "Racing" },
            ],
            decalsList =
            [
                new() { swatchHash = 1, swatchPackReferenceGuid = "stripes", diffuseFile = "colour/Wide stripe" },
                new() { swatchHash = 2, swatchPackReferenceGuid = "shapes", diffuseFile = "colour/Circle" },
                new() { swatchHash = 3, swatchPackReferenceGuid = "numbers", diffuseFile = "Seven" },
                new() { swatchHash = 4, swatchPackReferenceGuid = "shapes", diffuseFile = "colour/Star" },
            ],
        };
        var (categories, designs) = (Root.CreateChild("Categories"), Root.CreateChild("Designs"));
        // Created inactive so that the fields and the event binding are in place before
        // SetActive(true) makes the picker fill its lists.
        var picker = Root.CreateChild("Picker", active: false).Add(new DecalPicker
        {
            categoryMenuContent = categories,
            categoryMenuItemPrefab = new Template("Category", item => item.AddCard().Label()),
            thumbPrefab = new Template("Design", item => item.AddCard().Label()),
            content = designs,
            decalListHolder = catalogue,
        });
        var picked = new List<string>();
        picker.OnPickedDecal.Bind(picked.Add);
        picker.Owner.SetActive(true);

        // Two packs share the page name Racing, yet it is listed once, at the position of its
        // first pack.
        Assert.Equal(["Racing", "Primitives"], categories.Children.Select(button => button.FindBelow<Label>()!.Text));
        // Primitives opens although Racing is listed first. Labels keep only the part after the
        // slash, so "colour/Circle" reads "Circle", while "Seven", which has no slash, is shown
        // whole.
        Assert.Equal(["Circle", "Star"], designs.Children.Select(entry => entry.FindBelow<Label>()!.Text));

        categories.Children[0].Get<Button>()!.Click();
        // A category gathers the designs of all its packs: hash 1 from stripes and hash 3 from
        // numbers.
        Assert.Equal(["Wide stripe", "Seven"], designs.Children.Select(entry => entry.FindBelow<Label>()!.Text));
        Assert.Equal(3u, designs.Children[1].Get<DecalThumbItem>()!.meta!.swatchHash);
        designs.Children[1].Get<Button>()!.Click();
        // The event carries the swatch hash as decimal text, not the row index, which would have
        // been 1.
        Assert.Equal(["3"], picked);

        // Deactivating the picker must empty the design list.
        picker.Owner.SetActive(false);
        Assert.Empty(designs.Children);
    }

    [Theory]
    [InlineData("WRAP_MODE_EDIT", true)]
    [InlineData("WRAP_MODE_ADD", true)]
    [InlineData("WRAP_MODE_VIEW", false)]
    [InlineData("SIDEWAYS", false)]
    public void The_manager_shows_confirm_and_cancel_while_a_decal_is_in_hand_and_else_the_steps(string mode, bool isEditing)
    {
        // The tint picker, layers menu and design picker all hang below the object that holds the
        // manager, while the buttons it toggles live directly under Root.
        var panels = Root.CreateChild("Panels");
        var tint = panels.CreateChild("Tint");
        Picker(tint.CreateChild("Picker"));
        var manager = panels.Add(new DecalUIManager
        {
            confirmButton = Root.CreateChild("Confirm"),
            cancelButton = Root.CreateChild("Cancel"),
            cameraModeToggle = Root.CreateChild("Toggle"),
            prevButton = Root.CreateChild("Prev"),
            nextButton = Root.CreateChild("Next"),
        });
        panels.CreateChild("Layers").Add(new DecalLayersMenu
        {
            stackState = new(),
            content = Root.CreateChild("Rows"),
            listItemPrefab = new Template("Row", _ => { }),
            AddButton = Root.CreateChild("Add").Add(new Button()),
        });
        panels.CreateChild("Designs").Add(new DecalPicker
        {
            categoryMenuContent = Root.CreateChild("Categories"),
            categoryMenuItemPrefab = new Template("Category", _ => { }),
            thumbPrefab = new Template("Design", _ => { }),
            content = Root.CreateChild("Entries"),
            decalListHolder = new(),
        });
        // Frames run after the whole tree is built and before the mode changes, so the components
        // have had their start-up before the manager is asked to switch them.
        RunFrames();

        manager.OnWrapModeChange(mode);

        Assert.False(tint.IsActiveSelf);
        Assert.Equal(isEditing, manager.confirmButton.IsActiveSelf && manager.cancelButton.IsActiveSelf && manager.cameraModeToggle.IsActiveSelf);
        Assert.Equal(!isEditing, manager.prevButton.IsActiveSelf && manager.nextButton.IsActiveSelf);
        // An unknown mode logs one error and still falls back to the previous and next buttons,
        // the same outcome as WRAP_MODE_VIEW; known modes log none.
        Assert.Equal(mode == "SIDEWAYS" ? 1 : 0, Logged.Errors.Count());
    }

    [Fact]
    public void The_tint_picker_takes_only_its_own_context_and_truncates_the_metalness()
    {
        var picker = Picker(Root);
        var updates = 0;
        picker.OnColorUpdated += () => updates++;

        // A message whose context is not "decal" must be dropped entirely, without raising a
        // single update even though it carries a hue.
        picker.SetFromGenericDataString("""{"context":"carPaint","h":0.5}""");
        Assert.Equal(0, updates);

        picker.SetFromGenericDataString("""{"context":"decal","h":0.5,"s":0.25,"v":1,"metalness":0.9,"roughness":0.3,"alpha":0.8}""");
        var record = picker.GetGenericDataObject();
        // Metalness 0.9 comes back as 0 because the fraction is cut off, not rounded, which would
        // give 1. The other five values pass through unchanged.
        Assert.Equal((0.5f, 0.25f, 1f, 0f, 0.3f, 0.8f), (record.h, record.s, record.v, record.metalness, record.roughness, record.alpha));
        // Six values arrive but five updates are expected, matching the five that end up non-zero;
        // metalness ends at 0.
        Assert.Equal(5, updates);
    }

    /// <summary>
    /// Builds six sliders as children of the owner before adding the picker, so each slider field
    /// is already set when the component joins the scene. The owner may be Root itself or a nested
    /// object.
    /// </summary>
    private static WrapColorPicker Picker(SceneObject owner)
    {
        var sliders = Enumerable.Range(0, 6).Select(index => owner.CreateChild($"Slider {index}").Add(new Slider())).ToArray();
        return owner.Add(new WrapColorPicker
        {
            SliderH = sliders[0],
            SliderS = sliders[1],
            SliderV = sliders[2],
            SliderMetalness = sliders[3],
            SliderRoughness = sliders[4],
            SliderAlpha = sliders[5],
        });
    }
}
