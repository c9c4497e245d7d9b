namespace Quor.Platform;

/// <summary>Keeps a camera inside a room and outside the subject that stands on the floor at the origin.</summary>
/// <param name="SubjectReach">The half width, the height and the half length of a rounded box over the subject.</param>
public sealed record CameraConfiner(Bounds Room, Vector3 SubjectReach)
{
    /// <summary>Pushes outwards from the origin, so a path through the subject becomes one that slides over it.</summary>
    public Vector3 Confine(Vector3 position)
    {
        position = Vector3.Clamp(position, Room.Min, Room.Max);
        var relative = position / SubjectReach;
        var depth = MathF.Sqrt((relative * relative).Length());
        return depth is > 0 and < 1 ? position / depth : position;
    }
}
