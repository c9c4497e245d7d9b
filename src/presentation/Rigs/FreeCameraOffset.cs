namespace Quor.Presentation;

/// <summary>Slides a virtual camera by a smoothed offset: in its own axes once it has aimed, so that its direction is kept.</summary>
public sealed class FreeCameraOffset : CameraExtension
{
    private const float Smoothing = 0.2f;

    private Vector3 smoothedOffset;

    /// <summary>The wanted offset.</summary>
    public Vector3 m_Offset { get; set; }

    /// <summary>What holds while <see cref="useOffset"/> is off.</summary>
    public Vector3 ZeroOffset { get; init; }

    public bool useOffset { get; set; }

    /// <summary>Moves the camera in world axes instead, and lets it aim afterwards.</summary>
    public bool useOffsetBeforeAim { get; init; }

    protected override void AfterStage(CameraStage stage, ref CameraShot shot)
    {
        useOffset &= !useOffsetBeforeAim;
        if (useOffsetBeforeAim && stage == CameraStage.Body)
        {
            smoothedOffset = Vector3.Lerp(smoothedOffset, m_Offset, Smoothing);
            shot.PositionCorrection += smoothedOffset;
        }
        else if (!useOffsetBeforeAim && stage == CameraStage.Aim)
        {
            smoothedOffset = Vector3.Lerp(smoothedOffset, useOffset ? m_Offset : ZeroOffset, Smoothing);
            var slide = Vector3.Transform(smoothedOffset, shot.Rotation);
            shot.LookAt += slide;
            shot.PositionCorrection += slide;
        }
    }
}
