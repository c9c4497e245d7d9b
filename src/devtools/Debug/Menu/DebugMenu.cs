namespace Quor.DevTools;

/// <summary>The debug menu's switches and shortcuts. Each injects the host's message for it.</summary>
public sealed class DebugMenu : Component
{
    public void ToggleChanged(bool on) => Inject(on ? "DEBUG_SHOW_FPS_COUNTER" : "DEBUG_HIDE_FPS_COUNTER");

    public void SoundToggleChanged(bool on)
    {
        var volume = on ? "1" : "0";
        Inject("SET_VOLUME_AMBIENT_DEFAULT", volume);
        Inject("SET_VOLUME_MUSIC_DEFAULT", volume);
    }

    public void ResetUnlockedDrops() => Inject("DEBUG_RESET_UNLOCKED_DROPS");

    public void ResetUnlockedCars() => Inject("DEBUG_RESET_UNLOCKED_CARS");

    public void UnlockAllCars() => Inject("DEBUG_UNLOCK_ALL_CARS");

    public void GetFreeCredits() => Inject("DEBUG_LEVEL_UP");

    /// <summary>Hands every handler a message as if the host had sent it.</summary>
    public static void Inject(string name, string data = "") => UnityMessageManager.Instance.MockRNMessage(name, data);
}
