/*
 * Schedules, cancels and switches local notifications and handles the badge count, all through
 * native entries. Scheduling takes one record, splits it into its parts and converts the fire date
 * to a Unix timestamp. Only scheduling and setting the badge return an error object, which the
 * caller must inspect; the other commands return nothing.
 */
namespace Quor.Sdk;

/// <summary>Notifications that the app schedules for itself.</summary>
public sealed class MosvelBridge_LocalNotifications
{
    public const string NOTIFICATION_LOCAL_NOTIFICATION_RECEIVED = "mosvel.notification.localNotificationReceived";
    public const string MOSVEL_LOCAL_NOTIFICATION_DEEP_LINK_URL = "deepLinkUrl";

    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    private MosvelBridge_LocalNotifications() { }

    public static MosvelBridge_LocalNotifications GetComponent() => new();

    public void registerForLocalNotifications() => Native.registerForLocalNotifications();
    public void cancelAllNotifications() => Native.cancelAllNotifications();
    public void cancelNotification(string? notificationId) => Native.cancelNotification(notificationId);
    public bool isEnabled() => Native.isEnabled();
    public void setEnabled(bool enable) => Native.setEnabled(enable);

    /// <summary>
    /// The count is unsigned: an int of -1 cast without overflow checking would arrive as
    /// 4294967295.
    /// </summary>
    public MosvelBridge_Error setBadgeCount(uint count, string? title, string? message) =>
        Native.setBadgeCount(count, title, message);

    public uint getBadgeCount() => Native.getBadgeCount();

    public MosvelBridge_Error scheduleNotification(MosvelLocalNotification notification)
    {
        // The parts are taken by position, and three of them are strings, so swapping two of those
        // in the record would still compile and send the wrong text.
        var (title, message, fireDate, id, extras) = notification;
        return Native.scheduleNotification(title, message, MarshalUtility.DateTimeToUnixTimeStamp(fireDate), id, extras);
    }

    /// <summary>
    /// Keep the notificationId given here, since cancelNotification takes it to name what to
    /// cancel. A default value of this struct has null texts and the earliest DateTime as its fire
    /// date.
    /// </summary>
    public record struct MosvelLocalNotification(
        string? title, string? message, DateTime fireDate, string? notificationId, TextMap? extras = null);

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_MosvelLocalNotifications_")]
    private interface IEntries
    {
        void registerForLocalNotifications();
        MosvelBridge_Error scheduleNotification(string? title, string? message, double fireDate, string? id, TextMap? extras);
        void cancelAllNotifications();
        void cancelNotification(string? notificationId);
        bool isEnabled();
        void setEnabled(bool enable);
        MosvelBridge_Error setBadgeCount(uint count, string? title, string? message);
        uint getBadgeCount();
    }
}
