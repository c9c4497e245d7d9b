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
        Assert.All(first, id => Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-4[0-9a-f]{3}-[89ab][0-9a-f]{3}-[0-9a-f]{12}$", id));
        Assert.Equal(first.Length, first.Distinct().Count());

        static string[] Ids(Engine engine) => [.. Enumerable.Range(0, 8).Select(_ => engine.NewGuid().ToString())];

        Engine Another(Clock clock) => new(new PlatformServices { Files = Engine.Files, Clock = clock, Log = Logged });
    }
}
