using System.Diagnostics;

namespace Pellowick.Tools;

/// <summary>Many measurements of one thing.</summary>
internal sealed class Samples(IEnumerable<double> values)
{
    private readonly double[] sorted = [.. values.Order()];

    public double Median => Percentile(50);

    /// <summary>Times an action in milliseconds, after as many runs again to warm the caches and the compiler.</summary>
    public static Samples Time(int runs, Action action)
    {
        var times = new List<double>();
        for (var run = 0; run < 2 * runs; run++)
        {
            var began = Stopwatch.GetTimestamp();
            action();
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
        return new Samples(times.Skip(runs));
    }

    public double Percentile(int percent) => sorted[(sorted.Length - 1) * percent / 100];

    public double ShareBelow(double limit) => (double)sorted.Count(value => value < limit) / sorted.Length;
}
