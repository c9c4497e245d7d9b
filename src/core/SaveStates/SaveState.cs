using Newtonsoft.Json;

namespace Quor.Core;

/// <summary>One value that is kept between runs, as a JSON file in the data folder. It is read once and written whole.</summary>
public class SaveState<T>
    where T : new()
{
    public SaveState() => LoadedData = CreateDefault();

    /// <summary>The file's name.</summary>
    public required string StateName { get; init; }

    /// <summary>Raised after every successful save.</summary>
    public GameEvent? SaveStateUpdatedEvent { get; init; }

    /// <summary>Raised after every load that had to read the value or fall back to the default.</summary>
    public GameEvent? SaveStateLoadedEvent { get; init; }

    public string DeveloperDescription { get; init; } = "";

    /// <summary>The cached value. Change it in place, then call <see cref="Save()"/>.</summary>
    public T LoadedData { get; set; }

    /// <summary>True once the value was read from its file or saved. Until then, every load resets it to the default.</summary>
    public bool Loaded { get; private set; }

    private static FileStore Files => Engine.Current.Files;

    public T Load()
    {
        if (Loaded)
        {
            return LoadedData;
        }

        Loaded = !string.IsNullOrWhiteSpace(StateName) && TryRead(Files.DataPath(StateName));
        if (!Loaded)
        {
            Log.Warning("No game data! Creating new default");
            LoadedData = CreateDefault();
        }

        SaveStateLoadedEvent?.Raise();
        return LoadedData;
    }

    /// <summary>Makes the value the cached one without writing it: for what is only shared during the run.</summary>
    public void Hold(T data) => (LoadedData, Loaded) = (data, true);

    /// <inheritdoc cref="Save(T)"/>
    public bool Save() => Save(LoadedData);

    /// <returns>False, after an error in the log, when the file keeps its old content.</returns>
    public bool Save(T data)
    {
        if (string.IsNullOrWhiteSpace(StateName))
        {
            Log.Error("No Name for Save state:" + GetType().Name);
            return false;
        }

        Hold(data);
        try
        {
            Files.WriteText(Files.DataPath(StateName), Json.Indented(data));
        }
        catch (Exception failure) when (FileStore.IsFailure(failure))
        {
            Log.Error($"Cannot save {StateName}", failure);
            return false;
        }

        SaveStateUpdatedEvent?.Raise();
        return true;
    }

    /// <summary>The value when there is no file: a record with nothing set.</summary>
    protected virtual T CreateDefault() => new();

    private bool TryRead(string path)
    {
        if (!Files.Exists(path))
        {
            return false;
        }

        try
        {
            LoadedData = Json.Parse<T>(Files.ReadText(path));
            return true;
        }
        catch (Exception failure) when (failure is JsonException || FileStore.IsFailure(failure))
        {
            Files.SetAside(path, failure);
            return false;
        }
    }
}
