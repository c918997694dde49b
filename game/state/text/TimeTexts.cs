using System.Globalization;

namespace Pellowick.Game;

/// <summary>
/// The time and date forms, from content/text/*/time.json. English keeps the short forms that each screen has always
/// shown; the padding of a number is the screen's, so it is done here and not by the translations.
/// </summary>
public static class TimeTexts
{
    /// <summary>"2.0s", "05s".</summary>
    public static string Seconds(string seconds) => TextCatalog.Format("time.seconds", seconds);

    public static string Seconds(int seconds) => Seconds(Plain(seconds));

    /// <summary>"12m".</summary>
    public static string Minutes(int minutes) => TextCatalog.Format("time.minutes", Plain(minutes));

    /// <summary>"1hr 29m".</summary>
    public static string HoursMinutes(int hours, int minutes) =>
        TextCatalog.Format("time.hours-minutes", Plain(hours), Plain(minutes));

    /// <summary>"4m 10s".</summary>
    public static string MinutesSeconds(int minutes, int seconds) =>
        TextCatalog.Format("time.minutes-seconds", Plain(minutes), Plain(seconds));

    /// <summary>How long the player was away: "3H 00M".</summary>
    public static string Away(int hours, int minutes) =>
        TextCatalog.Format("time.away", Plain(hours), TwoDigits(minutes));

    /// <summary>What a reward lasts: "02m:30s", or "45s" under a minute.</summary>
    public static string Lasting(TimeSpan span) =>
        span.TotalSeconds > 60
            ? TextCatalog.Format("time.left", TwoDigits(span.Minutes), TwoDigits(span.Seconds))
            : Seconds(TwoDigits(span.Seconds));

    /// <summary>A countdown read like a clock: "01h : 05m", or "1h : 5m" unpadded.</summary>
    public static string ClockHoursMinutes(string hours, string minutes) =>
        TextCatalog.Format("time.clock.hours-minutes", hours, minutes);

    /// <summary>"04m : 09s".</summary>
    public static string ClockMinutesSeconds(string minutes, string seconds) =>
        TextCatalog.Format("time.clock.minutes-seconds", minutes, seconds);

    /// <summary>"10 . 6 . 2026", day and month without leading zeros.</summary>
    public static string Date(DateTime day) =>
        TextCatalog.Format("time.date", Plain(day.Day), Plain(day.Month), Plain(day.Year));

    public static string TwoDigits(int number) => number.ToString("00", CultureInfo.InvariantCulture);

    private static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);
}
