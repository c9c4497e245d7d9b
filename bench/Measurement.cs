using System.Diagnostics;
using Quor.Car;
using Quor.Desktop;
using static Quor.Bench.Preparation;
using static Quor.Car.CarCatalogue;

namespace Quor.Bench;

/// <summary>Takes the figures of one run on the real clock, each from the real path that a user's frame takes.</summary>
internal sealed class Measurement(HostSide host, Figures figures)
{
    /// <summary>The picture modes are taken in short turns, so that a busy moment of the machine's other work weighs on each alike.</summary>
    private const int Turns = 8;

    private const int FramesInATurn = 10;

    /// <summary>For the stalls, which happen once each time.</summary>
    private const int Rounds = 3;

    private const int FramesToSettle = 6;
    private const int FramesToMeasure = 25;
    private const string FlatColor = "Quor/Unlit";

    private readonly Pointer pointer = new(host.Engine);

    /// <summary>Less disturbed than the wall clock by the machine's other work, if not a figure by itself.</summary>
    private readonly Dictionary<string, (double AllThreads, double DrawingThread)> processorTimes = [];

    private Camera Camera => host.Scene.Stage.Camera;

    /// <summary>Every figure, or with <paramref name="onlyFrames"/> only those of the picture modes, which is quicker to repeat.</summary>
    public void Run(bool onlyFrames)
    {
        host.Download(Favorites);
        host.OpenInWorkshop(WrappedCar);
        host.Wait(3);
        PictureModes();
        if (onlyFrames)
        {
            return;
        }

        StillFrameAllocation();
        PartSwap();
        SaveStall();
        Drag("drag_1_ms", SparseSide);
        Recording();
        CarLoad();
        Drag("drag_80_ms", CrowdedSide);
    }

    private void PictureModes()
    {
        for (var turn = 0; turn < Turns; turn++)
        {
            var isLast = turn == Turns - 1;
            figures.Add("frame_unlit_ms", Orbiting("frame_unlit_ms", FlatColor, "LOW", isLast));
            figures.Add("frame_high_ms", Orbiting("frame_high_ms", null, "HIGH", isLast));
            figures.Add("frame_low_ms", Orbiting("frame_low_ms", null, "LOW", isLast));
        }

        Breakdown(FlatColor, "LOW");
        Breakdown(null, "LOW");
        Breakdown(null, "HIGH");
        Camera.ReplacementShader = null;
        host.Send("SET_GRAPHICS_TIER", "HIGH");
    }

    /// <summary>Where the time of a picture mode goes, by shader, in frames of their own since timing each step slows them.</summary>
    private void Breakdown(string? replacement, string tier)
    {
        if (host.Engine.Graphics is not GlGraphics device)
        {
            return;
        }

        Settle(replacement, tier);
        device.Profile = new DrawingProfile();
        for (var frame = 0; frame < FramesInATurn; frame++)
        {
            pointer.Orbit();
            host.Frame();
        }

        Console.Error.WriteLine($"{replacement ?? tier}, processor time of each step alone in ms (drawing thread, steps): {device.Profile}");
        device.Profile = null;
    }

    private List<double> Orbiting(string figure, string? replacement, string tier, bool reports)
    {
        Settle(replacement, tier);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var processor = (ProcessorClock.AllThreads, ProcessorClock.ThisThread);
        var times = Enumerable.Range(0, FramesInATurn).Select(_ =>
        {
            pointer.Orbit();
            return host.Frame();
        }).ToList();

        // Counts the pointer's own events too, which are the user's doing rather than the frame's.
        allocated = (GC.GetAllocatedBytesForCurrentThread() - allocated) / FramesInATurn;
        var (all, drawing) = processorTimes.GetValueOrDefault(figure);
        processorTimes[figure] = (all + (ProcessorClock.AllThreads - processor.AllThreads) / FramesInATurn / Turns,
            drawing + (ProcessorClock.ThisThread - processor.ThisThread) / FramesInATurn / Turns);
        if (reports)
        {
            var drawn = host.Engine.Graphics.Statistics;
            Console.Error.WriteLine($"{replacement ?? tier}: {drawn.DrawCalls} draws, {drawn.Triangles} triangles, {allocated} bytes a frame, "
                + $"processor time a frame {processorTimes[figure].AllThreads:0.0} ms, {processorTimes[figure].DrawingThread:0.0} of them on this thread");
        }

        return times;
    }

    private void Settle(string? replacement, string tier)
    {
        Camera.ReplacementShader = replacement;
        host.Send("SET_GRAPHICS_TIER", tier);
        for (var frame = 0; frame < FramesToSettle; frame++)
        {
            pointer.Orbit();
            host.Frame();
        }
    }

