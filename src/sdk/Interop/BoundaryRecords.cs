namespace Quor.Sdk;

/// <summary>A text map in C: two blocks of <c>length</c> UTF-8 pointers, none when it is empty.</summary>
public readonly record struct MosvelBridge_Map(int length, nint keys, nint values);

/// <summary>A byte buffer in C; <c>bytes</c> is 0 when there is none.</summary>
public readonly record struct MosvelBridge_Data(int length, nint bytes);

/// <summary>A C struct that points to texts, and the record it is copied into.</summary>
public interface INativeRecord<out TRecord>
{
    TRecord Convert(MarshalUtility.MarshalType type);
}
