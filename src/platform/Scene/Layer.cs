namespace Quor.Platform;

/// <summary>An object is on one layer; cameras and ray casts take any combination.</summary>
[Flags]
public enum Layer
{
    None = 0,
    Default = 1 << 0,
    Car = 1 << 1,
    Room = 1 << 2,

    /// <summary>Decal sprites, seen only by the cameras that draw them into a wrap.</summary>
    Decals = 1 << 3,

    /// <summary>The lettering of a licence plate, seen only by the camera that draws it into a texture.</summary>
    Plate = 1 << 4,

    /// <summary>Handles and markers that help on screen and never appear in a photo.</summary>
    Markers = 1 << 5,

    /// <summary>What stands in the world.</summary>
    World = Default | Car | Room,
    All = ~0,
}
