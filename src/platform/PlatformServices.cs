/*
 * Gathers the services of one engine, of which only the file store must be given; the initialisers
 * of the others run for every new record, even where the caller then sets another value.
 */
namespace Quor.Platform;

/// <summary>What an engine needs from the machine it runs on. The defaults are enough for a unit test.</summary>
public sealed record PlatformServices
{
    public required FileStore Files { get; init; }

    public Clock Clock { get; init; } = new SteppedClock();

    /// <summary>
    /// Log writes here while an engine is current, and to its own console sink otherwise.
    /// </summary>
    public ILogSink Log { get; init; } = new ConsoleLogSink();

    public DeviceFacts Device { get; init; } = new();

    public Screen Screen { get; init; } = new();

    public IGraphics Graphics { get; init; } = new NoGraphics();

    public IGraphicsFacts GraphicsFacts { get; init; } = new NoGraphicsFacts();

    /// <summary>
    /// CameraPass looks up a camera's replacement shader here by name.
    /// </summary>
    public IShaderCatalog Shaders { get; init; } = new NoShaders();

    public IImageCodec Images { get; init; } = new NoImageCodec();

    public IHttpTransport Http { get; init; } = new HttpClientTransport();

    public IArService AR { get; init; } = new NoArService();

    public IVideoService Video { get; init; } = new NoVideoService();

    public ISharing Sharing { get; init; } = new NoSharing();
}
