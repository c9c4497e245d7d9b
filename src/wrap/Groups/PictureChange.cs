namespace Quor.Wrap;

/// <summary>What has changed in a group's picture since it was last drawn. The default is nothing.</summary>
/// <param name="OnlyTo">The sprite, while all the changes concern one and leave the order alone.</param>
public readonly record struct PictureChange(bool IsPending, PixelArea Area, Decal? OnlyTo)
{
    public static readonly PictureChange Whole = new(true, PixelArea.Everything, null);

    /// <summary>Adds a change to how a sprite looks, or where it lies, at its present place.</summary>
    public PictureChange With(Decal sprite) => new(true, Area.Including(sprite.Area), !IsPending || OnlyTo == sprite ? sprite : null);

    /// <summary>Adds that a sprite has left its place in the stack.</summary>
    public PictureChange WithRestacked(Decal sprite) => With(sprite) with { OnlyTo = null };
}
