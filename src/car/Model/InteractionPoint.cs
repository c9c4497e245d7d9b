namespace Quor.Car;

/// <summary>A spot of the car with its cameras. Stored mirrored in x; the workshop turns it round when it assembles the car.</summary>
public sealed class InteractionPoint
{
    /// <summary>Worked out at assembly.</summary>
    public Vector3 InteractionPointPosition;

    /// <summary>Relative to the parent point.</summary>
    public Vector3 LocalInteractionPointPosition;
    public InteractionPointLocation Location;
    public List<InteractionPoint> SubInteractionPointDatas = [];
    public InteractionPointCameraDescription InteractionPointCameraDescription = new();
}

public sealed class InteractionPointCameraDescription
{
    public float closeupCameraFieldOfView;
    public Vector3 closeupCameraPosition;
    public Vector3 closeupCameraTarget;
    public float closeupCameraRoll;
    public float orbitCameraFieldOfView;
    public Vector3 orbitCameraPosition;
    public Vector3 orbitCameraTarget;
    public float orbitCameraRoll;
}

public sealed class CarPointsObject
{
    public List<CarPoint> CarPoints = [];
}

public sealed class CarPoint
{
    public string Name = "";
    public Vector3 RelativePosition;
    public InteractionPointLocation PointType;
    public List<string> ChildPointNames = [];
    public string ParentPointName = "";
}
