using System.Globalization;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Quor.StandIns.Sdk;

[Exports("ApplicationEnvironment")]
internal sealed class ApplicationEnvironment(SdkStandIn sdk)
{
    public string? ApplicationBundleId => sdk.Setting("ApplicationBundleId");
    public string? ApplicationName => sdk.Setting("ApplicationName");
    public string? ApplicationVersion => sdk.Setting("ApplicationVersion");
    public string DocumentPath => sdk.Get<Stores>().FolderOf(Storage.Documents);
    public string CachePath => sdk.Get<Stores>().FolderOf(Storage.Cache);
    public string TempPath => sdk.Get<Stores>().FolderOf(Storage.Temp);
    public string? Carrier => null;
    public string DeviceString => RuntimeInformation.RuntimeIdentifier;
    public bool IadAttribution => false;
    public int AgeCompliance => sdk.Get<AgeCompliance>().MinimumAge;
    public Dictionary<string, string> PlayerIdMap { get; } = [];
    public string? GameSpecifiedPlayerId { get; set; }

    public string? IPAddress => Network.ActiveInterfaces
        .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses)
        .FirstOrDefault(own => own.Address.AddressFamily == AddressFamily.InterNetwork)?.Address.ToString();

    public string? ApplicationLanguageCode
    {
        get;
        set
        {
            field = value;
            sdk.Get<NotificationCenter>().Post("mosvel.notification.languageChange", new() { ["language"] = value });
        }
    } = "en";

    public void setPlayerId(string? key, string? playerId) => PlayerIdMap[key ?? ""] = playerId ?? "";

    public void refreshAgeCompliance() =>
        sdk.Get<NotificationCenter>().Post("mosvel.notification.age_compliance_refreshed", new() { ["result"] = "1" });

    /// <summary>Null for what a desktop does not have, such as an advertising id.</summary>
    public string? getParameter(string? name) =>
        Parameter(name) is { } value ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;

    private object? Parameter(string? name) => name switch
    {
        "systemName" => RuntimeInformation.OSDescription,
        "systemVersion" => Environment.OSVersion.Version,
        "platform" or "deviceProduct" => "desktop",
        "deviceModel" => DeviceString,
        "deviceMemory" => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20,
        "deviceAbis" or "cpuChipset" => RuntimeInformation.OSArchitecture,
        "deviceLanguage" => ApplicationLanguageCode,
        "deviceId" => sdk.Get<BackendEnvironment>().ZorpDeviceId,
        "cpuCoreCount" => Environment.ProcessorCount,
        "displayWidth" => sdk.Options.Display().Width,
        "displayHeight" => sdk.Options.Display().Height,
        "displayDensity" => sdk.Options.Display().Dpi,
        _ => null,
    };
}
