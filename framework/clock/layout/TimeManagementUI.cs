namespace Pellowick.Framework;

/// <summary>How long a period of the day lasts, and how tools show it.</summary>
public sealed class TimeManagementUI
{
    public Color periodColor { get; set; } = Color.White;
    public Color textColor { get; set; } = Color.Black;
    public int blocksOnDay { get; set; } = 1;
    public eDayPeriods ownerPeriod { get; set; }
}
