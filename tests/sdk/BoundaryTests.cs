using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quor.Sdk;
using Quor.StandIns.Sdk;
using static Quor.Sdk.MosvelBridge_HalvoService;

namespace Quor.Tests.Sdk;

public sealed class BoundaryTests : SdkTest
{
    /// <summary>
    /// The functions hand over memory in different ways: greet and persona return fresh heap texts,
    /// while invert returns the very arrays it was lent with keys and values swapped. Callbacks
    /// come from a thread of the library's own. callBack joins that thread and returns after the
    /// handler has run; callBackLater detaches it and returns about 0.3 seconds before.
    /// </summary>
    private const string ProbeSource = """
        #include <pthread.h>
        #include <stdint.h>
        #include <stdio.h>
        #include <stdlib.h>
        #include <string.h>
        #include <unistd.h>

        typedef struct { int32_t length; char **keys, **values; } Map;
        typedef struct { int32_t status; uint8_t conflict, changed; void *error; } Status;
        typedef struct { char *first[6]; int32_t visible; char *second[5], *properties; } Persona;
        typedef void (*Handler)(Status, const char *, uint8_t, intptr_t);

        char *Probe_greet(const char *name, int32_t loudly, double times) {
            if (!name) return NULL;
            char *text = malloc(200);
            snprintf(text, 200, "%s has %zu bytes, %d, %.1f", name, strlen(name), loudly, times);
            return text;
        }
        int32_t Probe_highByteOnly(void) { return 0x100; }
        Map Probe_invert(Map map) { return (Map){ map.length, map.values, map.keys }; }
        Persona Probe_persona(void) {
            return (Persona){ .first = { strdup("p1") }, .visible = 2, .second[4] = strdup("today"), .properties = strdup("{}") };
        }

        static Handler handler;
        static void *call(void *id) { handler((Status){ 7, 0, 1, 0 }, "the SDK's own", 1, (intptr_t)id); return NULL; }
        void Probe_callBack(Handler to, intptr_t id) {
            pthread_t thread;
            handler = to;
            pthread_create(&thread, NULL, call, (void *)id);
            pthread_join(thread, NULL);
        }
        static void *callLater(void *id) { usleep(300000); return call(id); }
        void Probe_callBackLater(Handler to, intptr_t id) {
            pthread_t thread;
            handler = to;
            pthread_create(&thread, NULL, callLater, (void *)id);
            pthread_detach(thread);
        }
        """;

    /// <summary>
    /// Lazy runs Compile once for the process, even if tests ask at the same time. A failure is
    /// kept as well and thrown again for later callers.
    /// </summary>
    private static readonly Lazy<bool> Compiled = new(Compile);

    /// <summary>
    /// Must match Handler in the C source argument by argument, with the struct passed by value and
    /// the flag as a single byte.
    /// </summary>
    private delegate void ProbeHandler(StatusInfoImpl status, string? text, bool flag, nint id);

    /// <summary>
    /// The attribute names the library and the prefix, so greet binds to Probe_greet. missing has
    /// no C function behind it, and its failure is expected at the call and not at Bind.
    /// </summary>
    [Entries("AbiProbe", "Probe_")]
    private interface IProbe
    {
        string? greet(string? name, bool loudly, double times);
        bool highByteOnly();
        Dictionary<string, string?> invert(IReadOnlyDictionary<string, string?> map);
        UnmanagedHalvoPersona persona();
        void callBack(ProbeHandler handler, nint id);
        void callBackLater(ProbeHandler handler, nint id);
        void missing();
    }

    /// <summary>
    /// Names a library that does not exist, so a call through it fails before any native code runs.
    /// </summary>
    [Entries("MosvelCInterfaceAbsent", "Absent_")]
    private interface IAbsent
    {
        void start(ProbeHandler handler, nint id);
    }

