/*
 * Checks where RimsSettingsManager.ComputeWheelPositions puts the wheels, given the track width
 * and the offsets that tyres and fenders add. The constructor builds a car with a front tyre,
 * front fenders and a rear tyre, and a container with one child wheel at each corner. One test
 * gives a track width and expects the containers to move; the other expects the offset on the
 * wheels inside them. Both compare through AssertEach, which takes the expected vector from the
 * container's name.
 */
using Quor.Car;
using static Quor.Car.RaceVehicleAttributeToModify;
using static Quor.Car.RaceVehicleModificationType;

namespace Quor.Tests.Car;

/// <summary>
/// Front: a stretch tyre without modifiers adds 0.015, which the fender's modifier then doubles. Rear: the tyre's own modifier
/// adds 0.02, and having one, it gains nothing by its name.
/// </summary>
public sealed class WheelTrackTests : EngineTest
{
    private const float FrontOffset = 0.03f;
    private const float RearOffset = 0.02f;

    private readonly QuorCar car = new();
    private readonly RimsSettingsManager rims;
    private readonly StanceSettingsManager stance;

    public WheelTrackTests()
    {
        // The section widths are in millimetres: the expected positions use them as 0.2 and 0.3.
        car.Car.WheelCustomization = new() { SectionWidthFront = 200, SectionWidthRear = 300 };
        // This counts towards the containers' positions, but not towards the wheels' offset when
        // there is no track width to go by.
        car.Car.ZeltConfig = new() { WheelXOffsetBottomFront = 0.01f };
        car.ActiveParts.AddRange(
        [
            new CarPart { Id = "slicks", Name = "Slick stretch", Type = "Tires", Location = ItemLocation.ItemPosition_Front, Tires = new() },
            new CarPart
            {
                Id = "arches",
                Type = "Fenders",
                Location = ItemLocation.ItemPosition_Front,
                Fenders = new(),
                modifier = [Modifier(ATM_ZeltWheelXOffsetTopFront, ModificationType_Scalar, 2)],
            },
            new CarPart
            {
                Id = "rears",
                Name = "Stretch R",
                Type = "Tires",
                Location = ItemLocation.ItemPosition_Rear,
                Tires = new() { modifier = [Modifier(ATM_ZeltWheelXOffsetTopRear, ModificationType_Addition, RearOffset)] },
            },
        ]);
        foreach (var name in CarNodes.WheelContainers)
        {
            car.WheelsContainers[name] = Root.CreateChild(name);
            // x starts at 0 and must be computed; the heights and the distances along the car
            // differ from 0 so that a lost y or z would show.
            car.WheelsContainers[name].Transform.LocalPosition = new Vector3(0, 0.3f, name.Contains("Front") ? 1.3f : -1.2f);
            // The child lets the tests tell a wheel moved inside its container from a container
            // moved as a whole.
            car.WheelsContainers[name].CreateChild("wheel");
        }

        var holder = new CarHolder { car = car };
        rims = Root.Add(new RimsSettingsManager
        {
            ActiveCar = holder,
            CameraState = new(),
            RimsFrontSettingsState = new(),
            RimsRearSettingsState = new(),
        });
        stance = Root.Add(new StanceSettingsManager { ActiveCar = holder });
    }

    [Fact]
    public void TheContainersStandAtHalfTheTrackPlusWhatThePartsAdd()
    {
        // The front comes to (1.6 - 0.2) / 2 + 0.01 + 0.03 = 0.74 and the rear to (1.5 - 0.3) / 2
        // + 0.02 = 0.62, mirrored on the left.
        car.Car.ChassisConfig.WheelPositioning = new() { TrackWidthFront = 1.6f, TrackWidthRear = 1.5f };

        rims.ComputeWheelPositions(car, stance);

        // Half of the track less a tyre's width, and the front's tuning offset.
        AssertEach(pair => pair.Value.Transform.LocalPosition, name => Side(name) * (name.Contains("Front")
            ? new Vector3((1.6f - 0.2f) / 2 + 0.01f + FrontOffset, 0.3f, 1.3f)
            : new Vector3((1.5f - 0.3f) / 2 + RearOffset, 0.3f, -1.2f)));
        AssertEach(pair => pair.Value.Children[0].Transform.LocalPosition, _ => Vector3.Zero);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1.6f)]
    public void WithoutATrackWidthOnlyTheWheelsMoveInsideTheirContainers(bool isDebugging, float trackWidth)
    {
        // Two ways lead to the same result: no positioning at all, or a track width of 1.6 that
        // debugOldWheelOffset overrides.
        car.Car.ChassisConfig.WheelPositioning = trackWidth > 0 ? new() { TrackWidthFront = trackWidth, TrackWidthRear = trackWidth } : null;
        rims.debugOldWheelOffset = isDebugging;

        rims.ComputeWheelPositions(car, stance);

        AssertEach(pair => pair.Value.Transform.LocalPosition, name => new Vector3(0, 0.3f, name.Contains("Front") ? 1.3f : -1.2f));
        // The offset is negative on the left and the right alike; unlike the containers'
        // positions, it is not mirrored by Side.
        AssertEach(pair => pair.Value.Children[0].Transform.LocalPosition, name => new Vector3(name.Contains("Front") ? -FrontOffset : -RearOffset, 0, 0));
    }

    private static PerformanceModifierDefinition Modifier(RaceVehicleAttributeToModify attribute, RaceVehicleModificationType type, float value) =>
        new() { attributeToModify = (uint)attribute, modificationType = (uint)type, value = value };

    /// <summary>Mirrors x for the left side.</summary>
    private static Vector3 Side(string container) => new(container.StartsWith("left") ? -1 : 1, 1, 1);

    /// <summary>
    /// Compares by distance, since the sums are rounded, and names the container in the message. It
    /// walks the car's own containers, so it relies on the constructor having filled them.
    /// </summary>
    private void AssertEach(Func<KeyValuePair<string, SceneObject>, Vector3> actual, Func<string, Vector3> expected)
    {
        foreach (var pair in car.WheelsContainers)
        {
            var (want, have) = (expected(pair.Key), actual(pair));
            Assert.True(Vector3.Distance(want, have) < 1e-5f, $"{pair.Key}: expected {want}, found {have}");
        }
    }
}
