using System.Collections.Concurrent;

namespace Quor.StandIns.Sdk;

/// <summary>Something that callers hold by reference. Each reference to it is separate, and is released once.</summary>
internal abstract class SdkObject
{
    internal int ReferenceCount { get; set; }

    internal virtual void OnLastRelease() { }
}

/// <summary>The references that callers hold. None is ever used twice, so a stale one is recognised and does no harm.</summary>
internal static class References
{
    private static readonly ConcurrentDictionary<nint, (SdkStandIn Sdk, SdkObject Target)> Live = new();
    private static long last;
    private static int misuses;

    /// <summary>How often a reference was used or released after its release.</summary>
    public static int Misuses => misuses;

    public static IEnumerable<SdkObject> HeldFrom(SdkStandIn sdk) =>
        Live.Values.Where(held => held.Sdk == sdk).Select(held => held.Target);

    public static nint HandOut(SdkStandIn sdk, SdkObject target)
    {
        var reference = (nint)Interlocked.Increment(ref last);
        Live[reference] = (sdk, target);
        target.ReferenceCount++;
        return reference;
    }

    public static SdkObject? Resolve(nint reference)
    {
        if (!Live.TryGetValue(reference, out var held) && reference != 0)
        {
            Interlocked.Increment(ref misuses);
        }

        return held.Target;
    }

    public static void Release(nint reference)
    {
        if (!Live.TryRemove(reference, out var held))
        {
            Interlocked.Increment(ref misuses);
            return;
        }

        held.Sdk.Enter(() =>
        {
            if (--held.Target.ReferenceCount == 0)
            {
                held.Target.OnLastRelease();
            }
        });
    }
}
