namespace Pellowick.Game;

/// <summary>
/// Lays out a location's prices. Each station costs about ten times the one before it, and their price
/// ranges overlap, so that several stations are worth upgrading at any time.
/// </summary>
public sealed class PriceLadder
{
    // Heights on the ladder are natural logarithms of prices.
    private const double StationStep = 2.1;
    private const double FinishStep = 0.25;

    private readonly (double From, double To, int Tiers)[] stations;

    public PriceLadder(IReadOnlyList<int> topTiers)
    {
        var last = topTiers.Count - 1;
        Height = last * StationStep + 4 + 0.5 * Math.Sqrt(topTiers[last]);
        stations =
        [
            .. topTiers.Select(
                (tiers, i) =>
                {
                    var from = Math.Log(Round(Math.Exp(i * StationStep)));
                    var steepest = from + 1.5 * Math.Sqrt(tiers);
                    return (from, Math.Min(steepest, Height - (last - i) * FinishStep), tiers);
                }
            ),
        ];
    }

    private double Height { get; }

    /// <summary>Keeps two significant digits.</summary>
    public static double Round(double amount)
    {
        var unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(amount)) - 1));
        return Math.Max(1, Math.Round(amount / unit) * unit);
    }

    public double StartingCost(int station) => Round(Math.Exp(stations[station].From));

    public float Factor(int station) =>
        (float)Math.Exp((stations[station].To - stations[station].From) / stations[station].Tiers);

    /// <summary>What a station at this tier asks for its next one.</summary>
    public double Cost(int station, int tier) =>
        StartingCost(station) * Math.Pow(Factor(station), tier) + Math.Max(0, tier - 1);

    /// <summary>The going price when this share (0 to 1) of the location is done.</summary>
    public double PriceAt(double progress) => Round(Math.Exp(progress * Height));

    /// <summary>The going price when this share (0 to 1) of one station is done.</summary>
    public double PriceAt(int station, double progress) =>
        Round(Math.Exp(double.Lerp(stations[station].From, stations[station].To, progress)));

    public double ProgressAt(double price) => Math.Log(price) / Height;
}
