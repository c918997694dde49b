namespace Pellowick.Engine;

/// <summary>The system font families to try for each language: ours first, then what macOS and Windows bring.</summary>
internal static class FontFamilies
{
    // Geometric and open like Quicksand, which has no Cyrillic; Windows and macOS bring none so round.
    private static readonly string[] Cyrillic = ["Manrope"];
    private static readonly string[] CyrillicElsewhere = ["Segoe UI", "Helvetica Neue"];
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

    public static string[] For(string languageCode, bool bold)
    {
        // Quicksand's medium weight is often installed as a family of its own.
        string[] latin = bold ? ["Quicksand"] : ["Quicksand Medium", "Quicksand"];
        // A Russian text takes its digits and Latin letters from its Cyrillic face too, so that they match.
        string[] rounded =
            languageCode == "ru" ? [.. Cyrillic, .. CyrillicElsewhere, .. latin] : [.. latin, .. Cyrillic];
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
