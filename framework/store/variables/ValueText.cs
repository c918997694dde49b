/*
 * Converts values to text and back under one fixed culture, so that stored text does not depend on
 * the device's regional settings. Plain values go through Of and Parse, and records go through
 * OfRecord and ParseRecord as JSON. Text must be read back by the partner of the method that wrote
 * it.
 */
using System.Globalization;
using System.Text.Json;

namespace Pellowick.Framework;

/// <summary>The text forms in which the framework stores and sends values.</summary>
public static class ValueText
{
    private static readonly JsonSerializerOptions PlainRecord = new() { IncludeFields = true };

    /// <summary>The invariant culture, with dates as "yyyy-MM-dd HH:mm:ss.fffffff".</summary>
    public static CultureInfo Culture { get; } = MakeCulture();

    /// <summary>
    /// Rounding hides binary noise: the double 0.1 + 0.2 becomes "0.3".
    /// </summary>
    public static string? Of(object? value) =>
        value switch
        {
            float number => number.ToString("G7", Culture),
            double number => number.ToString("G15", Culture),
            IFormattable formattable => formattable.ToString(null, Culture),
            _ => value?.ToString(),
        };

    /// <exception cref="FormatException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string? text) => (T)Convert.ChangeType(text, typeof(T), Culture)!;

    public static string OfRecord<T>(T record) =>
        record is null ? "" : JsonSerializer.Serialize(record, PlainRecord);

    /// <summary>
    /// Empty text gives the default, which matches how OfRecord writes null.
    /// </summary>
    public static T? ParseRecord<T>(string? text) =>
        string.IsNullOrEmpty(text) ? default : JsonSerializer.Deserialize<T>(text, PlainRecord);

    private static CultureInfo MakeCulture()
    {
        // The invariant culture is read-only, so a clone is edited.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // A date without a format is written as short date plus long time.
        culture.DateTimeFormat.ShortDatePattern = "yyyy-MM-dd";
        culture.DateTimeFormat.LongTimePattern = "HH:mm:ss.fffffff";
        culture.DateTimeFormat.FullDateTimePattern = "yyyy-MM-ddTHH:mm:ss.fffffff";
        return CultureInfo.ReadOnly(culture);
    }
}
