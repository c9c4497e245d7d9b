/*
 * Checks how camera rigs answer to fingers, the wheel and a change of target. The free-look tests
 * build a camera with AddFreeLookCamera, post input through DragRight and read the camera's
 * offsets. They steer the control through the shared CameraState, while the shared FollowBody
 * receives its orbit movement. The swap test needs no input: it calls SetTarget and follows
 * priorities and headings.
 */
using Quor.Car;
using Quor.Presentation;

namespace Quor.Tests.Presentation;

public sealed class RigTests : EngineTest
{
    private readonly CameraState state = new() { EnableCameraInWrapEditor = true };
    private readonly FollowBody body = new();

    /// <summary>
    /// PartAuto follows one finger or two and ignores the wrap setting. WrapAuto needs exactly one
    /// of the tested finger counts, one, and also EnableCameraInWrapEditor.
    /// </summary>
    [Theory]
    [InlineData("PartAuto", 1, true, true)]
    [InlineData("PartAuto", 2, false, true)]
    [InlineData("WrapAuto", 1, true, true)]
    [InlineData("WrapAuto", 2, true, false)]
    [InlineData("WrapAuto", 1, false, false)]
    public void TheFreeLookCameraFollowsOnlyTheFingersMeantForIt(string id, int fingers, bool wrapCameraFree, bool moves)
    {
        (state.Id, state.EnableCameraInWrapEditor) = (id, wrapCameraFree);
        AddFreeLookCamera();

        DragRight(fingers);

        Assert.Equal(moves ? -1 : 0, body.FollowOffset.X, 0.001f);
    }

    [Theory]
    [InlineData("WrapPanelLeft", -0.9f)]
    [InlineData("WrapPanelTop", -0.7f)]
    [InlineData("WrapPanelWindowLeft", 0)]
    public void AWrapCameraPansByItsPanelAndZoomsWithinItsBounds(string panel, float pan)
    {
        state.Id = CameraIds.Wrap;
        var control = AddFreeLookCamera();
        control.currentPoint = panel;

        DragRight(fingers: 1);
        Engine.Input.Post(new WheelTurned(Vector2.Zero, -15));
        RunFor(1);

        var offset = control.Owner.Get<FreeCameraOffset>()!.m_Offset;
        Assert.Equal(pan, offset.X, 0.001f);
        // Turning the wheel by -15 runs into the limit, so the distance ends exactly on the
        // control's own minimum.
        Assert.Equal(control.minOrbitRadius, offset.Z);
    }

    /// <summary>
    /// The two sub-cameras take priority 20 in turn, and a null target takes it from both. The
    /// heading travels along: 30 is set on the main camera, the first sub-camera adds 5, and the
    /// main camera ends at 35, so each handover must pass the heading on.
    /// </summary>
    [Fact]
    public void SwapRigsTakeTurnsAndASecondRigRemovesItself()
    {
        var (rig, second) = (AddThreeRingRig(), AddThreeRingRig());
        Assert.True(second.IsDestroyed);
        HeadingOf(rig.freeLookCam).Value = 30;

        rig.SetTarget(Root.Transform);
        Assert.Equal((20, 0), (rig.subFreeLookOne.Priority, rig.subFreeLookTwo.Priority));
        HeadingOf(rig.subFreeLookOne).Value += 5;
        rig.SetTarget(Root.Transform);
        Assert.Equal((0, 20), (rig.subFreeLookOne.Priority, rig.subFreeLookTwo.Priority));
        rig.SetTarget(null);

        Assert.Equal((0, 0), (rig.subFreeLookOne.Priority, rig.subFreeLookTwo.Priority));
        Assert.Equal(35, HeadingOf(rig.freeLookCam).Value);
    }

    private static SteeredAxis HeadingOf(VirtualCamera camera) => ((CirclingBody)camera.Body!).Heading;

    private FreeLookRigOverride AddThreeRingRig()
    {
        var place = Root.CreateChild("Rig");
        var rings = new ThreeRingBody { Rings = [new(0, 5), new(1, 5), new(2, 5)], Heading = new("x", 1), Elevation = new("y", 1) };
        place.Add(new VirtualCamera { Body = rings });
        return place.Add(new FreeLookRigOverride());
    }

    /// <summary>
    /// The override shares its object with the camera and the offset, which is how the pan test
    /// reaches the offset through control.Owner.
    /// </summary>
    private FreeCameraOverride AddFreeLookCamera()
    {
        var (place, eye) = (Root.CreateChild("Free look"), Root.CreateChild("Eye").Transform);
        eye.Position = new Vector3(0, 1, -5);
        place.Add(new VirtualCamera { Body = body, Follow = eye, LookAt = Root.Transform, Priority = CameraPriority.Live });
        place.Add(new FreeCameraOffset());
        return place.Add(new FreeCameraOverride { cameraState = state, useOverride = true });
    }

    private void DragRight(int fingers)
    {
        // Within a phase all fingers are posted before the engine runs, so two fingers land
        // together. They stay 100 apart while both move 500 to the right, which makes a drag and
        // no pinch.
        foreach (var (phase, x) in ((TouchPhase, float)[])[(TouchPhase.Began, 0), (TouchPhase.Moved, 500), (TouchPhase.Ended, 500)])
        {
            for (var finger = 0; finger < fingers; finger++)
            {
                Engine.Input.Post(new TouchChanged(finger, new Vector2(x, 100 * finger), phase));
            }

            RunFor(0.5);
        }
    }
}
