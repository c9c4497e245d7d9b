using Quor.Backend;

namespace Quor.DevTools;

/// <summary>The unlock screen: the offer to unlock when a goal was reached, else what to do to reach one.</summary>
public sealed class DebugUIUnlock : Component
{
    public required ScoreSaveState ScoreSaveState { get; init; }

    public required SceneObject Unlock { get; init; }

    public required SceneObject NoUnlock { get; init; }

    public required SceneObject Detail { get; init; }

    protected override void OnEnable()
    {
        Detail.SetActive(false);
        var canUnlock = ScoreSaveState.Load().numberOfAchievements > 0;
        NoUnlock.SetActive(!canUnlock);
        Unlock.SetActive(canUnlock);
    }
}
