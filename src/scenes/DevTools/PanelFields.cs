using Quor.Car;
using Quor.DevTools;

namespace Quor.Scenes;

/// <summary>Controls that several panels share: colour sliders that show their colours, finishes by name, and saved colours.</summary>
public static class PanelFields
{
    public static readonly string[] Materials =
    [
        "Solid", "Gloss metal", "Satin metal", "Fine flake", "Brushed metal", "Tinted carbon", "Carbon weave", "Carbon twill",
        "Fine carbon", "Forged carbon", "Damascus steel", "Coarse flake", "Textured",
    ];

    public static readonly string[] Effects = ["None", "Pearl", "Colour shift", "Candy"];

    public static readonly string[] Clearcoats = ["Gloss", "Satin", "Matte", "Raw"];

    private static readonly Color[] Hues = [.. Enumerable.Range(0, 13).Select(step => Color.FromHsv(step / 12f, 1, 1))];

    /// <summary>Hue, saturation and value; the tracks of the last two follow the colour.</summary>
    public static (Slider H, Slider S, Slider V) HueSaturationValue(Widget parent)
    {
        var hue = parent.Slider("Hue", readout: value => $"{value * 360:0}°");
        var saturation = parent.Slider("Saturation");
        var value = parent.Slider("Brightness");
        hue.Gradient = Hues;
        parent.Watch(() => (hue.Value, saturation.Value, value.Value), hsv =>
        {
            saturation.Gradient = [Color.FromHsv(hsv.Item1, 0, hsv.Item3), Color.FromHsv(hsv.Item1, 1, hsv.Item3)];
            value.Gradient = [Color.Black, Color.FromHsv(hsv.Item1, hsv.Item2, 1)];
        });
        return (hue, saturation, value);
    }

    /// <summary>A whole-number slider whose steps have names.</summary>
    public static Slider Named(Widget parent, string caption, string[] names)
    {
        var slider = parent.Slider(caption, max: names.Length - 1, readout: value => names[Math.Clamp((int)value, 0, names.Length - 1)]);
        slider.WholeNumbers = true;
        return slider;
    }

    /// <summary>A colour picker for paint or rims, under a swatch that shows the colour it holds. It shows and hides as one.</summary>
    public static ColorPicker PaintPicker(Widget parent, string title)
    {
        var group = parent.Group(title);
        var swatch = group.Stack().Sized(height: 28).Filled(Theme.Well, Theme.ControlRadius);
        var (h, s, v) = HueSaturationValue(group);
        swatch.Watch(() => (h.Value, s.Value, v.Value), hsv => swatch.Background = Color.FromHsv(hsv.Item1, hsv.Item2, hsv.Item3));
        return group.Owner.Add(new ColorPicker
        {
            SliderH = h,
            SliderS = s,
            SliderV = v,
            SliderMaterialIndex = Named(group, "Material", Materials),
            SliderPaintEffectIndex = Named(group, "Effect", Effects),
            SliderClearCoatIndex = Named(group, "Clearcoat", Clearcoats),
        });
    }

    /// <summary>The colours the user kept, to pick again, and a button that keeps the current one.</summary>
    public static void Swatches(Widget parent, ColorSwatchesState state, string type, Action<ColorSwatchItem> pick)
    {
        var group = parent.Group("Saved colours");
        var chips = group.Grid(8, 6);
        chips.Watch(() => state.Swatches.Count, _ =>
        {
            chips.Clear();
            foreach (var swatch in state.Swatches)
            {
                var chip = chips.Add(new Button { Aspect = 1, Hint = "Use this colour", Radius = 6 });
                chip.Background = new Color(swatch.R, swatch.G, swatch.B) is var color && type == ColorSwatchTypes.CarPaint
                    ? color.ToSrgb()
                    : color;
                chip.Clicked += () => pick(swatch);
            }

            chips.Add(new Button { Aspect = 1, Hint = "Keep this colour", Radius = 6 })
                .With(keep => keep.Icon(Icons.Plus, 16).Aligned(Align.Center, Align.Center))
                .Clicked += () => Loopback.Inject("ADD_COLOR_SWATCH", Json.Compact(new { type }));
        });
    }
}
