using Quor.Car;

namespace Quor.Presentation;

/// <summary>The camera ids that the director knows. Any other id is the name of a virtual camera's object.</summary>
public static class CameraIds
{
    public const string Showroom = "CameraShowroom";
    public const string Overview = "CameraOverview";

    /// <summary>Makes no camera live, so the view stays as it is.</summary>
    public const string Paint = "CameraPaint";

    public const string Part = "PartAuto";
    public const string Wrap = "WrapAuto";

    extension(CameraState state)
    {
        /// <summary>The camera is placed from the car's interaction point at the current location.</summary>
        internal bool IsAutoCamera => state.Id.Contains("Auto");

        internal bool IsPartCamera => state.Id.Contains("Part");

        internal bool IsWrapCamera => state.Id.Contains("Wrap");
    }
}

public static class CameraPriority
{
    public const int Idle = 0;
    public const int SwapRig = 20;
    public const int Live = 40;
    public const int UI = 200;
}
