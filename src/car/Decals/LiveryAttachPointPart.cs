namespace Quor.Car;

/// <summary>The body regions that take decals. A stored wrap holds the number.</summary>
public enum LiveryAttachPointPart
{
    LiveryAttachPointPart_Top,
    LiveryAttachPointPart_SideL,
    LiveryAttachPointPart_SideR,
    LiveryAttachPointPart_BumperF,
    LiveryAttachPointPart_BumperR,
    LiveryAttachPointPart_WindowL,
    LiveryAttachPointPart_WindowR,
    LiveryAttachPointPart_WindowFr,
    LiveryAttachPointPart_WindowRr,
    LiveryAttachPointPart_Spoiler,
    LiveryAttachPointPart_Custom1,
    LiveryAttachPointPart_Custom2,
    LiveryAttachPointPart_Custom3,
    LiveryAttachPointPart_Count,
}
