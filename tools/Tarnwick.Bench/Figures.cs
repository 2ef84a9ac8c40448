namespace Tarnwick.Bench;

/// <summary>Prints each figure as soon as it is known, one <c>name: value</c> a line.</summary>
internal static class Figures
{
    public static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));

    public static void Skip(string names, string why) => Console.WriteLine($"skipped: {names} ({why})");

    public static double Median(List<double> samples) => Quantile(samples, 0.5);

    /// <summary>The smallest sample that this share of the samples does not exceed.</summary>
    public static double Quantile(List<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
