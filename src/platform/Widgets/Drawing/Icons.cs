/*
 * Supplies the pictures for buttons and other widgets as shared, immutable records of path text.
 * Nothing here paints: a record travels as the content of a draw command. The private constants
 * are outlines that drawings are built from, joined to the rest as plain text. That works because
 * every piece begins with an absolute M, which lifts the pen and does not depend on where the
 * piece before it ended. In a path, a capital letter takes absolute coordinates and a small one
 * steps from the current point.
 */
namespace Quor.Platform;

/// <summary>A line drawing, as SVG path data on a square of 24.</summary>
public sealed record Icon(string Path, bool IsFilled = false)
{
    /// <summary>
    /// A float, so that dividing a size by it keeps the fraction: 18 / 24 gives 0.75.
    /// </summary>
    public const float GridSize = 24;
}

public static class Icons
{
    /// <summary>
    /// A circle of radius 9 about 12 12. A single arc cannot end where it began, so two half
    /// circles run from 3 12 to 21 12 and back.
    /// </summary>
    private const string Ring = "M3 12a9 9 0 1 0 18 0a9 9 0 1 0-18 0";
    /// <summary>
    /// Two half circles again, with radius 2.5. It shares the centre 12 12 with Ring and with the
    /// outline of Eye, so it sits in the middle of both.
    /// </summary>
    private const string Hub = "M9.5 12a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0-5 0";
    /// <summary>
    /// A rectangle from 3 4 to 21 20 whose corners have a radius of 2.
    /// </summary>
    private const string Frame = "M5 4h14a2 2 0 0 1 2 2v12a2 2 0 0 1-2 2H5a2 2 0 0 1-2-2V6a2 2 0 0 1 2-2z";
    /// <summary>
    /// A box from 5 11 to 19 21 with a short upright stroke in it. The shackles of Lock and Unlock
    /// start on its top edge, at 11, so the three must move together.
    /// </summary>
    private const string Safe = "M7 11h10a2 2 0 0 1 2 2v6a2 2 0 0 1-2 2H7a2 2 0 0 1-2-2v-6a2 2 0 0 1 2-2zM12 15v2";
    /// <summary>
    /// Open at the top: down from 4 16, along the bottom at 20 and up to 20 16. The arrows of
    /// Download and Share reach no lower than 15, which keeps them clear of the bottom.
    /// </summary>
    private const string Tray = "M4 16v2a2 2 0 0 0 2 2h12a2 2 0 0 0 2-2v-2";

