namespace Quor.StandIns.Sdk;

/// <summary>
/// There is no push network, so the device's registration is only recorded, and nothing is ever pushed. It counts as
/// declined when notifications are switched off.
/// </summary>
[Exports("PushVMX")]
internal sealed class Push(SdkStandIn sdk)
{
    private readonly Store registration = sdk.Get<Stores>().Of("push");

    internal enum Reason
    {
        OPT_OUT,
        GAME_SERVER,
        REGISTER_FAILURE,
    }

    public bool RegistrationStatus => registration["alias"] is not null && DisableStatus is null;
    public string? DisableStatus => registration["disableReason"];

    public void start(
        string? alias, double born, bool sandbox, Callback registered, Callback failed, Callback tracked, Callback inApp) =>
        Register(alias, sdk.Get<LocalNotifications>().isEnabled() ? null : Reason.OPT_OUT, [registered, failed, tracked, inApp]);

    public void startDisabled(
        string? alias, double born, Reason why, bool sandbox,
        Callback registered, Callback failed, Callback tracked, Callback inApp) =>
        Register(alias, why, [registered, failed, tracked, inApp]);

    private void Register(string? alias, Reason? disabled, Callback[] callbacks)
    {
        var (registered, failed) = (callbacks[0], callbacks[1]);
        if (string.IsNullOrEmpty(alias))
        {
            failed.Call(400, "A registration needs a user alias");
        }
        else
        {
            registration["alias"] = alias;
            registration["disableReason"] = disabled?.ToString();
            var answer = new JsonObject { ["disabled"] = disabled is not null, ["disableReason"] = DisableStatus ?? "" };
            registered.Call(200, answer.ToJsonString());
            sdk.Get<NotificationCenter>().Post("mosvel.pushvmx.componentSetupComplete", answer);
        }

        Array.ForEach(callbacks, callback => callback.Close());
    }
}
