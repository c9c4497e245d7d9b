namespace Quor.StandIns.Sdk;

internal enum Storage
{
    Documents,
    Cache,
    Temp,
}

/// <summary>A key-value store, written whole at every change.</summary>
[Exports("Persistence", Release = "Wrapper_Dispose")]
internal sealed class Store : SdkObject
{
    private readonly StoreFiles files;
    private readonly string path;
    private bool encrypted;

    internal Store(StoreFiles files, string path, string identifier, Storage storage)
    {
        this.files = files;
        this.path = path;
        Identifier = identifier;
        Storage = storage;
        (Values, encrypted) = files.Read(path);
    }

    public string Identifier { get; }
    public Storage Storage { get; }

    public bool Encryption
    {
        get => encrypted;
        set
        {
            encrypted = value;
            synchronize();
        }
    }

    internal Dictionary<string, string> Values { get; }

    /// <summary>Null is no value.</summary>
    internal string? this[string key]
    {
        get => Values.GetValueOrDefault(key);
        set
        {
            if (value is not null)
            {
                addEntries(new() { [key] = value });
            }
            else if (Values.Remove(key))
            {
                synchronize();
            }
        }
    }

    public string? getStringValue(string? key) => this[key ?? ""];
    public void setValue(string? key, string? value) => this[key ?? ""] = value;
    public void synchronize() => files.Write(path, Values, encrypted);

    public void addEntries(Dictionary<string, string> entries)
    {
        foreach (var (key, value) in entries)
        {
            Values[key] = value;
        }

        synchronize();
    }

    public void clean()
    {
        Values.Clear();
        synchronize();
    }
}
