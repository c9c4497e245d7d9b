using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using static Quor.Car.LiveryAttachPointPart;

namespace Quor.Wrap;

/// <summary>Where a region's colour was found in a picture. x counts from 0 at the left, y from 1 at the top.</summary>
public sealed class BoundingRect
{
    public LiveryAttachPointPart attachPoint;
    public Color color;
    public int minx;
    public int maxx;
    public int miny;
    public int maxy;
}

public static partial class WrapEditorUtils
{
    private const float Darkest = 0.1f;
    private const float ColorTolerance = 0.05f;

    private static readonly LiveryAttachPointPart[] DetectedRegions =
    [
        LiveryAttachPointPart_BumperF, LiveryAttachPointPart_BumperR, LiveryAttachPointPart_Top, LiveryAttachPointPart_WindowL,
        LiveryAttachPointPart_WindowFr, LiveryAttachPointPart_WindowR, LiveryAttachPointPart_WindowRr,
    ];

    /// <summary>A deep copy of the stored members; run-time members are back at their defaults.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static T? CloneJson<T>(T? source)
        where T : class => source == null ? null : Json.Clone(source);

    /// <summary>A decal that shares nothing with its source, not even the catalogue entry.</summary>
    public static DecalData CloneWithMeta(DecalData source)
    {
        var copy = CloneJson(source);
        copy.meta = CloneJson(source.meta);
        return copy;
    }

    public static bool IsBase64String(string s) => s.Trim() is var text && text.Length % 4 == 0 && Base64Pattern().IsMatch(text);

    /// <summary>A region that is not in the picture keeps an inside-out box whose middle is the picture's.</summary>
    public static OrderedDictionary<LiveryAttachPointPart, BoundingRect> DetectBoundingRects(ImageTexture texture)
    {
        var (width, height) = (texture.Width, texture.Height);
        var boxes = Array.ConvertAll(DetectedRegions, region => new BoundingRect
        {
            attachPoint = region,
            color = WrapRegions.Colors[WrapRegions.IndexOf(region)],
            minx = width - 1,
            maxx = 1,
            miny = height - 1,
            maxy = 1,
        });

        foreach (var (index, pixel) in texture.Image.Pixels.Index())
        {
            var color = pixel.ToColor().ToVector().AsVector3();
            if (Vector3.LessThanAll(color, new Vector3(Darkest)))
            {
                continue;
            }

            var (x, y) = (index % width, height - index / width);
            foreach (var box in boxes)
            {
                if (Vector3.LessThanAll(Vector3.Abs(color - box.color.ToVector().AsVector3()), new Vector3(ColorTolerance)))
                {
                    (box.minx, box.maxx) = (Math.Min(box.minx, x), Math.Max(box.maxx, x));
                    (box.miny, box.maxy) = (Math.Min(box.miny, y), Math.Max(box.maxy, y));
                }
            }
        }

        return new(boxes.Select(box => KeyValuePair.Create(box.attachPoint, box)));
    }

    [GeneratedRegex(@"^[a-zA-Z0-9\+/]*={0,3}$")]
    private static partial Regex Base64Pattern();
}
