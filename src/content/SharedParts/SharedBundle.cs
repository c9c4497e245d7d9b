using Quor.Car;
using Quor.Desktop;
using SkiaSharp;

namespace Quor.Content;

/// <summary>Gathers the shared parts, with their models and textures, into their bundle.</summary>
internal sealed class SharedBundle
{
    private readonly BundleWriter bundle = new();
    private readonly SharedParts asset = new();

    /// <summary>A picture whose units are its pixels; what is not drawn on stays clear.</summary>
    public static Bitmap Draw(int width, int height, Action<Sketch> draw)
    {
        using var pixels = new SKBitmap(width, height);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        draw(new Sketch(canvas, showsFinish: false));
        return SkiaImageCodec.FromSkia(pixels);
    }

    public static byte[] Png(Bitmap image) => new SkiaImageCodec().EncodePng(image);

    /// <summary>Values for the library material of that name, with one texture as its main one.</summary>
    public static MaterialData Textured(string material, string texturePath) => new()
    {
        SourceMaterialNames = [material],
        textureParameters = [new TextureItem { Name = "T_Diffuse", FilePath = texturePath }],
    };

    public void AddPart(CarPart part) => asset.CarPartsList.Add(part);

    /// <summary>Both wheels of an axle show the same mesh: the right-hand containers are turned round.</summary>
    public void AddWheelPart(CarPart part, string meshId)
    {
        part.MeshBlueprintPermutations = [new MeshBlueprintPermutation { meshes = [meshId, meshId] }];
        AddPart(part);
    }

    /// <returns>The mesh's id.</returns>
    public string AddMesh(string id, WheelMesh mesh, params List<MaterialData> materials)
    {
        var entry = new CarMesh { Id = id, Name = id, FilePath = $"wheels/{id}.glb", Materials = materials };
        bundle.AddModel(BundlePaths.Model(entry.FilePath), mesh.ToModel(id));
        asset.Meshes.Add(entry);
        return id;
    }

    /// <returns>The path, which is how records name the texture.</returns>
    public string AddTexture(string path, Bitmap image)
    {
        bundle.Add(BundlePaths.Model(path), Png(image));
        return path;
    }

    public byte[] Pack()
    {
        bundle.AddJson(BundlePaths.SharedPartsAsset, asset);
        return bundle.ToBytes();
    }
}
