namespace Quor.Bench;

/// <summary>Samples of each figure, printed as medians in the order in which they were first named.</summary>
internal sealed class Figures
{
    private readonly List<(string Name, List<double> Samples)> figures = [];

    public void Add(string name, IEnumerable<double> samples)
    {
        var index = figures.FindIndex(figure => figure.Name == name);
        if (index < 0)
        {
            figures.Add((name, []));
            index = figures.Count - 1;
        }

        figures[index].Samples.AddRange(samples);
    }

    public void Add(string name, double sample) => Add(name, [sample]);

    public double Median(string name) => MedianOf(figures.Single(figure => figure.Name == name).Samples);

    public static double MedianOf(IReadOnlyCollection<double> samples)
    {
        var sorted = samples.Order().ToArray();
        return sorted.Length == 0 ? double.NaN
            : sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    public void Print(TextWriter output)
    {
        foreach (var (name, samples) in figures)
        {
            output.WriteLine(FormattableString.Invariant($"{name}: {MedianOf(samples):0.#}"));
        }
    }
}
