namespace Quor.Backend;

/// <summary>
/// The content bundles on the device. A download arrives as an unfinished file, is staged once it is checked, and is installed
/// when no car is about to be read from the bundle that it replaces. Each of those moves is one step.
/// </summary>
internal sealed class BundleFolder(FileStore files)
{
    private const string Installed = CarFiles.BundleFolder + "/";
    private const string Staged = Installed + "downloaded/";
    private const string UnfinishedSuffix = ".unfinished";

    public string InstalledPath(string name) => files.DataPath(Installed + name);

    public string NewUnfinishedPath() => StagedPath(Guid.NewGuid() + UnfinishedSuffix);

    /// <summary>Creates the folders, and clears away what an interrupted run left.</summary>
    public void Prepare() => FileAttempt.Try("Cannot prepare the bundle folder", () =>
    {
        files.CreateFolder(files.DataPath(Staged));
        Array.ForEach(files.List(files.DataPath(Staged), $"*{UnfinishedSuffix}*"), files.Delete);
    });

    public bool CopyFromAssets(string name, string assetFolder) => FileAttempt.Try(
        $"Cannot install {name}", () => files.Copy(StreamingAssetsHelper.GetPath(assetFolder + name), InstalledPath(name)));

    public bool Stage(string path, string carId) =>
        FileAttempt.Try($"Cannot store the bundle of {carId}", () => files.Move(path, StagedPath(BundlePaths.CarFile(carId))));

    /// <summary>An older staged copy goes, or it would later be installed over this one.</summary>
    public bool Install(string path, string carId) => FileAttempt.Try($"Cannot install the bundle of {carId}", () =>
    {
        InstallStaged(StagedPath(BundlePaths.CarFile(carId)));
        files.Move(path, InstalledPath(BundlePaths.CarFile(carId)));
    });

    public void InstallAllStaged()
    {
        foreach (var path in files.List(files.DataPath(Staged), "*.assetbundle"))
        {
            FileAttempt.Try($"Cannot install {Path.GetFileName(path)}", () => InstallStaged(path));
        }
    }

    public void Delete(string carId) => FileAttempt.Try($"Cannot delete the bundle of {carId}", () =>
    {
        files.Delete(StagedPath(BundlePaths.CarFile(carId)));
        files.Delete(InstalledPath(BundlePaths.CarFile(carId)));
    });

    /// <summary>Whether a bundle of the car is on the disk, installed or waiting to be.</summary>
    public bool Holds(string carId) =>
        files.Exists(InstalledPath(BundlePaths.CarFile(carId))) || files.Exists(StagedPath(BundlePaths.CarFile(carId)));

    /// <summary>Renames the installed bundle as a stored file that cannot be read is, so that nothing loads it again.</summary>
    public void SetAside(string carId) => FileAttempt.Try($"Cannot set the bundle of {carId} aside", () =>
    {
        var path = InstalledPath(BundlePaths.CarFile(carId));
        if (files.Exists(path))
        {
            files.SetAside(path, new InvalidDataException("it holds no car that can be loaded"));
        }
    });

    public void Discard(string path) => FileAttempt.Try("Cannot delete an unfinished download", () => files.Delete(path));

    private void InstallStaged(string path)
    {
        if (files.Exists(path))
        {
            files.Move(path, InstalledPath(Path.GetFileName(path)));
        }
    }

    private string StagedPath(string name) => files.DataPath(Staged + name);
}
