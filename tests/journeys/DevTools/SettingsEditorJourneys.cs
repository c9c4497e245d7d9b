using Newtonsoft.Json.Linq;
using Quor.App;
using Quor.Car;
using Quor.DevTools;
using Quor.Scenes;

namespace Quor.Journeys;

public sealed class SettingsEditorJourneys : IDisposable
{
    private readonly Journey app = new(options => options with { Scene = AppScenes.SettingsEditorName });

    private SettingsEditorScene Scene => app.App.Scenes.SettingsEditor!;

    private SettingsEditor Editor => Scene.Editor;

    public void Dispose() => app.Dispose();

    /// <summary>On a new data folder the editor fetches the catalogue itself; a car is then chosen from the dropdown.</summary>
    [Fact]
    public void ATrackWidthEditMovesTheWheelsAtOnceAndIsAllTheExportHolds()
    {
        var car = Choose(CarCatalogue.Shiden);
        var wheel = car.WheelsContainers[CarNodes.LeftFrontWheel].Transform;
        var before = wheel.Position;
        var width = car.Car.ChassisConfig.WheelPositioning!.TrackWidthFront;
        Assert.True(Editor.DebugStanceEditor.RideHeightSlider.Visible);

        Row("TrackWidthFront").Toggle.IsOn = true;
        Row("TrackWidthFront").ValueField.Text = (width + 0.2f).ToString();
        Assert.True(Vector3.Distance(before, wheel.Position) > 0.05f, $"The front wheel stayed at {before}");

        var file = Export(CarCatalogue.Shiden);
        Assert.Equal(
            ["Name", "TrackWidthFront", "TrackWidthRear", "RideHeightMin", "RideHeightMax", "WheelPivotOffsetXRear",
                "WheelPivotOffsetXFront", "OverrideChassiRotationX", "Parts"],
            file.Properties().Select(property => property.Name));
        Assert.Equal(width + 0.2f, (float)file["TrackWidthFront"]!, 4);
        Assert.All(["TrackWidthRear", "RideHeightMin", "RideHeightMax", "WheelPivotOffsetXRear", "WheelPivotOffsetXFront"],
            key => Assert.Equal(-1f, (float)file[key]!));
        Assert.Equal(0f, (float)file["OverrideChassiRotationX"]!);
        Assert.Empty((JArray)file["Parts"]!);
        Assert.Contains("\"RideHeightMin\": -1.0", File.ReadAllText(Editor.OverridesPath(CarCatalogue.Shiden.Id)));
        app.Log.AssertNoErrors();
    }

    /// <summary>
    /// With the older wheel offsets a pivot edit moves the wheel, in the car's data, so that a later track edit keeps it; a row
    /// switched off puts the car back and leaves the file.
    /// </summary>
    [Fact]
    public void APivotEditHoldsThroughOtherEditsAndARowSwitchedOffLeavesTheFile()
    {
        var car = Choose(CarCatalogue.Marauder);
        var data = car.Car.Wheels.Single(wheel => wheel.Id == CarNodes.LeftFrontWheel).Transform;
        var container = car.WheelsContainers[CarNodes.LeftFrontWheel].Transform;
        var pivot = data.Translation.X;
        Scene.Editor.TestAsCU1Toggle!.IsOn = true;
        var before = container.Position;

        Row("WheelPivotOffsetXFront").Toggle.IsOn = true;
        Row("WheelPivotOffsetXFront").ValueField.Text = (pivot + 0.1f).ToString();
        Row("TrackWidthRear").Toggle.IsOn = true;
        Row("TrackWidthRear").ValueField.Text = "1.7";
        Assert.Equal(pivot + 0.1f, data.Translation.X, 4);
        Assert.Equal(-(pivot + 0.1f), car.Car.Wheels.Single(wheel => wheel.Id == CarNodes.RightFrontWheel).Transform.Translation.X, 4);
        Assert.True(Vector3.Distance(before, container.Position) > 0.05f, $"The front wheel stayed at {before}");
        Assert.Equal(pivot + 0.1f, (float)Export(CarCatalogue.Marauder)["WheelPivotOffsetXFront"]!, 4);

        Row("WheelPivotOffsetXFront").Toggle.IsOn = false;
        Row("TrackWidthRear").Toggle.IsOn = false;
        var file = Export(CarCatalogue.Marauder);
        Assert.Equal((-1f, -1f), ((float)file["WheelPivotOffsetXFront"]!, (float)file["TrackWidthRear"]!));
        Assert.Equal(pivot, data.Translation.X);
        Assert.Equal(before, container.Position);
        app.Log.AssertNoErrors();
    }

    /// <summary>
    /// Typed key by key, as a person types, a text that ends as no finite number changes nothing once it is left: the row shows
    /// the value in use again, the wheels stay, and the file holds no value of the way there ("1e999" passes through 1e9).
    /// </summary>
    [Theory]
    [InlineData("NaN")]
    [InlineData("1e999")]
    [InlineData("-Infinity")]
    public void ATypedTextThatIsNoFiniteNumberIsTakenBackWhenLeft(string typed)
    {
        var car = Choose(CarCatalogue.Shiden);
        var wheel = car.WheelsContainers[CarNodes.LeftRearWheel].Transform;
        var before = wheel.Position;
        var row = Row("TrackWidthRear");
        var shown = row.ValueField.Text;
        var own = car.Car.ChassisConfig.WheelPositioning!.TrackWidthRear;

        row.Toggle.IsOn = true;
        row.ValueField.Focus();
        foreach (var key in typed)
        {
            app.Type(key.ToString());
        }

        Assert.Equal((true, typed), (row.Toggle.IsOn, row.ValueField.Text));
        app.Press(Key.Return);
        Assert.Equal(shown, row.ValueField.Text);
        Assert.True(Vector3.Distance(before, wheel.Position) < 1e-4f, $"The rear wheel moved from {before} to {wheel.Position}");
        Assert.Equal(own, car.Car.ChassisConfig.WheelPositioning!.TrackWidthRear);
        Assert.Contains((float)Export(CarCatalogue.Shiden)["TrackWidthRear"]!, new[] { CarSettings.Unset, own });
        app.Log.AssertNoErrors();
    }

