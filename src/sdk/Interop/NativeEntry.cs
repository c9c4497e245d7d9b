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

    // Written without a lock: two threads that race store the same address.
    private nint address;

    public NativeEntry(MethodInfo declaration)
    {
        var component = declaration.DeclaringType!.GetCustomAttribute<EntriesAttribute>()!;
        Module = component.Module;
        Name = declaration.GetCustomAttribute<EntryAttribute>()?.Name ?? component.Prefix + declaration.Name;
        parameters = [.. declaration.GetParameters().Select(Crossings.ToSdk)];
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
        if (address == 0)
        {
            address = NativeModules.Find(Module, Name);
        }

        if (address == 0)
        {
            throw new NotSupportedException($"The native module {Module} has no entry {Name}");
        }

        using var loans = new Loans();
        object[] values = [.. parameters.Select((parameter, i) => parameter.Convert(arguments[i], loans)), address];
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
