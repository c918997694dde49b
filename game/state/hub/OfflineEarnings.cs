namespace Pellowick.Game;

/// <summary>What the open stations earned while the player was away, before any multiplier.</summary>
/// <param name="CountedMinutes">The minutes away, stretched by the collection.</param>
/// <param name="Shown">The time away as the pop-up tells it.</param>
public sealed record OfflineEarnings(Carrot Amount, int CountedMinutes, TimeSpan Shown)
{
    private const int FewestMinutes = 5;
    private const int MostMinutes = 180;
    private const int MinutesPerPortion = 2;

    public static OfflineEarnings For(
        TimeSpan away,
        float offlineRewardDuration,
        IEnumerable<ProductionData> stations
    )
    {
        var minutes = (int)((int)away.TotalMinutes * offlineRewardDuration);
        var amount = new Carrot();
        foreach (var station in stations)
            amount.Add(station.carrotIncome);
        amount.Multiply(minutes < FewestMinutes ? 0 : Math.Min(minutes, MostMinutes) / MinutesPerPortion);
        return new(amount, minutes, minutes < MostMinutes ? away : TimeSpan.FromMinutes(MostMinutes));
    }
}
