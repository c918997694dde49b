/*
 * Turns amounts into text with a decimal point in every culture. Both methods that write a whole
 * amount first zero a negative value in the object itself, then round and add the suffix in
 * Format.
 */
using System.Globalization;

namespace Pellowick.Game;

public sealed partial class Carrot
{
    /// <summary>The mantissa with exactly <paramref name="precision"/> decimals.</summary>
    public string GetValue(int precision) => Value.ToString($"F{precision}", CultureInfo.InvariantCulture);

    public string GetExp() => Exp.ToString(CultureInfo.InvariantCulture);

    public string GetExpName() => PowTenToName.Of(Exp);

    /// <summary>The amount as players read it: "123.5", "12.48a".</summary>
    public override string ToString()
    {
        DropNegative();
        // Rounds the exponent down to a multiple of 3, where the suffixes are: 1.248 with Exp 4
        // becomes 12.48 with unit 3, so "12.48a".
        var unit = Exp / 3 * 3;
        return Format(Value * Math.Pow(10, Exp - unit), decimals: Exp == 0 ? 1 : 2, unit);
    }

    /// <summary>The amount without decimals: "124", "12a".</summary>
    public string ToStringInt()
    {
        DropNegative();
        return Format(Value, decimals: 0, Exp);
    }

    /// <summary>
    /// Math.Round sends halves to the even neighbour, so 12.5 without decimals gives 12.
    /// </summary>
    private static string Format(double number, int decimals, int unit) =>
        Math.Round(number, decimals).ToString("0.##", CultureInfo.InvariantCulture) + PowTenToName.Of(unit);

    private void DropNegative()
    {
        if (Value >= 0)
            return;
        Log.Info("value is less than equal to 0");
        Value = 0;
    }
}
