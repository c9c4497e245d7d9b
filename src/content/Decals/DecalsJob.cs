/*
 * Turns the decal packs into the files that the app loads. Generate describes every design first
 * and writes the catalogue, then draws the designs in parallel. Write draws each one up to three
 * ways: at full size for the distance field, at half size for the finish, and fitted to a small
 * picture. The sizes and file names all come from the DecalMeta that Describe made, so catalogue
 * and files agree.
 */
using System.Security.Cryptography;
using System.Text;
using Quor.Car;
using Quor.Desktop;
using Quor.Wrap;
using SkiaSharp;

namespace Quor.Content;

/// <summary>Writes the decal catalogue, and for each design its bundle and its picture for the panels.</summary>
public sealed class DecalsJob : ContentJob
{
    private const float PixelsPerUnit = 5;

    /// <summary>Pixels round a drawing, into which its distance field runs out.</summary>
    private const int Margin = 8;

    /// <summary>The finish changes only from ink to ink, so a coarser texture serves.</summary>
    private const float FinishScale = 0.5f;

    private const float PictureWidth = 240;
    private const float PictureHeight = 144;

    /// <summary>As sprite shaders read the field: see DecalSprite.glsl.</summary>
    private const int FieldReach = 16;

    private static readonly DecalPack[] Packs =
        [Primitives.Pack, Stripes.Pack, Flames.Pack, Graphics.Pack, Characters.Digits, Characters.Letters, Logos.Pack];

    private readonly SkiaImageCodec images = new();

    public override string Name => "decals";

    public override string[] Sources => ["content/Decals", "car/Decals", "wrap/Catalogue", "platform/Serialization/Json.cs"];

    public override void Generate(ContentOutput output)
    {
        var catalogue = new DecalsMetaList();
        // The list is made once, so that the catalogue and the files are written from the same
        // DecalMeta objects.
        var entries = Packs.SelectMany(pack => pack.Designs.Select(design => (Design: design, Meta: Describe(pack, design)))).ToList();
        catalogue.decalsList.AddRange(entries.Select(entry => entry.Meta));
        catalogue.swatchPacksList.AddRange(Packs.Select(Describe));
        output.WriteJson($"app/{DecalsMetaList.AssetName}.json", catalogue);
        // The calls share output and the image codec, so both must bear use from several threads.
        // Pictures are named by hash, and two designs with one hash would write the same file.
        Parallel.ForEach(entries, entry => Write(output, entry.Design, entry.Meta));
    }

    /// <summary>
    /// The swatches are the same decimal hashes that the designs carry as their id, which is what
    /// ties a pack to its designs.
    /// </summary>
    private static SwatchPackMeta Describe(DecalPack pack) => new()
    {
        swatchPackReferenceGuid = GuidOf(pack.Name),
        instanceId = pack.Name,
        instanceGuid = GuidOf(pack.Name),
        menuPageName = pack.Name,
        swatches = [.. pack.Designs.Select(design => $"{design.SwatchHash}")],
    };

    /// <summary>
    /// Sizes are in pixels with the margin on both sides: 100 units make 100 * 5 + 2 * 8 = 516.
    /// CanFlip is stored as scalingEnable.
    /// </summary>
    private static DecalMeta Describe(DecalPack pack, DecalDesign design) => new()
    {
        id = $"{design.SwatchHash}",
        swatchPackReferenceGuid = GuidOf(pack.Name),
        instanceId = design.Name,
        instanceGuid = GuidOf(design.Name),
        swatchHash = design.SwatchHash,
        tintEnable = design.CanTint,
        scalingEnable = design.CanFlip,

        // The last part of this name is what the picker calls the design.
        diffuseFile = $"colour/{design.Name}",
        materialFile = $"finish/{design.Name}",
        thumbnailFile = $"Decals/Pictures/{design.SwatchHash}",
        originalWidth = (uint)MathF.Ceiling(design.Width * PixelsPerUnit + 2 * Margin),
        originalHeight = (uint)MathF.Ceiling(design.Height * PixelsPerUnit + 2 * Margin),
    };

    /// <summary>
    /// Hashing the name gives the same identifier on every run, so a design's pack reference
    /// matches its pack without a stored table; a new name means a new identifier.
    /// </summary>
    private static string GuidOf(string name) => new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(name)).AsSpan(0, 16)).ToString();

    private static Bitmap Draw(DecalDesign design, DecalMeta meta, float scale, bool showsFinish = false)
    {
        var image = new Bitmap((int)MathF.Ceiling(meta.originalWidth * scale), (int)MathF.Ceiling(meta.originalHeight * scale));
        var format = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        var canvas = surface.Canvas;

        // A bitmap starts with its bottom row.
        canvas.Translate(0, image.Height);
        // The scale comes from the rounded size, not from the parameter, so the drawing fills the
        // image exactly; the minus turns it upside down.
        canvas.Scale((float)image.Width / meta.originalWidth, -(float)image.Height / meta.originalHeight);
        canvas.Translate(Margin, Margin);
        canvas.Scale(PixelsPerUnit);
        // Ink may run one unit, or 5 pixels, over the edge. The rest of the margin stays empty,
        // which lets DistanceField find an outline all round.
        canvas.ClipRect(new SKRect(-1, -1, design.Width + 1, design.Height + 1));
        design.Draw(new Sketch(canvas, showsFinish));

        // The surface holds colours multiplied by alpha; they are divided out here, as the field
        // replaces alpha and keeps the colour.
        using var straight = new SKBitmap(format.WithAlphaType(SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        straight.GetPixelSpan().CopyTo(image.Bytes);
        return image;
    }

    private void Write(ContentOutput output, DecalDesign design, DecalMeta meta)
    {
        var finish = Draw(design, meta, FinishScale, showsFinish: true).MakeOpaque();
        // A finish without red anywhere shrinks to a single black pixel.
        var isPlain = finish.Pixels.All(pixel => pixel.R == 0);
        var bundle = new BundleWriter();
        bundle.Add(DecalMaterialData.AssetFolder + meta.diffuseFile, images.EncodePng(DistanceField.From(Draw(design, meta, 1), FieldReach)));
        bundle.Add(DecalMaterialData.AssetFolder + meta.materialFile, images.EncodePng(isPlain ? new Bitmap(1, 1).MakeOpaque() : finish));
        output.Write($"app/{DecalMaterialData.BundleOf(meta)}", bundle.ToBytes());

        // The tighter side decides: 516 by 516 pixels give 0.465 and 0.279, so 0.279 is used.
        var fit = MathF.Min(PictureWidth / meta.originalWidth, PictureHeight / meta.originalHeight);
        output.Write($"app/{meta.thumbnailFile}.png", images.EncodePng(Draw(design, meta, fit)));
    }
}
