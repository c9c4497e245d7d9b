using Quor.Presentation;

namespace Quor.Scenes;

/// <summary>
/// The rooms. In each of them the car in view stands at the origin with its nose along +z, so a change of section changes only
/// what is around it.
/// </summary>
public sealed class SurroundingsSetup
{
    /// <summary>The direction, in degrees, from which the showroom presents its car: the front left.</summary>
    public const float ShowroomHeading = 140;

    /// <summary>From the middle of the turntable to each slot.</summary>
    public const float SlotRadius = 9;

    public SurroundingsSetup(Scene scene, SectionSelectionHandler router, StageSetup stage)
    {
        (ShowroomModel, Turntable) = Rooms.Showroom(router.Showroom);
        ShowroomModel.Transform.EulerAngles = new Vector3(0, ShowroomHeading, 0);
        ShowroomModel.Transform.Position = ShowroomModel.Transform.Forward * SlotRadius;

        var (workshop, props) = Rooms.Workshop(router.WorkshopModel);
        var studio = Rooms.Studio(router.Studio);
        router.NonARObjects.Add(studio);
        router.OnSectionChange.Bind(section => KeepOneRoom(router, section));

        var root = scene.CreateRoot("Surroundings");
        RoomRotation = root.Add(new WorkshopManager { WorkshopModel = [workshop, studio], defaultRotation = Vector3.Zero });
        Props = root.Add(new HideOnCollision
        {
            hideState = HideOnCollision.HideOnState.proximity,
            objectsToHide = props,
            CurrentStudioMode = router.CurrentStudioMode,
        });
        router.OnSectionChange.Bind(Props.OnSectionChanged);
        router.OnStudioModeChange.Bind(Props.OnStudioModeChanged);

        var postProcessing = stage.Camera.Owner.Add(new PostProcessSwitcher
        {
            CurrentEditMode = router.CurrentEditMode,
            postProcessInSection = [Section.SHOWROOM.Value, Section.STUDIO.Value],
        });
        router.OnSectionChange.Bind(postProcessing.OnSectionChange);
    }

    /// <summary>Its origin is the middle of the turntable.</summary>
    public SceneObject ShowroomModel { get; }

    public SceneObject Turntable { get; }

    public WorkshopManager RoomRotation { get; }

    /// <summary>Keeps the workshop's props out of the camera's way.</summary>
    public HideOnCollision Props { get; }

    /// <summary>The router leaves the workshop as it is in these sections: it would stand in the studio, or be missed after it.</summary>
    private static void KeepOneRoom(SectionSelectionHandler router, string section)
    {
        if (section is nameof(Section.STUDIO) or nameof(Section.CARS))
        {
            router.WorkshopModel.SetActive(section == Section.CARS.Value && !router.Showroom.IsActiveSelf);
        }
    }
}
