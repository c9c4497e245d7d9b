using System.Collections;
using Quor.Sdk;

namespace Quor.Backend;

// The access code: issued by the SDK for the backend, confirmed by the backend, and renewed when it runs out.
public sealed partial class AuthenticationMessageHandler
{
    private const string BackendClientId = "PNEQ_WZR97_KSWD_EDFHIG";
    private const int AuthCodeRetries = 5;

    private bool isRequiringAuthCode;
    private bool isAuthCodeDeferred;

    private RenewalPace AuthCodePace { get; } = new();

    private string MOCK_ACCESS_CODE => Settings.MockAccessCode ?? "";

    public void OnGetAuthenticationCode() => GetAuthCode(retry: false);

    /// <param name="retry">A failure is left to the loop of retries that made this call.</param>
    public void GetAuthCode(bool retry)
    {
        if (!CurrentUserStatus.LoggedIn || isRequiringAuthCode || (mockUserStatus && retry))
        {
            return;
        }

        if (AuthCodePace.Until(Engine.Time.Seconds) is > 0 and var wait)
        {
            // One request stands for all that come during the wait.
            if (!isAuthCodeDeferred)
            {
                isAuthCodeDeferred = true;
                After(wait, () =>
                {
                    isAuthCodeDeferred = false;
                    GetAuthCode(retry);
                });
            }

            return;
        }

        AuthCodePace.Asked(Engine.Time.Seconds);
        isRequiringAuthCode = true;
        if (mockUserStatus)
        {
            After(1, () => OnAuthCodeAnswered(MOCK_ACCESS_CODE, error: null, retry));
        }
        else
        {
            MosvelBridge_HalvoService.GetComponent().RequestServerAuthCode(
                BackendClientId,
                "",
                (code, error) =>
                {
                    using var owned = error;
                    OnAuthCodeAnswered(code, error.IsNull() ? null : new AuthCodeError(error), retry);
                });
        }
    }

    private void OnAuthCodeAnswered(string? code, AuthCodeError? error, bool retry)
    {
        isRequiringAuthCode = false;
        if (!CurrentUserStatus.LoggedIn)
        {
            // The user signed out while the request was under way.
            return;
        }

        if (error == null)
        {
            StartTask(ConfirmAuthCode(code ?? ""));
        }
        else if (!retry)
        {
            StartTask(RecoverFrom(error));
        }
    }

    private IEnumerator ConfirmAuthCode(string code)
    {
        CurrentUserStatus.Authenticated = true;
        CurrentUserStatus.AccessCode = code;
        yield return StatusEndPoint.DoDownloadAuthStatus();

        // A short-lived code is due for renewal at the very moment of the answer, and the clock has ticked since.
        if (CurrentUserStatus.RefreshAt < Engine.Time.GetLocalNow().AddSeconds(-1))
        {
            yield return RecoverFrom(AuthCodeError.Expired);
            yield break;
        }

        yield return Wait.Seconds(1);
        UserAuthenticatedEvent.Raise();
        UserStatusUpdatedEvent.Raise();
    }

    private IEnumerator RecoverFrom(AuthCodeError error)
    {
        CurrentUserStatus.Authenticated = false;
        CurrentUserStatus.AccessCode = "";
        CurrentUserStatus.LoggedIn &= !mockUserStatus;
        UserStatusUpdatedEvent.Raise();
        if (!error.IsTransient || !CurrentUserStatus.LoggedIn)
        {
            yield break;
        }

        yield return Wait.Seconds(1);
        for (var attempt = 1; attempt <= AuthCodeRetries; attempt++)
        {
            GetAuthCode(retry: true);
            yield return Wait.Seconds(0.5 + (attempt * attempt));
            if (CurrentUserStatus.Authenticated)
            {
                yield break;
            }
        }
    }
}
