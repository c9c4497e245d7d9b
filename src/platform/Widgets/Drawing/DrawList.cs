namespace Quor.Platform;

public enum DrawKind
{
    Box,
    Outline,

    /// <summary>A box of evenly spaced colours from left to right; the content is their array.</summary>
    Gradient,

    /// <summary>One line from the left edge, its capitals centred vertically; the content is the text.</summary>
    Text,
    Icon,

    /// <summary>The content is an <see cref="ImageTexture"/>, which the colour multiplies.</summary>
    Image,
}

/// <summary>One stroke of the picture, in whole pixels from the top left. Equal commands paint equal pixels.</summary>
public readonly record struct DrawCommand(DrawKind Kind, Area Bounds, Color Color)
{
    public Area Clip { get; init; }
    public float Radius { get; init; }
    public float Thickness { get; init; }
    public object? Content { get; init; }
    public Font Font { get; init; }
    public Rect Uv { get; init; }
    public int Version { get; init; }

    /// <summary>Every pixel that it may touch; glyphs overhang their box a little.</summary>
    public Area Reach => Bounds.Grown(Font.Size / 4).Intersect(Clip);
}

/// <summary>The interface's picture as a list of commands. Widgets give interface units; the list holds pixels.</summary>
public sealed class DrawList
{
    private float zoom = 1;

    public List<DrawCommand> Commands { get; } = [];

    /// <summary>What a widget hands down to its children.</summary>
    internal DrawState State { get; set; }

    internal void Begin(Area screen, float pixelsPerUnit)
    {
        Commands.Clear();
        (zoom, State) = (pixelsPerUnit, new DrawState(screen, Theme.Text, 1));
    }

    internal void ClipTo(Area area) => State = State with { Clip = State.Clip.Intersect(area) };

    internal void Box(Area area, Color color, float radius = 0) => Add(new(DrawKind.Box, area, color) { Radius = radius });

    /// <summary>A line just inside the edge.</summary>
    internal void Outline(Area area, Color color, float radius, float thickness = 1) =>
        Add(new(DrawKind.Outline, area, color) { Radius = radius, Thickness = MathF.Max(1, MathF.Round(thickness * zoom)) });

    internal void Gradient(Area area, Color[] colors, float radius) =>
        Add(new(DrawKind.Gradient, area, Color.White) { Content = colors, Radius = radius });

    internal void Text(Area area, string text, Font font, Color color) =>
        Add(new(DrawKind.Text, area, color) { Content = text, Font = font with { Size = font.Size * zoom } });

    internal void Icon(Area area, Icon icon, Color color) => Add(new(DrawKind.Icon, area, color) { Content = icon });

    internal void Image(Area area, ImageTexture texture, Rect uv, Color tint, float radius) =>
        Add(new(DrawKind.Image, area, tint) { Content = texture, Uv = uv, Version = texture.Version, Radius = radius });

    private void Add(DrawCommand command)
    {
        if (command.Color.A > 0 && !command.Bounds.Intersect(State.Clip).IsEmpty)
        {
            Commands.Add(command with
            {
                Bounds = ToPixels(command.Bounds),
                Clip = ToPixels(State.Clip),
                Radius = command.Radius * zoom,
                Color = command.Color with { A = command.Color.A * State.Opacity },
            });
        }
    }

    /// <summary>The size is rounded by itself, so that a shape that moves keeps it.</summary>
    private Area ToPixels(Area area) => new(
        MathF.Round(area.X * zoom), MathF.Round(area.Y * zoom), MathF.Round(area.Width * zoom), MathF.Round(area.Height * zoom));

    internal readonly record struct DrawState(Area Clip, Color Ink, float Opacity);
}
