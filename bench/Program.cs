using System.Diagnostics;
using System.Globalization;
using Quor.Bench;
using Quor.Desktop;

// The figures of speed and memory, one "name: number" to a line on stdout; what happens on the way goes to stderr.
// Start-up and memory are taken in fresh processes of this program, which is why it can also be asked for one of those alone.
try
{
    return args switch
    {
        ["--start", var data] => Child.Start(data),
        ["--favorites", var data] => Child.Favorites(data),
        [] => Bench.Run(onlyFrames: false),
        ["frames"] => Bench.Run(onlyFrames: true),
        ["soak"] => Bench.Soak(TimeSpan.FromMinutes(30)),
        ["soak", "--minutes", var minutes] when double.TryParse(minutes, CultureInfo.InvariantCulture, out var length) && length > 0 =>
            Bench.Soak(TimeSpan.FromMinutes(length)),
        _ => Usage(),
    };
}
catch (DesktopException obstacle)
{
    Console.Error.WriteLine(obstacle.Message);
    return 1;
}

static int Usage()
{
    Console.Error.WriteLine("Usage: ./run.sh bench [frames | soak [--minutes N]]");
    return 2;
}

namespace Quor.Bench
{
    internal static class Bench
    {
        private const int StartRuns = 3;

        /// <summary>What a long session may hold at most, in megabytes.</summary>
        private const int LongSessionMostMb = 1024;

        /// <summary>With <paramref name="onlyFrames"/>, only the picture modes and where their time goes.</summary>
        public static int Run(bool onlyFrames)
        {
            var data = Directory.CreateTempSubdirectory("plov-bench-").FullName;
            try
            {
                var clock = Stopwatch.StartNew();
                Preparation.Run(data);
                Console.Error.WriteLine($"Prepared in {clock.Elapsed.TotalSeconds:0} s; measuring...");
                var figures = new Figures(
                    "frame_unlit_ms", "frame_high_ms", "frame_low_ms", "frame_panels_ms", "drag_1_ms", "drag_80_ms", "recording_ms",
                    "part_swap_ms", "save_stall_ms", "car_load_ms", "frame_alloc_bytes", "start_ms", "peak_mb");
                using (var host = new HostSide(data, stepped: false))
                {
                    new Measurement(host, figures).Run(onlyFrames);
                }

                using (var host = new HostSide(data, stepped: false, panels: true))
                {
                    new PanelMeasurement(host, figures).Run();
                }

                if (onlyFrames)
                {
                    figures.Print(Console.Out);
                    Ratios.Report(figures, Console.Error);
                    return 0;
                }

                for (var run = 0; run < StartRuns; run++)
                {
                    figures.Add("start_ms", Child.Run("--start", data));
                }

                figures.Add("peak_mb", Child.Run("--favorites", data));
                figures.Print(Console.Out);
                Ratios.Report(figures, Console.Error);
                return 0;
            }
            finally
            {
                Directory.Delete(data, recursive: true);
            }
        }

        /// <summary>A long session in this one process; its figure is the peak of resident memory.</summary>
        public static int Soak(TimeSpan duration)
        {
            var data = Directory.CreateTempSubdirectory("plov-soak-").FullName;
            try
            {
                Preparation.Run(data);
                Console.Error.WriteLine($"Prepared; a session of {duration.TotalMinutes:0.#} minutes...");
                double peak;
                using (var host = new HostSide(data, stepped: false))
                {
                    peak = new Soak(host).Run(duration);
                }

                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"soak_peak_mb: {peak:0.#}"));
                Console.Error.WriteLine($"soak_peak_mb (at most {LongSessionMostMb}): {(peak <= LongSessionMostMb ? "met" : "missed")}");
                return 0;
            }
            finally
            {
                Directory.Delete(data, recursive: true);
            }
        }
    }
}
