/*
 * Drives the workshop as a user would, by messages through a Journey, then reads the scene's car
 * directly to see what it wears. Each test opens a car, sends its choices, waits for the view to
 * act on them and only then asserts, so an assertion moved ahead of a Wait may read the old state.
 * Describe flattens a car into a CarLook, whose value equality makes the comparison across a
 * restart a single assertion. AssertWearsCarPaint compares the materials of one part with the
 * paint and window tint held by the car.
 */
using Quor.Car;
using static Quor.Car.CarCatalogue;

namespace Quor.Journeys;

public sealed class WorkshopJourneys : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees the app state of
    /// another, and Dispose ends the app after it.
    /// </summary>
    private readonly Journey app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void EveryChoiceShowsAndARestartBringsItBackExactly()
    {
        app.OpenInWorkshop(Aurelle).Wait(1);
        app.Screenshot("workshop-stock");
        var car = app.Car;
        // Parts outside DefaultPartIds are picked so that fitting them is a real change from the
        // stock car; First throws if the car offers none.
        var rims = car.Parts.First(part => CarWorkshopUtils.isRimsPart(part) && part.IsFront && !car.Car.DefaultPartIds.Contains(part.Id));
        var spoiler = car.Parts.First(part => part.Type == "Spoiler" && !car.Car.DefaultPartIds.Contains(part.Id));

        app.Navigate("WORKSHOP", "PARTS").LookAtPart(InteractionPointLocation.RimsFrontLeft).Send("WORKSHOP_PART_SELECT", rims.Id).Wait(0.5);
        app.Navigate("WORKSHOP", "PAINT").Paint(0.58f, 0.85f, 0.7f, material: 1, clearcoat: 1).Send("SET_WINDOW_TINT", "0.2");
        // The two axles get clearly different hues, 0.12 and 0.95, so a restart that mixed up
        // front and rear would make the descriptions differ.
        app.Send("SET_COLOR", Rim("rimsFrontPrimary", 0.12f)).Send("SET_COLOR", Rim("rimsRearPrimary", 0.95f))
            .Send("SET_RIM_SIZE", new { isFront = true, value = 0 }).Wait(0.1);
        app.Navigate("WORKSHOP", "VEHICLE").Send("STANCE_HEIGHT", new { value = 0.1 })
            .Send("STANCE_CAMBER_FRONT", new { value = 0.9 }).Send("STANCE_CAMBER_REAR", new { value = 0.7 })
            .Send("SET_LICENSEPLATE_TEXT", new { text = "QR 7" }).Wait(0.5);

        // Fitted after the paint, so it must take the paint from the car.
        app.Navigate("WORKSHOP", "PARTS").LookAtPart(InteractionPointLocation.Spoiler).Send("WORKSHOP_PART_SELECT", spoiler.Id).Wait(0.5);
        AssertWearsCarPaint(car, spoiler);
        // Leaves the close view of the spoiler for the plain section, because the screenshot that
        // follows is compared pixel by pixel with one taken in that section after the restart.
        app.Navigate("WORKSHOP").Wait(1.5);
        var before = Describe(car);
        // Without this check, the comparison below would also pass if the spoiler had never been
        // fitted, since both descriptions would lack it alike.
        Assert.Contains(spoiler.Id, before.Parts);
        var shown = app.Screenshot("workshop-customised");
        app.Navigate("WORKSHOP", "PARTS").LookAtPart(InteractionPointLocation.WheelFrontLeft).Screenshot("workshop-customised-wheel");
        app.LookAtPart(InteractionPointLocation.BumperRear).Screenshot("workshop-customised-plate");
        app.Save();

        app.Restart().OpenInWorkshop(Aurelle).Wait(1);
        Assert.Equal(before, Describe(app.Car));
        Assert.True(shown.Pixels.AsSpan().SequenceEqual(app.Screenshot("workshop-restored").Pixels), "The restored car looks different");
        app.Log.AssertNoErrors();
    }

    /// <summary>Shared parts too: rims, tyres, brakes and plates. Each is fitted after the paint, so each must take it from the car.</summary>
    [Fact]
    public void EveryCarWearsEveryPartItOffersInItsOwnPaint()
    {
        foreach (var (index, entry) in CarCatalogue.All.Index())
        {
            // The index spreads the paint over the cars: the car at index 3 gets hue 3 / 11, about
            // 0.27, and material 3. The remainder keeps the material between 0 and 12 however long
            // the catalogue grows.
            app.OpenInWorkshop(entry, "PAINT").Paint(index / 11f, 0.7f, 0.8f, material: index % 13).Send("SET_WINDOW_TINT", "0.4");
            var car = app.Car;
            foreach (var part in car.Parts.Where(part => part.MeshBlueprintPermutations.Count > 0 || CarWorkshopUtils.isWheelPart(part)))
            {
                app.Scene.Workshop.CarWorkshop.ActivatePart(part.Id);
                Assert.Contains(part, car.ActiveParts);
                // AssertWearsCarPaint fails for a part without painted material, so only parts
                // with at least one of the car's own paint materials go there. Wheel parts are
                // left out because their objects hang below the wheel hubs, not directly on the
                // chassis.
                if (!CarWorkshopUtils.isWheelPart(part) && car.ChassiTransform!.Children.Any(child => child.Name.StartsWith(part.Id + "_")
                    && child.FindAllBelow<MeshRenderer>().Any(renderer => renderer.Materials.Any(material => material != null && car.CarShaderMaterials.Contains(material)))))
                {
                    AssertWearsCarPaint(car, part);
                }
            }

            Assert.Empty(car.MissingModels.Concat(car.MissingMaterials));
        }

        app.Log.AssertNoErrors();
    }

    /// <summary>"None" takes off the part of the spot in view; only its objects on the body go, and nothing else is rebuilt.</summary>
    [Fact]
    public void NoneTakesOffThePartAtTheSpotInViewAndNothingElse()
    {
        app.OpenInWorkshop(Aurelle, "PARTS").LookAtPart(InteractionPointLocation.FenderRearLeft);
        var car = app.Car;
        var fenders = car.ActiveParts.Single(part => part.Type == "Fenders" && part.Location == ItemLocation.ItemPosition_Rear);
        // ToList keeps the children as they are before the removal. The assertion after it proves
        // that the fenders do have objects on the body; otherwise the equality further down would
        // hold without anything being taken off.
        var others = car.ChassiTransform!.Children.Where(child => !child.Name.StartsWith(fenders.Id + "_")).ToList();
        Assert.NotEqual(others.Count, car.ChassiTransform.Children.Count);

        app.Send("WORKSHOP_PART_SELECT", CarWorkshop.NoPart).Wait(0.1);
        Assert.DoesNotContain(fenders, car.ActiveParts);
        Assert.Equal(others, car.ChassiTransform.Children);

        app.LookAtPart(InteractionPointLocation.RimsFrontLeft);
        var rims = car.ActiveParts.Single(part => CarWorkshopUtils.isRimsPart(part) && part.IsFront);
        var hub = car.WheelsContainers[CarNodes.LeftFrontWheel].Children[0];
        // Copied before the message, since hub.Children is read again afterwards. Unlike the
        // fenders, removed rims leave their objects on the hub: only the entry in ActiveParts
        // goes.
        var wheelParts = hub.Children.ToList();
        Assert.Contains(wheelParts, child => child.Name.StartsWith(rims.Id + "_"));
        app.Send("WORKSHOP_PART_SELECT", CarWorkshop.NoPart).Wait(0.1);
        Assert.DoesNotContain(rims, car.ActiveParts);
        Assert.Equal(wheelParts, hub.Children);
        app.Log.AssertNoErrors();
    }

    /// <summary>
    /// Leaves r, g and b unset, because the view works the colour out from hue, saturation and
    /// value.
    /// </summary>
    private static GenericColorData Rim(string context, float hue) =>
        new() { context = context, h = hue, s = 0.9f, v = 0.9f, alpha = 1, materialIndex = 2 };

    /// <summary>
    /// Finds the part's objects by the name prefix of its id and an underscore, and keeps only
    /// materials that the car lists as its own paint. NotEmpty must stay, as Assert.All passes on
    /// an empty list.
    /// </summary>
    private static void AssertWearsCarPaint(QuorCar car, CarPart part)
    {
        var paint = car.CarWrap.basePaintFloat.ToSrgb();
        var painted = car.ChassiTransform!.Children.Where(child => child.Name.StartsWith(part.Id + "_"))
            .SelectMany(child => child.FindAllBelow<MeshRenderer>()).SelectMany(renderer => renderer.Materials)
            .Where(material => material != null && car.CarShaderMaterials.Contains(material)).ToList();
        Assert.NotEmpty(painted);
        Assert.All(painted, material => Assert.Equal(paint, material!.GetColor("_Color")));
        // The tint is checked on the whole decal cache, not just this part, and materials without
        // the property are passed over.
        var tint = car.CurrentCarSlot!.customization!.windowTint;
        Assert.All(car.DecalMaterialCache.Where(material => material.HasProperty("_WindowTintAmount")),
            material => Assert.Equal(tint, material.GetFloat("_WindowTintAmount")));
    }

    /// <summary>What the user sees of a car, as numbers.</summary>
    private CarLook Describe(QuorCar car)
    {
        var wheels = app.Scene.Workshop.Wheels;
        // Sorted by key so that the joined text names the wheels in the same order before and
        // after the restart.
        var wheelNodes = car.WheelsContainers.OrderBy(pair => pair.Key).Select(pair => pair.Value.Children[0].Transform);
        return new CarLook(
            string.Join(",", car.ActiveParts.Select(part => part.Id).Order()),
            car.CarWrap.basePaint,
            car.CarWrap.baseMaterial,
            car.CarShaderMaterials[0].GetColor("_Color"),
            car.CurrentCarSlot!.customization!.windowTint,
            Rims(wheels.FrontRims),
            Rims(wheels.RearRims),
            Rounded(car.WheelConfigurator!.GetFrontPrimaryMaterial().GetColor("_Color")),
            (car.RideHeight, car.CamberFront, car.CamberRear),
            car.ChassiTransform!.Transform.LocalPosition,
            string.Join(";", wheelNodes.Select(node => $"{node.LocalPosition} {node.LocalRotation}")),
            car.LicensePlateText,
            string.Join(";", car.LicensePlateMaterials.Select(material => $"{material.GetVector("_Text1")} {material.GetVector("_Text2")}")));
    }

    /// <summary>Rim colours are stored linear, as floats, so they come back within rounding.</summary>
    private static string Rims(RimsSettingsState axle) =>
        $"{Zone(axle.primary)} {Zone(axle.secondary)} {axle.rimSize} of {axle.maxRimSize}";

    private static string Zone(GenericColorData zone) => $"{Rounded(new Color(zone.r, zone.g, zone.b))} {zone.Indices()}";

    /// <summary>
    /// Five decimals absorb the noise of a float's round trip: 0.1234567 and 0.1234568 both become
    /// 0.12346.
    /// </summary>
    private static Color Rounded(Color color) =>
        new(MathF.Round(color.R, 5), MathF.Round(color.G, 5), MathF.Round(color.B, 5), MathF.Round(color.A, 5));

    /// <summary>
    /// Record equality compares member by member, so each member must itself compare by value.
    /// Lists are therefore joined into texts, and Stance, though typed as object, holds a tuple
    /// whose Equals compares its items.
    /// </summary>
    private sealed record CarLook(
        string Parts,
        Color32 Paint,
        MaterialIndices Finish,
        Color ShownPaint,
        float Tint,
        string FrontRims,
        string RearRims,
        Color ShownFrontRim,
        object Stance,
        Vector3 Chassis,
        string Wheels,
        string? Plate,
        string ShownPlate);
}
