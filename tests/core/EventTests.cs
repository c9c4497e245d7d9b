/*
 * Pins the order in which a GameEvent calls its listeners and writes its debug lines. Each
 * listener leaves a trace in a shared string or in the log, and the test compares the whole trace.
 */
namespace Quor.Tests.Core;

public class EventTests : EngineTest
{
    [Fact]
    public void Listeners_run_last_first_and_may_come_and_go_during_a_raise()
    {
        var (calls, raised) = ("", new GameEvent());
        var (leaver, joiner) = (Root.CreateChild("leaver"), Root.CreateChild("joiner", active: false));
        raised.Bind(() => calls += "A");
        raised.Bind(() => calls += "D", whileActive: joiner);
        raised.Bind(whileActive: leaver, response: () =>
        {
            calls += "B";
            leaver.SetActive(false);
        });
        raised.Bind(() =>
        {
            calls += "C";
            joiner.SetActive(true);
        });

        raised.Raise();
        raised.Raise();

        // In the first raise C activates the joiner too late to be called, and B takes out only
        // itself. Activation puts D behind the others, so the second raise starts with it: D, C,
        // A.
        Assert.Equal("CBA" + "DCA", calls);
    }

    [Fact]
    public void Debugging_logs_before_a_plain_call_and_after_one_with_an_argument()
    {
        var (plain, typed) = (new GameEvent { eventName = "plain", debug = true }, new GameEventInt { eventName = "typed", debug = true });
        plain.Bind(() => typed.Raise(7), Root);
        typed.Bind(number => Log.Info($"got {number}"), Root);

        plain.Raise();

        Assert.Equal(["Event plain sent to listener Test", "got 7", "Event typed sent to listener Test"], Logged.Lines);
    }
}
