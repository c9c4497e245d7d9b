using Quor.Car;
using Quor.Content;
using Quor.DevTools;

namespace Quor.Tests;

public sealed class SettingsEditorTests
{
    [Theory]
    [InlineData("Cars/Saetta/Wide Front Fenders", "Fenders")]
    [InlineData("parts/fenders_front_wide", "fenders_front_wide")]
    [InlineData("Bolt-on Rear Flares", "Bolt-on Rear Flares")]
    public void AFendersRowIsTitledFromTheWordFenderOn(string name, string label) => Assert.Equal(label, SettingsEditor.FenderLabel(name));

    /// <summary>The rows of a car's fender parts, titled by that rule, read apart: each names its axle and its kind.</summary>
    [Fact]
    public void EveryFenderPartOfTheContentHasARowTitleOfItsOwn()
    {
        foreach (var design in CarDesigns.All)
        {
            var body = new CarBody(design);
            var titles = Fenders.For(body, body.Shape.Front).Concat(Fenders.For(body, body.Shape.Rear))
                .Select(option => SettingsEditor.FenderLabel(option.Name)).ToList();
            Assert.Equal(titles.Count, titles.Distinct().Count());
        }
    }

    /// <summary>A value that is not a finite number changes nothing: NaN would make the wheels vanish and be exported as text.</summary>
    [Theory]
    [InlineData("0.25", 0.25f)]
    [InlineData("-1e-3", -0.001f)]
    [InlineData("NaN", null)]
    [InlineData("Infinity", null)]
    [InlineData("-Infinity", null)]
    [InlineData("1e39", null)]
    [InlineData("wide", null)]
    [InlineData("", null)]
    public void OnlyAFiniteNumberIsTakenAsAValue(string typed, float? taken) => Assert.Equal(taken, SettingsEditor.Parse(typed));

    /// <summary>Only values that differ from where their row started reach the file, and a new car starts with none.</summary>
    [Fact]
    public void TheExportKeepsOnlyChangedSettingsAndACarsOwnValues()
    {
        var settings = new CarSettings();
        var wide = new CarPart { Id = "wide", Name = "Wide Front Fenders" };
        var stock = new CarPart { Id = "stock", Name = "Stock Front Fenders" };
        settings.AddToSettingsList(wide, "maxBodyYOffset", 0.1f);
        settings.AddToSettingsList(wide, "rimWidth", 0.3f);
        settings.AddToSettingsList(stock, "rimWidth", 0.25f);
        settings.Setting("wide", "rimWidth")!.Value = 0.35f;
        settings.Setting("stock", "rimWidth")!.Value = 0.3f;
        settings.Setting("stock", "rimWidth")!.Value = 0.25f;
        settings.RideHeightMin = -0.2f;

        var changes = settings.Changes();
        var item = Assert.Single(changes.Parts);
        Assert.Equal(("wide", "rimWidth", 0.35f, 0.3f), (item.Id, item.Settings.Single().PropName, item.Settings[0].Value, item.Settings[0].OriginalValue));
        Assert.Equal(3, settings.Parts.Sum(part => part.Settings.Count));

        settings.Reset();
        Assert.Equal(
            """{"Name":"","TrackWidthFront":-1.0,"TrackWidthRear":-1.0,"RideHeightMin":-1.0,"RideHeightMax":-1.0,"WheelPivotOffsetXRear":-1.0,"WheelPivotOffsetXFront":-1.0,"OverrideChassiRotationX":0.0,"Parts":[]}""",
            Json.Compact(settings.Changes()));
    }
}