    public static readonly Icon Left = new("M14.5 6l-6 6l6 6");
    public static readonly Icon Right = new("M9.5 6l6 6l-6 6");
    public static readonly Icon Up = new("M6 14.5l6-6l6 6");
    public static readonly Icon Down = new("M6 9.5l6 6l6-6");
    public static readonly Icon Back = new("M19 12H5M11 6l-6 6l6 6");
    public static readonly Icon Check = new("M5 12.5l4.5 4.5L19 7.5");
    public static readonly Icon Close = new("M6.5 6.5l11 11M17.5 6.5l-11 11");
    public static readonly Icon Plus = new("M12 5v14M5 12h14");
    public static readonly Icon Minus = new("M5 12h14");
    public static readonly Icon Grip = new("M6 9.5h12M6 14.5h12");
    public static readonly Icon Star = new("M12 3.5l2.7 5.6l6.1.8l-4.5 4.3l1.1 6.1L12 17.4l-5.4 2.9l1.1-6.1L3.2 9.9l6.1-.8z");
    /// <summary>
    /// Star has to be declared above this line, because static fields are set in the order of the
    /// text and Star would otherwise still be null. The flag alone makes the two records unequal,
    /// so TileMask sees a changed command when one replaces the other.
    /// </summary>
    public static readonly Icon StarFilled = Star with { IsFilled = true };
    public static readonly Icon Lock = new(Safe + "M8 11V8a4 4 0 0 1 8 0v3");
    /// <summary>
    /// The arc breaks off at 15.8 5.8, well above the box, where that of Lock comes down again to
    /// 16 11.
    /// </summary>
    public static readonly Icon Unlock = new(Safe + "M8 11V7a4 4 0 0 1 7.8-1.2");
    public static readonly Icon Download = new(Tray + "M12 4v11M7.5 10.5L12 15l4.5-4.5");
    public static readonly Icon Share = new(Tray + "M12 15V4M7.5 8.5L12 4l4.5 4.5");
    public static readonly Icon Trash = new("M4 7h16M9 7V4h6v3M6 7l1 13h10l1-13M10 11v5M14 11v5");
    public static readonly Icon Edit = new("M4 20l1-4.5L16.5 4L20 7.5L8.5 19zM14 6.5l3.5 3.5");
    public static readonly Icon Copy = new("M9 9h11v11H9zM5 15H4V4h11v1");
    public static readonly Icon Undo = new("M8 5L4 9l4 4M4 9h10.5a5.5 5.5 0 0 1 0 11H9");
    public static readonly Icon Rotate = new("M19.5 14.5a8 8 0 1 1-1.2-7.4L20 9M20 4v5h-5");
    public static readonly Icon Move =
        new("M12 3v18M3 12h18M9.5 5.5L12 3l2.5 2.5M9.5 18.5L12 21l2.5-2.5M5.5 9.5L3 12l2.5 2.5M18.5 9.5L21 12l-2.5 2.5");
    /// <summary>
    /// The halves mirror each other about 12, so matching x values add up to 24: 8.5 with 15.5, and
    /// 3 with 21.
    /// </summary>
    public static readonly Icon FlipHorizontal = new("M12 3v18M8.5 7v10H3zM15.5 7v10H21z");
    public static readonly Icon FlipVertical = new("M3 12h18M7 8.5h10V3zM7 15.5h10V21z");
    public static readonly Icon Mirror = new("M4 8h15M15.5 4.5L19 8l-3.5 3.5M20 16H5M8.5 12.5L5 16l3.5 3.5");
    public static readonly Icon Layers = new("M12 4l9 4.5l-9 4.5l-9-4.5zM3 12.5l9 4.5l9-4.5M3 16.5l9 4.5l9-4.5");
    public static readonly Icon Paint =
        new("M12 3c3 4 6.5 7.2 6.5 11.5a6.5 6.5 0 0 1-13 0C5.5 10.2 9 7 12 3zM9 14.5a3 3 0 0 0 3 3");
    public static readonly Icon Wrench =
        new("M16.5 3.2a5.5 5.5 0 0 0-6.3 7.3l-6.5 6.5a2.3 2.3 0 0 0 3.3 3.3l6.5-6.5a5.5 5.5 0 0 0 7.3-6.3l-3.3 3l-3.3-.7l-.7-3.3z");
    /// <summary>
    /// The spokes run between the two circles; the first goes from the top of Ring, at 3, to the
    /// top of Hub, at 9.5. A new radius for either circle needs new spokes.
    /// </summary>
    public static readonly Icon Wheel =
        new(Ring + Hub + "M12 3v6.5M20.5 9.2l-6.1 2M17.3 19.3L13.5 14M6.7 19.3l3.8-5.3M3.5 9.2l6.1 2");
    public static readonly Icon Stance = new("M4 21h16M12 3v14M8.5 6.5L12 3l3.5 3.5M8.5 13.5L12 17l3.5-3.5");
    public static readonly Icon Plate =
        new("M4 7h16a2 2 0 0 1 2 2v6a2 2 0 0 1-2 2H4a2 2 0 0 1-2-2V9a2 2 0 0 1 2-2zM6.5 12h3M13 12h4.5");
    public static readonly Icon Car =
        new("M3 16v-3.5L5 11l2-5h10l2 5l2 1.5V16v3h-3.5v-2.5h-11V19H3zM5 11h14M6.5 13.7h1.5M16 13.7h1.5");
    public static readonly Icon Turntable =
        new("M4 13.5C2.7 14.2 2 15 2 16c0 2.2 4.5 4 10 4s10-1.8 10-4c0-1-.7-1.8-2-2.5M7 15v-4.5L9 6h6l2 4.5V15zM7 10.5h10");
    public static readonly Icon Grid = new("M4 4h6.5v6.5H4zM13.5 4H20v6.5h-6.5zM4 13.5h6.5V20H4zM13.5 13.5H20V20h-6.5z");
    public static readonly Icon Camera =
        new("M5 7h2.5L9 4.5h6L16.5 7H19a2 2 0 0 1 2 2v9a2 2 0 0 1-2 2H5a2 2 0 0 1-2-2V9a2 2 0 0 1 2-2zM8.5 13a3.5 3.5 0 1 0 7 0a3.5 3.5 0 1 0-7 0");
    public static readonly Icon Video =
        new("M5 6h9a2 2 0 0 1 2 2v8a2 2 0 0 1-2 2H5a2 2 0 0 1-2-2V8a2 2 0 0 1 2-2zM16 10.5l5-3v9l-5-3");
    public static readonly Icon Picture = new(Frame + "M3 16.5l5-5l4.5 4.5l2.5-2.5l6 5M15.5 8.5v.2");
    public static readonly Icon Cube = new("M12 3l8 4.5v9L12 21l-8-4.5v-9zM4 7.5l8 4.5l8-4.5M12 12v9");
    public static readonly Icon Play = new("M8 5.5v13L18.5 12z", IsFilled: true);
    public static readonly Icon Pause = new("M7.5 6h2v12h-2zM14.5 6h2v12h-2z", IsFilled: true);
    public static readonly Icon Stop = new("M7 7h10v10H7z", IsFilled: true);
    public static readonly Icon Record = new("M6 12a6 6 0 1 0 12 0a6 6 0 1 0-12 0", IsFilled: true);
    public static readonly Icon Eye = new("M2 12c2.5-4.5 6-7 10-7s7.5 2.5 10 7c-2.5 4.5-6 7-10 7s-7.5-2.5-10-7z" + Hub);
    /// <summary>
    /// The bars stop at the edges of the knobs, at 13 and 18 above and at 6 and 11 below, since a
    /// line drawn through would show inside an unfilled circle.
    /// </summary>
    public static readonly Icon Settings =
        new("M4 7h9M18 7h2M13 7a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0-5 0M4 17h2M11 17h9M6 17a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0-5 0");
    public static readonly Icon Person = new("M8 8a4 4 0 1 0 8 0a4 4 0 1 0-8 0M4.5 20.5c.8-3.5 3.7-5.2 7.5-5.2s6.7 1.7 7.5 5.2");
    public static readonly Icon Mail = new(Frame + "M3.5 7.5L12 13l8.5-5.5");
    public static readonly Icon Bell = new("M4.5 17c1.2-1.5 1.5-3 1.5-7a6 6 0 0 1 12 0c0 4 .3 5.5 1.5 7zM10 20.5h4");
    public static readonly Icon Trophy =
        new("M7 4h10v6a5 5 0 0 1-10 0zM7 6H3.5c0 3 1 5 3.7 5.5M17 6h3.5c0 3-1 5-3.7 5.5M12 15v5M8 20h8");
    public static readonly Icon Gift = new("M3.5 8h17v4h-17zM5 12v8h14v-8M12 8v12M12 8C11 2 5 4 8 8M12 8c1-6 7-4 4 0");
    public static readonly Icon Code = new("M8 7.5L3.5 12L8 16.5M16 7.5l4.5 4.5l-4.5 4.5M13.3 5.5l-2.6 13");
    /// <summary>
    /// The last piece is a line only 0.1 long, which serves as the dot of the letter.
    /// </summary>
    public static readonly Icon Info = new(Ring + "M12 11.5v5M12 7.7v.1");
    public static readonly Icon Warning = new("M12 4l9.5 16h-19zM12 10v4.5M12 17.3v.1");
    public static readonly Icon Clock = new(Ring + "M12 7v5l3.5 2");
}
