namespace Quor.Car;

/// <summary>One drop: a group of cars that are released together.</summary>
public record struct DropMetaData
{
    /// <summary>Position in the drops document, from 0.</summary>
    public int Drop;

    public string? Title;

    /// <summary>Exactly as the backend sent it.</summary>
    public string? ReleaseDate;

    public DropPreviewData Preview;
}

public record struct DropDataList
{
    public DropMetaData[]? list;
}

public sealed class DropSaveState : SaveState<DropDataList>;
