namespace Quor.Presentation;

/// <summary>Makes the room's reflections as bright as the device camera sees the room.</summary>
public sealed class LightEstimationForProbe : Component
{
    private RoomReflections? m_probe;

    public required ArSession Session { get; init; }

    protected override void OnCreate()
    {
        m_probe = Owner.Get<RoomReflections>();
        Session.FrameReceived += estimate =>
        {
            if (estimate.AverageBrightness is { } brightness && m_probe != null)
            {
                m_probe.Intensity = brightness;
            }
        };
    }
}
