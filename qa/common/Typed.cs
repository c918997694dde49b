namespace Pellowick.Qa;

/// <summary>Reads what a tester has typed. Each answers null for a text that is not of its kind.</summary>
public static class Typed
{
    public static int? Integer(string? text) =>
        int.TryParse(text, ValueText.Culture, out var number) ? number : null;

    public static float? Number(string? text) =>
        float.TryParse(text, ValueText.Culture, out var number) && float.IsFinite(number) ? number : null;

    public static DateTime? Date(string? text) =>
        DateTime.TryParse(text, ValueText.Culture, out var date) ? date : null;
}
