namespace Quor.Presentation;

/// <summary>A wanted position, which a task moves and a transform chases.</summary>
public sealed class AnimatedPosition
{
    public Vector3 pos { get; set; }
}
