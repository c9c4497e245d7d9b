using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Quor.Sdk;

/// <summary>Finds the SDK's modules: a native library where the system has one, else whatever stands in for it.</summary>
public static class NativeModules
{
    private static readonly ConcurrentDictionary<string, nint> Libraries = new();

    /// <summary>
    /// Gives the address of (module, entry), or 0, for the modules that are not installed. Like a loaded library it
    /// serves the whole process, and its addresses must stay valid for as long.
    /// </summary>
    public static Func<string, string, nint>? Fallback { get; set; }

    internal static nint Find(string module, string entry)
    {
        var library = Libraries.GetOrAdd(module, Load);
        if (library == 0)
        {
            return Fallback?.Invoke(module, entry) ?? 0;
        }

        return NativeLibrary.TryGetExport(library, entry, out var address) ? address : 0;
    }

    private static nint Load(string module) =>
        NativeLibrary.TryLoad(module, typeof(NativeModules).Assembly, null, out var library) ? library : 0;
}
