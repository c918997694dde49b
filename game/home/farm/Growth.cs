namespace Pellowick.Game;

/// <summary>How far a plant has come, some hours into those that it needs.</summary>
public readonly record struct Growth(double Hours, double TotalHours)
{
    public const int RipeStage = 2;

    public int Stage =>
        Hours >= TotalHours ? RipeStage
        : Hours >= TotalHours / 3 ? 1
        : 0;

    public string TimeLeft =>
        TimeSpan.FromHours(Math.Max(0, TotalHours - Hours)) switch
        {
            { TotalHours: >= 1 } left => TimeTexts.HoursMinutes((int)left.TotalHours, left.Minutes),
            { TotalMinutes: >= 1 } left => TimeTexts.MinutesSeconds(left.Minutes, left.Seconds),
            var left => TimeTexts.Seconds(left.Seconds),
        };

    /// <summary>A seed without a planting time counts as ripe.</summary>
    public static Growth Since(double plantedOA, double totalHours) =>
        new(Helpers.TimeSince(plantedOA).TotalHours, totalHours);
}
