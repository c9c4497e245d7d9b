namespace Quor.Backend;

/// <summary>The one sign-in state.</summary>
public sealed class UserStatus
{
    /// <summary>The SDK's login layer is starting; authenticated requests wait.</summary>
    public bool Initializing { get; set; }

    /// <summary>An access code is held.</summary>
    public bool Authenticated { get; set; }

    /// <summary>A secret: never logged or stored.</summary>
    public string AccessCode { get; set; } = "";

    /// <summary>From this moment on, the access code counts as expired.</summary>
    public DateTimeOffset RefreshAt { get; set; }

    /// <summary>The account service has a signed-in user.</summary>
    public bool LoggedIn { get; set; }

    public bool RegistrationComplete { get; set; }

    public void Clear()
    {
        Initializing = Authenticated = LoggedIn = RegistrationComplete = false;
        AccessCode = "";
        ExpireAccessCode();
    }

    public void ExpireAccessCode() => RefreshAt = Engine.Current.Time.GetLocalNow().AddHours(-1);
}
