/*
 * Mixes short clips into a six-sample buffer and compares the samples, which shows group levels,
 * looping, the end of a clip and deactivation without a sound device.
 */
namespace Quor.Tests.Platform;

public sealed class AudioMixerTests : EngineTest
{
    /// <summary>
    /// Two stereo frames, interleaved as left, right, left, right; the way through WAV bytes tests
    /// writer and reader as well.
    /// </summary>
    private static readonly AudioClip TwoFrames = AudioClip.FromWav(new AudioClip([short.MaxValue, 0, 0, -short.MaxValue]).ToWav());

    /// <summary>
    /// Decibels become a factor of 10^(dB/20): -20 gives 0.1, times the volume of 0.5 is 0.05. 500
    /// is held at a factor of 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(-20, 0.05f)]
    [InlineData(-80, 0)]
    [InlineData(500, 0.5f)]
    public void AGroupsLevelScalesItsSourcesButNeverAmplifies(float decibels, float expected)
    {
        Engine.Audio.SetParameter("MUSIC", decibels);
        Root.Add(new AudioSource { Clip = TwoFrames, Group = "MUSIC", Volume = 0.5f }).Play();

        Assert.Equal(expected, Mix()[0], 1e-4f);
    }

    [Fact]
    public void AClipEndsUnlessItLoopsAndADeactivatedSourceFallsSilent()
    {
        var once = Root.Add(new AudioSource { Clip = TwoFrames, PlaysWhenEnabled = true });
        Assert.Equal([1, 0, 0, -1, 0, 0], Mix());

        var looping = Root.Add(new AudioSource { Clip = TwoFrames, Loop = true, PlaysWhenEnabled = true });
        RunFor(0.1);
        // The first source has ended, so this is the loop alone, starting over in the third frame.
        Assert.Equal([1, 0, 0, -1, 1, 0], Mix());
        Assert.Equal((false, true), (once.IsPlaying, looping.IsPlaying));

        Root.SetActive(false);
        Assert.Equal(new float[6], Mix());
    }

    [Fact]
    public void ATruncatedFileIsRefused() => Assert.Throws<InvalidDataException>(() => AudioClip.FromWav(TwoFrames.ToWav().AsSpan(..^2)));

    private float[] Mix()
    {
        var output = new float[6];
        Engine.Audio.Mix(output);
        return output;
    }
}
