using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.InteropServices;

namespace Quor.StandIns.Sdk;

/// <summary>One entry: a C function that converts its arguments, calls a C# member, and converts the result.</summary>
internal sealed class Export
{
    private const string FunctionsName = "Quor.StandIns.Sdk.Functions";

    private static readonly ModuleBuilder Functions =
        AssemblyBuilder.DefineDynamicAssembly(new(FunctionsName), AssemblyBuilderAccess.Run).DefineDynamicModule(FunctionsName);

    private static readonly Dictionary<(string Module, string Name), Export> Table = Discover().ToDictionary();

    private readonly string name;
    private readonly Type owner;
    private readonly MethodInfo member;
    private readonly Lazy<nint> address;

    private Export(string name, Type owner, MethodInfo member)
    {
        this.name = name;
        this.owner = owner;
        this.member = member;
        address = new(Emit);
    }

    public static IEnumerable<(string Module, string Name)> Names => Table.Keys;

    public nint Address => address.Value;

    public Type[] ParameterTypes => [.. Parameters.SelectMany(Wire.ParameterForm)];

    public Type ResultType => Wire.ResultForm(member.ReturnType);

    private bool IsOfObject => !member.IsStatic && owner.IsSubclassOf(typeof(SdkObject));

    private IEnumerable<Type> Parameters =>
        (IsOfObject ? [owner] : Type.EmptyTypes).Concat(member.GetParameters().Select(parameter => parameter.ParameterType));

    public static Export? Find(string module, string name) => Table.GetValueOrDefault((module, name));

    /// <summary>What the C function runs. No exception leaves it, and an entry that cannot run answers zero.</summary>
    public object? Run(Queue<object> values)
    {
        // References outlive their SDK, and the finalizer thread that releases them has no current one.
        if (member.DeclaringType == typeof(References))
        {
            References.Release((nint)values.Dequeue());
        }
        else if (SdkStandIn.Current() is { } sdk && sdk.Enter(() => Invoke(sdk, values)) is { } result)
        {
            return result;
        }

        return ResultType == typeof(void) ? null : Activator.CreateInstance(ResultType);
    }

    private static IEnumerable<KeyValuePair<(string, string), Export>> Discover() =>
        from type in typeof(Export).Assembly.GetTypes()
        let exports = type.GetCustomAttribute<ExportsAttribute>()
        where exports is not null
        from entry in EntriesOf(type, exports)
        select KeyValuePair.Create((exports.Module, entry.Name), new Export(entry.Name, type, entry.Member));

    private static IEnumerable<(string Name, MethodInfo Member)> EntriesOf(Type type, ExportsAttribute exports)
    {
        foreach (var method in type.GetMethods().Where(method => method.DeclaringType != typeof(object)))
        {
            yield return (exports.Prefix + (method.IsSpecialName ? method.Name.Remove("get".Length, 1) : method.Name), method);
        }

        if (exports.ReleaseEntry is { } release)
        {
            yield return (release, typeof(References).GetMethod(nameof(References.Release))!);
        }
    }

    private object? Invoke(SdkStandIn sdk, Queue<object> values)
    {
        try
        {
            object?[] arguments = [.. Parameters.Select(type => Wire.Read(sdk, type, values))];
            var result = IsOfObject
                ? arguments[0] is { } target ? member.Invoke(target, arguments[1..]) : null
                : member.Invoke(member.IsStatic ? null : sdk.Get(owner), arguments);
            if (result is not Task work)
            {
                return Wire.Write(sdk, result);
            }

            sdk.Watch(work);
            return null;
        }
        catch (Exception failure)
        {
            var reason = $"{name} failed: {failure.GetBaseException().Message}";
            sdk.Options.OnError(reason);

            // For these entries zero would mean success.
            return member.ReturnType == typeof(SdkError) ? Wire.Write(sdk, new SdkError(ErrorCode.Unexpected, reason)) : null;
        }
    }

    // [UnmanagedCallersOnly] static R Entry(A a, B b) { values.Enqueue(a); values.Enqueue(b); return (R)Self.Run(values); }
    private nint Emit()
    {
        lock (Functions)
        {
            var holder = Functions.DefineType(name);
            var self = holder.DefineField("Self", typeof(Export), FieldAttributes.Public | FieldAttributes.Static);
            var entry = holder.DefineMethod(
                "Entry", MethodAttributes.Public | MethodAttributes.Static, ResultType, ParameterTypes);
            entry.SetCustomAttribute(new(typeof(UnmanagedCallersOnlyAttribute).GetConstructors()[0], []));
            EmitBody(entry.GetILGenerator(), self);

            var type = holder.CreateType();
            type.GetField("Self")!.SetValue(null, this);
            return type.GetMethod("Entry")!.MethodHandle.GetFunctionPointer();
        }
    }

    private void EmitBody(ILGenerator il, FieldInfo self)
    {
        il.Emit(OpCodes.Ldsfld, self);
        il.Emit(OpCodes.Newobj, typeof(Queue<object>).GetConstructor([])!);
        foreach (var (index, type) in ParameterTypes.Index())
        {
            il.Emit(OpCodes.Dup);
            il.Emit(OpCodes.Ldarg, (short)index);
            il.Emit(OpCodes.Box, type);
            il.Emit(OpCodes.Call, typeof(Queue<object>).GetMethod(nameof(Queue<>.Enqueue))!);
        }

        il.Emit(OpCodes.Call, typeof(Export).GetMethod(nameof(Run))!);
        if (ResultType == typeof(void))
        {
            il.Emit(OpCodes.Pop);
        }
        else
        {
            il.Emit(OpCodes.Unbox_Any, ResultType);
        }

        il.Emit(OpCodes.Ret);
    }
}
