namespace Pellowick.Platform;

/// <summary>The language of the player's system, as far as the game tells them apart.</summary>
public enum DeviceLanguage
{
    English,
    Spanish,
    French,
    Portuguese,
    Russian,
    ChineseSimplified,
    ChineseTraditional,

    /// <summary>Chinese with no hint of the script.</summary>
    Chinese,
    Japanese,
    German,
    Italian,
    Korean,
    Vietnamese,
    Malay,
    Thai,
    Other,
}
