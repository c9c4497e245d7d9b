namespace Quor.Backend;

/// <summary>
/// How soon another access code may be asked for. A backend that refuses the codes that it has just confirmed, or gives them
/// a life shorter than the renewal margin, would otherwise have a new one asked for by every request: each code asked for
/// soon after the last doubles the wait before the next, up to ten minutes.
/// </summary>
public sealed class RenewalPace
{
    public const double FirstWait = 5;
    public const double LongestWait = 600;

    private double? last;
    private double wait = FirstWait;

    /// <summary>Seconds until a code may be asked for; 0 when it may be now.</summary>
    public double Until(double now) => last is { } at ? Math.Max(0, at + wait - now) : 0;

    /// <summary>A code is asked for now. After one that lasted well beyond the longest wait, the waits start again.</summary>
    public void Asked(double now)
    {
        wait = last is { } at && now - at < 2 * LongestWait ? Math.Min(2 * wait, LongestWait) : FirstWait;
        last = now;
    }

    /// <summary>A user has just signed in: their first code is asked for at once.</summary>
    public void Reset() => last = null;
}
