/*
 * Repeats a fixed cycle of host commands until the given time is up, and measures how much memory
 * the process reaches. The round number alone picks the car, colour, stance and rim values, so two
 * runs go through the same sequence. Time is checked only between rounds, so the last round may
 * run past the end and a report may come late.
 */
using System.Diagnostics;
using System.Globalization;
using Quor.Car;
using static Quor.Bench.Preparation;

namespace Quor.Bench;

/// <summary>
/// A long session in one process, on the real clock: round after round of showroom, workshop, paint, stance and rims, a save,
/// and a photo every fifth round. It says on stderr, once a minute, what the process holds; the figure is the peak.
/// </summary>
internal sealed class Soak(HostSide host)
{
    private const int PhotoEveryRounds = 5;

    private readonly Stopwatch running = Stopwatch.StartNew();
    private TimeSpan nextReport;

    public double Run(TimeSpan duration)
    {
        host.Download(Favorites);
        Report(0);
        var round = 0;
        while (running.Elapsed < duration)
        {
            Round(++round);
            if (running.Elapsed >= nextReport)
            {
                Report(round);
            }
        }

        Report(round);
        // Dividing by 1024.0 keeps the fraction of a megabyte that the integer division in the
        // reports drops.
        return Memory.PeakResidentKilobytes() / 1024.0;
    }

    private void Round(int round)
    {
        var car = Favorites[round % Favorites.Length];
        // Ten steps from 0 to 0.9: round 7 gives a hue and height of 0.7 and a front camber of
        // 0.3, and round 10 starts again at 0.
        var phase = (float)(round % 10) / 10;
        host.Navigate("SHOWROOM").Wait(1);
        host.OpenInWorkshop(car);
        host.Navigate("WORKSHOP", "PAINT").Wait(HostSide.CameraSeconds);
        host.Send("SET_COLOR", new { context = GenericColorData.CarPaintContext, h = phase, s = 0.8f, v = 0.9f }).Wait(0.3);
        host.Navigate("WORKSHOP", "VEHICLE").Wait(HostSide.CameraSeconds);
        host.Send("STANCE_HEIGHT", new { value = phase }).Send("STANCE_CAMBER_FRONT", new { value = 1 - phase }).Wait(0.3);
        host.Send("SET_RIM_SIZE", new { isFront = round % 2 == 0, value = round % 3 }).Wait(0.3);
        host.Save();
        if (round % PhotoEveryRounds == 0)
        {
            // Counted before the snapshot is asked for: earlier photos have raised the count
            // already, so the wait must look for a higher one.
            var known = host.Count("RECORDED_ASSETS_UPDATED");
            host.Navigate("STUDIO", "SNAPSHOT").Wait(HostSide.CameraSeconds);
            host.Send("TAKE_SNAPSHOT").Until(() => host.Count("RECORDED_ASSETS_UPDATED") > known, what: "the photo");
        }
    }

    private void Report(int round)
    {
        // Counts from now, not from the missed deadline, so a slow round causes no burst of
        // reports.
        nextReport = running.Elapsed + TimeSpan.FromMinutes(1);
        // These figures date from the last collection, while GetTotalMemory(false) below reads the
        // present use without forcing one.
        var heap = GC.GetGCMemoryInfo();
        var drawn = host.Engine.Graphics.Statistics;
        var (nativeInUse, nativeFree) = Memory.NativeHeapBytes();
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"soak {running.Elapsed:mm\\:ss}, round {round}: resident {Memory.ResidentKilobytes() / 1024} MB, peak {Memory.PeakResidentKilobytes() / 1024} MB, "
            + $"managed heap {GC.GetTotalMemory(false) >> 20} MB of {heap.HeapSizeBytes >> 20} MB, committed {heap.TotalCommittedBytes >> 20} MB, "
            + $"{GC.CollectionCount(2)} full collections; native heap {nativeInUse >> 20} MB in use, {nativeFree >> 20} MB free; the device holds {drawn.DeviceObjects} objects, textures {drawn.TextureBytes >> 20} MB, "
            + $"meshes {drawn.MeshBytes >> 20} MB; {Process.GetCurrentProcess().Threads.Count} threads"));
    }
}
