namespace Quor.Backend;

/// <summary>Which version of the shared-parts bundle was copied to the device.</summary>
public sealed class SharedParts
{
    public const int CurrentVersion = 3;

    public int installedVersion;
}

public sealed class SharedPartsSaveState : SaveState<SharedParts>;
