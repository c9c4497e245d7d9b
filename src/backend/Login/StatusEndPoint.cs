using System.Collections;

namespace Quor.Backend;

/// <summary>What the backend says about an access code and its user.</summary>
public sealed class RegistrationStatus
{
    public long? Id;
    public string? Type;
    public bool? IsPrimaryOstrailAuthenticator;
    public bool? RegistrationComplete;

    /// <summary>Seconds for which the access code stays valid.</summary>
    public int? ExpiresIn;
}

/// <summary>Asks the backend whether the user's registration is complete, and how long the access code lasts.</summary>
public sealed class StatusEndPoint : Component
{
    /// <summary>A code is renewed this many seconds early, so that it does not expire on its way to the backend.</summary>
    private const long RenewalMargin = 60;

    private const long AssumedLifetime = 120;
    private const long PollInterval = 120;

    public required BaseAPI BaseAPI { get; init; }

    public required UserStatus CurrentUserStatus { get; init; }

    public GameEvent UserRegistrationStatusUpdatedEvent { get; } = new();

    public void DownloadAuthStatus() => StartTask(DoDownloadAuthStatus());

    /// <summary>While the registration is incomplete, it waits and then starts itself again.</summary>
    public IEnumerator DoDownloadAuthStatus()
    {
        var call = new BackendCall(BaseAPI, BaseAPI.GetAuthStatus());
        yield return call.Coroutine;
        if (call.Response.isError || !CurrentUserStatus.LoggedIn
            || !BackendJson.TryRead<RegistrationStatus>(call.Response.text, "the registration status", out var status))
        {
            CurrentUserStatus.ExpireAccessCode();
            UserRegistrationStatusUpdatedEvent.Raise();
            yield break;
        }

        var lifetime = status.ExpiresIn is { } seconds ? Math.Max(0, seconds - RenewalMargin) : AssumedLifetime;
        CurrentUserStatus.RegistrationComplete = status.RegistrationComplete ?? false;
        CurrentUserStatus.RefreshAt = Engine.Time.GetLocalNow().AddSeconds(lifetime);
        UserRegistrationStatusUpdatedEvent.Raise();
        if (!CurrentUserStatus.RegistrationComplete)
        {
            yield return Wait.Seconds(PollInterval);
            DownloadAuthStatus();
        }
    }
}
