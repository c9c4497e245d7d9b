namespace Quor.Car;

/// <summary>Finds a car's parts, sizes and nodes by axle and side.</summary>
public static class Axles
{
    public static ItemLocation Location(bool isFront) => isFront ? ItemLocation.ItemPosition_Front : ItemLocation.ItemPosition_Rear;

    /// <summary>Whatever is not at the front counts as being at the rear.</summary>
    public static bool IsOnFrontAxle(this CarPart part) => part.Location == ItemLocation.ItemPosition_Front;

    public static float WheelDiameter(this QuorCar car, bool isFront) =>
        isFront ? car.Car.WheelCustomization.FrontWheelDiameter : car.Car.WheelCustomization.RearWheelDiameter;

    public static string ContainerName(bool isFront, bool isLeft) => (isFront, isLeft) switch
    {
        (true, true) => "leftFrontWheelGroup",
        (true, false) => "rightFrontWheelGroup",
        (false, true) => "leftRearWheelGroup",
        (false, false) => "rightRearWheelGroup",
    };

    /// <summary>The node at a wheel's centre. Those on the right are turned round, so on both sides -x points out of the car.</summary>
    public static SceneObject WheelContainer(this QuorCar car, bool isFront, bool isLeft) =>
        car.WheelsContainers[ContainerName(isFront, isLeft)];

    /// <summary>The node inside a container that holds the wheel's parts and takes the camber.</summary>
    public static SceneObject WheelNode(this QuorCar car, bool isFront, bool isLeft) => car.WheelContainer(isFront, isLeft).Children[0];
}
