namespace Quor.Presentation;

/// <summary>
/// Where the gallery's files are, and the one way to delete them. The host names files by their paths, so a path is only acted on
/// when it lies inside the gallery folder: any other is refused, whatever it names.
/// </summary>
public static class RecordedAssetFiles
{
    public const string Folder = "/RecordedAssets/";

    /// <summary>The data folder's path for a gallery path; null, with an error, for one outside the gallery.</summary>
    public static string? FullPathInside(string? relative)
    {
        var files = Engine.Current.Files;
        var gallery = files.DataPath(Folder);
        try
        {
            if (relative != null && relative.StartsWith(Folder, StringComparison.Ordinal)
                && files.DataPath(relative) is var full && SafePath.IsInside(gallery, full))
            {
                return full;
            }
        }
        catch (IOException)
        {
            // Leads out of the data folder: refused below like any other.
        }

        Log.Error($"\"{relative}\" is not a file of the gallery; it is left alone");
        return null;
    }

    /// <summary>Deletes the gallery's file of that path, and says in the log what became of it. A failure does not stop the caller.</summary>
    private static void Delete(string? relative)
    {
        if (FullPathInside(relative) is not { } full)
        {
            return;
        }

        var files = Engine.Current.Files;
        try
        {
            if (files.Exists(full))
            {
                files.Delete(full);
                Log.Info("File " + full + " deleted.");
            }
            else
            {
                Log.Info("File " + full + " not found");
            }
        }
        catch (Exception failure) when (FileStore.IsFailure(failure))
        {
            Log.Warning(failure.Message);
        }
    }

    /// <summary>
    /// Takes the stored record of the named asset out of the list, and then deletes its two files. The record is found by its
    /// asset's path, the one thing that names its files: the host's copy may differ in any other text. Returns the record that
    /// went, or null when none holds that path, and then no file goes either.
    /// </summary>
    public static RecordedAsset? Remove(StudioFilesSaveState state, RecordedAsset named)
    {
        var stored = state.Load().list;
        var index = Array.FindIndex(stored, asset => SameAsset(named, asset));
        if (index < 0)
        {
            Log.Info($"No recording of \"{named.assetPath}\" is in the gallery; nothing is deleted");
            return null;
        }

        // Unlisted first: a failure in between leaves files that nothing points at, never an entry without its files.
        var found = stored[index];
        if (state.Save(new RecordedAssetList { list = [.. stored[..index], .. stored[(index + 1)..]] }))
        {
            Delete(found.assetPath);
            Delete(found.thumbPath);
            return found;
        }

        return null;
    }

    /// <summary>Whether the two name the same asset file.</summary>
    public static bool SameAsset(RecordedAsset one, RecordedAsset other) => one.assetPath != null && one.assetPath == other.assetPath;
}
