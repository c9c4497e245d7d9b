/*
 * Drives the workshop's debug panels through the scene and checks the messages they send. Each
 * test builds its panel under the shared root, changes the edit mode, the camera's point or a
 * control, and runs frames where the panel picks up such state by itself. The messages land in one
 * list in the order sent, so a test can also prove that nothing was sent. Many tests tell a user's
 * change from a value set by code, since echoing the latter would send the car's own values back
 * as edits.
 */
using Quor.Car;
using Quor.DevTools;
using static Quor.Car.InteractionPointLocation;

namespace Quor.Tests.DevTools;

public class WorkshopPanelTests : EngineTest
{
    private readonly InjectedMessages heard;
    private readonly EditModeData mode = new();
    private readonly CameraState camera = new();
    private readonly MockNavigator navigator;

    public WorkshopPanelTests()
    {
        // Added before any panel exists, because the paint panel sends its first request as soon
        // as it is added.
        heard = Root.Add(new InjectedMessages());
        navigator = Root.Add(new MockNavigator());
    }

    [Fact]
    public void The_part_list_sorts_a_copy_so_that_the_selected_index_still_names_its_row()
    {
        var state = new PartsListState
        {
            parts =
            [
                new PartListItem { id = "wing", name = "Body/Wing" },
                new PartListItem { id = "hood", name = "Body/Hood" },
                new PartListItem { id = "lip", name = "Body/Lip", restrictedBy = [new RestrictedBy("Body/Wing", "wing", "", "")] },
                new PartListItem { id = "glass-sm", name = "Lights/Smoked Taillights_Set01csm" },
            ],
            selectedIndex = 0,
            selectedId = "wing",
        };
        var content = Root.CreateChild("Content");
        var list = Root.CreateChild("Parts").Add(new DebugUIParts
        {
            itemPrefab = new Template("Item", item => item.AddCard().Label()),
            partsContent = content,
            cameraState = camera,
            PartsListState = state,
            ActiveCar = new CarHolder(),
            CurrentEditMode = mode,
        });
        var chosen = new List<string>();
        list.ActivatePartEvent.Bind(chosen.Add);
        RunFrames();

        // The state keeps its order although the rows are sorted, so index 0 still means the wing.
        // Sorting the list itself would put the hood there while selectedIndex stayed 0.
        Assert.Equal(["wing", "hood", "lip", "glass-sm"], state.parts.Select(part => part.id));
        Assert.Equal("wing", state.parts[state.selectedIndex].id);
        var rows = content.Children.Select(row => (row.FindBelow<Label>()!.Text, row.Get<Button>()!.IsUsable)).ToList();
        // Rows are sorted by full name, which puts "Lights/..." after "Body/...", but are titled
        // without the group before the slash and without the "_Set01csm" ending. A restricted part
        // adds the name of the part that blocks it and cannot be used.
        Assert.Equal([("Hood", true), ("Lip: Body/Wing", false), ("Wing", true), ("Smoked Taillights", true)], rows);

        content.Children[0].Get<Button>()!.Click();
        // The second row is the restricted lip, so its click must raise no event. Only the hood is
        // reported.
        content.Children[1].Get<Button>()!.Click();
        Assert.Equal(["hood"], chosen);
    }

    [Fact]
    public void The_mode_dropdown_navigates_to_the_chosen_mode_but_not_to_the_one_the_workshop_is_in()
    {
        var dropdown = Root.Add(new Dropdown { Options = ["Overview", "Parts", "Wrap"] });
        Root.Add(new GameStateDropdownUpdater { Dropdown = dropdown, CurrentEditMode = mode, navigator = navigator });
        RunFrames();

        // Entering the parts mode moves the dropdown from code; that must not navigate there a second time.
        mode.mode = EditMode.PARTS;
        RunFrames();
        // Index 1 is "Parts" in the options above. The value moved with the mode, yet no message
        // was sent.
        Assert.Equal(1, dropdown.Value);
        Assert.Empty(heard.All);

        // Neither choice is the current parts mode, so both navigate. The overview is the section
        // itself and has an empty subSection.
        dropdown.Value = 0;
        dropdown.Value = 2;
        Assert.Equal(
            ["""{"section":"WORKSHOP","subSection":""}""", """{"section":"WORKSHOP","subSection":"WRAP"}"""],
            heard.DataOf("NAVIGATE_TO"));
    }

