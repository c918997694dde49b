namespace Pellowick.Engine;

/// <summary>The languages that texts come in. A language's number is its position in <see cref="Codes"/>.</summary>
public static class Languages
{
    public const int English = 0;

    static Languages() => Statics.OnNewGame(() => Current = English);

    /// <summary>The folder names under content/text. Saves store the positions, so the order is fixed.</summary>
    public static IReadOnlyList<string> Codes { get; } =
    ["en", "es", "fr", "pt-BR", "ru", "zh-Hans", "zh-Hant", "ja", "de", "it", "ko", "vi", "ms", "th"];

    /// <summary>What each language calls itself, for language lists.</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "English",
        "Español",
        "Français",
        "Português",
        "Русский",
        "简体中文",
        "繁體中文",
        "日本語",
        "Deutsch",
        "Italiano",
        "한국어",
        "Tiếng Việt",
        "Bahasa Melayu",
        "ไทย",
    ];

    /// <summary>The language that texts are read in. A number that names no language reads as English.</summary>
    public static int Current { get; set; }

    public static bool IsKnown(int language) => language >= 0 && language < Codes.Count;
}
