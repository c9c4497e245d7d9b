/*
 * Builds the sign-in handler and the status end point on one scene object and joins them by
 * events. Both share the API's CurrentUserStatus, and Login also holds the end point, which is
 * therefore created first. Login sends both kinds of status to the host.
 */
using Quor.Backend;

namespace Quor.Scenes;

/// <summary>Signing in, and the access code that the backend wants to see.</summary>
public sealed class AccountSetup
{
    public AccountSetup(SceneObject root, ConnectionSetup connection, BackendSettings settings)
    {
        var api = connection.Api;
        var status = root.Add(new StatusEndPoint { BaseAPI = api, CurrentUserStatus = api.CurrentUserStatus });
        // Email is set by its initializer before this constructor's body runs, so it can be handed
        // over here.
        Login = root.Add(new AuthenticationMessageHandler
        {
            Settings = settings,
            mockUserStatus = settings.MockAccessCode != null,
            CurrentUserStatus = api.CurrentUserStatus,
            StatusEndPoint = status,
            UserEmailSaveState = Email,
        });

        api.GetAuthenticationCodeEvent.Bind(Login.OnGetAuthenticationCode);
        Login.UserStatusUpdatedEvent.Bind(Login.SendUserStatusToRN);
        status.UserRegistrationStatusUpdatedEvent.Bind(Login.SendUserRegistrationStatusToRN);
    }

    public AuthenticationMessageHandler Login { get; }

    /// <summary>The address that last asked for a sign-in code.</summary>
    public StringSaveState Email { get; } = new() { StateName = "UserEmail.json" };
}
