namespace Quor.Backend;

/// <summary>The backend's copies that differ from the device's and await the user's choice: as received, by car id.</summary>
public sealed class ServerCustomizationsData
{
    public OrderedDictionary<string, string> Customizations { get; } = [];

    public void Clear() => Customizations.Clear();
}

/// <summary>The host's word that an upload succeeded.</summary>
public sealed class UpdatedChangeToken
{
    public string? CarId;
    public string? ChangeToken;
}

/// <summary>The host's word that an upload failed.</summary>
public sealed class UploadError
{
    public string? CarId;
    public int StatusCode;
}

public sealed record ServerCustomization(string carId, string base64Image);
