namespace Quor.Sdk;

/// <summary>The two ends of an asynchronous SDK call. Imported into every file of the bridge.</summary>
internal static class Callbacks
{
    /// <summary>On the main thread: keeps the callback alive under a new id until the SDK disposes that id.</summary>
    public static nint Register(object? callback) => MosvelBridge_CallbackHelper.Get().MakeCallbackData(callback);

    /// <summary>The callback registered under an id; null when there is none, or none any more.</summary>
    public static T? Registered<T>(nint id) where T : class => MosvelBridge_CallbackHelper.Of(id)?.GetData(id) as T;

    /// <summary>On the SDK's thread: queues a call of the id's callback for the main thread.</summary>
    public static void Deliver<T>(nint id, Action<T> call) where T : class
    {
        if (Registered<T>(id) is { } callback)
        {
            MosvelBridge_CallbackHelper.Of(id)?.RunOnMainThread(id, () => call(callback));
        }
    }
}
