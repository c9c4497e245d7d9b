namespace Quor.Car;

/// <summary>The names of a car's scene objects. They carry meaning: the workshop finds and tells objects by them.</summary>
public static class CarNodes
{
    public const string Chassis = "carPartsNode";
    public const string Body = "base";
    public const string BodyPivot = "basePivot";
    public const string LeftFrontWheel = "leftFrontWheelGroup";
    public const string RightFrontWheel = "rightFrontWheelGroup";
    public const string LeftRearWheel = "leftRearWheelGroup";
    public const string RightRearWheel = "rightRearWheelGroup";

    public static readonly IReadOnlyList<string> WheelContainers = [LeftFrontWheel, RightFrontWheel, LeftRearWheel, RightRearWheel];

    public static string WheelContainer(bool isFront, bool isLeft) => WheelContainers[(isFront ? 0 : 2) + (isLeft ? 0 : 1)];

    public static string Instance(string partId, string meshId) => $"{partId}_{meshId}";
}
