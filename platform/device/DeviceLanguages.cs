namespace Pellowick.Platform;

/// <summary>Tells the device's language from the system's locale.</summary>
public static class DeviceLanguages
{
    /// <param name="language">Such as "pt" or "zh-Hant".</param>
    /// <param name="variant">A country or a script, such as "BR" or "Hans"; may be empty.</param>
    public static DeviceLanguage FromLocale(string language, string variant)
    {
        var tags = $"{language}-{variant}".ToLowerInvariant().Split('-', '_');
        return tags[0] switch
        {
            "en" => DeviceLanguage.English,
            "es" => DeviceLanguage.Spanish,
            "fr" => DeviceLanguage.French,
            "pt" => DeviceLanguage.Portuguese,
            "ru" => DeviceLanguage.Russian,
            "zh" => ChineseOf(tags[1]),
            "ja" => DeviceLanguage.Japanese,
            "de" => DeviceLanguage.German,
            "it" => DeviceLanguage.Italian,
            "ko" => DeviceLanguage.Korean,
            "vi" => DeviceLanguage.Vietnamese,
            "ms" => DeviceLanguage.Malay,
            "th" => DeviceLanguage.Thai,
            _ => DeviceLanguage.Other,
        };
    }

    private static DeviceLanguage ChineseOf(string variant) =>
        variant switch
        {
            "hans" or "cn" or "sg" => DeviceLanguage.ChineseSimplified,
            "hant" or "tw" or "hk" or "mo" => DeviceLanguage.ChineseTraditional,
            _ => DeviceLanguage.Chinese,
        };
}
