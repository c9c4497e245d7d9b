namespace Quor.Platform;

/// <summary>
/// The servers that run inside this process, such as the embedded backend. A request to one of them is our own work, which always
/// ends, so the stepped clock waits for it however busy the machine is; a request elsewhere may never be answered.
/// </summary>
public sealed class InProcessServers
{
    private readonly List<Uri> origins = [];

    public void Add(string url)
    {
        lock (origins)
        {
            origins.Add(new Uri(url));
        }
    }

    public bool Serves(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
        {
            return false;
        }

        lock (origins)
        {
            return origins.Any(origin => Uri.Compare(origin, address, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0);
        }
    }
}
