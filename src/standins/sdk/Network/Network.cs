using System.Net.NetworkInformation;

namespace Quor.StandIns.Sdk;

[Exports("Network")]
internal sealed class Network(SdkStandIn sdk)
{
    private const int NoNetwork = 1;
    private const int Connected = 3;

    public static int NetworkStatus => ActiveInterfaces.Any() ? Connected : NoNetwork;

    internal static IEnumerable<NetworkInterface> ActiveInterfaces => NetworkInterface.GetAllNetworkInterfaces()
        .Where(each => each.OperationalStatus == OperationalStatus.Up)
        .Where(each => each.NetworkInterfaceType != NetworkInterfaceType.Loopback);

    public static bool isNetworkWifi() =>
        ActiveInterfaces.Any(each => each.NetworkInterfaceType == NetworkInterfaceType.Wireless80211);

    public void forceRedetectNetworkStatus() =>
        sdk.Get<NotificationCenter>().Post("mosvel.notification.networkStatusChange", new() { ["status"] = NetworkStatus });

    public HttpConnection sendGetRequest(string? url, Callback done) => sendRequest(new() { Url = url }, done);

    public HttpConnection sendPostRequest(string? url, byte[]? data, Callback done) =>
        sendRequest(new() { Url = url, Method = Method.POST, Data = data }, done);

    public HttpConnection sendRequest(HttpRequest? request, Callback done)
    {
        var connection = new HttpConnection(sdk, request);
        connection.Start(request, done);
        return connection;
    }
}
