/*
 * Supplies the key texts that callers pass as the first argument of SetPlayerId, so one kind of id
 * goes under the same key everywhere.
 */
namespace Quor.Sdk;

/// <summary>The keys of <see cref="MosvelBridge_TrackingService.SetPlayerId"/>.</summary>
public static class PlayerId
{
    public const string TRACKING_TOLV_KEY_OSTRAIL_ID = "ostrail";
    public const string TRACKING_TOLV_KEY_PERSONA_ID = "persona";
    public const string TRACKING_TOLV_KEY_TRIVANE_ID = "trivane";
    public const string TRACKING_TOLV_KEY_ACCOUNT_ID = "account_id";
    public const string TRACKING_TOLV_KEY_GAME_ID = "game_id";
    public const string TRACKING_TOLV_KEY_STORE_ID = "store_id";
}
