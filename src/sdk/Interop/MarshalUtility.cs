using System.Runtime.InteropServices;
using System.Text;

namespace Quor.Sdk;

/// <summary>Conversions between the app's values and the SDK's C values.</summary>
public static partial class MarshalUtility
{
    public const string CINTERFACE_LIB_NAME = "MosvelCInterface";
    public const string HALVO_LIB_NAME = "MosvelCInterfaceHalvo2";
    public const string TRACKING_LIB_NAME = "MosvelCInterfaceTracking2";
    public const string BASE2_LIB_NAME = "MosvelCInterfaceBase2";
    public const string MARVO_LIB_NAME = "MosvelCInterfaceMarvo";
    public const string FACEBOOK_LIB_NAME = "MosvelCInterfaceFacebook2";
    public const string LINE_LIB_NAME = "MosvelCInterfaceLine";
    public const string TWITCH_LIB_NAME = "MosvelCInterfaceTwitch";
    public const string TWITTER_LIB_NAME = "MosvelCInterfaceTwitter";
    public const string KAKAO_LIB_NAME = "MosvelCInterfaceKakao";
    public const string FRIENDS_LIB_NAME = "MosvelCInterfaceFriends2";
    public const string GOOGLE_LIB_NAME = "MosvelCInterfaceGoogle";
    public const string MESSAGING_LIB_NAME = "MosvelCInterfaceMessaging";
    public const string SOCIALCONNECTOR_LIB_NAME = "MosvelCInterfaceSocialConnector";

    /// <summary>
    /// Where native memory came from, which says who frees it. The texts of a callback's argument stay the SDK's; all
    /// other texts, and the blocks of maps and arrays in every case, are the bridge's to free.
    /// </summary>
    public enum MarshalType
    {
        ReturnValue,
        CallbackParam,
        OutParam,
    }

    /// <summary>A heap copy of the text, which the receiver frees.</summary>
    public static nint StringToCoTaskMemUtf8(string text) => NativeHeap.Copy<byte>(Encoding.UTF8.GetBytes(text), terminators: 1);

    public static string? ConvertPtrToString(nint pointer, MarshalType type)
    {
        var text = Marshal.PtrToStringUTF8(pointer);
        if (type != MarshalType.CallbackParam)
        {
            NativeHeap.Free(pointer);
        }

        return text;
    }

    public static MosvelBridge_Map ConvertDictionaryToMap(TextMap? dictionary)
    {
        if (dictionary is not { Count: > 0 })
        {
            return default;
        }

        var keys = CopyTexts([.. dictionary.Keys], terminators: 0);
        var values = CopyTexts([.. dictionary.Values.Select(value => value ?? "")], terminators: 0);
        return new MosvelBridge_Map(dictionary.Count, keys, values);
    }

    public static Dictionary<string, string?> ConvertMapToDictionary(MosvelBridge_Map map, MarshalType type)
    {
        if (map.length == 0)
        {
            return [];
        }

        // Everything is taken first, so that a bad key leaks nothing.
        var keys = TakeBlock(map.keys, map.length, text => ConvertPtrToString(text, type));
        var values = TakeBlock(map.values, map.length, text => ConvertPtrToString(text, type));
        return keys.Zip(values).ToDictionary(pair => pair.First!, pair => pair.Second);
    }

    /// <summary>A NULL-terminated block of copies, or NULL for no texts.</summary>
    public static nint ConvertArrayToPtr(IEnumerable<string>? texts) =>
        texts?.ToArray() is { Length: > 0 } all ? CopyTexts(all, terminators: 1) : 0;

    public static string[] ConvertPtrToStringArray(nint pointer, MarshalType type) =>
        ConvertPtrToArray(pointer, text => ConvertPtrToString(text, type)!);

    /// <summary>Takes a NULL-terminated block, making an object of each of its pointers.</summary>
    public static T[] ConvertPtrToArray<T>(nint pointer, Func<nint, T> factory)
    {
        var count = 0;
        while (pointer != 0 && Marshal.ReadIntPtr(pointer, count * nint.Size) != 0)
        {
            count++;
        }

        return TakeBlock(pointer, count, factory);
    }

    /// <summary>Takes a block of consecutive structs. A NULL block gives as many empty records.</summary>
    public static TRecord[] ConvertPtrToArray<TNative, TRecord>(int count, nint pointer, MarshalType type)
        where TNative : unmanaged, INativeRecord<TRecord>
    {
        var records = pointer == 0 ? new TNative[count] : NativeHeap.Read<TNative>(pointer, count);
        NativeHeap.Free(pointer);
        return Array.ConvertAll(records, record => record.Convert(type));
    }

    public static MosvelBridge_Data ConvertDataToStruct(byte[]? bytes) =>
        bytes is { Length: > 0 } ? new MosvelBridge_Data(bytes.Length, NativeHeap.Copy<byte>(bytes)) : default;

    /// <summary>A copy of the buffer, which stays the SDK's.</summary>
    public static byte[]? ConvertStructToData(MosvelBridge_Data data) =>
        data.bytes == 0 ? null : NativeHeap.Read<byte>(data.bytes, data.length);

    public static DateTime UnixTimeStampToDateTime(double seconds) => DateTime.UnixEpoch.AddSeconds(seconds).ToLocalTime();

    public static double DateTimeToUnixTimeStamp(DateTime time) => new DateTimeOffset(time.ToUniversalTime()).ToUnixTimeSeconds();

    internal static nint CopyTexts(string[] texts, int terminators)
    {
        if (Array.IndexOf(texts, null) >= 0)
        {
            throw new ArgumentException("A text array cannot hold an absent text", nameof(texts));
        }

        return NativeHeap.Copy<nint>(Array.ConvertAll(texts, StringToCoTaskMemUtf8), terminators);
    }

    private static T[] TakeBlock<T>(nint block, int count, Func<nint, T> convert)
    {
        var pointers = NativeHeap.Read<nint>(block, count);
        NativeHeap.Free(block);
        return [.. pointers.Select(convert)];
    }
}
