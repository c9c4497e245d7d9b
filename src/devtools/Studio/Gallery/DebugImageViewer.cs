/*
 * Loads the file of the current gallery asset into an image view and opens the screen around it.
 */
using Quor.Presentation;

namespace Quor.DevTools;

/// <summary>Shows the selected photo; a selected video leaves it as it was.</summary>
public sealed class DebugImageViewer : Component
{
    public required ImageView image { get; init; }

    public string ASSET_IMAGE { get; init; } = RecordedAsset.IMAGE;

    public required RecordedAssetData CurrentRecordedAsset { get; init; }

    public required SceneObject ScreenContainer { get; init; }

    public void showImage()
    {
        var asset = CurrentRecordedAsset.data;
        if (asset.type != ASSET_IMAGE)
        {
            return;
        }

        ScreenContainer.SetActive(true);
        var files = Engine.Files;
        // The two parts are joined as they stand, with no separator added.
        var path = files.DataFolder + asset.assetPath;
        // If the file is missing, the screen is already open and the image view is not touched.
        if (files.Exists(path))
        {
            image.Load(path);
        }
    }
}
