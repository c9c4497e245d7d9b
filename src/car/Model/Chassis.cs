namespace Quor.Car;

public sealed class Wheel
{
    /// <summary>The name of the wheel's container under the spawn point; see <see cref="CarNodes"/>.</summary>
    public string Id = "";
    public QuorTransform Transform = QuorTransform.Identity();
}

public sealed class WheelCustomization
{
    // Metres.
    public float FrontWheelDiameter;
    public float RearWheelDiameter;

    // Millimetres.
    public float SectionWidthFront;
    public float SectionWidthRear;
}

public sealed class ChassisConfig
{
    public WheelPositioning? WheelPositioning;

    /// <summary>Unless 0, the chassis pitch in degrees, in place of the one that follows from the wheels.</summary>
    public float OverrideChassiRotationX;
}

public sealed class WheelPositioning
{
    public float FrontAxle;
    public float TrackWidthFront;
    public float TrackWidthRear;
    public float WheelBase;
}

/// <summary>The limits of chassis tuning.</summary>
public sealed class ZeltConfig
{
    public float WheelCamberBottomFront;
    public float WheelCamberBottomRear;
    public float WheelCamberTopFront;
    public float WheelCamberTopRear;
    public float WheelXOffsetBottomFront;
    public float WheelXOffsetBottomRear;
    public float WheelXOffsetTopFront;
    public float WheelXOffsetTopRear;
    public float ZeltRideHeightFront;
    public float ZeltRideHeightRear;
    public float ZeltYOffset;
    public float WheelLowerLimitFront;
    public float WheelLowerLimitRear;
    public float WheelUpperLimitFront;
    public float WheelUpperLimitRear;
}

/// <summary>Narrows the stance sliders' ranges for one car.</summary>
public sealed class StanceOverride
{
    public bool UseOverride;
    public float RideHeightMin;
    public float RideHeightMax = 1;
    public float CamberFrontMin;
    public float CamberFrontMax = 1;
    public float CamberRearMin;
    public float CamberRearMax = 1;
}

public sealed class WheelSettings
{
    public Vector3 Offset;
    public float Scale = 1;
}
