using System.Globalization;
using Quor.Car;
using static Quor.Bench.Preparation;

namespace Quor.Bench;

/// <summary>
/// The frames of a user at the paint panel of the app's own panels, with a hand on a slider, in a run of the app that is its own
/// host. The main measurement's host speaks for another application, and there the view shows no panels.
/// </summary>
internal sealed class PanelMeasurement(HostSide host, Figures figures)
{
    private const int Turns = 8;
    private const int FramesToSettle = 6;
    private const int FramesInATurn = 10;
    private const string PaintButton = "Paint";
    private const string Slider = "Hue";

    private readonly Pointer pointer = new(host.Engine);

    public void Run()
    {
        host.Send("SET_GRAPHICS_TIER", "HIGH");
        host.OpenInWorkshop(WrappedCar);
        host.Wait(2);
        var mode = host.Scene.Core.Router.CurrentEditMode;
        pointer.Click(Find<Button>(button => button.SelfAndShown().OfType<Label>().Any(label => label.Text == PaintButton)), () => host.Frame());
        host.Until(() => mode.mode == EditMode.PAINT, what: "the paint panel");
        host.Wait(1);

        // In short turns with frames of the same run in which the hand turns the camera instead, so that the machine's other
        // work weighs on both alike: those say what the panel costs against the plain view.
        var hue = Find<Slider>(slider => slider.Hint == Slider);
        var paint = host.ActiveCar!.CarWrap.basePaintFloat;
        var orbiting = new List<double>();
        for (var turn = 0; turn < Turns; turn++)
        {
            orbiting.AddRange(Frames(pointer.Orbit));
            figures.Add("frame_panels_ms", Frames(() => pointer.Sweep(hue)));
        }

        var changed = host.ActiveCar!.CarWrap.basePaintFloat != paint;
        Console.Error.WriteLine($"frame_panels_ms: the paint panel open, its hue slider moving; the paint {(changed ? "changed" : "DID NOT CHANGE")}; "
            + string.Create(CultureInfo.InvariantCulture, $"{Figures.MedianOf(orbiting):0.#} ms while the camera turned under the open panel."));
    }

    /// <summary>A hand that moves each frame, lifted at the end; the first frames let it settle.</summary>
    private List<double> Frames(Action move)
    {
        for (var frame = 0; frame < FramesToSettle; frame++)
        {
            move();
            host.Frame();
        }

        var times = Enumerable.Range(0, FramesInATurn).Select(_ =>
        {
            move();
            return host.Frame();
        }).ToList();
        pointer.Lift();
        return times;
    }

    private T Find<T>(Func<T, bool> test)
        where T : Widget =>
        WidgetCanvas.Of(host.Engine).Reachable().OfType<T>().FirstOrDefault(widget => widget.IsUsable && test(widget))
        ?? throw new InvalidOperationException($"The panels show no {typeof(T).Name} that the bench looks for");
}
