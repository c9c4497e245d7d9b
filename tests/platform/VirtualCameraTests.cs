/*
 * Checks the parts that steer a camera and probe the room: blending between virtual cameras,
 * confining a position, and casting rays at box colliders. Blends need simulated time, so that
 * test runs frames, while the confiner and the rays answer at once.
 */
namespace Quor.Tests.Platform;

public sealed class VirtualCameraTests : EngineTest
{
    [Fact]
    public void ABlendSwingsRoundTheSubjectAndATieKeepsTheLiveCamera()
    {
        var blender = Root.CreateChild("Eye").Add(new CameraBlender { DefaultBlend = new CameraBlend(1) });
        // The cameras face each other across the subject. The 0.1 puts the front one slightly off
        // the axis, towards +x, the side on which the blend is expected to pass.
        var (front, back) = (CameraAt(new(0.1f, 0, 6), priority: 1), CameraAt(new(0, 0, -6), priority: 0));
        RunFrames();
        Assert.Equal(front.Transform.Position, blender.Transform.Position);

        back.Priority = 2;
        RunFor(0.5);
        Assert.True(blender.IsBlending);
        // Halfway through the one-second blend the eye is still 6 from the subject. A straight
        // line would pass almost through it, at x 0.05.
        Assert.Equal(6, blender.Transform.Position.X, 0.05f);

        front.Priority = back.Priority = 0;
        RunFor(1);
        Assert.Equal(back.Transform.Position, blender.Transform.Position);
    }

    [Theory]
    [InlineData(0, 1, 0, 0, 2, 0)]
    [InlineData(0, -3, 40, 0, 0.2f, 10)]
    [InlineData(4, 1, 4, 4, 1, 4)]
    public void TheConfinerKeepsOutOfTheSubjectTheFloorAndTheWalls(float x, float y, float z, float toX, float toY, float toZ)
    {
        // In turn: a point inside the subject's reach is lifted to its top at 2, one below the
        // floor and beyond the wall is clamped to 0.2 and 10, and one clear of both stays.
        var confiner = new CameraConfiner(new Bounds(new(-10, 0.2f, -10), new(10, 10, 10)), SubjectReach: new(1.5f, 2, 3));

        Assert.Equal(new Vector3(toX, toY, toZ), confiner.Confine(new Vector3(x, y, z)));
    }

    [Fact]
    public void ARayHitsTheNearestColliderOnItsLayers()
    {
        var (near, far) = (BoxAt(3, Layer.Room), BoxAt(8, Layer.Car));
        far.Transform.LocalScale = new Vector3(4);
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.Equal(new RayHit(near, new(0, 0, 2.5f), 2.5f), Engine.Scene.CastRay(ray));
        // Asking for one layer looks through the nearer box. The far one is 4 wide around z 8, so
        // its face is at 6, and 2.1 to the side misses it.
        Assert.Equal(new RayHit(far, new(0, 0, 6), 6), Engine.Scene.CastRay(ray, Layer.Car));
        Assert.Null(Engine.Scene.CastRay(ray with { Direction = -Vector3.UnitZ }));
        Assert.Null(Engine.Scene.CastRay(ray with { Origin = new Vector3(2.1f, 0, 0) }));
    }

    private VirtualCamera CameraAt(Vector3 position, int priority)
    {
        var camera = Root.CreateChild("Camera").Add(new VirtualCamera { LookAt = Root.Transform, Priority = priority });
        camera.Transform.Position = position;
        return camera;
    }

    private BoxCollider BoxAt(float z, Layer layer)
    {
        var box = Root.CreateChild("Box").Add(new BoxCollider());
        (box.Transform.Position, box.Owner.Layer) = (new Vector3(0, 0, z), layer);
        return box;
    }
}
