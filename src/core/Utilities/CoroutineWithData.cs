using System.Collections;

namespace Quor.Core;

/// <summary>Runs a frame task and keeps the last value it yielded: yield <see cref="Coroutine"/>, then read <see cref="result"/>.</summary>
public sealed class CoroutineWithData
{
    private readonly IEnumerator _target;

    public CoroutineWithData(Component owner, IEnumerator target)
    {
        _target = target;
        Coroutine = owner.StartTask(Run());
    }

    public FrameTask Coroutine { get; }

    public object? result { get; private set; }

    private IEnumerator Run()
    {
        using var cleanUp = _target as IDisposable;
        while (_target.MoveNext())
        {
            yield return result = _target.Current;
        }
    }
}
