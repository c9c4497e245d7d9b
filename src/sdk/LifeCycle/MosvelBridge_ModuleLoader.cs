namespace Quor.Sdk;

/// <summary>Loads modules where a platform needs that done by hand. Here each is found at its first entry's first call.</summary>
public static class MosvelBridge_ModuleLoader
{
    public static nint LoadPlatformLibrary(string libraryName, out string error)
    {
        error = "Unknown platform";
        return 0;
    }

    public static void LoadBase() { }
    public static void LoadTracking2() { }
    public static void LoadSocialConnector() { }
    public static void LoadHalvo2() { }
    public static void LoadMessaging() { }
    public static void LoadFriends2() { }
    public static void LoadMarvo() { }
}
