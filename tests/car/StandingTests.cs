/*
 * Checks the height and pitch that CarWorkshop.updateCarPosition gives a car from its wheel
 * diameters. The test builds a bare car with just the nodes and wheels the case needs, makes the
 * one call, and reads the height from the spawn point and the pitch from the chassis. The helpers
 * below bring angles into one range and compare vectors with a tolerance.
 */
using Quor.Car;

namespace Quor.Tests.Car;

/// <summary>A car stands on its wheels, and leans when the rear ones are of another size.</summary>
public sealed class StandingTests : EngineTest
{
    [Theory]
    [InlineData(0.66f, 0.66f, 0f, 0f, 0.33f)]
    [InlineData(0.66f, 0.72f, 0f, -0.4774f, 0.345f)]
    [InlineData(0.72f, 0.66f, 0f, 0.4774f, 0.345f)]
    [InlineData(0.66f, 0.72f, 2.5f, 2.5f, 0.345f)]
    public void TheChassisLeansByHalfTheSlopeOfItsWheelsUnlessItsPitchIsForced(
        float front, float rear, float forcedPitch, float pitch, float height)
    {
        var car = new QuorCar();
        // The height is the mean of the two radii: (0.33 + 0.36) / 2 = 0.345. The slope is
        // atan(0.03 / 1.8), about 0.955 degrees, and half of it is the 0.4774 expected, negative
        // when the rear is larger. A forced pitch replaces the lean but leaves the height; 0
        // forces nothing.
        car.Car.WheelCustomization = new() { FrontWheelDiameter = front, RearWheelDiameter = rear };
        car.Car.ChassisConfig.OverrideChassiRotationX = forcedPitch;
        car.Car.Wheels = [Wheel(CarNodes.LeftFrontWheel, 1.8f), Wheel(CarNodes.RightFrontWheel, 1.8f), Wheel(CarNodes.LeftRearWheel, 0)];
        car.SpawnPointTransform = Root.CreateChild("spawn point");
        // The 7 must be replaced by the computed height, while x and z stay.
        car.SpawnPointTransform.Transform.LocalPosition = new Vector3(4, 7, -2);
        car.ChassiTransform = car.SpawnPointTransform.CreateChild(CarNodes.Chassis);
        car.WheelsContainers[CarNodes.LeftFrontWheel] = car.SpawnPointTransform.CreateChild(CarNodes.LeftFrontWheel);

        CarWorkshop.updateCarPosition(car);

        // The wheel base is 1.8; the front container stands at the spawn point's own height.
        Assert.Equal(new Vector3(4, height, -2), car.SpawnPointTransform.Transform.LocalPosition, new Near());
        Assert.Equal(new Vector3(pitch, 0, 0), Normalised(car.ChassiTransform.Transform.LocalEulerAngles), new Near());
    }

    private static Wheel Wheel(string id, float z) =>
        new() { Id = id, Transform = QuorTransform.Identity() with { Translation = new Vector3(0.8f, 0, z) } };

    /// <summary>Angles as -180..180.</summary>
    private static Vector3 Normalised(Vector3 angles) => new(Wrap(angles.X), Wrap(angles.Y), Wrap(angles.Z));

    /// <summary>
    /// The remainder keeps its sign, so 540 is added to make it positive before the second one.
    /// 359.5226 becomes 899.5226, then 179.5226, then -0.4774; exactly 180 comes out as -180.
    /// </summary>
    private static float Wrap(float degrees) => ((degrees % 360) + 540) % 360 - 180;

    private sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Values that count as equal must share a hash code, and with a tolerance no finer hash
        /// could promise that.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
