namespace Quor.Core;

/// <summary>A shared set that keeps the order in which its items came.</summary>
public class RuntimeSet<T>
{
    public List<T> Items { get; } = [];

    public void Add(T item)
    {
        if (!Items.Contains(item))
        {
            Items.Add(item);
        }
    }

    public void Remove(T item) => Items.Remove(item);
}
