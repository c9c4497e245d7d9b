/*
 * Checks what the stepped clock promises: a run can be repeated exactly, down to its ids and the
 * frame in which an answer from the process's own server arrives. Extra engines share the
 * fixture's files and log but get their own clock or transport.
 */
namespace Quor.Tests.Platform;

public class EngineTests : EngineTest
{
    [Fact]
    public void Ids_repeat_from_run_to_run_on_the_stepped_clock_only()
    {
        using var rerun = Another(new SteppedClock());
        using var live = Another(new RealClock());
        var first = Ids(Engine);

        Assert.Equal(first, Ids(rerun));
        Assert.NotEqual(first, Ids(live));
        // The pattern is that of a random UUID, with version digit 4 and a variant digit of 8, 9,
        // a or b.
        Assert.All(first, id => Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-4[0-9a-f]{3}-[89ab][0-9a-f]{3}-[0-9a-f]{12}$", id));
        Assert.Equal(first.Length, first.Distinct().Count());

        static string[] Ids(Engine engine) => [.. Enumerable.Range(0, 8).Select(_ => engine.NewGuid().ToString())];

        Engine Another(Clock clock) => new(new PlatformServices { Files = Engine.Files, Clock = clock, Log = Logged });
    }

    [Fact]
    public void On_the_stepped_clock_a_slow_answer_from_this_processs_own_server_comes_in_the_frame_after_the_request()
    {
        // Slower than an outside peer is waited for: what a busy machine makes of the embedded backend.
        using var engine = new Engine(new PlatformServices { Files = Engine.Files, Log = Logged, Http = new SlowServer(TimeSpan.FromSeconds(3)) });
        // Registering the address marks the server as the process's own, so it must come before
        // the request.
        engine.Shared<InProcessServers>().Add("http://127.0.0.1:5080");
        using var own = new HttpExchange(engine, new HttpCall(HttpMethod.Get, "http://127.0.0.1:5080/cardrops") { TimeoutSeconds = 30 });

        // This one frame has to wait out the server's three seconds, well within the request's
        // timeout of 30.
        engine.RunFrame();

        Assert.Equal((true, 200), (own.IsDone, own.Answer.Status));
    }

    private sealed class SlowServer(TimeSpan delay) : IHttpTransport
    {
        public NetworkKind NetworkTo(string url) => NetworkKind.LocalArea;

        public async Task<HttpAnswer> Send(HttpCall call, Action<float> reportProgress, CancellationToken cancellation)
        {
            await Task.Delay(delay, cancellation);
            return new HttpAnswer(200, []);
        }
    }
}
