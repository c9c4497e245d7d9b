namespace Quor.Wrap;

/// <summary>Marks an entry of the decal picker with the design that it shows, and puts the design's picture into the entry.</summary>
public sealed class DecalThumbItem : Component
{
    public DecalMeta? meta
    {
        get;
        set
        {
            field = value;
            if (value != null && Owner.FindBelow<ImageView>() is { } picture)
            {
                ShowPicture(picture, value);
            }
        }
    }

    /// <summary>The picture that came with the app for the design; a missing one leaves the image's placeholder.</summary>
    public static void ShowPicture(ImageView picture, DecalMeta design) =>
        picture.Load(picture.Engine.Files.AssetPath(design.thumbnailFile + ".png"));
}
