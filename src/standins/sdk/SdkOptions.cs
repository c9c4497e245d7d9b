namespace Quor.StandIns.Sdk;

/// <summary>What a real SDK gets from the host application and the operating system.</summary>
public sealed record SdkOptions
{
    /// <summary>Holds the stores, the log and the tracking file.</summary>
    public required string Folder { get; init; }

    /// <summary>The base URL of the account service, asked for at each request; null while there is none.</summary>
    public Func<Uri?> AccountService { get; init; } = () => null;

    /// <summary>The configuration as the text of a JSON object; null until the app has one.</summary>
    public Func<string?> Configuration { get; init; } = () => null;

    public Func<(int Width, int Height, float Dpi)> Display { get; init; } = () => default;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Told of everything that goes on after an entry has returned, so that a stepped clock can wait for it.</summary>
    public Action<Task> OnWorkStarted { get; init; } = _ => { };

    /// <summary>Told of the stand-in's own failures and of the log's error lines, on any thread.</summary>
    public Action<string> OnError { get; init; } = Console.Error.WriteLine;

    /// <summary>Ends the app once its data has been wiped.</summary>
    public Action Terminate { get; init; } = () => Environment.Exit(0);
}
