namespace Quor.Platform;

/// <summary>Finds the checkout that the running program was built in, and the content that was generated there.</summary>
public static class Checkout
{
    /// <summary>Holds app/, the read-only assets, and server/, what the embedded backend serves.</summary>
    public static string ContentFolder => Path("artifacts/content");

    /// <summary>Programs are built into artifacts/bin/PROJECT/CONFIGURATION.</summary>
    public static string Path(string relative) =>
        System.IO.Path.GetFullPath(System.IO.Path.Join(AppContext.BaseDirectory, "../../../..", relative));
}
