/*
 * Gives widgets and their builders shared measures, colours and fonts, so that a change here
 * reaches whatever uses them. Lengths and font sizes are in interface units, which DrawList
 * multiplies by its zoom.
 */
namespace Quor.Platform;

/// <summary>The one look of the interface: dark translucent surfaces, one accent colour, spacing in steps of four.</summary>
public static class Theme
{
    /// <summary>
    /// These are constants because WidgetBuilders uses some of them as default values of
    /// parameters, which must be known at compile time.
    /// </summary>
    public const float Gap = 8;
    public const float SectionGap = 16;
    public const float ControlHeight = 34;
    public const float ControlRadius = 8;
    public const float PanelRadius = 14;
    public const float DisabledOpacity = 0.38f;

    public static readonly Color Surface = Color.FromHex(0x10131A, 0.92f);
    public static readonly Color Popup = Color.FromHex(0x1B202B);
    public static readonly Color Scrim = Color.FromHex(0x05060A, 0.62f);
    public static readonly Color Well = Color.FromHex(0x000000, 0.32f);
    /// <summary>
    /// From here to Line, a thin layer of white lightens whatever lies beneath, so the result
    /// depends on the surface.
    /// </summary>
    public static readonly Color Card = Color.FromHex(0xFFFFFF, 0.05f);
    public static readonly Color Control = Color.FromHex(0xFFFFFF, 0.09f);
    public static readonly Color Track = Color.FromHex(0xFFFFFF, 0.18f);
    public static readonly Color Line = Color.FromHex(0xFFFFFF, 0.1f);

    /// <summary>Laid over a control under the pointer.</summary>
    public static readonly Color Hover = Color.FromHex(0xFFFFFF, 0.09f);

    /// <summary>Laid over a control that is held down.</summary>
    public static readonly Color Press = Color.FromHex(0x000000, 0.2f);

    /// <summary>
    /// DrawList.Begin sets this as the first ink that is handed down to widgets.
    /// </summary>
    public static readonly Color Text = Color.FromHex(0xF2F5FA);
    public static readonly Color Muted = Color.FromHex(0x9BA5B7);
    public static readonly Color Accent = Color.FromHex(0x58BDFF);
    public static readonly Color AccentWash = Color.FromHex(0x58BDFF, 0.16f);
    public static readonly Color OnAccent = Color.FromHex(0x06131F);
    public static readonly Color Danger = Color.FromHex(0xFF7B7B);

    /// <summary>
    /// Line heights follow from the sizes: 20 * 1.4 gives 28, and 13 * 1.4 gives 18.2, rounded to
    /// 18.
    /// </summary>
    public static readonly Font Title = new(20, FontWeight.SemiBold);
    public static readonly Font Heading = new(15, FontWeight.SemiBold);
    public static readonly Font Body = new(13);
    public static readonly Font Strong = new(13, FontWeight.Medium);
    public static readonly Font Small = new(12);
    public static readonly Font Caption = new(11, FontWeight.SemiBold);
}
