using System.Reflection;
using System.Runtime.InteropServices;
using static Quor.Sdk.MarshalUtility;

namespace Quor.Sdk;

/// <summary>How an argument goes to the SDK. An out-parameter also says how its slot is read after the call.</summary>
internal sealed record Outbound(Type CType, Func<object?, Loans, object> Convert, Func<nint, object?>? ReadBack = null);

/// <summary>How an entry's result or a handler's argument comes from the SDK.</summary>
internal sealed record Inbound(Type CType, Func<object?, MarshalType, object?> Convert);

/// <summary>The C form of every declared type, and who owns it. Numbers and C structs cross as they are.</summary>
internal static class Crossings
{
    private static readonly Dictionary<Type, Outbound> Arguments = new()
    {
        // Lent for the duration of the call.
        [typeof(string)] = Pass<string?, nint>((text, loans) => loans.Text(text)),
        [typeof(bool)] = Pass<bool, int>((flag, _) => flag ? 1 : 0),

        // Handed over: the SDK frees these.
        [typeof(IEnumerable<string>)] = Pass<IEnumerable<string>?, nint>((texts, _) => ConvertArrayToPtr(texts)),
        [typeof(TextMap)] = Pass<TextMap?, MosvelBridge_Map>((map, _) => ConvertDictionaryToMap(map)),
        [typeof(byte[])] = Pass<byte[]?, MosvelBridge_Data>((bytes, _) => ConvertDataToStruct(bytes)),

        // Out-parameters: a zeroed slot for the SDK to fill.
        [typeof(int).MakeByRefType()] = Slot(slot => Marshal.ReadInt32(slot)),
        [typeof(double).MakeByRefType()] = Slot(slot => BitConverter.Int64BitsToDouble(Marshal.ReadInt64(slot))),
        [typeof(bool).MakeByRefType()] = Slot(slot => Marshal.ReadInt32(slot) != 0),
        [typeof(string).MakeByRefType()] = Slot(slot => ConvertPtrToString(Marshal.ReadIntPtr(slot), MarshalType.OutParam)),
    };

    // Copied, then freed as far as the MarshalType says that they are the bridge's.
    private static readonly Dictionary<Type, Inbound> Results = new()
    {
        [typeof(string)] = Take<nint>(ConvertPtrToString),
        [typeof(bool)] = Take<byte>((lowByte, _) => lowByte != 0),
        [typeof(string[])] = Take<nint>(ConvertPtrToStringArray),
        [typeof(Dictionary<string, string?>)] = Take<MosvelBridge_Map>(ConvertMapToDictionary),
        [typeof(byte[])] = Take<MosvelBridge_Data>((data, _) => ConvertStructToData(data)),
    };

    public static Outbound ToSdk(ParameterInfo parameter) => parameter.ParameterType switch
    {
        var type when Arguments.TryGetValue(type, out var crossing) => crossing,
        var type when IsHandle(type) => Pass<SdkHandle?, nint>((handle, loans) => loans.Reference(handle, parameter.Name)),
        var type when type.IsSubclassOf(typeof(Delegate)) => Pass<Delegate, nint>((to, _) => NativeHandler.AddressOf(to)),
        { IsEnum: true } => Pass<Enum, int>((member, _) => Convert.ToInt32(member)),
        { IsValueType: true } type => new Outbound(type, (value, _) => value!),
        var type => throw new NotSupportedException($"A {type} cannot be passed to the SDK"),
    };

    public static Inbound FromSdk(Type type) => type switch
    {
        _ when Results.TryGetValue(type, out var crossing) => crossing,
        _ when IsHandle(type) => Take<nint>((reference, _) => Own(type, reference)),
        { IsArray: true } when IsHandle(type.GetElementType()!) => Take<nint>((block, _) => OwnAll(type, block)),
        { IsEnum: true } => Take<int>((number, _) => Enum.ToObject(type, number)),
        { IsValueType: true } => new Inbound(type, (value, _) => value),
        _ => throw new NotSupportedException($"A {type} cannot be taken from the SDK"),
    };

    private static bool IsHandle(Type type) => type.IsAssignableTo(typeof(SdkHandle));

    // Also for reference 0: callers get an object to ask, never null.
    private static object Own(Type handleType, nint reference) => Activator.CreateInstance(handleType, reference)!;

    private static Array OwnAll(Type arrayType, nint block)
    {
        var handles = ConvertPtrToArray(block, reference => Own(arrayType.GetElementType()!, reference));
        var typed = Array.CreateInstanceFromArrayType(arrayType, handles.Length);
        handles.CopyTo(typed, 0);
        return typed;
    }

    private static Outbound Pass<TValue, TC>(Func<TValue, Loans, TC> convert) where TC : unmanaged =>
        new(typeof(TC), (value, loans) => convert((TValue)value!, loans));

    private static Outbound Slot(Func<nint, object?> read) => new(typeof(nint), (_, loans) => loans.Slot(), read);

    private static Inbound Take<TC>(Func<TC, MarshalType, object?> convert) where TC : unmanaged =>
        new(typeof(TC), (value, type) => convert((TC)value!, type));
}
