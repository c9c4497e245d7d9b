using System.Globalization;

namespace Quor.Bench;

/// <summary>Samples of each figure, printed as medians in the order in which they were named.</summary>
internal sealed class Figures(params string[] names)
{
    private readonly Dictionary<string, List<double>> samples = names.ToDictionary(name => name, _ => new List<double>());

    public void Add(string name, IEnumerable<double> taken) => samples[name].AddRange(taken);

    public void Add(string name, double sample) => samples[name].Add(sample);

    public double Median(string name) => MedianOf(samples[name]);

    public bool Has(string name) => samples[name].Count > 0;

    public static double MedianOf(IReadOnlyCollection<double> samples)
    {
        var sorted = samples.Order().ToArray();
        return sorted.Length == 0 ? double.NaN
            : sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>A figure that was never taken is left out rather than printed as a number.</summary>
    public void Print(TextWriter output)
    {
        foreach (var name in names.Where(name => samples[name].Count > 0))
        {
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {Median(name):0.#}"));
        }
    }
}
