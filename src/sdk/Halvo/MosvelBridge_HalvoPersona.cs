using static Quor.Sdk.MarshalUtility;

namespace Quor.Sdk;

/// <summary>One persona of the identity service, with every value as the SDK gives it.</summary>
public readonly record struct MosvelBridge_HalvoPersona(
    string? personaId,
    string? pidId,
    string? name,
    string? displayName,
    string? nickName,
    string? namespaceName,
    bool isVisible,
    string? status,
    string? statusReasonCode,
    string? privacyLevel,
    string? dateCreated,
    string? lastAuthenticated,
    JToken? personaProperties)
{
    public override string ToString() =>
        $"PersonaId: {personaId}\nPidId: {pidId}\nName: {name}\nDisplay Name: {displayName}\nNick Name: {nickName}"
        + $"\nNamespace Name: {namespaceName}\nIsVisible: {isVisible}\nStatus: {status}\nStatus Reason Code: {statusReasonCode}"
        + $"\nPrivacy Level: {privacyLevel}\nDate Created: {dateCreated}\nLast Authenticated: {lastAuthenticated}"
        + (CompactJson.IsNull(personaProperties) ? "" : "\nPersona Properties: " + CompactJson.Write(personaProperties));
}

/// <summary>A persona in C. Its properties text is always the bridge's to free, also in a callback.</summary>
internal readonly record struct UnmanagedHalvoPersona(
    nint personaId,
    nint pidId,
    nint name,
    nint displayName,
    nint nickName,
    nint namespaceName,
    int isVisible,
    nint status,
    nint statusReasonCode,
    nint privacyLevel,
    nint dateCreated,
    nint lastAuthenticated,
    nint personaProperties) : INativeRecord<MosvelBridge_HalvoPersona>
{
    public MosvelBridge_HalvoPersona Convert(MarshalType type) => new(
        ConvertPtrToString(personaId, type),
        ConvertPtrToString(pidId, type),
        ConvertPtrToString(name, type),
        ConvertPtrToString(displayName, type),
        ConvertPtrToString(nickName, type),
        ConvertPtrToString(namespaceName, type),
        isVisible != 0,
        ConvertPtrToString(status, type),
        ConvertPtrToString(statusReasonCode, type),
        ConvertPtrToString(privacyLevel, type),
        ConvertPtrToString(dateCreated, type),
        ConvertPtrToString(lastAuthenticated, type),
        TryParseJson(ConvertPtrToString(personaProperties, MarshalType.ReturnValue)));
}

internal readonly record struct UnmanagedHalvoPersonaArray(int Size, nint Personas);
