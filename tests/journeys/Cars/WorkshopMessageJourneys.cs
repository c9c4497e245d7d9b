/*
 * Plays the host's side of the workshop conversation and checks three things against each other:
 * the answers heard, the state in the scene and the values on the car's materials. A request is
 * followed by a short Wait, after which Last gives the newest message of a name and All those
 * heard so far. Several assertions fix the exact JSON text or the order of its keys, which Keys
 * reads out, so renaming or reordering a serialized member fails here. Each test works on its own
 * Journey and ends by checking the error log.
 */
using Newtonsoft.Json.Linq;
using Quor.Car;
using static Quor.Car.CarCatalogue;

namespace Quor.Journeys;

/// <summary>What the host's workshop screens say to the view, and what they hear back.</summary>
public sealed class WorkshopMessageJourneys : IDisposable
{
    private readonly Journey app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void PaintIsTakenFromHueSaturationAndValueAndReadBackInTheOrderTheHostExpects()
    {
        app.WithCollection().Send("REQUEST_SELECTED_CAR").Wait(0.1);
        // Before a car is open both members are empty texts. Once one is open, a car without a
        // name of its own reports null instead, and the host can tell the two apart.
        Assert.Equal("""{"id":"","customName":""}""", Json.Compact(app.Last("CURRENT_ACTIVE_CAR")));
        app.OpenInWorkshop(Aurelle, "PAINT").Send("REQUEST_SELECTED_CAR").Wait(0.1);
        Assert.Equal($$"""{"id":"{{Aurelle.Id}}","customName":null}""", Json.Compact(app.Last("CURRENT_ACTIVE_CAR")));

        // The r, g and b that the host sends make no difference.
        var car = app.Car;
        // Hue 0 at full saturation and value is pure red, 255, 0, 0, while the r, g and b sent
        // here would give a light cyan, so the result shows which set was used. The indices 3, 1
        // and 2 all differ, so swapping any two would show as well.
        app.Send("SET_COLOR", new { context = "carPaint", r = 0.3, g = 0.9, b = 0.9, h = 0, s = 1, v = 1, materialIndex = 3, paintEffectIndex = 1, clearCoatIndex = 2 })
            .Wait(0.1);
        Assert.Equal((new Color32(255, 0, 0, 255), new MaterialIndices(3, 1, 2)), (car.CarWrap.basePaint, car.CarWrap.baseMaterial));
        Assert.All(car.CarShaderMaterials, material =>
        {
            Assert.Equal(new Color(1, 0, 0), material.GetColor("_Color"));
            Assert.Equal((0.64f, 0f, 3f, 1f), (material.GetFloat("_Smoothness"), material.GetFloat("_ClearcoatCoverage"),
                material.GetFloat("_SurfaceEffect"), material.GetFloat("_PaintEffect")));
        });

        app.Send("SET_WINDOW_TINT", "0.25").Send("REQUEST_PAINT_SETTINGS", "carPaint").Wait(0.1);
        // The answer is JSON text inside a member of the outer message, so it has to be parsed a
        // second time.
        var answer = Json.ParseObject((string)app.Last("PAINT_SETTINGS")["message"]!);
        Assert.Equal(["materialIndex", "paintEffectIndex", "clearCoatIndex", "windowTint", "h", "s", "v", "context"], Keys(answer));
        // 0.25 has an exact binary form, so the tint can be compared without a tolerance.
        Assert.Equal((3, 0.25f, 0f, 1f, "carPaint"), ((int)answer["materialIndex"]!, (float)answer["windowTint"]!, (float)answer["h"]!,
            (float)answer["v"]!, (string?)answer["context"]));
        // Parsing ignores white space, so the indented layout of the inner text needs this check
        // on the raw string.
        Assert.Contains("\n  \"materialIndex\": 3", (string)app.Last("PAINT_SETTINGS")["message"]!);

        // Hue 0.5 at full saturation and value is 0, 1, 1. The front axle is checked too, to show
        // that the context reached the rear alone; the answer for a rim also lacks the windowTint
        // that the car paint's has.
        app.Send("SET_COLOR", new { context = "rimsRearSecondary", h = 0.5, s = 1, v = 1, alpha = 1, materialIndex = 4 })
            .Send("REQUEST_PAINT_SETTINGS", "rimsRearSecondary").Wait(0.1);
        var rear = app.Scene.Workshop.Wheels.RearRims.secondary;
        Assert.Equal((0f, 1f, 1f, 4), (rear.r, rear.g, rear.b, rear.materialIndex));
        Assert.Equal(new Color(0, 1, 1), car.WheelConfigurator!.GetRearSecondaryMaterial().GetColor("_Color"));
        Assert.NotEqual(new Color(0, 1, 1), car.WheelConfigurator.GetFrontSecondaryMaterial().GetColor("_Color"));
        Assert.Equal(["materialIndex", "paintEffectIndex", "clearCoatIndex", "h", "s", "v", "context"],
            Keys(Json.ParseObject((string)app.Last("PAINT_SETTINGS")["message"]!)));

        // The wrap editor answers for decals, and only it.
        var answers = app.Heard.All("PAINT_SETTINGS").Count;
        app.Send("REQUEST_PAINT_SETTINGS", "decal").Wait(0.1);
        Assert.Equal(answers + 1, app.Heard.All("PAINT_SETTINGS").Count);
        Assert.Equal("decal", (string?)Json.ParseObject((string)app.Last("PAINT_SETTINGS")["message"]!)["context"]);
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void SwatchesOfThePaintAreKeptAndThoseOfRimsAreNot()
    {
        app.OpenInWorkshop(Aurelle, "PAINT").Paint(0.25f, 0.5f, 0.5f, material: 2);
        // Both requests go out before the wait, yet just one list comes back: adding a swatch of
        // type rims brings no answer at all.
        app.Send("ADD_COLOR_SWATCH", new { type = "carpaint" }).Send("ADD_COLOR_SWATCH", new { type = "rims" }).Wait(0.1);
        Assert.Single(app.Heard.All("COLOR_SWATCHES"));
        var swatch = Assert.Single(app.Last("COLOR_SWATCHES")["list"]!);
        Assert.Equal(("carpaint", 2), ((string?)app.Last("COLOR_SWATCHES")["type"], (int)swatch["materialIndex"]!));

        app.Restart().WithCollection().Send("REQUEST_COLOR_SWATCHES", new { type = "carpaint" }).Wait(0.1);
        // Compared as text, since the swatches come from two separate messages and Equals on a
        // JObject compares references, not content.
        Assert.Equal(swatch.ToString(), Assert.Single(app.Last("COLOR_SWATCHES")["list"]!).ToString());
        // Asking for rim swatches, unlike adding one, is answered, with an empty list.
        app.Send("REQUEST_COLOR_SWATCHES", new { type = "rims" }).Wait(0.1);
        Assert.Empty(app.Last("COLOR_SWATCHES")["list"]!);
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void RimSizesStanceAndPlateCanBeSetAndReadBack()
    {
        app.OpenInWorkshop(Aurelle, "PARTS").LookAtPart(InteractionPointLocation.RimsFrontLeft);
        // Taken once and read after later messages, so the test relies on the view changing these
        // objects in place rather than replacing them.
        var (front, rear) = (app.Scene.Workshop.Wheels.FrontRims, app.Scene.Workshop.Wheels.RearRims);
        // 99 is beyond the largest rim, so the size reported must be held at the maximum.
        app.Send("SET_RIM_SIZE", new { isFront = true, value = 99 }).Send("REQUEST_RIM_SIZE", "front").Wait(0.1);
        Assert.Equal((front.maxRimSize, front.maxRimSize), ((float)app.Last("CURRENT_RIM_SIZE")["size"]!, (float)app.Last("CURRENT_RIM_SIZE")["max"]!));

        // The front size is set to 0 first so that it differs from the rear. Applying to all
        // wheels then has to copy the colours and leave the rear size alone, which the two
        // assertions below tell apart.
        app.Send("SET_RIM_SIZE", new { isFront = true, value = 0 }).Send("SET_COLOR", new { context = "rimsFrontPrimary", h = 0.1, s = 1, v = 1 });
        app.Send("APPLY_TO_ALL_WHEELS", new { isFront = true }).Wait(0.1);
        Assert.Equal((front.primary.r, front.primary.g, front.primary.b), (rear.primary.r, rear.primary.g, rear.primary.b));
        Assert.NotEqual(front.rimSize, rear.rimSize);

        // A height of 3 comes back as 1.0, the upper limit, while 0.25 lies within range and is
        // kept. The front camber was not sent and stays 0.0.
        app.Navigate("WORKSHOP", "VEHICLE").Send("STANCE_HEIGHT", new { value = 3 }).Send("STANCE_CAMBER_REAR", new { value = 0.25 })
            .Send("REQUEST_STANCE_SETTINGS").Wait(0.1);
        Assert.Equal("""{"camberFront":0.0,"camberRear":0.25,"height":1.0}""", Json.Compact(app.Last("CURRENT_STANCE_SETTINGS")));

        var plate = app.Car.LicensePlateMaterials;
        Assert.NotEmpty(plate);
        // The seven characters fill the first seven of eight slots across the two vectors: a digit
        // stands for itself and letters count on from A as 10, so AB12 gives 10, 11, 1, 2 and CD3
        // gives 12, 13, 3.
        app.Send("SET_LICENSEPLATE_TEXT", new { text = "AB12CD3" }).Wait(0.1);
        Assert.All(plate, material => Assert.Equal((new Vector4(10, 11, 1, 2), new Vector4(12, 13, 3, 1)),
            (material.GetVector("_Text1"), material.GetVector("_Text2"))));
        // An empty text reads back as empty, but the materials then carry a fixed default instead
        // of blanks in every slot.
        app.Send("SET_LICENSEPLATE_TEXT", new { text = "" }).Send("REQUEST_LICENSEPLATE_TEXT").Wait(0.1);
        Assert.Equal("", (string?)app.Last("CURRENT_LICENSEPLATE_TEXT")["text"]);
        Assert.All(plate, material => Assert.Equal((new Vector4(36, 36, 25, 21), new Vector4(24, 31, 36, 0)),
            (material.GetVector("_Text1"), material.GetVector("_Text2"))));
        app.Log.AssertNoErrors();
    }

    /// <summary>Another rim on an axle takes its own size, and the colours that the axle had: shown, reported and stored alike.</summary>
    [Fact]
    public void ASwappedRimKeepsTheAxlesColours()
    {
        app.OpenInWorkshop(Aurelle, "PARTS").LookAtPart(InteractionPointLocation.RimsFrontLeft);
        var car = app.Car;
        // The two zones differ in both hue and material, so a swap that exchanged primary and
        // secondary would be caught.
        app.Send("SET_COLOR", new { context = "rimsFrontPrimary", h = 0.6, s = 0.8, v = 0.9, materialIndex = 2 })
            .Send("SET_COLOR", new { context = "rimsFrontSecondary", h = 0.15, s = 1, v = 1, materialIndex = 1 }).Wait(0.1);
        var front = app.Scene.Workshop.Wheels.FrontRims;
        var painted = (front.primary, front.secondary);
        // The whole answer is kept as text and must be word for word the same after the rim is
        // swapped.
        var reported = app.Send("REQUEST_PAINT_SETTINGS", "rimsFrontPrimary").Wait(0.1).Last("PAINT_SETTINGS").ToString();
        var other = car.Parts.First(part => CarWorkshopUtils.isRimsPart(part) && part.IsFront && !car.ActiveParts.Contains(part));

        app.Send("WORKSHOP_PART_SELECT", other.Id).Wait(0.5);
        Assert.Contains(other, car.ActiveParts);
        Assert.Equal(painted, (front.primary, front.secondary));
        var wheels = car.WheelConfigurator!;
        Assert.Equal(new Color(painted.primary.r, painted.primary.g, painted.primary.b), wheels.GetFrontPrimaryMaterial().GetColor("_Color"));
        Assert.Equal(new Color(painted.secondary.r, painted.secondary.g, painted.secondary.b), wheels.GetFrontSecondaryMaterial().GetColor("_Color"));
        Assert.Equal(reported, app.Send("REQUEST_PAINT_SETTINGS", "rimsFrontPrimary").Wait(0.1).Last("PAINT_SETTINGS").ToString());

        app.Save();
        // The record is read after Save and must hold exactly one entry for the new rim. The
        // expected arrays come from the app's own conversion, so this proves that the axle's
        // colours were stored under the new id, not how the arrays are laid out.
        var stored = app.Record(Aurelle)!["customization"]!["customParts"]!.Single(entry => (string?)entry["guid"] == other.Id);
        var (paint, material) = CarWorkshopUtils.RimsSettingsToArrays(painted.primary);
        Assert.Equal(paint, stored["primaryPaint"]!.ToObject<float[]>()!);
        Assert.Equal(material, stored["primaryMaterial"]!.ToObject<float[]>()!);
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void ThePartListFollowsTheCameraAndTheHostsChoice()
    {
        app.OpenInWorkshop(Aurelle, "PARTS").LookAtPart(InteractionPointLocation.RimsFrontLeft);
        var rows = (JArray)app.Last("WORKSHOP_PART_LIST")["list"]!;
        Assert.NotEmpty(rows);
        // The camera looks at the front left rims, so the list must hold front rims and nothing
        // else.
        Assert.All(rows, row => Assert.Equal(("Rims", "ItemPosition_Front"), ((string?)row["type"], (string?)row["location"])));
        Assert.Equal(["id", "dataId", "isStock", "name", "type", "location", "isSelected", "restrictedBy"], Keys((JObject)rows[0]));
        var fitted = rows.Single(row => (bool)row["isSelected"]!);
        Assert.Equal((string?)fitted["id"], (string?)app.Last("WORKSHOP_PART_SELECTED")["id"]);

        // The host knows what it chose: the selection is sent only with a list, and never for the row "None".
        var other = rows.First(row => !(bool)row["isSelected"]!);
        var state = app.Scene.Workshop.PartList.PartsListState;
        // Counted before any choice is made, so that the equality at the end covers the valid
        // choice, the unknown id and the row "None" together.
        var sent = app.Heard.All("WORKSHOP_PART_SELECTED").Count;
        app.Send("WORKSHOP_PART_SELECT", (string)other["id"]!).Wait(0.5);
        Assert.Equal(((string?)other["id"], rows.IndexOf(other)), (state.selectedId, state.selectedIndex));
        Assert.Contains(app.Car.ActiveParts, part => part.Id == (string?)other["id"]);
        // The unknown id must leave one error and nothing more. Moving to the spoiler then brings
        // a fresh list whose first row is "None", and choosing that row sends no selection back.
        app.Send("WORKSHOP_PART_SELECT", "no such part").LookAtPart(InteractionPointLocation.Spoiler).Send("WORKSHOP_PART_SELECT", "None").Wait(0.5);
        Assert.Equal("None", (string?)app.Last("WORKSHOP_PART_LIST")["list"]![0]!["id"]);
        Assert.Equal(sent, app.Heard.All("WORKSHOP_PART_SELECTED").Count);
        // The exact list stands in for AssertNoErrors, because one error is expected here and any
        // other must still fail the test.
        Assert.Equal(["Could not find part with id 'no such part'"], app.Log.Errors);
    }

    /// <summary>
    /// A JObject keeps its properties in the order of the text, so comparing these names with a
    /// list checks the order as well as the set.
    /// </summary>
    private static List<string> Keys(JObject json) => [.. json.Properties().Select(property => property.Name)];
}
