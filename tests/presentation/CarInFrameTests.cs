using System.Collections;
using Quor.Car;
using Quor.Scenes;

namespace Quor.Tests.Presentation;

public sealed class CarInFrameTests : EngineTest
{
    /// <summary>Where the orbit passes the car's side: 6.3 m out, a little above the middle it looks at.</summary>
    private static readonly CameraKey SideView = new(3, new Vector3(6.3f, 0.8f, 0), new Vector3(0, 0.6f, 0), 28);

    /// <summary>
    /// Also with a camera that sees taller by itself on a picture narrower than 16:10: in a window, in a portrait frame, and with a
    /// box so long that the room ends first.
    /// </summary>
    [Theory]
    [InlineData(4.9f, 16 / 9f, null)]
    [InlineData(4.6f, 16 / 10f, null)]
    [InlineData(4.9f, 4 / 3f, null)]
    [InlineData(4.1f, 9 / 16f, null)]
    [InlineData(4.9f, 4 / 3f, 16 / 10f)]
    [InlineData(4.9f, 9 / 16f, 16 / 10f)]
    [InlineData(9f, 9 / 16f, 16 / 10f)]
    public void AKeyThatWouldCutTheCarOffStepsBackWithinTheRoomUntilTheCarFillsTheFrameJustSo(float length, float aspect, float? narrowest)
    {
        var car = Box(length);
        var heightFactor = new Camera { NarrowestAspect = narrowest }.HeightFactor(aspect);
        Assert.True(Reach(SideView, car, aspect, narrowest) > 1);

        var framed = CarInFrame.Framed(SideView, car, aspect, heightFactor);

        Assert.Equal(CarInFrame.Fill, Reach(framed, car, aspect, narrowest), 2);
        Assert.Equal((SideView.LookAt, SideView.Time), (framed.LookAt, framed.Time));
        var along = Vector3.Normalize(SideView.Position - SideView.LookAt);
        Assert.Equal(0, Vector3.Cross(framed.Position - SideView.Position, along).Length(), 3);
        var distance = Vector3.Distance(framed.Position, framed.LookAt);
        Assert.InRange(distance, Vector3.Distance(SideView.Position, SideView.LookAt) + 0.1f, CarInFrame.Farthest + 0.001f);
        // Only where the room ends does the camera see wider.
        Assert.Equal(distance > CarInFrame.Farthest - 0.001f, framed.FieldOfView > SideView.FieldOfView);
    }

    [Fact]
    public void AKeyThatShowsTheWholeCarWithRoomRoundItStaysAsItIsAndANarrowerFrameStandsFurtherBack()
    {
        var shortCar = Box(3.4f);
        Assert.Equal(SideView, CarInFrame.Framed(SideView, shortCar, 16 / 9f));
        Assert.Equal(SideView, CarInFrame.Framed(SideView, [], 16 / 9f));

        var longCar = Box(4.9f);
        var distances = new[] { 16 / 9f, 16 / 10f, 4 / 3f }
            .Select(aspect => Vector3.Distance(CarInFrame.Framed(SideView, longCar, aspect).Position, SideView.LookAt)).ToArray();
        Assert.True(distances[0] < distances[1] && distances[1] < distances[2], string.Join(", ", distances));
    }

    [Fact]
    public void TheCarIsMeasuredByItsBodyAndWheelsAndNotByTheShadowUnderIt()
    {
        var spawn = Root.CreateChild("Spawn point");
        var car = new QuorCar { SpawnPointTransform = spawn, ChassiTransform = spawn.CreateChild("Chassis") };
        Solid(car.ChassiTransform.CreateChild("body"), new(-0.975f, 0.1f, -2.45f), new(0.975f, 1.3f, 2.1f));
        car.WheelsContainers["front"] = spawn.CreateChild("Front wheel");
        Solid(car.WheelsContainers["front"], new(0.6f, 0, 1.2f), new(0.975f, 0.7f, 2.45f));
        Solid(spawn.CreateChild("CarShadow"), new(-2, 0, -4), new(2, 0.01f, 4));
        var width = 16 / 9f;
        var framing = new CarInFrame(new CarHolder { car = car }, new Camera(), () => width);

        framing.Begin();
        width = 4 / 3f;
        var framed = framing.Frame(SideView);

        Assert.Equal(CarInFrame.Fill, Reach(framed, Box(4.9f), 16 / 9f), 2);
    }