    /// <summary>What the main thread allocates in a frame where nothing moves, once the picture has settled.</summary>
    private void StillFrameAllocation()
    {
        pointer.Lift();
        host.Wait(2);
        figures.Add("frame_alloc_bytes", Enumerable.Range(0, FramesToMeasure).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Frame();
            return (double)(GC.GetAllocatedBytesForCurrentThread() - before);
        }).ToList());
    }

    private void PartSwap()
    {
        host.Navigate("WORKSHOP", "PARTS").Send("PART_CAMERA_SELECT", nameof(InteractionPointLocation.BumperFront)).Wait(2);
        var car = host.ActiveCar!;
        var bumpers = car.Parts.Where(part => part is { Type: nameof(PartType.Bumper), IsFront: true }).ToArray();
        if (bumpers.Length < 2)
        {
            throw new InvalidOperationException($"{car.CarId} has no bumper to fit instead of its own");
        }

        for (var swap = 1; swap <= Rounds * 2; swap++)
        {
            // The host hears of a fitted part only with a new part list, so the car itself tells when the bumper is on.
            var bumper = bumpers[swap % bumpers.Length];
            host.Send("WORKSHOP_PART_SELECT", bumper.Id);
            var frames = host.Until(() => car.ActiveParts.Exists(part => part.Id == bumper.Id), what: "the bumper");
            frames.AddRange(host.Wait(1));
            figures.Add("part_swap_ms", frames.Max());
        }

        host.Navigate("WORKSHOP").Wait(2);
    }

    private void SaveStall()
    {
        for (var save = 0; save < Rounds; save++)
        {
            host.Send("SET_COLOR", new { context = GenericColorData.CarPaintContext, h = 0.2f * save, s = 0.8f, v = 0.9f }).Wait(0.5);
            var frames = host.Send("CUSTOMIZATION_SAVE").Next("CUSTOMIZATION_SAVE_COMPLETE");
            frames.AddRange(host.Wait(0.5));
            figures.Add("save_stall_ms", frames.Max());
        }
    }

    /// <summary>Lays one more decal on a side of the wrapped car and drags it about, as a user would place it.</summary>
    private void Drag(string figure, InteractionPointLocation side)
    {
        if (host.ActiveCar?.CarId != WrappedCar.Id)
        {
            host.OpenInWorkshop(WrappedCar);
            host.Wait(2);
        }

        host.EnterWrap().LookAtPanel(side).AddDecal(Design);
        var decals = host.DecalsInRegion;
        var decal = host.Decals.ActiveGroup!.GetActiveDecalData()!;
        var start = (decal.offsetX, decal.offsetY);
        for (var frame = 0; frame < FramesToSettle; frame++)
        {
            pointer.Wiggle();
            host.Frame();
        }

        figures.Add(figure, Enumerable.Range(0, FramesToMeasure * Rounds).Select(_ =>
        {
            pointer.Wiggle();
            return host.Frame();
        }).ToList());
        var moved = (decal.offsetX, decal.offsetY) != start;
        pointer.Lift();
        Console.Error.WriteLine($"{figure}: {decals} decals in the region, the dragged one {(moved ? "moved" : "DID NOT MOVE")}.");
        host.Send("DECAL_EDIT_CANCEL").Wait(0.5);
        host.Navigate("WORKSHOP").Wait(2);
    }

    private void Recording()
    {
        host.Navigate("SHOWROOM").Wait(2);
        host.Navigate("STUDIO", "VIDEO").Wait(2);

        // The sweep, since a camera that stands still would let the view show a picture that it drew once.
        host.Send("CHANGE_CUT_SCENE", new { index = 1 }).Send("START_RECORDING").Wait(0.5);
        figures.Add("recording_ms", Enumerable.Range(0, FramesToMeasure * Rounds).Select(_ => host.Frame()).ToList());
        var started = host.Count("RECORDING_STATUS_START") > 0;
        host.Send("STOP_RECORDING").Wait(3);
        Console.Error.WriteLine($"recording_ms: {(started ? "recorded" : "THE RECORDING DID NOT START")}.");
        host.Navigate("WORKSHOP").Wait(2);
    }

    /// <summary>From the order, as the cars section gives it, to the end of the first frame that shows the car.</summary>
    private void CarLoad()
    {
        foreach (var car in new[] { R6, Shiden, Marauder, WrappedCar })
        {
            var clock = Stopwatch.StartNew();
            host.OpenInWorkshop(car);
            figures.Add("car_load_ms", clock.Elapsed.TotalMilliseconds);
            host.Wait(2);
        }
    }
}