    [Fact]
    public void The_frame_saves_or_discards_then_goes_back_and_follows_the_mode()
    {
        var (back, confirm, save, overview) = (Root.CreateChild("Back"), Root.CreateChild("Confirm"), Root.CreateChild("Save"), Root.CreateChild("Overview"));
        var frame = Root.Add(new DebugUIWorkshop
        {
            CurrentEditMode = mode,
            overViewUI = [overview],
            BackButton = back,
            ConfirmScreen = confirm,
            SaveButton = save,
            navigator = navigator,
        });
        RunFrames();
        // The confirm screen starts active in the scene, and the frame hides it by the end of the
        // first frame.
        Assert.False(confirm.IsActiveSelf);

        mode.mode = EditMode.PAINT;
        RunFrames();
        // In the paint mode the overview and the save button give way, and the back button stays
        // as the way out.
        Assert.Equal((false, false, true), (overview.IsActiveSelf, save.IsActiveSelf, back.IsActiveSelf));
        // While a wrap is being edited the back button is hidden, so the editor cannot be left
        // from here. Returning to the view mode brings it back.
        frame.WrapModeUpdated("WRAP_MODE_EDIT");
        Assert.False(back.IsActiveSelf);
        frame.WrapModeUpdated("WRAP_MODE_VIEW");
        Assert.True(back.IsActiveSelf);

        mode.mode = EditMode.NONE;
        RunFrames();
        frame.ShowConfirmScreen();
        frame.CustomizationDiscard();
        // The order matters: the discard goes out before the navigation back, and nothing else is
        // sent in between.
        Assert.Equal([("CUSTOMIZATION_DISCARD", ""), ("NAVIGATE_BACK", "{}")], heard.All);
        Assert.Equal((false, false), (save.IsActiveSelf, confirm.IsActiveSelf));
    }

    [Fact]
    public void The_paint_panel_sends_nothing_before_it_knows_the_paint_nor_while_it_takes_it_and_one_tint_change_once_however_often_it_was_opened()
    {
        var panel = Root.CreateChild("Paint");
        var (picker, sliders) = Picker(panel);
        var tint = panel.Add(new Slider());
        var paint = panel.Add(new DebugUICarPaintColor { ColorPicker = picker, WindowTintSlider = tint });
        // The panel asks for the car's paint as it is added. Until an answer comes, its controls
        // do not hold the car's values.
        Assert.Equal([("REQUEST_PAINT_SETTINGS", "carPaint")], heard.All);

        // Both moves come before any answer, so the request remains the one message heard. Sending
        // here would overwrite the car's paint with the panel's starting values.
        sliders[0].Value = 0.4f;
        tint.Value = 0.3f;
        Assert.Single(heard.All);

        // Each round closes and opens the panel again. If opening bound the slider's handler
        // without closing releasing it, the tint change below would be sent several times.
        for (var time = 0; time < 2; time++)
        {
            panel.SetActive(false);
            panel.SetActive(true);
        }

        // This record belongs to another context, a rim's paint, so the picker keeps the 0.4 it
        // was moved to and does not take 0.9.
        paint.SetCurrentValues("""{"context":"rimsFrontPrimary","h":0.9}""");
        Assert.Equal(0.4f, picker.h);
        // Clears away what reopening the panel may have sent, so that what follows holds the tint
        // change alone.
        heard.All.Clear();
        tint.Value = 0.5f;
        Assert.Equal(["0.5"], heard.DataOf("SET_WINDOW_TINT"));

        // Taking the car's own paint sends nothing back; the next move sends the whole record.
        heard.All.Clear();
        paint.SetCurrentValues("""{"context":"carPaint","h":0.1,"s":0.2,"v":0.4,"materialIndex":3,"windowTint":0.25}""");
        Assert.Equal((0.25f, 3), (tint.Value, picker.materialIndex));
        Assert.Empty(heard.All);
        // Slider 5 is the clear coat's. One move sends the complete record, with the h, s, v and
        // material index taken just before, so the receiver needs no earlier state. The tint
        // slider's 0.25 is not part of it: tint changes travel in SET_WINDOW_TINT.
        sliders[5].Value = 2;
        Assert.Equal(
            """{"context":"carPaint","r":0.0,"g":0.0,"b":0.0,"h":0.1,"s":0.2,"v":0.4,"alpha":1.0,"metalness":0.0,"roughness":0.0,"materialIndex":3,"paintEffectIndex":0,"clearCoatIndex":2,"windowTint":0.0}""",
            Assert.Single(heard.DataOf("SET_COLOR")));
    }

