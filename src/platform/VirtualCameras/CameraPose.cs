namespace Quor.Platform;

/// <summary>Where a camera stands, how it is turned, and its lens.</summary>
/// <param name="FocusDistance">How far ahead its subject is.</param>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FocusDistance, float FieldOfView, float NearClip)
{
    public Vector3 Focus => Position + Vector3.Transform(Vector3.UnitZ, Rotation) * FocusDistance;

    /// <summary>Swings round the subject with a level horizon, where a straight line would cut through it.</summary>
    public static CameraPose Blend(in CameraPose from, in CameraPose to, float t)
    {
        var (start, end) = (Euler.FromRotation(from.Rotation), Euler.FromRotation(to.Rotation));
        var turn = new Vector3(end.X - start.X, Scalar.DeltaAngle(start.Y, end.Y), Scalar.DeltaAngle(start.Z, end.Z));
        var rotation = Euler.ToRotation(start + turn * t);
        var distance = float.Lerp(from.FocusDistance, to.FocusDistance, t);
        return new CameraPose(
            Vector3.Lerp(from.Focus, to.Focus, t) - Vector3.Transform(Vector3.UnitZ, rotation) * distance,
            rotation,
            distance,
            float.Lerp(from.FieldOfView, to.FieldOfView, t),
            MathF.Min(from.NearClip, to.NearClip));
    }

    /// <summary>The same subject, seen from another place.</summary>
    public CameraPose SeenFrom(Vector3 position) => position == Position
        ? this
        : this with { Position = position, Rotation = Euler.LookTowards(Focus - position), FocusDistance = (Focus - position).Length() };
}
