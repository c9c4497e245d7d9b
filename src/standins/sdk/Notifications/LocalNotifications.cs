namespace Quor.StandIns.Sdk;

/// <summary>Posts to the notification centre what falls due while the app runs. Nothing outlives the run.</summary>
[Exports("MosvelLocalNotifications")]
internal sealed class LocalNotifications(SdkStandIn sdk)
{
    private const double LongestNap = 3600;

    private readonly Dictionary<string, JsonObject> scheduled = [];
    private bool enabled = true;

    public uint BadgeCount { get; private set; }

    public void registerForLocalNotifications() => enabled = true;
    public bool isEnabled() => enabled;
    public void setEnabled(bool enable) => enabled = enable;
    public void cancelAllNotifications() => scheduled.Clear();
    public void cancelNotification(string? id) => scheduled.Remove(id ?? "");

    public SdkError? setBadgeCount(uint count, string? title, string? message)
    {
        BadgeCount = count;
        return null;
    }

    public SdkError? scheduleNotification(
        string? title, string? message, double due, string? id, Dictionary<string, string> extras)
    {
        if (!enabled)
        {
            return new SdkError(ErrorCode.NotAvailable, "Local notifications are switched off");
        }

        if (string.IsNullOrEmpty(id))
        {
            return new SdkError(ErrorCode.InvalidArgument, "A notification needs an id");
        }

        var data = scheduled[id] = JsonText.ObjectOf(extras);
        (data["notificationId"], data["title"], data["message"]) = (id, title, message);

        // Not watched: a stepped clock must not wait for next week.
        _ = PostWhenDue(id, data, due);
        return null;
    }

    private async Task PostWhenDue(string id, JsonObject data, double due)
    {
        while (sdk.UnixTime < due)
        {
            var nap = TimeSpan.FromSeconds(Math.Clamp(due - sdk.UnixTime, 0.05, LongestNap));
            await Task.Delay(nap, sdk.Options.Time, sdk.Stopping);
        }

        if (scheduled.GetValueOrDefault(id) == data && scheduled.Remove(id) && enabled)
        {
            sdk.Get<NotificationCenter>().Post("mosvel.notification.localNotificationReceived", data);
        }
    }
}
