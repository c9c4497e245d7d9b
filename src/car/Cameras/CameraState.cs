namespace Quor.Car;

/// <summary>The one record of the current camera. Components ask for a camera by writing it; the director follows.</summary>
public sealed class CameraState
{
    public CameraElement? ActiveCameraElement;
    public string Id = "";
    public InteractionPointLocation InteractionPointLocation;
    public QuorCar? Car;

    /// <summary>Seconds that the next camera move takes.</summary>
    public float TargetAnimationDuration;
    public bool IsWheelCamera;
    public bool ShowBlackCover;
    public bool EnableCameraInWrapEditor;
    public bool UseCloseUp;
    public bool UseUIMode;
    public float TargetAnimationDurationDefault;
}

/// <summary>One camera that the host can choose.</summary>
public sealed class CameraElement
{
    public string Id { get; set; } = "";

    public bool IsLocked { get; set; }

    /// <summary>The spot of the car that it frames.</summary>
    public InteractionPointLocation InteractionPointLocation { get; set; }

    public string Label { get; set; } = "";

    public string Type { get; set; } = "";

    public string TypeLocation { get; set; } = "";
}

public sealed class CameraList
{
    public List<CameraElement> list = [];
    public bool current;
}
