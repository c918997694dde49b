namespace Pellowick.Game;

/// <summary>An amount of carrots: <see cref="Value"/> times ten to the power <see cref="Exp"/>. Arithmetic changes it in place.</summary>
public sealed partial class Carrot
{
    /// <summary>The largest gap between exponents at which the smaller operand of a sum still counts.</summary>
    public const int MaxMagnitude = 12;

    public const double TenCubed = 1000.0;

    /// <summary>Amounts stop growing at "z".</summary>
    private const int CapExp = 78;

    /// <summary>In [1, 1000) once normalised; less only when <see cref="Exp"/> is 0.</summary>
    public double Value;

    /// <summary>A multiple of 3 once normalised.</summary>
    public int Exp;

    public Carrot() { }

    public Carrot(Carrot other)
        : this(other.Value, other.Exp) { }

    /// <summary>Takes both as they are, without normalising.</summary>
    public Carrot(double value, int exp)
    {
        Value = value;
        Exp = exp;
    }

    /// <summary>The wallet that pays and is paid in the loaded location.</summary>
    public static Carrot ActiveWallet =>
        LevelManager.instance is { isEventLevel: true }
            ? SaveManager.data.eventCarrot
            : SaveManager.data.carrot;

    /// <summary>A plain number as a normalised amount.</summary>
    public static Carrot Of(double amount)
    {
        var (exp, value) = NormalForm(amount, 0);
        return new Carrot(value, exp);
    }

    /// <summary>Whether the active wallet covers the amount.</summary>
    public static bool ValidateCarrot(Carrot comparison) => Gte(ActiveWallet, comparison);

    public static bool Gte(Carrot a, Carrot b) => Compare(a, b) >= 0;

    public static int Compare(Carrot a, Carrot b) =>
        Math.Sign(NormalForm(a.Value, a.Exp).CompareTo(NormalForm(b.Value, b.Exp)));

    /// <summary>The amount as a plain number.</summary>
    public double ToDouble() => Value * Math.Pow(10, Exp);

    public void Normalize() => (Exp, Value) = NormalForm(Value, Exp);

    /// <summary>Moves the amount to a larger exponent; a smaller one changes nothing.</summary>
    public void Align(int exp)
    {
        if (exp > Exp)
            (Value, Exp) = (ValueAt(exp), exp);
    }

    public void Add(Carrot bigNum)
    {
        if (!ReportCapped())
            Combine(bigNum, sign: 1);
    }

    public void Subtract(Carrot bigNum) => Combine(bigNum, sign: -1);

    public void Multiply(double factor)
    {
        if (!ReportCapped() && factor >= 0)
            (Exp, Value) = NormalForm(Value * factor, Exp);
    }

    public void Divide(double divisor)
    {
        if (divisor > 0)
            (Exp, Value) = NormalForm(Value / divisor, Exp);
    }

    public void SetValueFromDouble(double total) => (Exp, Value) = NormalForm(total, 0);

    public void SetCarrot(double value, Alphabet alphabet) => (Value, Exp) = (value, 3 * (int)alphabet);

    /// <summary>The exponent comes first, so that normal forms compare as their amounts do.</summary>
    private static (int Exp, double Value) NormalForm(double value, int exp)
    {
        if (value <= 0 || double.IsNaN(value))
            return (0, 0);

        var stray = exp < 0 ? exp : exp % 3;
        value *= Math.Pow(10, stray);
        exp -= stray;

        // An overflowed price must stay out of reach, and JSON cannot hold an infinity.
        if (double.IsInfinity(value))
            return (PowTenToName.LargestExp, 1);

        for (; value < 1 && exp > 0; exp -= 3)
            value *= TenCubed;
        for (; value >= TenCubed; exp += 3)
            value /= TenCubed;
        return (exp, value);
    }

    private double ValueAt(int exp) => exp - Exp > MaxMagnitude ? 0 : Value / Math.Pow(10, exp - Exp);

    private void Combine(Carrot other, int sign)
    {
        Align(other.Exp);
        Value += sign * other.ValueAt(Exp);
        Normalize();
    }

    private bool ReportCapped()
    {
        if (Exp < CapExp)
            return false;
        Log.Info($"maxed out carrot: {Exp}");
        return true;
    }
}
