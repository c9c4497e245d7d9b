namespace Quor.Platform;

public enum ImageFit
{
    /// <summary>Fills the widget; what does not fit is cut off.</summary>
    Cover,

    /// <summary>Shows all of the picture.</summary>
    Contain,
}

/// <summary>A picture. Give it a size or an aspect. Without a picture it shows its background and its children.</summary>
public sealed class ImageView : Widget
{
    public ImageTexture? Texture { get; set; }

    /// <summary>The part of the texture that shows, in fractions of it from its bottom left.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    public Color Tint { get; set; } = Color.White;

    public ImageFit Fit { get; set; }

    /// <summary>Shows while there is no picture, or only a blank pixel.</summary>
    public Icon? Placeholder { get; set; }

    public bool HasPicture => Texture is { IsDestroyed: false } and ({ Width: > 1 } or { Height: > 1 });

    /// <summary>Shows a blank pixel now, and the file's picture once it is decoded. A missing or broken file leaves the blank.</summary>
    public void Load(string path)
    {
        var files = Engine.Files;
        Load(() => files.Exists(path) ? files.ReadBytes(path) : null);
    }

    /// <summary>As for a file, with the bytes of a PNG or JPEG fetched on a worker thread.</summary>
    public void Load(Func<byte[]?> read, string name = "")
    {
        var engine = Engine;
        var texture = Texture = new ImageTexture(new Bitmap(1, 1)) { Name = name };
        engine.Work.Run(() =>
        {
            try
            {
                if (read() is { } file && engine.Images.Decode(file) is var picture)
                {
                    engine.Post(() => texture.Image = picture);
                }
            }
            catch (Exception failure) when (failure is InvalidDataException || FileStore.IsFailure(failure))
            {
                Log.Warning($"A picture cannot be shown: {failure.Message}");
            }
        });
    }

    private protected override void DrawContent(DrawList list)
    {
        list.Box(Bounds, Background, Radius);
        if (HasPicture)
        {
            DrawPicture(list, Texture!, Bounds.Inside(Padding));
        }
        else if (Placeholder != null)
        {
            var size = MathF.Min(40, Bounds.Height / 2);
            list.Icon(Area.Around(Bounds.Center, size, size), Placeholder, Theme.Track);
        }

        DrawChildren(list);
        list.Outline(Bounds, Border, Radius);
    }

    private void DrawPicture(DrawList list, ImageTexture texture, Area area)
    {
        var size = new Vector2(texture.Width * UvRect.Width, texture.Height * UvRect.Height);
        var scale = new Vector2(area.Width, area.Height) / size;
        if (Fit == ImageFit.Contain)
        {
            size *= MathF.Min(scale.X, scale.Y);
            list.Image(Area.Around(area.Center, size.X, size.Y), texture, UvRect, Tint, Padding == default ? Radius : 0);
            return;
        }

        var shown = new Vector2(UvRect.Width, UvRect.Height) * scale / MathF.Max(scale.X, scale.Y);
        var corner = UvRect.Center - shown / 2;
        list.Image(area, texture, new Rect(corner.X, corner.Y, shown.X, shown.Y), Tint, Radius);
    }
}

/// <summary>An icon in the colour of the text around it.</summary>
public sealed class IconView : Widget
{
    public IconView() => (Width, Height) = (18, 18);

    public required Icon Icon { get; set; }

    private protected override void DrawContent(DrawList list)
    {
        base.DrawContent(list);
        list.Icon(Bounds.Inside(Padding), Icon, list.State.Ink);
    }
}
