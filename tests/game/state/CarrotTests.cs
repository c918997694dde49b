/*
 * Checks the arithmetic and display of Carrot, an amount held as a value and a power of ten.
 * Amounts are normalised to an exponent that is a multiple of three, and Add, Subtract, Multiply
 * and Divide change the instance they are called on. AssertAmount compares both parts, so a result
 * that is right in size but not normalised still fails.
 */
namespace Pellowick.Game.Tests;

public sealed class CarrotTests
{
    /// <summary>
    /// Suffixes count steps of three: 3 is a, 78 is z, 81 is aa and 333, step 111, is dg. ToString
    /// shows up to four digits, and 999.999 rounds to 1000a without moving on to b. Whole numbers
    /// round halves to even, so 12.5 gives 12 and 1.5 gives 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0", "0")]
    [InlineData(123.4567, 0, "123.5", "123")]
    [InlineData(12.5, 0, "12.5", "12")]
    [InlineData(1.5, 3, "1.5a", "2a")]
    [InlineData(1.125, 6, "1.12b", "1b")]
    [InlineData(999.999, 3, "1000a", "1000a")]
    [InlineData(2.5, 4, "25a", "2e4")]
    [InlineData(1, 78, "1z", "1z")]
    [InlineData(1, 81, "1aa", "1aa")]
    [InlineData(1, 156, "1az", "1az")]
    [InlineData(1, 159, "1ba", "1ba")]
    [InlineData(7, 333, "7dg", "7dg")]
    [InlineData(-4, 0, "0", "0")]
    public void AmountsReadWithTheirSuffix(double value, int exp, string text, string whole)
    {
        Assert.Equal(text, new Carrot(value, exp).ToString());
        Assert.Equal(whole, new Carrot(value, exp).ToStringInt());
    }

    /// <summary>
    /// Zero, negative and NaN values become plain 0 with exponent 0, while positive infinity
    /// becomes the largest amount, 1 at 333.
    /// </summary>
    [Theory]
    [InlineData(5_000_000, 0, 5, 6)]
    [InlineData(0.0005, 9, 500, 3)]
    [InlineData(0.0005, 3, 0.5, 0)]
    [InlineData(0, 6, 0, 0)]
    [InlineData(-2, 9, 0, 0)]
    [InlineData(double.NaN, 3, 0, 0)]
    [InlineData(double.NegativeInfinity, 3, 0, 0)]
    [InlineData(double.PositiveInfinity, 0, 1, 333)]
    public void NormalisingGoesAllTheWay(double value, int exp, double normalValue, int normalExp)
    {
        var amount = new Carrot(value, exp);
        amount.Normalize();
        AssertAmount(normalValue, normalExp, amount);
    }

    /// <summary>
    /// An operand twelve powers smaller still counts, but one fifteen smaller is dropped. A sum may
    /// reach exponent 78, yet an amount already there takes nothing more.
    /// </summary>
    [Theory]
    [InlineData(600, 3, 600, 3, 1.2, 6)]
    [InlineData(500, 0, 2, 3, 2.5, 3)]
    [InlineData(5, 15, 999, 3, 5.000000000999, 15)]
    [InlineData(5, 15, 999, 0, 5, 15)]
    [InlineData(999, 75, 1, 78, 1.999, 78)]
    [InlineData(1, 78, 1, 78, 1, 78)]
    public void AddingAlignsAndStopsAtTheCap(double a, int aExp, double b, int bExp, double sum, int sumExp)
    {
        var (amount, operand) = (new Carrot(a, aExp), new Carrot(b, bExp));
        amount.Add(operand);
        AssertAmount(sum, sumExp, amount);
        AssertAmount(b, bExp, operand);
    }

    [Fact]
    public void AnEmptiedWalletBuysNothing()
    {
        Statics.Reset();
        SaveManager.data.carrot = new Carrot(5, 9);
        Assert.True(Carrot.ValidateCarrot(new Carrot(5000, 6)));

        SaveManager.data.carrot.Subtract(new Carrot(5, 9));

        AssertAmount(0, 0, SaveManager.data.carrot);
        // Had the emptied amount kept exponent 9, it could still pass as larger than 500.
        Assert.False(Carrot.ValidateCarrot(Carrot.Of(500)));
    }

    [Fact]
    public void ScalingIgnoresWhatMakesNoSense()
    {
        var amount = new Carrot(5, 75);
        amount.Multiply(-1);
        amount.Divide(0);
        amount.Multiply(400);
        amount.Multiply(2);
        // The factor -1 and the divisor 0 change nothing. 5e75 times 400 is 2e78, and there the
        // doubling is ignored too.
        AssertAmount(2, 78, amount);

        amount.Divide(4e6);
        AssertAmount(500, 69, amount);
    }

    [Theory]
    [InlineData(1000, 0, 1, 3, 0)]
    [InlineData(1, 3, 999, 0, 1)]
    [InlineData(2, 3, 3, 3, -1)]
    [InlineData(0, 6, 500, 0, -1)]
    public void ComparingGoesByTheAmount(double a, int aExp, double b, int bExp, int order) =>
        Assert.Equal(order, Carrot.Compare(new(a, aExp), new(b, bExp)));

    private static void AssertAmount(double value, int exp, Carrot amount)
    {
        Assert.Equal(exp, amount.Exp);
        Assert.Equal(value, amount.Value, tolerance: 1e-13);
    }
}
