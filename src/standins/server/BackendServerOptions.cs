namespace Quor.StandIns.Server;

public sealed class BackendServerOptions
{
    /// <summary>Where accounts, user data and the outbox are kept. Created when first written to.</summary>
    public required string StoreFolder { get; init; }

    /// <summary>The generated content to serve: the drops document, bundles and images.</summary>
    public required string ContentFolder { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>An access code that needs no sign-in and stands for one fixed user. Null, the default, accepts none.</summary>
    public string? MockAccessCode { get; init; }

    /// <summary>
    /// Hears of a failed start, of requests that ended in an exception and of stored files set aside. Called on any thread.
    /// </summary>
    public Action<string> ReportError { get; init; } = Console.Error.WriteLine;
}
