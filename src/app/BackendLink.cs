using Quor.Backend;
using Quor.Desktop;
using Quor.StandIns.Server;

namespace Quor.App;

/// <summary>The backend of one run: the one that --backend names, or else a server inside this process.</summary>
public sealed class BackendLink : IDisposable
{
    private readonly BackendServer? embedded;

    /// <exception cref="DesktopException">An address in the environment is not one that secrets may be sent to.</exception>
    public BackendLink(Engine engine, AppOptions options)
    {
        var mockAccessCode = options.MocksLogin ? BackendSettings.ConfiguredMockAccessCode() : null;
        Url = options.BackendUrl ?? (embedded = StartEmbedded(engine, mockAccessCode)).Url;
        try
        {
            var urls = embedded == null ? BackendSettings.Everywhere(Url) : BackendSettings.ConfiguredOr(Url);
            Settings = new BackendSettings { BaseUrls = urls, MockAccessCode = mockAccessCode };
        }
        catch (FormatException failure)
        {
            throw new DesktopException(failure.Message);
        }
    }

    public static string ContentFolder => Path.Join(Checkout.ContentFolder, "server");

    public string Url { get; }

    public BackendSettings Settings { get; }

    /// <summary>Where sign-in codes are mailed to; null when the backend is not this run's own.</summary>
    public string? OutboxFolder => embedded?.OutboxFolder;

    public static string StoreFolderIn(string dataFolder) => Path.Join(dataFolder, "server");

    public void Dispose() => embedded?.Dispose();

    private static BackendServer StartEmbedded(Engine engine, string? mockAccessCode)
    {
        var server = BackendServer.Start(new BackendServerOptions
        {
            StoreFolder = StoreFolderIn(engine.Files.DataFolder),
            ContentFolder = ContentFolder,
            Time = engine.Time,
            MockAccessCode = mockAccessCode,
            ReportError = text => engine.Services.Log.Write(LogLevel.Error, text),
        });
        engine.Shared<InProcessServers>().Add(server.Url);
        if (engine.Time is SteppedClock)
        {
            // On a busy machine the clock would otherwise run into the first request's time-out.
            engine.Work.Run(server.Started.Wait);
        }

        return server;
    }
}