    /// <summary>A folder that cannot be made is reported, and the export still tries to write.</summary>
    [Fact]
    public void AnExportWhoseFolderCannotBeMadeSaysSoAndStillWrites()
    {
        Choose(CarCatalogue.Kompakt);
        app.Disk.FailAt(1);
        var file = Export(CarCatalogue.Kompakt);

        Assert.Equal(-1f, (float)file["TrackWidthFront"]!);
        Assert.Equal(["can't create folder:No space left on device"], app.Log.Errors);
    }

    /// <summary>A rim width moves the wheels; the next car's file carries none of the first car's values.</summary>
    [Fact]
    public void ARimWidthEditIsExportedAloneAndStaysWithItsOwnCar()
    {
        var car = Choose(CarCatalogue.Aurelle);
        var fender = car.CarPartsByType["Fenders"].Where(part => part.Fenders.overrideRimWidth).OrderBy(part => part.Name, StringComparer.Ordinal).First();
        var row = Rows(Editor.SettingsListForceWidthContainer).Single(row => row.Label.Hint == fender.Name);
        var old = fender.Fenders.rimWidth;
        Editor.SetActiveSettingsTabIndex(2);
        row.EquipButton.Click();
        Assert.Contains(fender, car.ActiveParts);
        Editor.SetAfterMarketRim();
        var fitted = WheelShapes(car);

        row.ValueField.Text = (old + 0.1f).ToString();
        Assert.NotEqual(fitted, WheelShapes(car));
        Row("RideHeightMin").ValueField.Text = "-0.2";
        var parts = (JArray)Export(CarCatalogue.Aurelle)["Parts"]!;
        var item = Assert.Single(parts);
        Assert.Equal(fender.Id, (string)item["Id"]!);
        var setting = Assert.Single((JArray)item["Settings"]!);
        Assert.Equal(("rimWidth", old + 0.1f, old), ((string)setting["PropName"]!, (float)setting["Value"]!, (float)setting["OriginalValue"]!));

        // Put back as it was, the value leaves the file.
        row.ValueField.Text = old.ToString();
        Assert.Empty((JArray)Export(CarCatalogue.Aurelle)["Parts"]!);

        Choose(CarCatalogue.R6);
        var next = Export(CarCatalogue.R6);
        Assert.Empty((JArray)next["Parts"]!);
        Assert.Equal(-1f, (float)next["RideHeightMin"]!);
        app.Log.AssertNoErrors();
    }

    /// <summary>Every car of the table, from four cameras at both ends of the ride height, packed into a JPEG of its own.</summary>
    [Fact]
    public void TheCaptureWritesOneAtlasOfEightViewsForEachCar()
    {
        Installed();
        var heights = new List<float>();
        UnityMessageManager.Instance.OnRNMessage += message =>
        {
            if (message.name == "STANCE_HEIGHT")
            {
                heights.Add((float)Json.ParseObject(message.getData<string>())["value"]!);
            }
        };
        Editor.TakeScreenshots();
        app.Until(() => !Scene.Screenshots.IsCapturing, seconds: 600);

        foreach (var car in CarCatalogue.All)
        {
            var path = app.DataPath($"screenshots/{car.Id}.jpg");
            var atlas = app.Engine.Images.Decode(File.ReadAllBytes(path));
            Assert.Equal((2 * SettingsEditorScreenshots.CaptureWidth, 4 * SettingsEditorScreenshots.CaptureHeight), (atlas.Width, atlas.Height));
        }

        Assert.Equal(Enumerable.Range(0, 8 * CarCatalogue.All.Count).Select(index => index % 2f), heights);

        // Afterwards the car that the dropdown names is on the stage again, to be edited.
        var named = Editor.cars[Editor.CarsDropdown.Value].Id;
        app.Until(() => Scene.Stage.ParkingLot.QuorCar is { IsDestroyed: false, CarId: var id } && id == named && Row("TrackWidthFront") != null);
        app.Log.AssertNoErrors();
    }

    private void Installed() => app.Until(() => Scene.Stage.Installer.IsDone, seconds: 120);

    private QuorCar Choose(CatalogueCar car)
    {
        Installed();
        Editor.CarsDropdown.Value = CarCatalogue.All.ToList().IndexOf(car);
        app.Until(() => Scene.Stage.ParkingLot.QuorCar is { IsDestroyed: false, CarId: var id } && id == car.Id && Row("TrackWidthFront") != null);
        return Scene.Stage.ParkingLot.QuorCar!;
    }

    private JObject Export(CatalogueCar car)
    {
        Editor.Export();
        return Json.ParseObject(File.ReadAllText(Editor.OverridesPath(car.Id)));
    }

    private SettingsPair Row(string label) => Rows(Editor.SettingsListChassisContainer).Single(row => row.Label.Text == label);

    private IEnumerable<SettingsPair> Rows(Widget container) => Editor.Rows.Where(row => row.Row.Owner.Parent == container.Owner);

    /// <summary>How the wheel shaders widen each rim and tyre.</summary>
    private static List<Vector4> WheelShapes(QuorCar car) =>
        [.. car.WheelsContainers.Values.SelectMany(wheel => wheel.FindAllBelow<MeshRenderer>())
            .Select(renderer => renderer.Overrides.GetVector("_wheelCustomizeParam"))];
}
