namespace Quor.Core;

/// <summary>The one place through which any component shows the user a notice.</summary>
public sealed class GlobalNotification : Component
{
    public static GlobalNotification? Instance => Engine.Current.Shared<Registration>().Instance;

    public Action<string>? ShowNotificationEvent { get; init; }

    /// <param name="seconds">A wish only: the host decides how long a notice stays.</param>
    public void ShowNotification(string message, float seconds) => ShowNotificationEvent?.Invoke(message);

    protected override void OnCreate()
    {
        if (Instance is { IsDestroyed: false })
        {
            Owner.Destroy();
        }
        else
        {
            Engine.Shared<Registration>().Instance = this;
        }
    }

    private sealed class Registration
    {
        public GlobalNotification? Instance { get; set; }
    }
}
