namespace Quor.Car;

/// <summary>Finds a car's parts, sizes and nodes by axle and side.</summary>
public static class Axles
{
    public static ItemLocation Location(bool isFront) => isFront ? ItemLocation.ItemPosition_Front : ItemLocation.ItemPosition_Rear;

    public static float WheelDiameter(this QuorCar car, bool isFront) =>
        isFront ? car.Car.WheelCustomization.FrontWheelDiameter : car.Car.WheelCustomization.RearWheelDiameter;

    /// <summary>The node at a wheel's centre. Those on the right are turned round, so on both sides -x points out of the car.</summary>
    public static SceneObject WheelContainer(this QuorCar car, bool isFront, bool isLeft) =>
        car.WheelsContainers[CarNodes.WheelContainer(isFront, isLeft)];

    /// <summary>The node inside a container that holds the wheel's parts and takes the camber.</summary>
    public static SceneObject WheelNode(this QuorCar car, bool isFront, bool isLeft) => car.WheelContainer(isFront, isLeft).Children[0];
}
