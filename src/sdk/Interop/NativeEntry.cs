using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.InteropServices;

namespace Quor.Sdk;

/// <summary>One C function of the SDK: where it is found, its C signature, and the call through its address.</summary>
internal sealed class NativeEntry
{
    private readonly Outbound[] parameters;
    private readonly Inbound result;
    private readonly DynamicMethod caller;

    // The arguments that are callback ids: each follows the handler that it is to be called back with.
    private readonly int[] callbackIds;

    // Written without a lock: two threads that race store the same address.
    private nint address;

    public NativeEntry(MethodInfo declaration)
    {
        var component = declaration.DeclaringType!.GetCustomAttribute<EntriesAttribute>()!;
        Module = component.Module;
        Name = declaration.GetCustomAttribute<EntryAttribute>()?.Name ?? component.Prefix + declaration.Name;
        var declared = declaration.GetParameters();
        parameters = [.. declared.Select(Crossings.ToSdk)];
        callbackIds = [.. Enumerable.Range(1, Math.Max(declared.Length - 1, 0)).Where(i =>
            declared[i].ParameterType == typeof(nint) && declared[i - 1].ParameterType.IsSubclassOf(typeof(Delegate)))];
        result = Crossings.FromSdk(declaration.ReturnType);
        caller = EmitCaller();
    }

    public string Module { get; }
    public string Name { get; }
    public Type[] ParameterTypes => [.. parameters.Select(parameter => parameter.CType)];
    public Type ResultType => result.CType;

    /// <summary>Calls the function. Out-parameters are written back into <paramref name="arguments"/>.</summary>
    public object? Call(object?[] arguments)
    {
        using var loans = new Loans();
        var values = Prepare(arguments, loans);
        if (NativeModules.IsNative(Module))
        {
            // The stand-in tells the stepped clock of its own work; a native module cannot.
            foreach (var i in callbackIds)
            {
                MosvelBridge_CallbackHelper.Expect((nint)arguments[i]!);
            }
        }

        var returned = caller.Invoke(null, values);
        for (var i = 0; i < parameters.Length; i++)
        {
            if (parameters[i].ReadBack is { } readBack)
            {
                arguments[i] = readBack((nint)values[i]);
            }
        }

        return result.Convert(returned, MarshalUtility.MarshalType.ReturnValue);
    }

    /// <summary>The C arguments, followed by the address.</summary>
    /// <remarks>
    /// What fails here has not reached the SDK, which therefore will never dispose the ids registered for the call: they
    /// are ended here, or they would keep their callbacks alive for the rest of the run.
    /// </remarks>
    private object[] Prepare(object?[] arguments, Loans loans)
    {
        try
        {
            if (address == 0)
            {
                address = NativeModules.Find(Module, Name);
            }

            if (address == 0)
            {
                throw new NotSupportedException($"The native module {Module} has no entry {Name}");
            }

            return [.. parameters.Select((parameter, i) => parameter.Convert(arguments[i], loans)), address];
        }
        catch
        {
            foreach (var i in callbackIds)
            {
                MosvelBridge_CallbackHelper.Forget((nint)arguments[i]!);
            }

            throw;
        }
    }

    // (a, b, ..., address) => ((delegate* unmanaged[Cdecl]<A, B, ..., Result>)address)(a, b, ...)
    private DynamicMethod EmitCaller()
    {
        var method = new DynamicMethod(Name, ResultType, [.. ParameterTypes, typeof(nint)], typeof(NativeEntry).Module, true);
        var code = method.GetILGenerator();
        for (short i = 0; i <= parameters.Length; i++)
        {
            code.Emit(OpCodes.Ldarg, i);
        }

        code.EmitCalli(OpCodes.Calli, CallingConvention.Cdecl, ResultType, ParameterTypes);
        code.Emit(OpCodes.Ret);
        return method;
    }
}
