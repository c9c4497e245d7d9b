namespace Quor.Platform;

public enum FontWeight
{
    Regular = 400,
    Medium = 500,
    SemiBold = 600,
    Bold = 700,
}

public readonly record struct Font(float Size, FontWeight Weight = FontWeight.Regular)
{
    public float LineHeight => MathF.Round(Size * 1.4f);
}

public interface ITextMetrics
{
    /// <summary>The width of one line. It is proportional to the font's size, so a layout holds at any zoom.</summary>
    float Measure(ReadOnlySpan<char> text, Font font);
}

/// <summary>Serves where nothing is painted.</summary>
public sealed class EstimatedTextMetrics : ITextMetrics
{
    public float Measure(ReadOnlySpan<char> text, Font font) => text.Length * font.Size * 0.55f;
}
