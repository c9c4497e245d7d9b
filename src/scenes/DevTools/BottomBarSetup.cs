using System.Text.RegularExpressions;
using Quor.Backend;
using Quor.DevTools;
using Quor.Presentation;

namespace Quor.Scenes;

/// <summary>
/// The bottom bar: previous, the name of the spot, next. In the showroom it turns the turntable, in the studio's fixed angles it
/// steps through them, and elsewhere it steps through the cameras. The studio shows it at the fixed angles alone.
/// </summary>
public sealed partial class BottomBarSetup
{
    /// <param name="yieldTo">True while another row of the bar does the stepping, as the workshop's at the car's spots.</param>
    /// <param name="isIdle">True while there is nothing to step through, as in a workshop without a car.</param>
    public BottomBarSetup(PanelShell shell, MainScene main, Func<bool> yieldTo, Func<bool> isIdle)
    {
        var bar = shell.Bottom;
        var section = () => Section.Parse(main.Core.Router.CurrentSection.Value);
        var row = bar.Row(6).ShownWhen(() => !yieldTo());
        row.IconButton(Icons.Left, "Previous", () => DebugMenu.Inject(Step(main, forward: false))).WithShortcut(Key.Left);
        var name = row.Label("", Theme.Strong).Centered().Sized(width: 200);
        row.IconButton(Icons.Right, "Next", () => DebugMenu.Inject(Step(main, forward: true))).WithShortcut(Key.Right);

        var camera = row.Label("").Hidden();
        Cameras = bar.Owner.Add(new CameraNameSetter { Text = camera, cameraState = main.Workshop.CameraState });
        main.Presentation.Cameras.Director.cameraChangedEvent += Cameras.ForceUpdate;
        var favorites = main.Presentation.Favorites.Manager.CurrentFavoriteCars;
        name.Showing(() => (section(), camera.Text, main.Presentation.Showroom.Manager.CurrentSelection, main.Studio.CurrentSnapshotAngle.Value, main.Studio.CurrentSnapshotMode.Value,
                main.Core.Router.CurrentStudioMode.Value,
                favorites.list.Count, main.Collection.Cars.LoadedData.list),
            value => SpotName(main, value.Item1, value.Item2));

        // In the studio only the fixed angles are steps: a free view is framed by dragging, a video follows its path, and in AR
        // the device is the camera.
        var isFreeStudio = () => section() == Section.STUDIO && !IsAtFixedAngles(main);
        bar.ShownWhen(() => section() != Section.CARS && section() != Section.UNLOCK && !isFreeStudio() && !isIdle());
    }

    public CameraNameSetter Cameras { get; }

    private static string Step(MainScene main, bool forward)
    {
        var section = Section.Parse(main.Core.Router.CurrentSection.Value);
        if (section == Section.SHOWROOM)
        {
            return forward ? "NEXT_CAR" : "PREV_CAR";
        }

        if (section == Section.STUDIO && IsAtFixedAngles(main))
        {
            return forward ? "NEXT_SNAPSHOT_ANGLE" : "PREV_SNAPSHOT_ANGLE";
        }

        return forward ? "CAMERA_NEXT" : "CAMERA_PREV";
    }

    private static string SpotName(MainScene main, Section? section, string camera)
    {
        if (section == Section.SHOWROOM)
        {
            return ShowroomPanelSetup.CarInFront(main) is { } car
                ? CarTexts.Name(car.CarDropItem)
                : $"Place {main.Presentation.Showroom.Manager.CurrentSelection + 1}";
        }

        var angles = main.Presentation.Cameras.StudioCameras.list;
        if (section == Section.STUDIO && IsAtFixedAngles(main))
        {
            var angle = main.Studio.CurrentSnapshotAngle.Value;
            return angle >= 0 && angle < angles.Count ? angles[angle].Label ?? "" : $"Angle {angle + 1}";
        }

        return angles.FirstOrDefault(element => element.Id == camera)?.Label ?? Words(camera);
    }

    /// <summary>Photos from the fixed angles; the choice of angles stays while a video is made, but the angles do not.</summary>
    private static bool IsAtFixedAngles(MainScene main) =>
        main.Studio.CurrentSnapshotMode.Value == SnapshotMode.ANGLES.Value
        && StudioMode.Parse(main.Core.Router.CurrentStudioMode.Value) == StudioMode.SNAPSHOT;

    /// <summary>
    /// A camera's name as words: "RimsFrontLeft" reads "Rims front left", and "CameraOverview" reads "Overview", since every
    /// name in the bar is a camera's.
    /// </summary>
    public static string Words(string name)
    {
        var spaced = CamelHumps().Replace(name.Replace('_', ' '), " $1").Trim();
        spaced = spaced.StartsWith("Camera ", StringComparison.Ordinal) ? spaced["Camera ".Length..] : spaced;
        return spaced.Length == 0 ? "Free view" : char.ToUpperInvariant(spaced[0]) + spaced[1..].ToLowerInvariant();
    }

    [GeneratedRegex("(?<=[a-z0-9])([A-Z])")]
    private static partial Regex CamelHumps();
}
