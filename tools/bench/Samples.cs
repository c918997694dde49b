/*
 * Sorts the measurements once, so that each percentile is a plain index lookup.
 */
namespace Pellowick.Tools;

/// <summary>Many measurements of one thing.</summary>
internal sealed class Samples(IEnumerable<double> values)
{
    private readonly double[] sorted = [.. values.Order()];

    public int Count => sorted.Length;

    public double Median => Percentile(50);

    /// <summary>
    /// Rounds the rank down: with 10 values, percent 50 reads index 450 / 100 = 4.
    /// </summary>
    public double Percentile(int percent) => sorted[(sorted.Length - 1) * percent / 100];

    public double ShareBelow(double limit) => (double)sorted.Count(value => value < limit) / sorted.Length;
}
