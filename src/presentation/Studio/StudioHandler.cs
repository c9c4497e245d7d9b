/*
 * Turns the host's messages into studio events and calls, and reports the studio's state back to
 * it. OnMessage picks a branch by the message's name: recording, photo, angle, mode and cut scene
 * requests raise events, while gallery requests go to StudioMediaHandler. The shared variables are
 * only read here, so a reply that follows an event depends on the listeners having updated them by
 * then. The public send methods wrap the host's message names and can be called apart from any
 * request.
 */
using Newtonsoft.Json;
using Quor.Car;

namespace Quor.Presentation;

/// <summary>Every studio message of the host, in and out: photos, videos, angles, cut scenes, the gallery and AR.</summary>
public sealed class StudioHandler : RNMessageHandler
{
    public GameEventString OnSelectGalleryAsset { get; init; } = new();
    public required GameEvent OnSnapshot { get; init; }
    public required GameEvent OnStartRecording { get; init; }
    public required GameEvent OnStopRecording { get; init; }
    public required GameEvent OnCameraAngleNext { get; init; }
    public required GameEvent OnCameraAnglePrev { get; init; }
    public required GameEventInt OnCameraAngleChange { get; init; }
    public required GameEventInt OnCutSceneChange { get; init; }
    public required GameEventString OnSnapshotModeChanged { get; init; }
    public required StringVariable CurrentStudioMode { get; init; }
    public required StringVariable CurrentSnapshotMode { get; init; }
    public required IntVariable CurrentSnapshotAngle { get; init; }
    public required IntVariable CurrentCutScene { get; init; }
    public required StudioMediaHandler StudioMediaHandler { get; init; }

    /// <summary>The angles and cut scenes that exist: an index beyond them changes nothing.</summary>
    public required CameraList studioCameraList { get; init; }

    /// <inheritdoc cref="studioCameraList"/>
    public required Func<int> CutSceneCount { get; init; }

    /// <summary>While it is set, a start is ignored: one recording at a time.</summary>
    public BoolVariable? IsRecording { get; init; }

    public override void OnMessage(MessageHandler message)
    {
        switch (message.name)
        {
            case "START_RECORDING":
                // Without an IsRecording variable the comparison is false, so a start is then
                // passed on.
                if (IsRecording?.Value == true)
                {
                    Log.Warning("START_RECORDING while recording is ignored");
                    break;
                }

                OnStartRecording.Raise();
                break;
            case "STOP_RECORDING":
                OnStopRecording.Raise();
                break;
            case "TAKE_SNAPSHOT":
                OnSnapshot.Raise();
                break;
            case "SNAPSHOT_CAM_ANGLES":
                ChangeSnapshotMode(SnapshotMode.ANGLES);
                break;
            case "SNAPSHOT_CAM_FREE":
                ChangeSnapshotMode(SnapshotMode.FREE);
                break;
            case "NEXT_SNAPSHOT_ANGLE":
                OnCameraAngleNext.Raise();
                // The host does not have to work out the new index, which may wrap: with three
                // angles, a step on from 2 gives 0, and that is what is sent.
                sendSnapshotAngleToRN();
                break;
            case "PREV_SNAPSHOT_ANGLE":
                OnCameraAnglePrev.Raise();
                // At the first angle Prev keeps 0, and the host is still sent that index.
                sendSnapshotAngleToRN();
                break;
            // The guard both checks and unpacks the index. If it gives null, no case matches, so
            // neither the event nor the reply follows.
            case "SET_SNAPSHOT_ANGLE" when IndexIn(message, studioCameraList.list.Count) is { } angle:
                Log.Info("Try to set angle to:" + angle);
                OnCameraAngleChange.Raise(angle);
                sendSnapshotAngleToRN();
                break;
            case "CHANGE_CUT_SCENE" when IndexIn(message, CutSceneCount()) is { } cutScene:
                OnCutSceneChange.Raise(cutScene);
                sendCurrentCutSceneToRN();
                break;
            case "SELECT_RECORDING":
                StudioMediaHandler.RecordedAssetSelected(message.getData<string?>() ?? "");
                break;
            case "SHARE_SELECTED_RECORDING":
                StudioMediaHandler.ShareSelectedAsset();
                break;
            case "DELETE_SELECTED_RECORDING":
                StudioMediaHandler.RemoveSelectedAsset();
                break;
            case "DELETE_RECORDED_ASSET":
                var record = message.ParseData<RecordedAsset>();
                Log.Info(record.assetPath ?? "");
                StudioMediaHandler.RemoveAsset(record);
                break;
            case "REQUEST_RECORDED_ASSETS":
                sendCurrentRecordedAssetsToRN();
                break;
        }
    }

