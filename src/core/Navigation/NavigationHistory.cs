using System.Collections;

namespace Quor.Core;

/// <summary>
/// The router's history, newest first. It keeps the newest <see cref="Limit"/> entries, as a phone's back stack does: a host
/// that only ever navigates forward would otherwise grow it, and every report with it, for as long as the app runs.
/// </summary>
public sealed class NavigationHistory : IEnumerable<SetSectionData>
{
    public const int Limit = 32;

    private readonly LinkedList<SetSectionData> entries = [];

    public int Count => entries.Count;

    public SetSectionData Peek() => entries.First!.Value;

    public void Push(SetSectionData entry)
    {
        entries.AddFirst(entry);
        if (entries.Count > Limit)
        {
            entries.RemoveLast();
        }
    }

    public bool TryPop()
    {
        if (entries.Count == 0)
        {
            return false;
        }

        entries.RemoveFirst();
        return true;
    }

    public void Clear() => entries.Clear();

    public IEnumerator<SetSectionData> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