    [Fact]
    public void The_rim_panel_points_its_pickers_at_the_axle_in_view_shows_its_size_whole_and_sends_only_a_users_change()
    {
        var panel = Root.CreateChild("Rims");
        var rims = panel.Add(new DebugRimsConfig
        {
            Prev = panel.CreateChild("Prev").Add(new Button()),
            Next = panel.CreateChild("Next").Add(new Button()),
            Slider = panel.CreateChild("Size").Add(new Slider()),
            PrimaryColorPicker = Picker(panel.CreateChild("Primary")).Picker,
            SecondaryColorPicker = Picker(panel.CreateChild("Secondary")).Picker,
            cameraState = camera,
            frontRimsState = new RimsSettingsState { rimSize = 2, maxRimSize = 3 },
            rearRimsState = new RimsSettingsState { rimSize = 6, maxRimSize = 8 },
        });

        // The rear axle comes first, with a size beyond the slider's first range: it is shown whole and not sent back.
        camera.InteractionPointLocation = RimsRearLeft;
        RunFrames(2);
        Assert.True(rims.isVisible);
        Assert.Equal((6f, 8f), (rims.Slider.Value, rims.Slider.Max));

        camera.InteractionPointLocation = RimsFrontLeft;
        RunFrames();
        // The axle in view decides the context of both pickers, so the same two controls edit the
        // front or the rear rims.
        Assert.Equal(("rimsFrontPrimary", "rimsFrontSecondary"), (rims.PrimaryColorPicker.ContextId, rims.SecondaryColorPicker.ContextId));
        Assert.Equal((2f, 3f), (rims.Slider.Value, rims.Slider.Max));
        camera.InteractionPointLocation = RimsRearRight;
        RunFrames();
        // The last two requests are compared, as earlier views have already sent some. Each change
        // of axle has to ask anew, or the pickers would show the other axle's paint.
        Assert.Equal(["rimsRearPrimary", "rimsRearSecondary"], heard.DataOf("REQUEST_PAINT_SETTINGS")[^2..]);
        // The rear size of 6 lies above the front's maximum of 3, so the return needs the new
        // range as well as the new value.
        Assert.Equal((6f, 8f), (rims.Slider.Value, rims.Slider.Max));
        // The slider moved three times by now, each time from code, and none of these moves may
        // reach the car as a change of size.
        Assert.Empty(heard.DataOf("SET_RIM_SIZE"));

        // Tires are a point of their own, not a rim, so the panel, its slider and its pickers all
        // have to hide.
        camera.InteractionPointLocation = TiresRearLeft;
        RunFrames();
        Assert.False(rims.isVisible || rims.Slider.Visible || rims.PrimaryColorPicker.Owner.IsActiveSelf);
        heard.All.Clear();

        // Back at a rim, it shows again and asks for the size of its axle; the user's change is sent.
        camera.InteractionPointLocation = RimsFrontRight;
        RunFrames();
        Assert.Equal(["front"], heard.DataOf("REQUEST_RIM_SIZE"));
        rims.Slider.Value = 1;
        // The flag follows from the camera's point, RimsFrontRight, and tells the receiver which
        // axle the size is for.
        Assert.Equal(["""{"isFront":true,"value":1.0}"""], heard.DataOf("SET_RIM_SIZE"));
    }

    [Fact]
    public void The_plate_input_shows_only_at_the_plate_and_sends_its_text()
    {
        var input = Root.CreateChild("Plate").Add(new TextInput());
        var plate = Root.Add(new DebugLicensePlate { InputField = input, cameraState = camera });
        RunFrames();
        Assert.False(input.Visible);

        camera.InteractionPointLocation = LisencePlate;
        RunFrames();
        Assert.True(input.Visible && plate.isVisible);
        input.Text = "QUOR 1";
        // Called by hand in place of the input's own event. The check looks at the last message,
        // so it holds whether or not setting the text has sent one already.
        plate.OnTextUpdate();
        Assert.Equal("""{"text":"QUOR 1"}""", heard.DataOf("SET_LICENSEPLATE_TEXT")[^1]);

        camera.InteractionPointLocation = Spoiler;
        RunFrames();
        Assert.False(input.Visible);
    }

