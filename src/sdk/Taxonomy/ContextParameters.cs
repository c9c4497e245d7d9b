/*
 * Fixes the key strings for context attributes in one place, so that call sites share a spelling.
 * They are compile-time constants and get copied into a calling assembly, so a changed value
 * reaches callers only after they are rebuilt.
 */
namespace Quor.Sdk;

/// <summary>The keys of <see cref="MosvelBridge_TrackingService.SetContextAttribute"/>.</summary>
public static class ContextParameters
{
    public const string TRACKING_TOLV_KEY_LEVEL = "lev";
    public const string TRACKING_TOLV_KEY_LEVEL_NAME = "lev_name";
    public const string TRACKING_TOLV_KEY_MODE_TYPE = "mode_type";
    public const string TRACKING_TOLV_KEY_GAME_TYPE = "game_type";
    public const string TRACKING_TOLV_KEY_GAME_MODE = "game_mode";
    public const string TRACKING_TOLV_KEY_GAME_MAP = "map";
    public const string TRACKING_TOLV_KEY_PLAY_SESSION_ID = "psid";
    public const string TRACKING_TOLV_KEY_EXPERIMENT_INFO = "exp_info";
    public const string TRACKING_TOLV_KEY_SUBSCRIPTIONS = "subs";
}
