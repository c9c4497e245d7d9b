/*
 * Turns a button into an on/off switch drawn at its right edge, with the children to the left. A
 * click flips IsOn, which raises Changed when the state differs, while Show sets the state
 * silently.
 */
namespace Quor.Platform;

/// <summary>A switch at the right of its children.</summary>
public sealed class Toggle : Button
{
    private const float SwitchWidth = 36;
    private const float SwitchHeight = 20;

    private bool isOn;

    /// <summary>
    /// The right padding keeps the children clear of the switch.
    /// </summary>
    public Toggle() => Padding = new Insets(0, 5, SwitchWidth + Theme.Gap, 5);

    /// <summary>The state has really changed, by the user or from code.</summary>
    public event Action<bool>? Changed;

    /// <summary>
    /// Hides the base method instead of overriding it, so a call through a Button reference leaves
    /// Changed untouched.
    /// </summary>
    public new void RemoveAllListeners()
    {
        base.RemoveAllListeners();
        Changed = null;
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                isOn = value;
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Shows a state without notifying.</summary>
    public void Show(bool on) => isOn = on;

    private protected override float ContentHeight(float width) => MathF.Max(SwitchHeight, base.ContentHeight(width));

    private protected override void OnClick()
    {
        // Flipped first, so whatever the base click triggers sees the new state.
        IsOn = !IsOn;
        base.OnClick();
    }

    private protected override void DrawContent(DrawList list)
    {
        DrawChildren(list);
        var track = new Area(Bounds.Right - SwitchWidth, Bounds.Center.Y - SwitchHeight / 2, SwitchWidth, SwitchHeight);
        list.Box(track, isOn ? Theme.Accent : Theme.Track, SwitchHeight / 2);
        list.Box(track, !IsHovered ? Color.Transparent : IsPressed ? Theme.Press : Theme.Hover, SwitchHeight / 2);
        // A square as high as the track, at its right end when on and at its left when off.
        var knob = track with { X = isOn ? track.Right - SwitchHeight : track.X, Width = SwitchHeight };
        list.Box(knob.Inside(3), isOn ? Theme.OnAccent : Theme.Text, SwitchHeight / 2);
    }
}
