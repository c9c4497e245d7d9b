/*
 * Chooses the camera to show by writing its id to the shared cameraState, and times the cut scenes
 * that run during a video. OnStudioModeChanged reads CurrentStudioMode and, for snapshots, hands
 * over to PrepareForShot. PlayCutScene starts a task that plays the clip at CurrentCutScene and
 * raises OnStopRecording once its duration has passed, unless StopRecording or
 * CancelPlayingCutScene ends the task first.
 */
using System.Collections;
using Quor.Car;

namespace Quor.Presentation;

/// <summary>
/// The studio's cameras: the fixed angles for photos, and the cut scenes (authored camera paths) that play while a video is
/// recorded. A recording that nobody stops ends with its cut scene.
/// </summary>
public sealed class StudioCameraManager : Component
{
    private FrameTask? cutSceneTask;

    public required CameraManager cameraManager { get; init; }
    public required CameraState cameraState { get; init; }
    public required IntVariable CurrentCutScene { get; init; }
    public required StringVariable CurrentSnapshotMode { get; init; }
    public required SceneObject CutSceneCameras { get; init; }
    public required CameraList studioCameraList { get; init; }
    public required IntVariable CurrentSnapshotAngle { get; init; }
    public required StringVariable CurrentStudioMode { get; init; }
    public GameEvent? OnStartRecording { get; init; }
    public required GameEvent OnStopRecording { get; init; }
    public string defaultCamera { get; init; } = CameraIds.Overview;

    /// <summary>One per cut scene.</summary>
    public required IReadOnlyList<Timeline> clips { get; init; }

    /// <summary>Plays the clips.</summary>
    public required TimelinePlayer director { get; init; }

    public Timeline? currentClip { get; private set; }

    public void OnStudioModeChanged()
    {
        var mode = StudioMode.Parse(CurrentStudioMode.Value);
        Log.Info("STUDIO TIME : " + mode.Value);
        CutSceneCameras.SetActive(mode == StudioMode.VIDEO);
        if (mode == StudioMode.SNAPSHOT)
        {
            PrepareForShot();
        }
        else
        {
            cameraManager.workshop?.ResetWorkshop();
        }
    }

    /// <summary>
    /// The fixed angle applies only in ANGLES mode with an index inside the list. With three
    /// cameras, index 2 takes the third one's id, while index 3, or any index in another mode,
    /// gives defaultCamera.
    /// </summary>
    public void PrepareForShot() =>
        cameraState.Id = SnapshotMode.Parse(CurrentSnapshotMode.Value) == SnapshotMode.ANGLES
            && studioCameraList.list.ElementAtOrDefault(CurrentSnapshotAngle.Value) is { } angle
                ? angle.Id
                : defaultCamera;

    public void OnCurrentSnapshotAngle(int index) => CurrentSnapshotAngle.Value = index;

    public void OnCurrentCutScene(int index) => CurrentCutScene.Value = index;

    public void PlayCutScene() => cutSceneTask = StartTask(PlayCurrentClip());

    /// <summary>
    /// Ends the wait before the clip's end, so the task does not raise OnStopRecording a second
    /// time after a stop by hand.
    /// </summary>
    public void StopRecording() => cutSceneTask?.Stop();

    public void CancelPlayingCutScene()
    {
        StopAllTasks();
        if (currentClip != null)
        {
            director.Stop();
        }
    }

    protected override void OnStart()
    {
        CurrentCutScene.Value = 0;
        currentClip = clips.FirstOrDefault();
    }

    private IEnumerator PlayCurrentClip()
    {
        // The index is checked only here, when the task runs: one outside clips ends it with
        // nothing played and no OnStopRecording raised.
        if (clips.ElementAtOrDefault(CurrentCutScene.Value) is not { } clip)
        {
            yield break;
        }

        currentClip = clip;
        director.Play(clip);
        yield return Wait.Seconds(clip.Duration);
        OnStopRecording.Raise();
    }
}