    [Fact]
    public void Every_declared_entry_is_in_the_stand_in_with_the_same_C_signature()
    {
        // Only the SDK's own assembly is searched, so the two interfaces declared in this class
        // are not counted.
        var declared = typeof(Bridge).Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(EntriesAttribute)))
            .SelectMany(type => type.GetMethods(), (_, method) => new NativeEntry(method))
            .ToList();

        // Compares the sorted lists as wholes, so an entry missing on either side fails, as does
        // one declared twice.
        Assert.Equal(Export.Names.Order(), declared.Select(entry => (entry.Module, entry.Name)).Order());
        Assert.All(declared, entry =>
        {
            var export = Export.Find(entry.Module, entry.Name)!;
            Assert.NotEqual(0, NativeModules.Find(entry.Module, entry.Name));
            Assert.Equal(
                $"{Layout(export.ResultType)} {entry.Name}({string.Join(", ", export.ParameterTypes.Select(Layout))})",
                $"{Layout(entry.ResultType)} {entry.Name}({string.Join(", ", entry.ParameterTypes.Select(Layout))})");
        });
    }

    [Fact]
    public void Texts_structs_and_callbacks_cross_to_real_C()
    {
        CompileProbe();
        var probe = Bridge.Bind<IProbe>();
        var map = new Dictionary<string, string?> { ["a"] = "1", ["b"] = null };
        // The probe hands over four heap blocks in this test: the greeting and the three texts of
        // the persona. The null greeting adds none.
        ForeignBlocks = 4;

        // UTF-8 needs 2 bytes for the first letter, 4 for the rest of the word, 1 for the space
        // and 4 for the car: 11. A marshaller that used another encoding would give another count.
        Assert.Equal("Škoro 🚗 has 11 bytes, 1, 2.5", probe.greet("Škoro 🚗", true, 2.5));
        Assert.Null(probe.greet(null, false, 0));
        // C returns 0x100, whose low byte is zero. The result is a one-byte bool, so the bits
        // above it must be ignored.
        Assert.False(probe.highByteOnly());
        // Keys and values come back swapped. A null cannot be a dictionary key, so the value of b
        // returns as an empty one.
        Assert.Equal(new() { ["1"] = "a", [""] = "b" }, probe.invert(map));
        Assert.Contains("Probe_missing", Assert.Throws<NotSupportedException>(probe.missing).Message);

        var persona = probe.persona().Convert(MarshalUtility.MarshalType.ReturnValue);
        // C sets visible to 2, so a flag other than 0 and 1 has to read as true.
        Assert.Equal(("p1", true), (persona.personaId, persona.isVisible));
        Assert.EndsWith("\nLast Authenticated: today\nPersona Properties: {}", persona.ToString());

        // Were the exception to reach the C frames, the process would end here. It goes to the log of the caller's app.
        probe.callBack(OnProbeFailing, Callbacks.Register(new Action<(string, int)>(_ => { })));
        Assert.Equal("The SDK callback OnProbeFailing was dropped: no such persona", Assert.Single(Logged.Errors));
        Logged.Clear();

        var (text, handlerThread) = Await<(string, int)>(done => probe.callBack(OnProbe, Callbacks.Register(done)));
        Assert.Equal("7 False True the SDK's own True", text);
        // The probe calls from a pthread of its own, so the handler must work on a thread that the
        // runtime did not start.
        Assert.NotEqual(Environment.CurrentManagedThreadId, handlerThread);
    }

    [Fact]
    public void The_stepped_clock_waits_for_a_native_module_to_call_back()
    {
        CompileProbe();
        var answers = new List<(string, int)>();

        Bridge.Bind<IProbe>().callBackLater(OnProbe, Callbacks.Register(new Action<(string, int)>(answers.Add)));
        // The C call has already returned and its answer is still about 0.3 seconds away. Settle
        // has to wait for it in real time, or the one frame that follows would run with nothing to
        // deliver.
        Engine.Work.Settle();
        Engine.RunFrame();

        Assert.Single(answers);
    }

    [Fact]
    public void A_call_that_fails_before_it_reaches_the_SDK_keeps_no_callback_alive()
    {
        var watched = new List<WeakReference>();
        T Watch<T>(Func<object, T> make) where T : Delegate => Watched(watched, make);
        var network = MosvelBridge_Network.GetComponent();
        using var anonymous = MosvelBridge_Identity.GetComponent().GetAuthenticatorById("anonymous");

        // Arguments are evaluated first, so the callback is already registered when start throws.
        // The bridge has to let go of it then, because no answer will ever come to release it.
        Assert.Throws<NotSupportedException>(
            () => Bridge.Bind<IAbsent>().start(OnProbe, Callbacks.Register(Watch<Action>(owner => () => GC.KeepAlive(owner)))));
        Assert.Throws<ArgumentNullException>(
            "request", () => network.SendRequest(null!, Watch<NetworkConnectionCallback>(owner => _ => GC.KeepAlive(owner))));
        Assert.Throws<ArgumentNullException>(
            "loginParams",
            () => anonymous.Login(null!, Watch<MosvelBridge_Authenticator.Callback>(owner => (_, _) => GC.KeepAlive(owner))));
        // The weak references do not keep their targets alive, so a callback that outlives this
        // collection is still held somewhere in the bridge.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.All(watched, callback => Assert.False(callback.IsAlive));
    }

    /// <summary>
    /// Invalidating works at once: the action queued earlier for that id never runs, though its
    /// data stays. Disposal waits in the queue, so the action queued behind it still runs in the
    /// same frame, and one queued after that frame is dropped. The action that throws is logged and
    /// does not stop the others.
    /// </summary>
    [Fact]
    public void Outcomes_run_in_order_until_their_id_is_ended()
    {
        var dispatcher = MosvelBridge_CallbackHelper.Get();
        var ran = new List<string>();
        var (disposed, invalidated) = (dispatcher.MakeCallbackData(ran), dispatcher.MakeCallbackData(ran));

        dispatcher.RunOnMainThread(disposed, () => throw new InvalidDataException("broken"));
        dispatcher.RunOnMainThread(invalidated, () => ran.Add("invalidated"));
        MosvelBridge_CallbackHelper.DisposeCallbackOnMainThread(disposed);
        dispatcher.RunOnMainThread(disposed, () => ran.Add("in the frame of its disposal"));
        MosvelBridge_CallbackHelper.InvalidateCallback(invalidated);
        Engine.RunFrame();
        dispatcher.RunOnMainThread(disposed, () => ran.Add("too late"));
        Engine.RunFrame();

        Assert.Equal(["in the frame of its disposal"], ran);
        Assert.Null(dispatcher.GetData(disposed));
        Assert.Same(ran, dispatcher.GetData(invalidated));
        var log = File.ReadAllText(MosvelBridge_Log.GetComponent().GetLogFilePath()!);
        Assert.Contains("400 MosvelBridge_CallbackHelper: Update > broken", log);
        Assert.Single(Logged.Errors);
        Logged.Clear();
    }

    [Fact]
    public void An_error_owns_its_reference_and_prints_its_causes()
    {
        var cause = new MosvelBridge_Error(MosvelBridge_Error.Code.NETWORK_TIMEOUT, "slow");
        var error = new MosvelBridge_Error((MosvelBridge_Error.Code)5000, null, cause, "Ids");
        // The outer error must hold a reference of its own, since it prints the cause after this.
        // The second Dispose must do nothing, or it would release a reference that belongs to the
        // outer error.
        cause.Dispose();
        cause.Dispose();

        // The null message leaves two spaces after the colon, an unnamed code is printed as its
        // number, and the chain ends with a null cause.
        Assert.Equal("Ids(5000):  Cause: MosvelError(NETWORK_TIMEOUT): slow Cause: null", error.ToString());
        Assert.True(new MosvelBridge_Error().IsNull());
        Assert.Throws<ObjectDisposedException>(() => cause.GetCode());
        Assert.Throws<ArgumentNullException>("cause", () => new MosvelBridge_Error(0, "lent, and taken back", null!));
    }

    [Fact]
    public void Conversions_keep_their_rules_at_the_edges()
    {
        var owned = MarshalUtility.MarshalType.ReturnValue;
        // Half a second before the epoch rounds down to -1; cutting off the fraction would give 0.
        Assert.Equal(-1, MarshalUtility.DateTimeToUnixTimeStamp(DateTime.UnixEpoch.AddSeconds(-0.5)));
        Assert.Equal(0, MarshalUtility.ConvertArrayToPtr([]));
        Assert.Throws<ArgumentException>(() => MarshalUtility.ConvertArrayToPtr(["a", null!]));
        // A count of three with a null pointer yields three empty elements and reads no memory.
        Assert.Equal(
            new MosvelBridge_HalvoPersona[3],
            MarshalUtility.ConvertPtrToArray<UnmanagedHalvoPersona, MosvelBridge_HalvoPersona>(3, 0, owned));

        // Numbers and booleans inside the JSON become texts, such as "1" and "True", while null
        // stays null. The date must come back letter for letter, so it may not be parsed as a date
        // on the way.
        var plain = MarshalUtility.ParseMembers("""{"a":[1,{"b":true}],"c":null,"d":"2020-01-01T00:00:00Z"}""");
        Assert.Equal(
            """{"a":["1",{"b":"True"}],"c":null,"d":"2020-01-01T00:00:00Z"}""",
            MosvelBridge_NotificationCenter.UserDataToString(plain));
        // Input that is empty, null, broken or not a JSON object gives an empty result and no
        // exception.
        Assert.All(["", "[]", "{", null], text => Assert.Empty(MarshalUtility.ParseMembers(text)));
        Assert.Throws<ArgumentException>(() => MarshalUtility.ConvertObjectToJson(5L));
    }

    /// <summary>
    /// A callback over an object of its own, which nothing but the bridge can keep alive. (One that captures nothing
    /// would be cached by the compiler, and live as long as the process.)
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static T Watched<T>(List<WeakReference> watched, Func<object, T> make) where T : Delegate
    {
        // The only strong reference made here is this local, and it ends with the method. Inlined
        // into the test, it could live on in the test's frame and keep the callback from being
        // collected.
        var callback = make(new object());
        watched.Add(new WeakReference(callback));
        return callback;
    }

    private static void OnProbeFailing(StatusInfoImpl status, string? text, bool flag, nint id) =>
        throw new InvalidDataException("no such persona");

    private static void OnProbe(StatusInfoImpl status, string? text, bool flag, nint id)
    {
        var info = status.ToStatusInfo();
        var seen = $"{info.status} {info.hasPersonaConflict} {info.hasPersonaIdChanged} {text} {flag}";
        // Taken before Deliver, so the answer names the thread on which C called, whichever thread
        // the callback runs on.
        var thread = Environment.CurrentManagedThreadId;
        Callbacks.Deliver<Action<(string, int)>>(id, callback => callback((seen, thread)));
    }

    /// <summary>
    /// Describes a struct by the type and offset of its fields and not by its name, so two
    /// separately declared structs compare equal when they are laid out alike. An int followed by a
    /// pointer gives Int32@0+IntPtr@8 in a 64-bit process.
    /// </summary>
    private static string Layout(Type type) => type.IsPrimitive || type == typeof(void)
        ? type.Name
        : string.Join('+', type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(field => $"{field.FieldType.Name}@{Marshal.OffsetOf(type, field.Name)}"));

    /// <summary>Beside the assembly, where the bridge finds it as it would find a module of the real SDK.</summary>
    /// <remarks>Once: the library stays loaded, and must not be rewritten under the process.</remarks>
    private static void CompileProbe() => _ = Compiled.Value;

    private static bool Compile()
    {
        var library = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsMacOS() ? "libAbiProbe.dylib" : "libAbiProbe.so");
        // The lone dash makes the compiler read its source from standard input, and -x c tells it
        // the language, which it cannot learn from a file name.
        string[] arguments = ["-shared", "-fPIC", "-pthread", "-x", "c", "-", "-o", library];
        using var compiler = Process.Start(new ProcessStartInfo("cc", arguments) { RedirectStandardInput = true })!;
        compiler.StandardInput.WriteLine(ProbeSource);
        // Closing the input marks the end of the source; without it the compiler would go on
        // reading and WaitForExit would not return.
        compiler.StandardInput.Close();
        compiler.WaitForExit();
        Assert.Equal(0, compiler.ExitCode);
        return true;
    }
}
