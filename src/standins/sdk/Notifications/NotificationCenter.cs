namespace Quor.StandIns.Sdk;

[Exports("NotificationCenter")]
internal sealed class NotificationCenter(SdkStandIn sdk)
{
    private readonly List<(string? Name, Listener Listener)> registrations = [];

    public void unregisterListener(Listener? listener) => registrations.RemoveAll(each => each.Listener == listener);

    public void registerListener(string? name, Listener? listener)
    {
        if (listener is not null && !registrations.Contains((name, listener)))
        {
            registrations.Add((name, listener));
        }
    }

    internal void Post(string name, JsonObject data)
    {
        if (sdk.Stopping.IsCancellationRequested)
        {
            return;
        }

        foreach (var registration in registrations.Where(each => each.Name == name))
        {
            registration.Listener.Callback?.Call(name, data.ToJsonString());
        }
    }
}

[Exports("NotificationListener", Release = "_Dispose")]
internal sealed class Listener(Callback callback) : SdkObject
{
    internal Callback? Callback { get; private set; } = callback;

    public static Listener NotificationListener(Callback callback) => new(callback);

    internal override void OnLastRelease()
    {
        Callback?.Revoke();
        Callback = null;
    }
}
