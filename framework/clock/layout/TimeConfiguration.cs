namespace Pellowick.Framework;

/// <summary>Splits a day into blocks, which are hours by default, and the blocks into periods.</summary>
public sealed class TimeConfiguration
{
    public const string assetPath = "TimeConfig/TimeConfig";

    private static readonly DateTime Origin = new(2000, 1, 1);
    private static readonly Color FillerText = new(0.5f, 0.5f, 0.5f);

    /// <summary>The content file in which the layout is authored.</summary>
    public static string AssetDef => DataAsset.FileOf(assetPath);

    public int minuteDuration { get; set; } = 60;
    public int hourDurationInMinutes { get; set; } = 60;
    public int dayDuration { get; set; } = 24;
    public List<string> DayPeriodNames { get; set; } = ["Day", "Night"];
    public TimeManagementUIDictionary colorByPeriod { get; set; } = [];

    public int dayLenght => dayDuration;

    /// <summary>In seconds.</summary>
    public int blockDuration => minuteDuration * hourDurationInMinutes;

    public int GetBlocksPerPeriod(eDayPeriods period) =>
        colorByPeriod.GetValueOrDefault(period)?.blocksOnDay ?? 0;

    public eDayPeriods GetPeriobByBlockIndex(int index) =>
        index > dayDuration ? eDayPeriods.none : PeriodOfEachBlock().ElementAtOrDefault(index);

    /// <summary>One record for each block, with gray fillers where the periods leave the day short.</summary>
    public List<TimeManagementUI> GetArrangedTimeDay()
    {
        foreach (var (period, display) in colorByPeriod)
            display.ownerPeriod = period;

        var blocks = PeriodOfEachBlock().Select(period => colorByPeriod[period]).ToList();
        for (
            var covered = colorByPeriod.Values.Sum(each => each.blocksOnDay);
            covered < dayDuration;
            covered++
        )
            blocks.Add(new TimeManagementUI { textColor = FillerText });
        return blocks;
    }

    /// <summary>The index of the block that a time falls in.</summary>
    public int GetCurrentTimePeriod(DateTime referenceTime) =>
        (int)((long)((referenceTime - Origin).TotalMinutes / hourDurationInMinutes) % dayDuration);

    private IEnumerable<eDayPeriods> PeriodOfEachBlock() =>
        colorByPeriod.SelectMany(entry => Enumerable.Repeat(entry.Key, Math.Max(entry.Value.blocksOnDay, 0)));
}
