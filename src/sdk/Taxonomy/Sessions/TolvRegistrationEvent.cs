/*
 * Builds the registration event: source and status are required and written by the constructor,
 * and setDomain can add a domain. The constants are ready texts that the constructor doesn't check
 * against.
 */
namespace Quor.Sdk;

public sealed class TolvRegistrationEvent : TolvEvent
{
    public TolvRegistrationEvent(string? source, string? status) : base("registration")
    {
        addRequiredParameterAsString("source", source);
        addRequiredParameterAsString("status", status);
    }

    public void setDomain(string? value) => addParameterAsString("domain", value);

    public static class Status
    {
        public const string POP_UP_SEEN = "pop_up_seen";
        public const string EMAIL_ENTERED = "email_entered";
        public const string CODE_VERIFIED = "code_verified";
        public const string PROFILE_COMPLETED = "profile_completed";
        public const string CANCELED = "canceled";
        /// <summary>
        /// Sent as "error", so search collected events for that text, not for the C# name.
        /// </summary>
        public const string ERROR_STATUS = "error";
    }

    public static class StatusCode
    {
        public const string INVALID_CREDENTIALS = "invalid_credentials";
        public const string SERVER_TIMEOUT = "server_timeout";
    }
}
