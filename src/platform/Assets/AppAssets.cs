using System.Collections.Concurrent;
using System.Text;

namespace Quor.Platform;

/// <summary>
/// What came with the app, by name: a path inside the assets folder without its extension, as "Materials/M_Chrome_Max". Each is
/// loaded once and kept. What is missing is null, silently; what is broken is null after an error. Any thread may load.
/// </summary>
public sealed class AppAssets(FileStore files, IImageCodec images)
{
    private readonly ConcurrentDictionary<(string Name, string Extension), Lazy<object?>> loaded = [];

    /// <summary>The library's own material: copy it before changing it.</summary>
    public Material? FindMaterial(string name) => Find(name, ".material", static (assets, name, bytes) =>
        Json.Parse<MaterialDefinition>(Encoding.UTF8.GetString(bytes)).Create(Path.GetFileName(name), assets));

    /// <summary>A PNG file, repeating and with mipmaps, or a registered texture.</summary>
    public Texture? FindTexture(string name) => Find<Texture>(name, ".png", static (assets, name, bytes) =>
        new ImageTexture(assets.Images.Decode(bytes)) { Name = name, HasMipmaps = true, Wrap = TextureWrap.Repeat });

    public CubeTexture? FindCube(string name) => Find(name, ".cube", static (_, _, bytes) => CubeFile.Read(bytes));

    public Model? FindModel(string name) => Find(name, ".glb", static (_, _, bytes) => GlbReader.Read(bytes));

    /// <summary>An instance of a model with the library's materials, which all instances share.</summary>
    public SceneObject Instantiate(string model, SceneObject parent) =>
        (FindModel(model) ?? throw new FileNotFoundException($"The app's assets lack the model {model}"))
            .Instantiate(parent, material => FindMaterial("Materials/" + material));

    /// <summary>Gives a name to a texture that the scene makes, such as a render target that materials show.</summary>
    public void Register(string name, Texture texture) => loaded[(name, ".png")] = new Lazy<object?>(texture);

    /// <summary>Any other kind of asset. Pass a static lambda, and a lookup allocates nothing.</summary>
    public T? Find<T>(string name, string extension, Func<AppAssets, string, byte[], T> decode)
        where T : class => (loaded.TryGetValue((name, extension), out var asset) ? asset : Add(name, extension, decode)).Value as T;

    private IImageCodec Images => images;

    private Lazy<object?> Add<T>(string name, string extension, Func<AppAssets, string, byte[], T> decode) =>
        loaded.GetOrAdd((name, extension), new Lazy<object?>(() =>
        {
            try
            {
                var path = files.AssetPath(name + extension);
                return files.Exists(path) ? decode(this, name, files.ReadBytes(path)) : null;
            }
            catch (Exception failure) when (ContentBundle.IsBadContent(failure))
            {
                Log.Error($"Cannot load the asset {name}{extension}", failure);
                return null;
            }
        }));
}
