namespace Quor.DevTools;

/// <summary>Starts the music when the app runs in the development environment; never on a user's device.</summary>
public sealed class DebugStartSound : Component
{
    public bool IsDevelopmentBuild { get; init; }

    protected override void OnStart()
    {
        if (IsDevelopmentBuild)
        {
            DebugMenu.Inject("FADE_IN_AUDIO", "true");
        }
    }
}
