using Quor.Presentation;

namespace Quor.DevTools;

/// <summary>A photo or video of the gallery, as a tile; the tile's own click does nothing.</summary>
public sealed class DebugRecordedAssetButton : Component
{
    public RecordedAsset data { get; set; } = new();
}
