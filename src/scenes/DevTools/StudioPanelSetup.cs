using Quor.DevTools;

namespace Quor.Scenes;

/// <summary>The studio's panel: photo, video or AR, and the one action of each.</summary>
public sealed class StudioPanelSetup
{
    public StudioPanelSetup(SceneObject page, MainScene main)
    {
        var column = page.Get<Widget>()!;
        var router = main.Core.Router;
        var mode = () => router.CurrentStudioMode.Value;
        var tabs = column.Tabs();
        foreach (var (studio, word, icon) in Modes)
        {
            tabs.Tab(word, () => main.DevTools!.Navigator.Open(Section.STUDIO.Value, studio.Value, n => n.navigateReplace()),
                () => mode() == studio.Value, icon);
        }

        var photo = column.Column().ShownWhen(() => mode() == StudioMode.SNAPSHOT.Value);
        photo.Paragraph("Turn the view by dragging, or use the fixed angles below.");
        var angles = photo.Tabs();
        angles.Tab("Free", () => DebugMenu.Inject("SNAPSHOT_CAM_FREE"), () => main.Studio.CurrentSnapshotMode.Value == SnapshotMode.FREE.Value);
        angles.Tab("Angles", () => DebugMenu.Inject("SNAPSHOT_CAM_ANGLES"), () => main.Studio.CurrentSnapshotMode.Value == SnapshotMode.ANGLES.Value);
        photo.Button("Take a photo", () => DebugMenu.Inject("TAKE_SNAPSHOT"), Icons.Camera).Primary();

        var video = column.Column().ShownWhen(() => mode() == StudioMode.VIDEO.Value);
        var paths = video.Dropdown("Camera path", [.. main.Studio.Clips.Select((_, i) => $"Camera path {i + 1}")],
            index => DebugMenu.Inject("CHANGE_CUT_SCENE", Json.Compact(new { index })));
        paths.Watch(() => main.Studio.CurrentCutScene.Value, paths.Show);
        video.Button("Record", () => DebugMenu.Inject("START_RECORDING"), Icons.Record).Primary()
            .ShownWhen(() => !main.Studio.Recorder.IsRecording.Value);
        video.Button("Stop", () => DebugMenu.Inject("STOP_RECORDING"), Icons.Stop).Styled(ButtonStyle.Danger)
            .ShownWhen(() => main.Studio.Recorder.IsRecording.Value);

        var ar = column.Column().ShownWhen(() => mode() == StudioMode.AR.Value);
        ar.Paragraph("Walk with W, A, S and D; tap the floor to place the car.");
        ar.Button("Take a photo", () => DebugMenu.Inject("TAKE_SNAPSHOT"), Icons.Camera).Primary();
    }

    private static (StudioMode Mode, string Word, Icon Icon)[] Modes =>
    [
        (StudioMode.SNAPSHOT, "Photo", Icons.Camera),
        (StudioMode.VIDEO, "Video", Icons.Video),
        (StudioMode.AR, "AR", Icons.Cube),
    ];
}
