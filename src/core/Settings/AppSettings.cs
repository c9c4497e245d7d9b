namespace Quor.Core;

/// <summary>The stored settings of the app. Volumes are linear, 1 being full.</summary>
public sealed class AppSettings
{
    public string? Environment;

    /// <summary>The backend in use; the backend client writes it.</summary>
    public string? ApiUrl;
    public float VolumeUI;
    public float VolumeAmbient;
    public float VolumeMusic;
    public string? GraphicsTier;

    /// <summary>Makes the view skip its heaviest work.</summary>
    public bool LowMemory;
    public string? Language;
    public bool UsageSharing;

    public AppSettings SetDefault()
    {
        Environment = ApiUrl = Language = "";
        VolumeUI = VolumeAmbient = VolumeMusic = 1;
        GraphicsTier = Core.GraphicsTier.HIGH.Value;
        LowMemory = false;
        UsageSharing = true;
        return this;
    }
}

public sealed class AppSettingsSaveState : SaveState<AppSettings>;
