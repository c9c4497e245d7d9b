using Quor.Scenes;

namespace Quor.App;

/// <summary>What the command line says of a run.</summary>
public sealed record AppOptions
{
    /// <summary>Null is the user's data directory.</summary>
    public string? DataFolder { get; init; }

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    public string Scene { get; init; } = AppScenes.MainName;

    /// <summary>Another process is the host: there are no panels and no built-in host.</summary>
    public bool HasOutsideHost { get; init; }

    /// <summary>The backend of every environment. Null starts one inside the app.</summary>
    public string? BackendUrl { get; init; }

    public bool MocksLogin { get; init; }

    public bool IsHeadless { get; init; }

    public bool IsStepped { get; init; }
}
