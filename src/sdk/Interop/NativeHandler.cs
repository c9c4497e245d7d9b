using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.InteropServices;

namespace Quor.Sdk;

/// <summary>The C function through which the SDK enters one static handler of the bridge.</summary>
internal sealed class NativeHandler
{
    private const string AssemblyName = "Quor.Sdk.Handlers";

    private static readonly ModuleBuilder Functions = AssemblyBuilder
        .DefineDynamicAssembly(new AssemblyName(AssemblyName), AssemblyBuilderAccess.Run)
        .DefineDynamicModule(AssemblyName);

    private static readonly Dictionary<MethodInfo, nint> Addresses = [];

    private readonly Delegate handler;
    private readonly Inbound[] parameters;

    private NativeHandler(Delegate handler)
    {
        this.handler = handler;
        parameters = [.. handler.Method.GetParameters().Select(parameter => Crossings.FromSdk(parameter.ParameterType))];
    }

    /// <summary>The function's address, valid for the life of the process.</summary>
    public static nint AddressOf(Delegate handler)
    {
        lock (Addresses)
        {
            if (!Addresses.TryGetValue(handler.Method, out var address))
            {
                Addresses[handler.Method] = address = new NativeHandler(handler).EmitFunction($"Handler{Addresses.Count}");
            }

            return address;
        }
    }

    /// <summary>Runs on the SDK's thread, under C frames that an exception must never reach.</summary>
    public void Enter(object[] values)
    {
        try
        {
            var arguments = parameters.Select((from, i) => from.Convert(values[i], MarshalUtility.MarshalType.CallbackParam));
            handler.DynamicInvoke([.. arguments]);
        }
        catch (Exception failure)
        {
            // A thread of the SDK belongs to no app: the line goes to the app that registered the id, the last argument.
            var text = $"The SDK callback {handler.Method.Name} was dropped: {failure.GetBaseException().Message}";
            if (values is [.., nint id] && MosvelBridge_CallbackHelper.Of(id)?.Engine.Services.Log is { } log)
            {
                log.Write(LogLevel.Error, text);
            }
            else
            {
                Log.Error(text);
            }
        }
    }

    // [UnmanagedCallersOnly] static void Call(A a, B b, ...) => Target.Enter([a, b, ...]);
    private nint EmitFunction(string name)
    {
        Type[] types = [.. parameters.Select(parameter => parameter.CType)];
        var owner = Functions.DefineType(name, TypeAttributes.Abstract | TypeAttributes.Sealed);
        var target = owner.DefineField("Target", typeof(NativeHandler), FieldAttributes.Public | FieldAttributes.Static);
        var function = owner.DefineMethod("Call", MethodAttributes.Public | MethodAttributes.Static, typeof(void), types);
        function.SetCustomAttribute(new CustomAttributeBuilder(typeof(UnmanagedCallersOnlyAttribute).GetConstructor([])!, []));

        var code = function.GetILGenerator();
        code.Emit(OpCodes.Ldsfld, target);
        code.Emit(OpCodes.Ldc_I4, types.Length);
        code.Emit(OpCodes.Newarr, typeof(object));
        for (var i = 0; i < types.Length; i++)
        {
            code.Emit(OpCodes.Dup);
            code.Emit(OpCodes.Ldc_I4, i);
            code.Emit(OpCodes.Ldarg, (short)i);
            code.Emit(OpCodes.Box, types[i]);
            code.Emit(OpCodes.Stelem_Ref);
        }

        code.Emit(OpCodes.Call, typeof(NativeHandler).GetMethod(nameof(Enter))!);
        code.Emit(OpCodes.Ret);

        var created = owner.CreateType();
        created.GetField(target.Name)!.SetValue(null, this);
        return created.GetMethod(function.Name)!.MethodHandle.GetFunctionPointer();
    }
}
