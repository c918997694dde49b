namespace Pellowick.Engine;

/// <summary>The game's random numbers. With the same seed and the same input, a run repeats.</summary>
public static class Rng
{
    private static Random source = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>Excludes the upper bound; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : source.Next(min, maxExclusive);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
