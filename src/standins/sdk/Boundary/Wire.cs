using System.Runtime.InteropServices;

namespace Quor.StandIns.Sdk;

internal readonly record struct CMap(int Length, nint Keys, nint Values);

internal readonly record struct CBlock(int Length, nint Items);

/// <summary>The C form of the types that entries take and return, and who frees what.</summary>
internal static unsafe class Wire
{
    /// <summary>The bytes of a returned buffer stay the SDK's: they are good until the thread asks for the next one.</summary>
    [ThreadStatic]
    private static byte[]? lentBuffer;

    public static Type[] ParameterForm(Type type) =>
        type == typeof(Callback) ? [typeof(nint), typeof(nint)] : type == typeof(bool) ? [typeof(int)] : [ResultForm(type)];

    public static Type ResultForm(Type type) => type switch
    {
        _ when type == typeof(Task) => typeof(void),
        _ when type == typeof(bool) => typeof(byte),
        _ when type == typeof(byte[]) => typeof(CBlock),
        _ when type == typeof(Dictionary<string, string>) => typeof(CMap),
        { IsEnum: true } => typeof(int),
        { IsValueType: true } => type,
        _ => typeof(nint),
    };

    /// <summary>Takes one argument. A text is only lent; an array, a map or a buffer is the SDK's to free.</summary>
    public static object? Read(SdkStandIn sdk, Type type, Queue<object> values) => values.Dequeue() switch
    {
        nint function when type == typeof(Callback) => new Callback(sdk, function, (nint)values.Dequeue()),
        nint text when type == typeof(string) => Marshal.PtrToStringUTF8(text),
        nint block when type == typeof(string[]) => TakeTexts(block, CountUpToNull(block)),
        nint reference when type.IsSubclassOf(typeof(SdkObject)) => References.Resolve(reference),
        int flag when type == typeof(bool) => flag != 0,
        int number when type.IsEnum => Enum.ToObject(type, number),
        CMap map => TakeTexts(map.Keys, map.Length).Zip(TakeTexts(map.Values, map.Length)).ToDictionary(),
        CBlock buffer => TakeBytes(buffer),
        var plain => plain,
    };

    /// <summary>Gives a value away; the receiver frees it. Null stands for the zero of any C type.</summary>
    public static object? Write(SdkStandIn sdk, object? value) => value switch
    {
        bool flag => (byte)(flag ? 1 : 0),
        Enum member => Convert.ToInt32(member),
        string text => Heap.Text(text),
        string[] texts => Heap.Block([.. texts.Select(Heap.Text), 0]),
        Dictionary<string, string> { Count: 0 } => default(CMap),
        Dictionary<string, string> map => new CMap(map.Count, Texts(map.Keys), Texts(map.Values)),
        byte[] bytes => Lend(bytes),
        SdkObject target => References.HandOut(sdk, target),
        SdkObject[] targets => Heap.Block([.. targets.Select(target => References.HandOut(sdk, target)), 0]),
        _ => value,
    };

    private static nint Texts(IEnumerable<string> texts) => Heap.Block([.. texts.Select(Heap.Text)]);

    private static int CountUpToNull(nint block)
    {
        var count = 0;
        for (var item = (nint*)block; item != null && *item != 0; item++)
        {
            count++;
        }

        return count;
    }

    private static string[] TakeTexts(nint block, int count)
    {
        var texts = new string[count];
        for (var i = 0; i < count; i++)
        {
            texts[i] = Marshal.PtrToStringUTF8(((nint*)block)[i]) ?? "";
            Heap.Free(((nint*)block)[i]);
        }

        Heap.Free(block);
        return texts;
    }

    private static byte[]? TakeBytes(CBlock buffer)
    {
        var bytes = buffer.Items == 0 ? null : new ReadOnlySpan<byte>((void*)buffer.Items, buffer.Length).ToArray();
        Heap.Free(buffer.Items);
        return bytes;
    }

    private static CBlock Lend(byte[] bytes)
    {
        lentBuffer = GC.AllocateUninitializedArray<byte>(bytes.Length + 1, pinned: true);
        bytes.CopyTo(lentBuffer, 0);
        return new CBlock(bytes.Length, Marshal.UnsafeAddrOfPinnedArrayElement(lentBuffer, 0));
    }
}
