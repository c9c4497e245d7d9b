namespace Quor.Content;

/// <summary>
/// From body space to the scene's: nose towards +z, left towards -x, the origin on the ground midway between the
/// axles.
/// </summary>
public static class SceneSpace
{
    /// <summary>The two spaces differ in handedness, so triangles must be wound the other way.</summary>
    public static Vector3 Direction(Vector3 inBodySpace) => new(-inBodySpace.Z, inBodySpace.Y, -inBodySpace.X);

    public static Vector3 ToScene(this BodyShape body, Vector3 point) =>
        Direction(point - Vector3.UnitX * (body.Front.X + body.Rear.X) / 2);
}
