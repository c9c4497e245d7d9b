using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Quor.Sdk;

/// <summary>Finds the SDK's modules: a native library where the system has one, else whatever stands in for it.</summary>
public static class NativeModules
{
    /// <summary>
    /// The four modules of the SDK proper. They share one set of objects, errors and callback hooks, which the core
    /// module keeps, so they are native together or not at all.
    /// </summary>
    public static readonly string[] Sdk =
    [
        MarshalUtility.CINTERFACE_LIB_NAME, MarshalUtility.HALVO_LIB_NAME, MarshalUtility.TRACKING_LIB_NAME,
        MarshalUtility.BASE2_LIB_NAME,
    ];

    private static readonly ConcurrentDictionary<string, nint> Libraries = new();
    private static readonly Lazy<Dictionary<string, nint>> SdkLibraries = new(LoadSdk);

    /// <summary>
    /// Gives the address of (module, entry), or 0, for the modules that are not installed. Like a loaded library it
    /// serves the whole process, and its addresses must stay valid for as long.
    /// </summary>
    public static Func<string, string, nint>? Fallback { get; set; }

    /// <summary>Told once, when the SDK is found to be native in part only.</summary>
    public static Action<string> OnPartialSdk { get; set; } = line => Console.Error.WriteLine(line);

    /// <summary>Looks for the SDK's modules now, rather than at the first call, so that a partial set is told at start.</summary>
    public static bool IsSdkNative => SdkLibraries.Value.Values.All(library => library != 0);

    /// <summary>Whether the module's entries are those of a native library rather than the fallback's.</summary>
    internal static bool IsNative(string module) => Library(module) != 0;

    internal static nint Find(string module, string entry)
    {
        var library = Library(module);
        if (library == 0)
        {
            return Fallback?.Invoke(module, entry) ?? 0;
        }

        return NativeLibrary.TryGetExport(library, entry, out var address) ? address : 0;
    }

    private static nint Library(string module) =>
        SdkLibraries.Value.TryGetValue(module, out var library) ? library : Libraries.GetOrAdd(module, Load);

    private static Dictionary<string, nint> LoadSdk()
    {
        var loaded = Sdk.ToDictionary(module => module, Load);
        var found = Sdk.Where(module => loaded[module] != 0).ToList();
        if (found.Count == 0 || found.Count == Sdk.Length)
        {
            return loaded;
        }

        var missing = Sdk.Except(found);
        OnPartialSdk($"The native SDK is incomplete ({string.Join(", ", found)} found; {string.Join(", ", missing)} missing): "
            + "none of its modules is used, and the stand-in serves all four.");
        found.ForEach(module => NativeLibrary.Free(loaded[module]));
        return Sdk.ToDictionary(module => module, _ => (nint)0);
    }

    private static nint Load(string module) =>
        NativeLibrary.TryLoad(module, typeof(NativeModules).Assembly, null, out var library) ? library : 0;
}
