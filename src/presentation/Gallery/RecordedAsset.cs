namespace Quor.Presentation;

/// <summary>
/// A photo or video of the gallery. Both paths are relative to the data folder. Two records are equal only when all five texts
/// are; the empty record, with none of them, stands for no selection.
/// </summary>
public sealed record RecordedAsset
{
    public const string VIDEO = "VIDEO";
    public const string IMAGE = "IMAGE";

    public string? id { get; init; }
    public string? type { get; init; }
    public string? assetPath { get; init; }
    public string? thumbPath { get; init; }

    /// <summary>The local date and time of the recording, as the device writes it.</summary>
    public string? timeStamp { get; init; }
}

/// <summary>Every asset recorded on the device and not yet deleted, oldest first.</summary>
public sealed class RecordedAssetList
{
    public RecordedAsset[] list = [];
}

/// <summary>The stored gallery.</summary>
public sealed class StudioFilesSaveState : SaveState<RecordedAssetList>;

/// <summary>The recording that the host selected.</summary>
public sealed class RecordedAssetData
{
    public RecordedAsset data = new();
}
