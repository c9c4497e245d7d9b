namespace Quor.Platform;

/// <summary>Where a camera stands at one moment of its path, what it looks at and how wide it sees.</summary>
public readonly record struct CameraKey(float Time, Vector3 Position, Vector3 LookAt, float FieldOfView);

/// <summary>Adjusts a path's keys as they are flown, for what the path was not made for: a subject of another size, say.</summary>
public interface ICameraFraming
{
    /// <summary>The clip starts: a good time to measure what is to be framed, which holds still while it plays.</summary>
    void Begin();

    CameraKey Frame(CameraKey key);
}

/// <summary>
/// Flies a virtual camera through its keys on a smooth curve (Catmull-Rom through every key), easing out of the first key
/// and into the last. While the clip plays the camera has the given priority, and so is live.
/// </summary>
public sealed class CameraPathTrack(VirtualCamera camera, Transform target, int priority, params CameraKey[] keys) : TimelineTrack
{
    public VirtualCamera Camera => camera;

    public IReadOnlyList<CameraKey> Keys => keys;

    public ICameraFraming? Framing { get; init; }

    public override void Begin()
    {
        camera.Priority = priority;
        Framing?.Begin();
    }

    public override void Evaluate(float seconds)
    {
        var key = Sample(seconds);
        key = Framing?.Frame(key) ?? key;
        camera.Transform.Position = key.Position;
        target.Position = key.LookAt;
        camera.LookAt = target;
        camera.FieldOfView = key.FieldOfView;
    }

    public override void End() => camera.Priority = 0;

    public CameraKey Sample(float seconds)
    {
        if (keys.Length == 1 || seconds <= keys[0].Time)
        {
            return keys[0];
        }

        var next = Array.FindIndex(keys, key => key.Time > seconds);
        if (next < 0)
        {
            return keys[^1];
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var t = (seconds - from.Time) / (to.Time - from.Time);

        // The whole path eases in and out, and every key in between is passed without a jolt.
        if (next == 1 || next == keys.Length - 1)
        {
            t = next == 1 && next == keys.Length - 1 ? Scalar.SmoothStep(0, 1, t) : next == 1 ? t * t * (2 - t) : t * (1 + t - t * t);
        }

        var (before, after) = (keys[Math.Max(next - 2, 0)], keys[Math.Min(next + 1, keys.Length - 1)]);
        return new CameraKey(
            seconds,
            CatmullRom(before.Position, from.Position, to.Position, after.Position, t),
            CatmullRom(before.LookAt, from.LookAt, to.LookAt, after.LookAt, t),
            float.Lerp(from.FieldOfView, to.FieldOfView, Scalar.SmoothStep(0, 1, t)));
    }

    private static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        0.5f * (2 * b + (c - a) * t + (2 * a - 5 * b + 4 * c - d) * (t * t) + (3 * b - a - 3 * c + d) * (t * t * t));
}
