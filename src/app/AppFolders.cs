/*
 * Decides where the app keeps its data and proves at start-up that the folder can be used. Missing
 * content is reported first, then a trial write tests the folder, and only then are interrupted
 * writes cleared. Both obstacles surface as a DesktopException with advice for the user.
 */
using Quor.Desktop;

namespace Quor.App;

internal static class AppFolders
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet.
    /// </summary>
    public static string DefaultDataFolder => Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "plov-studio");

    /// <summary>Finds out now, not at the user's first save, whether the data folder takes files.</summary>
    public static FileStore Prepare(string? dataFolder)
    {
        var files = new FileStore(dataFolder ?? DefaultDataFolder, Path.Join(Checkout.ContentFolder, "app"));
        if (!files.FolderExists(files.AssetsFolder))
        {
            throw new DesktopException("The app's content has not been generated. Start it with ./run.sh, which does that.");
        }

        try
        {
            // The process id keeps apps that start together on one folder from deleting each
            // other's probe.
            var probe = files.DataPath($".probe-{Environment.ProcessId}");
            files.WriteText(probe, "");
            files.Delete(probe);
            files.ClearInterruptedWrites();
            return files;
        }
        catch (Exception failure) when (FileStore.IsFailure(failure))
        {
            throw new DesktopException($"The data folder {files.DataFolder} cannot be written to. Choose another with --data DIR.");
        }
    }
}
