namespace Quor.Scenes;

/// <summary>
/// The camera paths that a video follows, one clip each. They are made for a car at the origin with its nose along +z, about
/// 4.5 m long, in the studio's dome.
/// </summary>
public static class CutScenes
{
    /// <summary>Above the director's cameras while a clip plays.</summary>
    private const int Priority = 100;

    private static readonly Vector3 Middle = new(0, 0.6f, 0);

    /// <summary>Creates one virtual camera for each clip under the given object, and the clips that fly them.</summary>
    /// <param name="orbitFraming">Keeps the car whole in the orbit, the one clip that shows all of it all along.</param>
    public static Timeline[] Create(SceneObject cameras, ICameraFraming? orbitFraming = null) =>
    [
        Clip(cameras, "Orbit", 12, orbitFraming, Orbit()),
        Clip(cameras, "Sweep", 10, null,
            new(0, new(2.4f, 0.35f, 5.2f), new(0.4f, 0.45f, 1.6f), 30),
            new(3, new(3.1f, 0.55f, 1.2f), new(0.6f, 0.5f, 0), 32),
            new(6, new(2.6f, 0.8f, -4.6f), new(0, 0.55f, -1.4f), 30),
            new(10, new(-3.6f, 3.4f, -7.2f), Middle, 26)),
        Clip(cameras, "Details", 11, null,
            new(0, new(2.3f, 0.42f, 2.6f), new(0.85f, 0.35f, 1.4f), 24),
            new(3, new(1.6f, 0.62f, 3.6f), new(0.7f, 0.62f, 2.1f), 26),
            new(6.5f, new(0.2f, 1.45f, 4.2f), new(0, 0.9f, 0.6f), 30),
            new(11, new(-1.2f, 1.9f, 8.4f), Middle, 24)),
    ];

    /// <summary>Three quarters round the car, rising from low at the front to the height of the eyes at the back.</summary>
    private static CameraKey[] Orbit()
    {
        const int Steps = 7;
        return
        [
            .. Enumerable.Range(0, Steps).Select(step =>
            {
                var turn = step / (float)(Steps - 1);
                var angle = (30 + 270 * turn) * Scalar.DegreesToRadians;
                var radius = 6.8f - 0.8f * MathF.Sin(turn * MathF.PI);
                var position = new Vector3(MathF.Sin(angle) * radius, 0.5f + 1.3f * turn, MathF.Cos(angle) * radius);
                return new CameraKey(12 * turn, position, Middle, 28);
            }),
        ];
    }

    private static Timeline Clip(SceneObject cameras, string name, float seconds, ICameraFraming? framing, params CameraKey[] keys)
    {
        var place = cameras.CreateChild($"Cut scene {name}");
        var target = cameras.CreateChild($"Cut scene {name} target").Transform;
        var camera = place.Add(new VirtualCamera { LookAt = target, FieldOfView = keys[0].FieldOfView });
        return new Timeline(name, seconds, new CameraPathTrack(camera, target, Priority, keys) { Framing = framing });
    }
}
