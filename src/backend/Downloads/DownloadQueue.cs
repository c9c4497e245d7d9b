namespace Quor.Backend;

/// <summary>One entry of the download queue. Entries for the same car are equal.</summary>
public sealed class DownloadStatusItem
{
    public required string CarId { get; init; }

    /// <summary>In whole percent, up to 99.</summary>
    public int Progress { get; set; }

    public string? DownloadUrl { get; init; }

    public string? Checksum { get; init; }

    /// <summary>This is the one retry of a failed download.</summary>
    public bool Retry { get; init; }

    /// <summary>A final failure is not reported to the host.</summary>
    public bool Background { get; init; }

    public override bool Equals(object? obj) => obj is DownloadStatusItem other && other.CarId == CarId;

    public override int GetHashCode() => CarId.GetHashCode();
}

/// <summary>The entry at the head is the one that is downloading.</summary>
public sealed class DownloadQueue
{
    public Queue<DownloadStatusItem> downloadQueue { get; } = new();
}

/// <summary>Only shares the queue: it is never read from a file or written to one.</summary>
public sealed class DownloadQueueSaveState : SaveState<DownloadQueue>;

public sealed class DownloadQueueData
{
    public string DeveloperDescription { get; init; } = "";

    public Queue<DownloadStatusItem> downloadQueue { get; } = new();
}
