using System.Collections.Concurrent;
using System.Reflection;

namespace Quor.Sdk;

/// <summary>
/// How the app calls the native SDK, a closed library of flat C functions ("entries").
/// </summary>
/// <remarks>
/// <para>
/// Each class that fronts an SDK component declares the component's entries as an interface, one line each, in the
/// app's own types. <see cref="Bind{T}"/> implements the interface:
/// </para>
/// <code>
/// [Entries(MarshalUtility.HALVO_LIB_NAME, "MosvelBridge_HalvoService_")]
/// private interface IEntries
/// {
///     string? getDisplayName();
///     void setDisplayName(string? displayName, BridgeDisplayNameCallback handler, nint id);
/// }
///
/// private static readonly IEntries Native = Bridge.Bind&lt;IEntries&gt;();
/// </code>
/// <para>
/// <b>Calling.</b> The first call of a method looks its C function up in its module (<see cref="NativeModules"/>) and
/// keeps the address (<see cref="NativeEntry"/>). The declared types alone say what crosses the boundary and who frees
/// it; <see cref="Crossings"/> is that table. An SDK object is a reference owned by one <see cref="SdkHandle"/>.
/// </para>
/// <para>
/// <b>Being called back.</b> An asynchronous entry takes a static handler and the id under which the caller's callback is
/// registered. The SDK enters the handler on a thread of its own, through a C function that converts the arguments by
/// the same table and lets no exception out (<see cref="NativeHandler"/>). The handler only queues the call, and
/// <see cref="MosvelBridge_CallbackHelper"/> runs it on the main thread in a later frame:
/// </para>
/// <code>
/// public void SetDisplayName(string? displayName, DisplayNameCallback callback) =>
///     Native.setDisplayName(displayName, OnDisplayNameCallback, Register(callback));
///
/// private static void OnDisplayNameCallback(string? displayName, MosvelBridge_Error error, nint id) =>
///     Deliver&lt;DisplayNameCallback&gt;(id, callback => callback(displayName, error));
/// </code>
/// <para>
/// A call boxes its arguments. That is the price of one line per entry, and a small one: the app makes a few calls a
/// minute, and none in an idle frame.
/// </para>
/// </remarks>
internal class Bridge : DispatchProxy
{
    private readonly ConcurrentDictionary<MethodInfo, NativeEntry> entries = new();

    public static T Bind<T>() => Create<T, Bridge>();

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
        entries.GetOrAdd(targetMethod!, declaration => new NativeEntry(declaration)).Call(args ?? []);
}

/// <summary>Marks an interface whose methods are the entries <c>prefix + method name</c> of a module.</summary>
[AttributeUsage(AttributeTargets.Interface)]
internal sealed class EntriesAttribute(string module, string prefix) : Attribute
{
    public string Module => module;
    public string Prefix => prefix;
}

/// <summary>The full name of an entry that does not begin with its component's prefix.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class EntryAttribute(string name) : Attribute
{
    public string Name => name;
}
