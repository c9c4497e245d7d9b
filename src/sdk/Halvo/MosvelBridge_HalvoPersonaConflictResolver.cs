namespace Quor.Sdk;

/// <summary>One conflict between personas that the SDK has found.</summary>
public sealed class MosvelBridge_HalvoPersonaConflictResolver(nint reference) : SdkHandle(reference, Native.dispose)
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public string[] GetConflictedPersonaIds() => Native.getConflictedPersonaIds(this);
    public void ResolveConflict(string? activePersonaId) => Native.resolveConflict(this, activePersonaId);
    public void CancelConflictResolution() => Native.cancelConflictResolution(this);

    /// <summary>For each persona id, the names of the authenticators linked to it.</summary>
    public Dictionary<string, List<string>> GetConflictedPersonaLinks()
    {
        var links = MarshalUtility.TryParseJson(Native.getConflictedPersonaLinks(this)) as JObject ?? [];
        return links.Properties().ToDictionary(
            persona => persona.Name, persona => (persona.Value as JArray ?? []).Select(CompactJson.TextOf).ToList());
    }

    [Entries(MarshalUtility.HALVO_LIB_NAME, "MosvelBridge_HalvoPersonaConflictResolver_")]
    private interface IEntries
    {
        string[] getConflictedPersonaIds(SdkHandle wrapper);
        string? getConflictedPersonaLinks(SdkHandle wrapper);
        void resolveConflict(SdkHandle wrapper, string? activePersonaId);
        void cancelConflictResolution(SdkHandle wrapper);
        void dispose(nint reference);
    }
}
