using System.Text;
using Newtonsoft.Json;

namespace Quor.Wrap;

/// <summary>The decal catalogue.</summary>
public sealed class DecalsMetaList
{
    public const string AssetName = "Decals/catalogue";

    public List<DecalMeta> decalsList = [];
    public List<SwatchPackMeta> swatchPacksList = [];

    /// <summary>The catalogue that came with the app; an empty one where there is none.</summary>
    public static DecalsMetaList Load(AppAssets assets) =>
        assets.Find(AssetName, ".json", static (_, _, bytes) => Json.Parse<DecalsMetaList>(Encoding.UTF8.GetString(bytes))) ?? new();

    /// <summary>Of two designs with one key, the first wins.</summary>
    public DecalMeta? Find(uint swatchHash) => decalsList.Find(meta => meta.swatchHash == swatchHash);

    /// <summary>By a key as the host writes it. Text that is no key finds nothing.</summary>
    public DecalMeta? Find(string? swatchHash) => uint.TryParse(swatchHash, out var key) ? Find(key) : null;
}

/// <summary>One pack of the catalogue.</summary>
public sealed class SwatchPackMeta
{
    [JsonIgnore] public string name = "New Item";
    public string swatchPackReferenceGuid = "";
    public string instanceId = "";
    public string instanceGuid = "";

    /// <summary>The picker's page that lists the pack.</summary>
    public string menuPageName = "";
    public string menuPageTextureFile = "";
    public List<string> swatches = [];
}
