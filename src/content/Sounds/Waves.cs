namespace Quor.Content;

/// <summary>What the sounds are made of. A wave gives the sample at a time in seconds.</summary>
internal static class Waves
{
    public static double Sine(double hertz, double time) => Math.Sin(Math.Tau * hertz * time);

    /// <summary>The pitch of a note number, 69 being the A of 440 Hz.</summary>
    public static double Hertz(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    /// <summary>The envelope of something struck: up at once without a click, then dying away.</summary>
    public static double Struck(double time, double decaySeconds) => Math.Min(time / 0.003, 1) * Math.Exp(-time / decaySeconds);

    /// <summary>An envelope that rises and falls smoothly over the length.</summary>
    public static double Swell(double time, double length) => Math.Pow(Math.Sin(Math.PI * time / length), 2);

    /// <summary>Noise without its highs, about equally loud at every cut-off. Each call gives the next sample.</summary>
    public static Func<double> Noise(int seed, double cutOffHertz)
    {
        var random = new Random(seed);
        var share = 1 - Math.Exp(-Math.Tau * cutOffHertz / Track.Rate);
        double once = 0, twice = 0;
        return () =>
        {
            once += (random.NextDouble() * 2 - 1 - once) * share;
            twice += (once - twice) * share;
            return twice / Math.Sqrt(share);
        };
    }

    /// <summary>A struck bar: its overtones are out of tune and die sooner than its pitch.</summary>
    public static Func<double, double> Knock(double hertz, double decaySeconds, double level = 1) => time =>
        level * (Sine(hertz, time) * Struck(time, decaySeconds)
            + 0.4 * Sine(hertz * 2.76, time) * Struck(time, decaySeconds / 2)
            + 0.15 * Sine(hertz * 5.4, time) * Struck(time, decaySeconds / 4));
}
