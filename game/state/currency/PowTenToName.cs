using System.Globalization;

namespace Pellowick.Game;

/// <summary>The suffixes of carrot amounts: "a" to "z", then "aa" to "dg".</summary>
public static class PowTenToName
{
    public const int LargestExp = 333;

    private const int Letters = 26;

    /// <summary>From the decimal text of an exponent to its suffix.</summary>
    public static IReadOnlyDictionary<string, string> Dictionary { get; } =
        Enumerable.Range(0, LargestExp / 3 + 1).ToDictionary(unit => Key(3 * unit), Name);

    /// <summary>An exponent that has no suffix is spelled out, as in "e336".</summary>
    public static string Of(int exp) => Dictionary.GetValueOrDefault(Key(exp)) ?? $"e{Key(exp)}";

    private static string Key(int exp) => exp.ToString(CultureInfo.InvariantCulture);

    private static string Name(int unit) =>
        unit == 0 ? "" : Name((unit - 1) / Letters) + (char)('a' + (unit - 1) % Letters);
}
