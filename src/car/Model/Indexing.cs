/*
 * Builds a keyed lookup in one pass, as the car and the shared parts do for their parts and meshes
 * by id.
 */
namespace Quor.Car;

internal static class Indexing
{
    /// <summary>Of two items with one key, the first wins.</summary>
    public static Dictionary<TKey, T> IndexBy<TKey, T>(this IEnumerable<T> items, Func<T, TKey> keyOf, Action<TKey>? onRepeat = null)
        where TKey : notnull
    {
        var index = new Dictionary<TKey, T>();
        foreach (var item in items)
        {
            if (!index.TryAdd(keyOf(item), item))
            {
                // Without a callback the repeat is dropped silently.
                onRepeat?.Invoke(keyOf(item));
            }
        }

        return index;
    }
}
