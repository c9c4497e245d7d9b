/*
 * Drives audio components from a FloatVariable in a running scene and reads the result back from
 * the mixer and the source. Frames must run between a change and its check, as the components act
 * on the variable during frames. A FloatReference, by contrast, is read directly and needs none.
 */
namespace Quor.Tests.Core;

public sealed class AudioValueTests : EngineTest
{
    /// <summary>
    /// Volume is 20 * log10(value), so 0.5 gives -6.02 dB, with -80 as the floor for zero and
    /// below. The curve gives 10 + 10 * value, held at 10 for -1. The alarm plays below 0.5 but not
    /// at it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 20, false)]
    [InlineData(0.5f, -6.02f, 15, false)]
    [InlineData(0, -80, 10, true)]
    [InlineData(-1, -80, 10, true)]
    public void A_variable_drives_a_volume_a_curve_and_a_sound(float value, float decibels, float onCurve, bool plays)
    {
        var (mixer, variable) = (Engine.Audio, new FloatVariable());
        var alarm = Root.Add(new AudioSource { Clip = new AudioClip([0, 0]), Loop = true });
        Root.Add(new AudioVolumeSetter { Mixer = mixer, ParameterName = "volume", Variable = variable });
        Root.Add(new VariableAudioTrigger { AudioSource = alarm, Variable = variable, LowThreshold = new(0.5f) });
        Root.Add(new AudioParameterSetter
        {
            Mixer = mixer,
            ParameterName = "curve",
            Variable = variable,
            Min = new(0),
            Max = new(1),
            Curve = Curve.Linear(10, 20),
        });
        RunFrames();

        variable.Value = value;
        RunFrames();

        Assert.Equal(decibels, mixer.GetParameter("volume"), 0.01f);
        Assert.Equal(onCurve, mixer.GetParameter("curve"), 0.01f);
        Assert.Equal(plays, alarm.IsPlaying);
    }

    [Fact]
    public void A_reference_reads_its_variable_at_every_read_and_a_curve_over_no_range_starts_at_its_beginning()
    {
        var (bound, variable) = (new FloatVariable(), new FloatVariable { Value = 5 });
        var edge = new FloatReference { UseConstant = false, Variable = bound };
        Root.Add(new AudioParameterSetter
        {
            Mixer = Engine.Audio,
            ParameterName = "p",
            Variable = variable,
            Min = edge,
            Max = edge,
            Curve = Curve.Linear(10, 20),
        });
        RunFrames();

        bound.Value = 2;

        // No frame has run since the edge moved to 2, so the reference shows 2 while the parameter
        // keeps the curve's first value, 10.
        Assert.Equal((10f, 2f), (Engine.Audio.GetParameter("p"), (float)edge));
    }
}
