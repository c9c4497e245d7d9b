namespace Quor.Wrap;

/// <summary>The textures of one design. Whoever loaded them releases them.</summary>
/// <param name="colorTex">sRGB colour; alpha is the distance to the outline, a half on it.</param>
/// <param name="materialTex">The least metalness (red) and roughness (green) of each spot.</param>
public readonly record struct DecalMaterialData(string id, Texture? colorTex, Texture? materialTex)
{
    public const string AssetFolder = "assets/decals/";

    public static string BundleOf(DecalMeta meta) => $"Decals/{meta.swatchHash}.assetbundle";

    /// <summary>Opens the design's bundle now and decodes its textures off the main thread. Null when it cannot be opened.</summary>
    public static Task<DecalMaterialData>? Load(DecalMeta meta)
    {
        if (ContentBundle.Open(StreamingAssetsHelper.GetPath(BundleOf(meta))) is not { } bundle)
        {
            Log.Info("Failed to load AssetBundle!");
            return null;
        }

        return Engine.Current.Work.Run(() =>
        {
            // Nothing of the bundle has reached the graphics device, so this thread may close it.
            using (bundle)
            {
                return new DecalMaterialData($"{meta.swatchHash}", Keep(meta.diffuseFile), Keep(meta.materialFile));
            }
        });

        Texture? Keep(string file) => bundle.LoadTexture(AssetFolder + file) is { } loaded
            ? new ImageTexture(loaded.Image) { Name = loaded.Name, HasMipmaps = true }
            : null;
    }

    public void Release()
    {
        colorTex?.Destroy();
        materialTex?.Destroy();
    }
}
