/*
 * Checks where the camera goes for each interaction point on a car, and how far its picture slides
 * or its lens widens. Each test builds a car with only its two right wheel hubs and one point with
 * fixed camera offsets. The placement is first read from that data and then adjusted by the rule
 * for the part, and the result is compared with worked positions.
 */
using Quor.Car;
using Quor.Presentation;
using static Quor.Car.InteractionPointLocation;

namespace Quor.Tests.Presentation;

public sealed class CameraPlacementTests : EngineTest
{
    /// <summary>
    /// The right-hand hubs, at positive x. The wheel rows place their spots on the left, at x -0.8,
    /// and expect the mirrored view to aim here.
    /// </summary>
    private static readonly Vector3 FrontHub = new(0.8f, 0.35f, 1.3f);
    private static readonly Vector3 RearHub = new(0.8f, 0.35f, -1.3f);

    /// <summary>
    /// Each spot's camera stands at its data's offsets from the spot, and looks where its rule says. Part cameras are mirrored to
    /// the other side of the car, except at the plate and the trims.
    /// </summary>
    [Theory]
    [InlineData(Hood, false, 0.3f, 0.9f, 1.2f, "-1.5 1.1 1.2", "-0.3 0.9 1.2", 0f)]
    [InlineData(LisencePlate, false, 0.3f, 0.5f, -2.2f, "1.5 0.7 -2.2", "0.3 0.5 -2.2", 0f)]
    [InlineData(SideTrimRight, true, 0.9f, 0.5f, 0f, "1.9 0.7 0", "0.9 0.5 0", 0f)]
    [InlineData(BrakeDiscsFrontLeft, true, -0.8f, 0.35f, 1.3f, "-0.2 0.55 0.9", "0.8 0.35 1.3", 0.25f)]
    [InlineData(RimsRearLeft, false, -0.8f, 0.35f, -1.3f, "-0.4 0.55 -1.3", "0.8 0.35 -1.3", 0.2f)]
    [InlineData(Exhaust, true, 0.5f, 0.3f, -1.3f, "-1.5 0.5 -1.3", "0 0.3 -1.3", 0.3f)]
    [InlineData(Exhaust, true, 0.5f, 0.3f, -1.2f, "-1.5 0.5 -1.2", "-0.5 0.3 -1.2", 0f)]
    [InlineData(HeadlightRight, true, 0.6f, 0.6f, 2f, "-1.6 0.8 2", "-0.6 0.6 2", 0.15f)]
    public void APartCameraFollowsTheRuleOfItsSpot(
        InteractionPointLocation location, bool closeUp, float x, float y, float z, string eye, string target, float slide)
    {
        var (car, point) = (Car(), Point(location, new Vector3(x, y, z)));
        // For the hood, the spot at x 0.3 plus the orbit offset of 1.2 puts the eye at 1.5, and
        // mirroring makes it -1.5 with the target at -0.3. The plate keeps its 1.5. The front
        // brake disc's eye also moves back 0.4 along z, from 1.3 to 0.9. An exhaust at z -1.3,
        // level with the rear hub, is aimed at the car's middle and slid by 0.3, while one at -1.2
        // is aimed at itself.
        var placed = AutoCameraPlacement.FromData(car, point, closeUp, Vector3.Zero).ForPart(car, point, closeUp);

        AssertNear(Parse(eye), placed.Eye);
        AssertNear(Parse(target), placed.Target);
        Assert.Equal(slide, placed.Slide.X, 0.001f);
    }

    [Theory]
    [InlineData(1.9f, 1.15f)]
    [InlineData(2f, 1f)]
    public void ACloseUpNearItsSpotWidensItsLens(float distance, float widening)
    {
        var (car, point) = (Car(), Point(Hood, Vector3.Zero));
        // Replaces the shared offset. With the spot at the origin, the length of this vector is
        // the camera's distance.
        point.InteractionPointCameraDescription.closeupCameraPosition = new Vector3(0, 0, -distance);

        // At 2 the lens is left alone, and just under it, at 1.9, it is widened by 1.15.
        Assert.Equal(widening, AutoCameraPlacement.FromData(car, point, closeUp: true, Vector3.Zero).ForPart(car, point, closeUp: true).Widening);
    }

    private QuorCar Car()
    {
        var car = new QuorCar { SpawnPointTransform = Root.CreateChild("Spawn point") };
        foreach (var (name, hub) in ((string, Vector3)[])[(CarNodes.RightFrontWheel, FrontHub), (CarNodes.RightRearWheel, RearHub)])
        {
            car.WheelsContainers[name] = Root.CreateChild(name);
            // The hubs' positions are what the wheel rules read, so the containers need no wheels
            // in them.
            car.WheelsContainers[name].Transform.Position = hub;
        }

        return car;
    }

    /// <summary>Seen from a metre to the side, and a little above, of the spot; aimed at the spot itself.</summary>
    private static InteractionPoint Point(InteractionPointLocation location, Vector3 position) => new()
    {
        Location = location,
        InteractionPointPosition = position,
        InteractionPointCameraDescription = new()
        {
            orbitCameraPosition = new Vector3(1.2f, 0.2f, 0),
            closeupCameraPosition = new Vector3(1, 0.2f, 0),
        },
    };

    /// <summary>
    /// Reads three numbers parted by single spaces, as attributes cannot hold vectors. Any other
    /// count of numbers yields the zero vector.
    /// </summary>
    private static Vector3 Parse(string text) => text.Split(' ').Select(float.Parse).ToArray() is [var x, var y, var z] ? new(x, y, z) : default;

    /// <summary>
    /// Allows a millimetre of rounding, since the eye and target are sums of floats.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");
}
