using System.Collections;

namespace Quor.Platform;

/// <summary>One request under way, for a frame task to wait for. Disposing abandons it.</summary>
public sealed class HttpExchange : IDisposable
{
    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<HttpAnswer> answer;
    private readonly Clock clock;
    private readonly double deadline;
    private volatile float progress;

    public HttpExchange(Engine engine, HttpCall call)
    {
        clock = engine.Time;
        deadline = call.TimeoutSeconds > 0 ? clock.Seconds + call.TimeoutSeconds : double.PositiveInfinity;

        // Even starting a request can be slow: the first one loads the whole HTTP stack.
        var token = cancellation.Token;
        var request = Task.Run(() => engine.Services.Http.Send(call, fraction => progress = fraction, token));
        answer = engine.Shared<InProcessServers>().Serves(call.Url) ? engine.Work.TrackOwn(request) : engine.Work.Track(request);
    }

    /// <summary>How much of the answer has arrived, from 0 to 1.</summary>
    public float Progress => progress;

    public bool IsDone => answer.IsCompleted || clock.Seconds >= deadline;

    /// <summary><see cref="HttpAnswer.None"/> until an answer has arrived, and so also after a time-out.</summary>
    public HttpAnswer Answer => answer.IsCompletedSuccessfully ? answer.Result : HttpAnswer.None;

    /// <summary>Waits until it is done: at least one frame, so that a run does not depend on the peer's speed.</summary>
    public IEnumerator Finish()
    {
        do
        {
            yield return Wait.NextFrame;
        }
        while (!IsDone);
    }

    public void Dispose() => cancellation.Cancel();
}
