using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Quor.StandIns.Sdk;

[Exports("Base")]
internal sealed class Base(SdkStandIn sdk)
{
    private static readonly string[] ConfigurationNames = ["unknown", "integration", "stage", "live", "customized"];

    public static string SdkVersion => "1.0.0-standin";
    public static string ReleaseVersion => SdkVersion;

    public static string[] ComponentList =>
        [.. typeof(Base).Assembly.GetTypes().Where(type => type.IsDefined(typeof(ExportsAttribute))).Select(type => type.Name)];

    public int Configuration => configurationFromName(sdk.Setting("MosvelConfiguration"));

    // Services come into being at their first use and write as they go, which leaves these two nothing to do.
    public static void setupMosvel() { }
    public static void teardownMosvel() { }

    public static string configurationToName(int number) => ConfigurationNames.ElementAtOrDefault(number) ?? "unknown";

    public static int configurationFromName(string? name) =>
        Math.Max(0, Array.IndexOf(ConfigurationNames, name?.ToLowerInvariant()));
}

[Exports("ApplicationConfiguration", Modules.Base)]
internal sealed class ApplicationConfiguration(SdkStandIn sdk)
{
    public bool getConfigValueInt(string? name, nint slot) => Look<int>(name, value => Marshal.WriteInt32(slot, value));
    public bool getConfigValueDouble(string? name, nint slot) => Look<double>(name, value => Marshal.Copy([value], 0, slot, 1));
    public bool getConfigValueBool(string? name, nint slot) => Look<bool>(name, value => Marshal.WriteInt32(slot, value ? 1 : 0));

    public bool getConfigValueString(string? name, nint slot) =>
        Look<string>(name, text => Marshal.WriteIntPtr(slot, Heap.Text(text)));

    private bool Look<T>(string? name, Action<T> write) where T : IParsable<T>
    {
        if (!T.TryParse(sdk.Setting(name ?? ""), CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        write(value);
        return true;
    }
}

[Exports("Utility")]
internal static class Utility
{
    public static string getUTCDateStringFormat(double date) => DateTime.UnixEpoch.AddSeconds(date).ToString("s") + "Z";

    public static string SHA256HashString(string? text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text ?? "")));
}