    /// <summary>
    /// On a screen narrower than the views were composed for, the camera sees taller by itself, and the framing counts on it. A
    /// car that shows after the frame's updates, as one whose load has just finished, is framed in the frame that first shows it.
    /// </summary>
    [Fact]
    public void TheStudiosFixedAnglesKeepTheCarWholeAndFollowTheWindowsShapeAndTheCarShownWithoutAllocatingWhenNothingChanges()
    {
        const float Narrowest = 16 / 10f;
        var eye = Root.CreateChild("Eye");
        var lens = eye.Add(new Camera { NarrowestAspect = Narrowest });
        eye.Add(new CameraBlender());
        var middle = Root.CreateChild("Middle").Transform;
        middle.Position = SideView.LookAt;
        var place = Root.CreateChild("Profile");
        var profile = new StudioAngle(place.Add(new VirtualCamera { LookAt = middle }), SideView.Position, SideView.FieldOfView);
        var holder = new CarHolder { car = Car(4.9f) };
        holder.car.ChassiTransform!.SetActive(false);
        var aspect = 16 / 10f;
        Root.Add(new StudioAngleFraming { Framing = new CarInFrame(holder, lens, () => aspect), Angles = [profile] });

        // A hidden car, as in AR, is measured once it shows.
        RunFrames();
        Assert.Equal(SideView.Position, eye.Transform.Position);
        profile.Camera.StartTask(Show());
        RunFrames();
        Assert.True(holder.car.ChassiTransform.IsActive);
        Assert.Equal(CarInFrame.Fill, Reach(Shown(), Box(4.9f), aspect), 2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        aspect = 4 / 3f;
        RunFrames();
        Assert.Equal(CarInFrame.Fill, Reach(Shown(), Box(4.9f), aspect, Narrowest), 2);

        holder.car = Car(2.8f);
        RunFrames();
        Assert.Equal((SideView.Position, SideView.FieldOfView), (eye.Transform.Position, lens.FieldOfView));

        CameraKey Shown() => SideView with { Position = eye.Transform.Position, FieldOfView = lens.FieldOfView };

        // Started now, it goes on after the next frame's updates.
        IEnumerator Show()
        {
            yield return Wait.NextFrame;
            holder.car.ChassiTransform.SetActive(true);
        }
    }

    private QuorCar Car(float length)
    {
        var chassis = Root.CreateChild($"Chassis {length}");
        Solid(chassis, new(-0.975f, 0, -length / 2), new(0.975f, 1.3f, length / 2));
        return new QuorCar { ChassiTransform = chassis };
    }

    private static void Solid(SceneObject node, Vector3 min, Vector3 max) =>
        node.Add(new MeshRenderer { Mesh = new Mesh { Positions = [min, max], Indices = [] } });

    /// <summary>A car at the origin with its nose along +z, 1.95 m wide and from 0 to 1.3 m high.</summary>
    private static Vector3[] Box(float length) =>
    [
        .. from x in new[] { -0.975f, 0.975f }
           from y in new[] { 0f, 1.3f }
           from z in new[] { -length / 2, length / 2 }
           select new Vector3(x, y, z),
    ];

    /// <summary>How far out the farthest corner lies, in half-frames of the camera's picture: 1 is the frame's edge.</summary>
    private static float Reach(CameraKey key, Vector3[] corners, float aspect, float? narrowest = null)
    {
        var view = Matrix4x4.CreateLookAtLeftHanded(key.Position, key.LookAt, Vector3.UnitY);
        var projection = new Camera { FieldOfView = key.FieldOfView, NarrowestAspect = narrowest }.Projection(aspect);
        return corners.Select(corner => Vector4.Transform(new Vector4(corner, 1), view * projection))
            .Max(clip => clip.W > 0 ? MathF.Max(MathF.Abs(clip.X), MathF.Abs(clip.Y)) / clip.W : float.PositiveInfinity);
    }
}
