/*
 * Checks how the sliders of StanceSettingsManager become a chassis height and wheel tilts. The
 * constructor builds a car with one tuning part, one pair of fenders, a chassis node and four
 * wheel containers, then hands it to the manager through a CarHolder. The tests move sliders on
 * the manager and read the results from the car's nodes and its stored slider values. xUnit builds
 * the class anew for each case, so a test may strip the car without touching the others.
 */
using Quor.Car;

namespace Quor.Tests.Car;

public sealed class StanceTests : EngineTest
{
    private readonly QuorCar car = new();
    private readonly StanceSettingsManager stance;

    public StanceTests()
    {
        car.Parts.Add(new CarPart
        {
            Id = "arms",
            Type = StanceSettingsManager.TuningPartType,
            ControlArmTuning = new()
            {
                TuningEntries =
                [
                    Entry(StanceSettingsManager.RideHeightLabel, (RaceVehicleAttributeToModify.ATM_ZeltBodyYOffset, -0.08f, 0.02f)),
                    Entry(StanceSettingsManager.CamberFrontLabel, (RaceVehicleAttributeToModify.ATM_ZeltWheelCamberBottomFront, 0, 0.2f),
                        (RaceVehicleAttributeToModify.ATM_ZeltBodyYOffset, 5, 5)),
                ],
            },
        });
        // This caps the body offset both ways: slider 0 asks for -0.08 and gets -0.05, slider 1.5
        // asks for 0.07 and gets 0.05.
        car.ActiveParts.Add(new CarPart { Id = "arches", Type = "Fenders", Fenders = new() { maxBodyYOffset = 0.05f } });
        car.ChassiTransform = Root.CreateChild(CarNodes.Chassis);
        foreach (var name in new[] { "leftFrontWheelGroup", "rightFrontWheelGroup", "leftRearWheelGroup", "rightRearWheelGroup" })
        {
            car.WheelsContainers[name] = Root.CreateChild(name);
            car.WheelsContainers[name].CreateChild("wheel");
        }

        stance = Root.Add(new StanceSettingsManager { ActiveCar = new CarHolder { car = car } });
    }

    /// <summary>Lowered as far as the fenders let it; a camber slider moves only its own values.</summary>
    [Theory]
    [InlineData(0f, false, -0.05f)]
    [InlineData(1f, false, 0.02f)]
    [InlineData(1.5f, false, 0.05f)]
    [InlineData(0.5f, true, -0.04f)]
    [InlineData(1.5f, true, -0.02f)]
    public void TheRideHeightSliderMovesTheChassisThroughTheTuningAndTheCarsRange(float slider, bool hasRange, float height)
    {
        // With the range in use, the slider first runs from 0.2 to 0.6 and then through the
        // tuning: 0.5 becomes 0.4, and -0.08 + 0.4 * 0.1 is -0.04. Slider 1.5 stops at 0.6, which
        // gives -0.02.
        car.Car.StanceOverride = new StanceOverride { UseOverride = hasRange, RideHeightMin = 0.2f, RideHeightMax = 0.6f };
        stance.SetRideHeight(slider);
        Assert.Equal(height, car.ChassiTransform!.Transform.LocalPosition.Y, 5);
        // The car keeps the slider as it was set, not the mapped or capped value.
        Assert.Equal(slider, car.RideHeight);
    }

    [Fact]
    public void AFrontCamberTiltsTheFrontWheelsOnlyAndAValueThatIsNoNumberChangesNothing()
    {
        stance.SetCamberFront(1);
        // At slider 1 the tuning gives 0.2, and the tilt is the angle with tangent 0.2 / 2, about
        // -5.7 degrees, the same on the left and the right.
        var tilt = -MathF.Atan2(0.2f, 2) * Scalar.RadiansToDegrees;
        // This is the ride height's own value at its untouched slider of 1. Had the camber entry's
        // offset of 5 counted, the fenders' cap would show as 0.05.
        Assert.Equal(0.02f, car.ChassiTransform!.Transform.LocalPosition.Y, 5);
        Assert.All(new[] { true, false }, isLeft =>
        {
            Assert.Equal(Euler.ToRotation(0, 0, tilt), car.WheelNode(isFront: true, isLeft).Transform.LocalRotation);
            Assert.Equal(Quaternion.Identity, car.WheelNode(isFront: false, isLeft).Transform.LocalRotation);
        });

        stance.SetCamberFront(float.NaN);
        stance.SetRideHeight(float.PositiveInfinity);
        Assert.Equal((1f, 1f), (car.CamberFront, car.RideHeight));
        Assert.Equal(Euler.ToRotation(0, 0, tilt), car.WheelNode(isFront: true, isLeft: true).Transform.LocalRotation);
    }

    [Fact]
    public void ACarWithoutTuningStandsAtItsBaseStanceWhateverTheSliders()
    {
        car.Parts.Clear();
        car.UpdatePartsLists();
        stance.SetRideHeight(0);
        stance.SetCamberRear(1);
        // With the tuning part still there, slider 0 would have lowered the chassis to -0.05.
        Assert.Equal(0, car.ChassiTransform!.Transform.LocalPosition.Y);
        Assert.Equal(Quaternion.Identity, car.WheelNode(isFront: false, isLeft: true).Transform.LocalRotation);
        Assert.Contains("No control arm tuning part available", Logged.Lines);
    }

    private static ControlArmTuningEntry Entry(string label, params (RaceVehicleAttributeToModify Code, float Min, float Max)[] properties) => new()
    {
        LabelId = label,
        TuningProperties = [.. properties.Select(property => new ControlArmTuningProperty
        {
            AttributeToModify = (uint)property.Code,
            ModificationMin = property.Min,
            ModificationMax = property.Max,
        })],
    };
}
