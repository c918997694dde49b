using System.Globalization;
using static System.FormattableString;

namespace Pellowick.Game;

// Aids for whoever balances a station. They answer in the log; play never calls them.
public sealed partial class ProductionData
{
    /// <summary>Logs a plain number with its suffix, up to "z".</summary>
    public static void CTL(double number)
    {
        var unit = Carrot.Alphabet.blank;
        for (; number >= Carrot.TenCubed && unit < Carrot.Alphabet.z; unit++)
            number /= Carrot.TenCubed;
        Log.Info(
            unit == Carrot.Alphabet.blank
                ? number.ToString(CultureInfo.InvariantCulture)
                : Invariant($"{number:0.##}{unit}")
        );
    }

    /// <summary>Logs the prices and incomes of the first <paramref name="count"/> tiers.</summary>
    public void ShowXLevelPrice(int count)
    {
        for (var tier = 0; tier < count; tier++)
            CalculateTargetLevelPrice(tier);
    }

    /// <summary>Takes on one tier's price and income, without core upgrades, and logs them.</summary>
    public void CalculateTargetLevelPrice(int tier)
    {
        Calculate(tier, coreMultiplier: 1);
        var (cost, income) = MilestoneFactors(tier);
        Log.Info(Invariant($"level: {tier}, cost: {carrotCost}, costDecreaseMultiplier: {cost}"));
        Log.Info(
            Invariant(
                $"level: {tier}, income: {carrotIncome}, incomeIncreaseMultiplier: {income}, flatIncome: {baseIncome * tier}"
            )
        );
    }

    /// <summary>Logs half the starting cost and the base income, rounded up.</summary>
    public void DebugValue()
    {
        Log.Info(Invariant($"{Math.Ceiling(startingCost * 0.5)}"));
        Log.Info(Invariant($"{Math.Ceiling(baseIncome)}"));
    }
}
