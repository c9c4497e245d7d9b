namespace Quor.StandIns.Sdk;

/// <summary>Callbacks that stay until they are removed. Each is known to its caller by its id.</summary>
internal sealed class Listeners
{
    private readonly OrderedDictionary<nint, Callback> callbacks = [];

    public nint Add(Callback callback)
    {
        callbacks[callback.Id] = callback;
        return callback.Id;
    }

    public void Remove(nint token)
    {
        if (callbacks.Remove(token, out var callback))
        {
            callback.Revoke();
        }
    }

    public void Tell(params ReadOnlySpan<object?> values)
    {
        foreach (var callback in callbacks.Values)
        {
            callback.Call(values);
        }
    }
}

/// <summary>Room for one callback. The registration of the one that it held before is ended.</summary>
internal sealed class CallbackSlot
{
    public Callback? Callback
    {
        get;
        set
        {
            field?.Close();
            field = value;
        }
    }

    public nint Id => Callback?.Id ?? 0;
}