    [Fact]
    public void The_decal_menu_enables_its_tools_by_the_editors_list_and_ignores_anything_else()
    {
        var container = Root.CreateChild("Tools");
        var menu = Root.Add(new DebugDecalEditMenu { buttonContainer = container });
        // The first tool is inactive and the second repeats its id. The menu has to find inactive
        // tools too and keep the first of two with the same id.
        var flip = Tool(container, "FLIP_X", active: false);
        var twin = Tool(container, "FLIP_X");
        var tint = Tool(container, "TINT");
        RunFrames();
        Assert.False(container.IsActiveSelf);
        Assert.Same(flip, menu.menuItems["FLIP_X"]);

        menu.OnWrapModeChange("WRAP_MODE_ADD");
        Assert.True(container.IsActiveSelf);
        // The unknown id must be passed over without stopping the update. The next call gives a
        // single object where a list is expected, so it changes nothing and TINT stays enabled.
        menu.UpdateButtonStates("""[{"id":"FLIP_X","enabled":false},{"id":"UNKNOWN","enabled":false}]""");
        menu.UpdateButtonStates("""{"id":"TINT","enabled":false}""");
        // The twin stays enabled because the menu switches the tool registered under the id, and
        // that is the first one.
        Assert.Equal((false, true, true), (flip.Button.Interactable, twin.Button.Interactable, tint.Button.Interactable));

        tint.Button.Click();
        Assert.Equal(["TINT"], heard.DataOf("DECAL_EDIT_MENU_TAPPED"));
        menu.OnWrapModeChange("WRAP_MODE_VIEW");
        Assert.False(container.IsActiveSelf);
    }

    [Fact]
    public void Stance_sliders_take_the_cars_values_and_send_each_one()
    {
        var group = Root.CreateChild("Stance");
        var stance = group.Add(new DebugStanceEditor
        {
            RideHeightSlider = group.CreateChild("Height").Add(new Slider()),
            CamberFrontSlider = group.CreateChild("Front").Add(new Slider()),
            CamberRearSlider = group.CreateChild("Rear").Add(new Slider()),
            ActiveCar = new CarHolder(),
        });
        RunFrames();
        // The sliders stay hidden until Show is called. The car's values are applied before that,
        // so they are in place when the sliders appear.
        Assert.False(stance.RideHeightSlider.Visible);
        stance.ApplySettingsFromCustomization();
        stance.Show();
        Assert.True(stance.CamberRearSlider.Visible);

        stance.CamberFrontSlider.Value = 0.25f;
        stance.SendCamberFront();
        // The whole list is compared, which proves that neither taking the car's values nor moving
        // the slider sent anything: the Send method does.
        Assert.Equal([("STANCE_CAMBER_FRONT", """{"value":0.25}""")], heard.All);
    }

    /// <summary>
    /// Builds a tool of the decal menu as a child with a button and an item on the same object. The
    /// button is added first so that it is there when the item joins it.
    /// </summary>
    private static DebugDecalEditMenuItem Tool(SceneObject container, string id, bool active = true)
    {
        var button = container.CreateChild(id, active);
        button.Add(new Button());
        return button.Add(new DebugDecalEditMenuItem { id = id });
    }

    /// <summary>
    /// Builds a colour picker with its six sliders and returns both. The order is fixed and tests
    /// rely on it: 0 to 2 are H, S and V with a range up to 1, and 3 to 5 are the material, effect
    /// and clear coat indices with a range up to 12.
    /// </summary>
    private static (ColorPicker Picker, Slider[] Sliders) Picker(SceneObject owner)
    {
        Slider[] sliders = [.. Enumerable.Range(0, 6).Select(index => owner.CreateChild($"Slider {index}").Add(new Slider { Max = index < 3 ? 1 : 12 }))];
        var picker = owner.Add(new ColorPicker
        {
            SliderH = sliders[0],
            SliderS = sliders[1],
            SliderV = sliders[2],
            SliderMaterialIndex = sliders[3],
            SliderPaintEffectIndex = sliders[4],
            SliderClearCoatIndex = sliders[5],
        });
        return (picker, sliders);
    }
}