    /// <summary>
    /// Index 2 is the third entry, so with fewer than three cut scenes this only logs the warning
    /// in IndexIn.
    /// </summary>
    public override void MockMessage() =>
        OnMessage(MessageHandler.CreateMockMessage("CHANGE_CUT_SCENE", JsonConvert.SerializeObject(new { index = 2 })));

    /// <summary>
    /// The anonymous object's property takes the parameter's name, so renaming the parameter
    /// changes what the host receives.
    /// </summary>
    public void sendModeToRN(string mode) => SendMessageToRN("STUDIO_MODE", new { mode });

    public void sendSnapshotModeToRN() => SendMessageToRN("SNAPSHOT_CAMERA_MODE_CHANGE", new { mode = CurrentSnapshotMode.Value });

    public void sendSnapshotAngleToRN() => SendMessageToRN("SNAPSHOT_CAMERA_ANGLE", new { index = CurrentSnapshotAngle.Value });

    public void sendCurrentCutSceneToRN() => SendMessageToRN("CURRENT_CUT_SCENE", new { index = CurrentCutScene.Value });

    /// <summary>
    /// Sends the whole list as it stands at the call, not a change to it, so the host can replace
    /// what it holds.
    /// </summary>
    public void sendCurrentRecordedAssetsToRN()
    {
        Log.Info("SEND CURRENT RECORDED ASSETS TO RN");
        SendMessageToRN("RECORDED_ASSETS_UPDATED", new RecordedAssetList { list = [.. StudioMediaHandler.recordedAssets] });
    }

    /// <summary>
    /// The START_RECORDING case does not send this status; it goes out only when this method is
    /// called, so an ignored start reports nothing by itself.
    /// </summary>
    public void onRecordingStarted()
    {
        Log.Info("RECORDING STARTED");
        sendRecordingStatusToRN("RECORDING_STATUS_START");
    }

    public void onRecordingStopped()
    {
        Log.Info("RECORDING STOPPED");
        sendRecordingStatusToRN("RECORDING_STATUS_STOP");
    }

    public void sendRecordingStatusToRN(string name) => SendMessageToRN(name, Empty);

    public void sendPlaneDetectionStartedToRN() => SendMessageToRN("AR_PLANE_DETECTION_STARTED", Empty);

    public void sendPlaneDetectionStoppedToRN() => SendMessageToRN("AR_PLANE_DETECTION_STOPPED", Empty);

    public void sendArPlaceStartedToRN() => SendMessageToRN("AR_PLACE_STARTED", Empty);

    public void sendArPlaceStoppedToRN() => SendMessageToRN("AR_PLACE_STOPPED", Empty);

    public void sendArScaleRotateStartedToRN() => SendMessageToRN("AR_SCALEROTATE_STARTED", Empty);

    public void sendArScaleRotateStoppedToRN() => SendMessageToRN("AR_SCALEROTATE_STOPPED", Empty);

    public void sendAREnterVehicleToRN() => SendMessageToRN("AR_ENTER_VEHICLE", Empty);

    public void sendARExitVehicleToRN() => SendMessageToRN("AR_EXIT_VEHICLE", Empty);

    public void sendArModelScaleToRN(int scale) => SendMessageToRN("AR_MODEL_SCALE", new { scale });

    /// <summary>The index of {"index": n} when it names one of the entries; null, with a warning, for anything else.</summary>
    private static int? IndexIn(MessageHandler message, int count)
    {
        var index = message.ParseData<IndexData?>()?.index;
        // Null fails the first test. With a count of 3, indexes 0 to 2 pass, and 3 or -1 is
        // refused; with a count of 0 nothing passes.
        if (index is >= 0 && index < count)
        {
            return index;
        }

        Log.Warning($"{message.name} names no entry of {count}: {message.data}");
        return null;
    }

    private void ChangeSnapshotMode(SnapshotMode mode)
    {
        // Raised first, since the mode sent next is read from CurrentSnapshotMode, which this
        // method does not set itself. The angle goes out in both modes.
        OnSnapshotModeChanged.Raise(mode.Value);
        sendSnapshotModeToRN();
        sendSnapshotAngleToRN();
    }

    /// <summary>
    /// Nullable so that data without an index gives null and is refused, where a plain int would
    /// become 0 and pick the first entry.
    /// </summary>
    private sealed record IndexData(int? index);
}
