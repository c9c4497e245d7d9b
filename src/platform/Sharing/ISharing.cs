namespace Quor.Platform;

/// <summary>The device's share sheet and photo album.</summary>
public interface ISharing
{
    /// <summary>Offers the file to the user's other apps. Nothing tells when, or whether, it was shared.</summary>
    void ShareFile(string path);

    /// <summary>Copies the file into the named album of the device's photos; the file stays where it is.</summary>
    void CopyToAlbum(string path, string album);
}

/// <summary>A device that shares nothing: each request is only logged.</summary>
public sealed class NoSharing : ISharing
{
    public void ShareFile(string path) => Log.Info($"Nothing here can share {path}");

    public void CopyToAlbum(string path, string album) => Log.Info($"There is no album \"{album}\" for {path}");
}
