namespace Quor.Platform;

public enum DevicePlatform
{
    Desktop,
    Android,
    IOS,
}

public sealed record DeviceFacts
{
    public DevicePlatform Platform { get; init; }

    public int MemoryMegabytes { get; init; } = 8192;

    /// <summary>The maker's name for the machine, as developers' overlays show it.</summary>
    public string Model { get; init; } = "Unknown device";

    /// <summary>True inside an authoring tool; never in the app that users run.</summary>
    public bool IsAuthoring { get; init; }
}

/// <summary>The area that the view draws into, in pixels. Its owner keeps it up to date.</summary>
public sealed class Screen
{
    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 720;

    /// <summary>Pixels to a unit of interface layout: 2 on a dense display.</summary>
    public float Scale { get; set; } = 1;

    public float Dpi => 96 * Scale;

    public Vector2 Size => new(Width, Height);
}
