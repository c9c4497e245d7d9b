namespace Quor.Car;

/// <summary>
/// The hue, saturation and value sliders that every colour picker has; each picker adds the three sliders of its own finish.
/// A picker sends nothing itself: its driver listens to <see cref="OnColorUpdated"/> and reads the record.
/// </summary>
public abstract class HsvColorSliders : Component
{
    private float _h;
    private float _s;
    private float _v;

    /// <summary>A slider has moved, by the user or from code.</summary>
    public event Action? OnColorUpdated;

    public required Slider SliderH { get; init; }

    public required Slider SliderS { get; init; }

    public required Slider SliderV { get; init; }

    public float h
    {
        get => _h;
        set => _h = Move(SliderH, value);
    }

    public float s
    {
        get => _s;
        set => _s = Move(SliderS, value);
    }

    public float v
    {
        get => _v;
        set => _v = Move(SliderV, value);
    }

    protected override void OnCreate()
    {
        Listen(SliderH, value => _h = value);
        Listen(SliderS, value => _s = value);
        Listen(SliderV, value => _v = value);
    }

    /// <summary>Sets a slider from code; its change handler runs when the value really changes, as for a user's move.</summary>
    protected static float Move(Slider slider, float value)
    {
        slider.Value = value;
        return value;
    }

    /// <summary>Keeps the slider's value in the picker, then tells the driver.</summary>
    protected void Listen(Slider slider, Action<float> store) => slider.Changed += value =>
    {
        store(value);
        OnColorUpdated?.Invoke();
    };
}
