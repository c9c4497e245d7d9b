namespace Quor.Platform;

/// <summary>
/// What a frame task yields to pause. It may also yield another iterator (run in place), a <see cref="FrameTask"/> or a
/// <see cref="Task"/> (waited for, whether it succeeds or fails). Any other value waits one frame.
/// </summary>
public abstract record Wait
{
    public const object? NextFrame = null;

    /// <summary>Until this frame has been drawn.</summary>
    public static readonly Wait EndOfFrame = new ForEndOfFrame();

    public static Wait Seconds(double seconds) => new ForSeconds(seconds);

    /// <summary>Goes on at once when the condition already holds, and else tests it every frame.</summary>
    public static Wait Until(Func<bool> condition) => new ForCondition(condition);

    internal sealed record ForEndOfFrame : Wait;

    internal sealed record ForSeconds(double Duration) : Wait;

    internal sealed record ForCondition(Func<bool> Holds) : Wait;
}
