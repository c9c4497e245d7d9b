namespace Quor.Wrap;

/// <summary>The sprite of one decal in its region's square.</summary>
public sealed class Decal : Component
{
    public const string Shader = "Custom/DecalSpriteColorShader";

    /// <summary>The shader draws a soft edge a little beyond the sprite's rectangle.</summary>
    private const int EdgePixels = 3;

    /// <summary>The sprite's child is its rectangle, as large as the design.</summary>
    public static readonly Template Prefab = new("DecalSprite", root =>
    {
        var image = root.CreateChild("Image").Add(new MeshRenderer { Mesh = Engine.Current.Shared<SpriteMesh>().Quad });
        root.Add(new Decal { Image = image });
    });

    public required MeshRenderer Image { get; init; }

    public DecalData data { get; private set; } = new();

    /// <summary>The pixels of the wrap textures that it touched when it was last placed.</summary>
    public PixelArea Area { get; private set; }

    public Material Material => Image.Material!;

    /// <summary>Makes the sprite of a decal that has a catalogue entry, on top of the square's other sprites.</summary>
    public static Decal Stamp(DecalData data, DecalMaterialData textures, SceneObject square, Template? prefab = null)
    {
        var sprite = (prefab ?? Prefab).Instantiate(square).Get<Decal>()!;
        var material = new Material(Shader) { Name = $"{sprite.Engine.Random.Next(10000)}" };
        material.SetColor("_Color", Color.White);
        material.SetTexture("_MainTex", textures.colorTex);
        material.SetTexture("_MaterialTex", textures.materialTex);
        (sprite.data, sprite.Owner.Name, sprite.Image.Material) = (data, data.meta!.instanceId, material);
        sprite.Image.Transform.LocalScale = new Vector3(data.meta.originalWidth, data.meta.originalHeight, 1);
        sprite.ShowTint();
        sprite.Place();
        return sprite;
    }

    public void Place()
    {
        var size = new Vector2(data.scaleX, data.scaleY) * DecalGroup._texSize;
        Transform.LocalPosition = new Vector3(data.offsetX, data.offsetY, 0) * DecalGroup._texSize * DecalGroup.extraFactor;
        Transform.LocalScale = new Vector3(size, 1) / Image.Transform.LocalScale;
        Transform.LocalEulerAngles = new Vector3(0, 0, data.rotation * -360);
        var bounds = Image.WorldBounds;
        Area = PixelArea.Around(new Vector2(bounds.Min.X, bounds.Min.Y), new Vector2(bounds.Max.X, bounds.Max.Y), EdgePixels);
    }

    public void ShowTint()
    {
        if (data.meta!.tintEnable)
        {
            Material.SetColor("_Tint", data.tintColor.ToColor());
        }

        Material.SetFloat("_Metalness", data.metalness);
        Material.SetFloat("_Roughness", data.roughness);
    }
}

/// <summary>The one mesh that all sprites share.</summary>
internal sealed class SpriteMesh
{
    public Mesh Quad { get; } = Mesh.CreateQuad();
}
