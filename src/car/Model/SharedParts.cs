using Newtonsoft.Json;

namespace Quor.Car;

/// <summary>The parts and meshes that many cars use. It has a bundle of its own and outlives every car.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SharedParts
{
    [JsonProperty] public List<CarPart> CarPartsList = [];
    [JsonProperty] public List<CarMesh> Meshes = [];

    public ContentBundle? bundle;

    private Dictionary<string, CarPart>? carParts;
    private Dictionary<string, CarMesh>? carMeshesById;

    public IReadOnlyDictionary<string, CarPart> CarParts => carParts ??= CarPartsList.IndexBy(part => part.Id);

    public IReadOnlyDictionary<string, CarMesh> CarMeshesById => carMeshesById ??= Meshes.IndexBy(mesh => mesh.Id);

    public Model? GetModel(string path)
    {
        var model = bundle?.LoadModel(BundlePaths.Model(path));
        if (model == null)
        {
            Log.Info(bundle == null ? "no shared parts asset bundle loaded" : "Model not found in shared assets: " + path);
        }

        return model;
    }
}
