using System.Collections;

namespace Quor.Backend;

/// <summary>Runs one routine of <see cref="BaseAPI"/>: yield <see cref="Coroutine"/>, then read <see cref="Response"/>.</summary>
public sealed class BackendCall(BaseAPI api, IEnumerator routine)
{
    private readonly CoroutineWithData running = new(api, routine);

    public FrameTask Coroutine => running.Coroutine;

    /// <summary>A routine that was cut short counts as a failed request.</summary>
    public RequestResponse Response => running.result as RequestResponse ?? new RequestResponse { isError = true };
}
