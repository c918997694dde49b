namespace Pellowick.Engine;

/// <summary>The system font families to try for each language: ours first, then what macOS and Windows bring.</summary>
internal static class FontFamilies
{
    private static readonly string[] Cyrillic = ["Comfortaa"];
    private static readonly string[] Plain =
    [
        "Arial Rounded MT Bold",
        "Segoe UI",
        "Helvetica Neue",
        "Noto Sans",
    ];
    private static readonly string[] Thai = ["Noto Sans Thai", "Thonburi", "Leelawadee UI"];
    private static readonly string[] Simplified = ["Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei UI"];
    private static readonly string[] Traditional =
    [
        "Noto Sans CJK TC",
        "PingFang TC",
        "Microsoft JhengHei UI",
    ];
    private static readonly string[] Japanese =
    [
        "Noto Sans CJK JP",
        "Hiragino Maru Gothic ProN",
        "Yu Gothic UI",
    ];
    private static readonly string[] Korean = ["Noto Sans CJK KR", "Apple SD Gothic Neo", "Malgun Gothic"];

    /// <summary>Comfortaa is a good step thinner than the other families at the same weight.</summary>
    public static bool NeedsThickening(string family) => Cyrillic.Contains(family);

    public static string[] For(string languageCode, bool bold)
    {
        // Quicksand's medium weight is often installed as a family of its own.
        string[] latin = bold ? ["Quicksand"] : ["Quicksand Medium", "Quicksand"];
        string[] rounded = languageCode == "ru" ? [.. Cyrillic, .. latin] : [.. latin, .. Cyrillic];
        var regional = languageCode switch
        {
            "zh-Hant" => Traditional,
            "ja" => Japanese,
            "ko" => Korean,
            _ => Simplified,
        };
        return [.. rounded, .. Plain, .. Thai, .. regional, .. Simplified, .. Japanese, .. Korean];
    }
}
