/*
 * Divides medians of figures taken in one run and writes whether each quotient stays within its
 * limit; a miss is only reported.
 */
using System.Globalization;

namespace Quor.Bench;

/// <summary>The targets that are ratios within one run, since on a shared machine only those repeat.</summary>
internal static class Ratios
{
    /// <summary>
    /// Both names must be among those the Figures was built with, or its lookup throws.
    /// </summary>
    private static readonly (string Figure, string Base, double Most)[] Targets =
    [
        ("frame_high_ms", "frame_unlit_ms", 1.7),
        ("frame_low_ms", "frame_unlit_ms", 1.3),
        ("frame_panels_ms", "frame_high_ms", 1.2),
        ("drag_1_ms", "frame_high_ms", 1.6),
        ("drag_80_ms", "drag_1_ms", 2.0),
        ("recording_ms", "frame_high_ms", 2.3),
        ("part_swap_ms", "frame_high_ms", 4.0),
        ("save_stall_ms", "frame_high_ms", 10.0),
        ("car_load_ms", "frame_high_ms", 25.0),
    ];

    public static void Report(Figures figures, TextWriter output)
    {
        // After a frames-only run just the first three rows pass; an untaken figure's NaN median
        // would read as missed.
        foreach (var (figure, measure, most) in Targets.Where(target => figures.Has(target.Figure) && figures.Has(target.Base)))
        {
            var ratio = figures.Median(figure) / figures.Median(measure);
            // The unrounded ratio decides: 1.7004 against 1.7 prints 1.700, yet is missed.
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{figure} / {measure} = {ratio:0.000} (at most {most:0.0}): {(ratio <= most ? "met" : "missed")}"));
        }
    }
}
