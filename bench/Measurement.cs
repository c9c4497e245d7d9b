using System.Diagnostics;
using Quor.Car;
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

    private Camera Camera => host.Scene.Stage.Camera;

    public void Run()
    {
        host.Download(Favorites);
        host.OpenInWorkshop(WrappedCar);
        host.Wait(3);
        PictureModes();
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
        Console.Error.WriteLine("frame_panels_ms: the paint panel is not in this build, so it is measured as HIGH without the panel.");
        for (var turn = 0; turn < Turns; turn++)
        {
            var isLast = turn == Turns - 1;
            figures.Add("frame_unlit_ms", Orbiting(FlatColor, "LOW", isLast));
            figures.Add("frame_high_ms", Orbiting(null, "HIGH", isLast));
            figures.Add("frame_low_ms", Orbiting(null, "LOW", isLast));
            figures.Add("frame_panels_ms", Orbiting(null, "HIGH", isLast));
        }

        Camera.ReplacementShader = null;
        host.Send("SET_GRAPHICS_TIER", "HIGH");
    }

    private List<double> Orbiting(string? replacement, string tier, bool reports)
    {
        Camera.ReplacementShader = replacement;
        host.Send("SET_GRAPHICS_TIER", tier);
        for (var frame = 0; frame < FramesToSettle; frame++)
        {
            pointer.Orbit();
            host.Frame();
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var times = Enumerable.Range(0, FramesInATurn).Select(_ =>
        {
            pointer.Orbit();
            return host.Frame();
        }).ToList();

        // Counts the pointer's own events too, which are the user's doing rather than the frame's.
        allocated = (GC.GetAllocatedBytesForCurrentThread() - allocated) / FramesInATurn;
        if (reports)
        {
            var drawn = host.Engine.Graphics.Statistics;
            Console.Error.WriteLine($"{replacement ?? tier}: {drawn.DrawCalls} draws, {drawn.Triangles} triangles, {allocated} bytes a frame");
        }

        return times;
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
            var known = host.Count("WORKSHOP_PART_SELECTED");
            host.Send("WORKSHOP_PART_SELECT", bumpers[swap % bumpers.Length].Id);
            var frames = host.Until(() => host.Count("WORKSHOP_PART_SELECTED") > known, what: "the bumper");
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
