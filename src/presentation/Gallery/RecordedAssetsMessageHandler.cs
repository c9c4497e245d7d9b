/*
 * Answers two messages from the host, one to share a recorded asset and one to delete it, each
 * carrying the whole record. OnMessage parses the record and passes it to Share or RemoveAsset; a
 * message with another name is ignored. The saved list is loaded on creation, and RemoveAsset
 * hands that same state to RecordedAssetFiles.
 */
using Newtonsoft.Json;

namespace Quor.Presentation;

/// <summary>The host's share and delete of a recorded asset, named by its whole record.</summary>
public sealed class RecordedAssetsMessageHandler : RNMessageHandler
{
    public required StudioFilesSaveState StudioFilesSavedState { get; init; }
    public GameEvent RecordedAssetSharedEvent { get; init; } = new();

    public override void OnMessage(MessageHandler message)
    {
        switch (message.name)
        {
            case "SHARE_RECORDED_ASSET":
                var shared = message.ParseData<RecordedAsset>();
                Log.Info("SHARE RECORDED ASSET: " + shared.assetPath);
                Share(shared.assetPath);
                break;
            case "DELETE_RECORDED_ASSET":
                var deleted = message.ParseData<RecordedAsset>();
                Log.Info(deleted.assetPath ?? "");
                RemoveAsset(deleted);
                break;
        }
    }

    public override void MockMessage() => OnMessage(MessageHandler.CreateMockMessage("DELETE_RECORDED_ASSET",
        JsonConvert.SerializeObject(new RecordedAsset { id = "", type = RecordedAsset.IMAGE, assetPath = "", thumbPath = "", timeStamp = "" })));

    /// <summary>Only a file of the gallery is shared.</summary>
    public void Share(string? relative)
    {
        // A null result ends the call quietly: nothing is shared and RecordedAssetSharedEvent is
        // not raised.
        if (RecordedAssetFiles.FullPathInside(relative) is { } path)
        {
            Engine.Services.Sharing.ShareFile(path);
            RecordedAssetSharedEvent.Raise();
        }
    }

    public void RemoveAsset(RecordedAsset record)
    {
        // The removal comes first, so the host is told of the update only after Remove has
        // returned.
        RecordedAssetFiles.Remove(StudioFilesSavedState, record);
        Log.Info("Sending recorded assets updated");
        SendMessageToRN("RECORDED_STORED_ASSETS_UPDATED", Empty);
    }

    protected override void OnCreate() => StudioFilesSavedState.Load();
}
