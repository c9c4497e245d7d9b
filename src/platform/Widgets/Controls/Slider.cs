/*
 * Holds a number within a range, which the user sets by pointer or key, and also offers a plain
 * bar that shows a fraction. In the slider, pointer, keys and range changes all assign Value,
 * which stores through Show and raises Changed only if the stored number differs. PointAt maps a
 * fraction to the knob's centre, and both drawing and dragging use it, so the knob lands under the
 * pointer.
 */
namespace Quor.Platform;

public sealed class Slider : Widget
{
    private const float KnobSize = 16;

    private float current;

    public Slider() => (Height, Radius, IsSolid) = (22, 11, true);

    /// <summary>The value has really changed: by the user, from code, or because the range no longer holds it.</summary>
    public event Action<float>? Changed;

    public float Min
    {
        get;
        // Assigning the current value again clamps it to the new range and notifies if it moved.
        // Set the range before the value: with Max still 1, a value of 50 is stored as 1.
        set
        {
            field = value;
            Value = current;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Colours for the track, from left to right. Set a new array to change them.</summary>
    public Color[]? Gradient { get; set; }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            Show(value);
            if (current != before)
            {
                Changed?.Invoke(current);
            }
        }
    }

    /// <summary>Where the value lies in the range, from 0 to 1.</summary>
    public float Fraction => Scalar.InverseLerp(Min, Max, current);

    internal override bool TakesFocus => true;

    /// <summary>Shows a value without notifying.</summary>
    public void Show(float value)
    {
        // NaN and infinities leave the value as it was. Rounding comes before clamping: in whole
        // numbers from 0 to 10, 12.3 becomes 12 and then 10.
        if (float.IsFinite(value))
        {
            current = MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));
        }
    }

    /// <summary>Where the knob is at that fraction of the range.</summary>
    public Vector2 PointAt(float fraction) =>
        new(float.Lerp(Bounds.X + KnobSize / 2, Bounds.Right - KnobSize / 2, fraction), Bounds.Center.Y);

    /// <summary>
    /// A press alone already moves the knob to the pointer.
    /// </summary>
    internal override void OnPress(Vector2 point) => OnDrag(point);

    internal override bool BeginDrag(Vector2 from) => true;

    /// <summary>
    /// The knob's centre travels from 8 inside the left edge to 8 inside the right. In a slider 216
    /// wide that starts at 0, a pointer at 108 lies halfway between 8 and 208, which in a range of
    /// 0 to 10 gives 5.
    /// </summary>
    internal override void OnDrag(Vector2 point) =>
        Value = Scalar.Lerp(Min, Max, Scalar.InverseLerp(PointAt(0).X, PointAt(1).X, point.X));

    internal override bool OnKey(Key key, KeyModifiers modifiers)
    {
        // A range of 0 to 1 moves by 0.01, or by 0.1 with Shift; whole numbers move by 1 either
        // way.
        var step = WholeNumbers ? 1 : (Max - Min) / (modifiers.HasFlag(KeyModifiers.Shift) ? 10 : 100);
        float? target = key switch
        {
            Key.Left or Key.Down => current - step,
            Key.Right or Key.Up => current + step,
            Key.Home => Min,
            Key.End => Max,
            _ => null,
        };
        // For other keys this assigns the same value, so nothing is raised and the key is reported
        // as unhandled.
        Value = target ?? current;
        return target != null;
    }

    private protected override float ContentWidth() => 120;

    private protected override void DrawContent(DrawList list)
    {
        var center = PointAt(Fraction);
        if (Gradient == null)
        {
            var track = Area.Around(Bounds.Center, Bounds.Width, 4);
            list.Box(track, Theme.Track, 2);
            list.Box(track with { Width = center.X - track.X }, Theme.Accent, 2);
        }
        else
        {
            var track = Area.Around(Bounds.Center, Bounds.Width, 10);
            list.Gradient(track, Gradient, 5);
            list.Outline(track, Theme.Line, 5);
        }

        var knob = Area.Around(center, KnobSize, KnobSize);
        list.Box(knob.Grown(3), IsPressed ? Theme.Accent with { A = 0.5f } : IsHovered ? Theme.Track : Color.Transparent, KnobSize);
        list.Box(knob.Grown(1), Theme.Well, KnobSize);
        list.Box(knob, Theme.Text, KnobSize);
    }
}

public sealed class ProgressBar : Widget
{
    public ProgressBar() => (Height, Radius, Background) = (4, 2, Theme.Track);

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set; }

    private protected override void DrawContent(DrawList list)
    {
        base.DrawContent(list);
        // Value is stored as given and limited only here, so 1.3 draws a full bar.
        list.Box(Bounds with { Width = Bounds.Width * Scalar.Clamp01(Value) }, Theme.Accent, Radius);
    }
}
