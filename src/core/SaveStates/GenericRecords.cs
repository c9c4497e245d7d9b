/*
 * Wraps plain lists, a dictionary and a text as records that SaveState can store as JSON. Each
 * field is null in a fresh default, so readers must expect null.
 */
namespace Quor.Core;

public sealed class StringList
{
    public List<string>? list;
}

public sealed class IntList
{
    public List<int>? list;
}

public sealed class StringDictionary
{
    public Dictionary<string, string>? dictionary;
}

public sealed class StringData
{
    public string? payload;
}

public sealed class StringListSaveState : SaveState<StringList>;

public sealed class IntListSaveState : SaveState<IntList>;

public sealed class StringDictionarySaveState : SaveState<StringDictionary>;

public sealed class StringSaveState : SaveState<StringData>;
