using System.Linq.Expressions;
using System.Reflection;
using Quor.Sdk;

namespace Quor.Tests.Sdk;

/// <summary>Most of the bridge has no caller in the app. This calls all of it, for the audit that ends every SDK test.</summary>
public sealed class SweepTests : SdkTest
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    // These end the process or their object, need a conductor, or would make the log's error lines count.
    private static readonly string[] Skipped =
        ["WipeAllDataAndForceTerminate", "UnregisterListener", "Unregister", "SetAuthenticationConductor", "SetThreshold"];

    /// <summary>One object of each type, to be the target or an argument of operations. What they produce is added.</summary>
    private readonly Dictionary<Type, object?> samples = new()
    {
        [typeof(string)] = "anonymous",
        [typeof(string[])] = new[] { "a" },
        [typeof(IEnumerable<string>)] = new[] { "a" },
        [typeof(ISet<string>)] = new HashSet<string> { "a" },
        [typeof(byte[])] = new byte[] { 1 },
        [typeof(IReadOnlyDictionary<string, string>)] = new Dictionary<string, string?> { ["k"] = "v" },
        [typeof(IDictionary<string, object>)] = null,
        [typeof(Newtonsoft.Json.Linq.JToken)] = null,
        [typeof(IMosvelTracker)] = null,
        [typeof(TolvEvent)] = new TolvHeartbeatEvent(1),
        [typeof(MosvelBridge_LogSource)] = new Source(),
    };

    [Fact]
    public void Every_operation_of_every_service_runs_and_leaves_nothing_behind()
    {
        MosvelBridge_Log.GetComponent().SetThreshold((MosvelBridge_Log.MosvelBridge_Log_Level)int.MaxValue);
        var anonymous = MosvelBridge_Identity.GetComponent().GetAuthenticatorById("anonymous");
        anonymous.Login(new MosvelBridge_LoginParams(), (_, _) => { });
        Keep(anonymous.GetUserInfo(), anonymous.GetPidInfo(), anonymous.GetPersonas()[0], anonymous);

        var waiting = Operations().ToList();
        while (waiting.RemoveAll(TryRun) > 0)
        {
            RunFrames();
        }

        // What is left belongs to objects that the stand-in does not hand out in this run: those answer for reference 0.
        var rest = waiting.Select(operation => operation.DeclaringType!).Distinct();
        Keep([.. rest.Select(type => Activator.CreateInstance(type, (nint)0))]);
        Assert.DoesNotContain(waiting, operation => !TryRun(operation));
        RunFrames();
        samples.Clear();
    }

    private static IEnumerable<MethodBase> Operations() =>
        from type in typeof(Bridge).Assembly.GetExportedTypes()
        where type.IsSubclassOf(typeof(SdkHandle)) || type.GetNestedType("IEntries", BindingFlags.NonPublic) != null
        where !type.IsSubclassOf(typeof(Component))
        from operation in type.GetConstructors().Concat<MethodBase>(type.GetMethods(Declared))
        where !Skipped.Contains(operation.Name) && operation.GetParameters() is not [{ Name: "reference" }]
        select operation;

    private bool TryRun(MethodBase operation)
    {
        var types = operation.GetParameters().Select(parameter => parameter.ParameterType).ToArray();
        object? target = null;
        var needsTarget = operation is MethodInfo { IsStatic: false };
        if (!types.All(CanMake) || (needsTarget && !samples.TryGetValue(operation.DeclaringType!, out target)))
        {
            return false;
        }

        var arguments = Array.ConvertAll(types, Make);
        Keep(operation is ConstructorInfo constructor ? constructor.Invoke(arguments) : operation.Invoke(target, arguments));
        return true;
    }

    private bool CanMake(Type type) =>
        samples.ContainsKey(type) || type.IsValueType || type.IsByRef || type.IsSubclassOf(typeof(Delegate));

    // Reflection turns null into the zero of a value type.
    private object? Make(Type type) => type.GetMethod("Invoke")?.GetParameters() is { } parameters
        ? Expression.Lambda(type, Expression.Empty(), parameters.Select(p => Expression.Parameter(p.ParameterType))).Compile()
        : samples.GetValueOrDefault(type);

    private void Keep(params ReadOnlySpan<object?> results)
    {
        foreach (var result in results)
        {
            if (result is not (null or ValueType))
            {
                samples.TryAdd(result.GetType(), result);
            }
        }
    }

    private sealed class Source : MosvelBridge_LogSource
    {
        public string GetLogSourceTitle() => "Sweep";
    }
}
