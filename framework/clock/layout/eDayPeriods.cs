namespace Pellowick.Framework;

/// <summary>The named stretches of a day.</summary>
public enum eDayPeriods
{
    none = 0,
    Dawn = 1,
    Day = 2,
    Dusk = 3,
    Night = 4,
}
