namespace Quor.Car;

/// <summary>One car of the user's collection: the backend's record of it, and its state on this device.</summary>
public record struct CarCollectionItem
{
    /// <summary>
    /// The backend's latest record, but for a car whose bundle is installed the checksums are the installed bundle's.
    /// </summary>
    public CarDropItem CarDropItem;

    /// <summary>Position of the car's drop in the drops document, from 0.</summary>
    public int CardropId;

    public string? Id;

    /// <summary>Position in the collection as of the last refresh.</summary>
    public int Index;

    public string? CustomName;

    /// <summary>The car's content bundle is on the device.</summary>
    public bool Downloaded;

    public bool ThumbAssetDownloaded;
    public bool ImageAssetDownloaded;

    /// <summary>The stored customization equals the backend's copy.</summary>
    public bool LastVersionOnServer;

    /// <summary>E-mail address of the user who was signed in when <see cref="LastVersionOnServer"/> was last set.</summary>
    public string? User;

    /// <summary>The backend's copy replaced the customization, and the shown car has not taken it up yet.</summary>
    public bool HasBeenUpdatedFromServer;

    /// <summary>A customization of the car is saved on the device.</summary>
    public bool Saved;

    public string? BundleLastUpdated;

    /// <summary>Folder names of the saved customizations; only the first is used.</summary>
    public List<string>? SavedCustomizations;

    /// <summary>The installed bundle differs from the backend's.</summary>
    public bool HasUpdate;

    public string? ChecksumOnServer;
}
