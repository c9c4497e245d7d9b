namespace Quor.Platform;

/// <summary>One touch, real or made from the mouse. Positions are in pixels from the bottom left of the screen.</summary>
public sealed class Finger
{
    internal Finger(long id, Vector2 position, bool startedOverInterface) =>
        (Id, Position, StartedOverInterface) = (id, position, startedOverInterface);

    public bool StartedOverInterface { get; }

    public Vector2 Position { get; internal set; }

    /// <summary>The movement in this frame, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>How far the finger dragged in this frame, at the recogniser's reference density.</summary>
    public Vector2 ScaledDelta { get; internal set; }

    internal long Id { get; }

    /// <summary>A lifted finger stays until the next frame, so that its last movement is not lost.</summary>
    internal bool IsLifted { get; set; }
}
