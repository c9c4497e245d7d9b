namespace Quor.Core;

public static class StreamingAssetsHelper
{
    /// <summary>The full path of a file among the app's read-only assets.</summary>
    public static string GetPath(string asset) => Engine.Current.Files.AssetPath(asset);
}
