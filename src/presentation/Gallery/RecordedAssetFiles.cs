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
    public static void Delete(string? relative)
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

    /// <summary>The stored list without the first record equal to this one, saved.</summary>
    public static void Unlist(StudioFilesSaveState state, RecordedAsset record)
    {
        var stored = state.Load().list.ToList();
        var index = stored.IndexOf(record);
        if (index >= 0)
        {
            stored.RemoveAt(index);
        }

        state.Save(new RecordedAssetList { list = [.. stored] });
    }
}
