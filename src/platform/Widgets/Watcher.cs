namespace Quor.Platform;

/// <summary>Follows a value that announces no changes: acts on it in the first frame after being enabled, and on each change.</summary>
/// <param name="read">Runs every frame, so it must not allocate.</param>
public sealed class Watcher<T>(Func<T> read, Action<T> apply) : Component
{
    private T? last;
    private bool hasApplied;

    protected override void OnEnable() => hasApplied = false;

    protected internal override void OnLateUpdate()
    {
        var value = read();
        if (!hasApplied || !EqualityComparer<T>.Default.Equals(value, last))
        {
            (last, hasApplied) = (value, true);
            apply(value);
        }
    }
}
