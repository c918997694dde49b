namespace Pellowick.Framework;

/// <summary>Fills a label in the device's language, for screens that come before the player's own choice is loaded.</summary>
public sealed class LocalizationString : Component
{
    private const string GameNameMark = "{GameName}";

    /// <summary>The first entry is the fallback.</summary>
    public required IReadOnlyList<LocalizationData> mydata { get; init; }

    /// <summary>Applied in order, each to what the one before left.</summary>
    public IReadOnlyList<ReplaceString> replaceStrings { get; init; } = [];

    /// <summary>When not set, the label on the same object.</summary>
    public Label? myText { get; init; }

    protected override void OnCreate()
    {
        var own = mydata.Skip(1).FirstOrDefault(entry => entry.lang == Services.Device.Language).textValue;
        var text = WithGameName(string.IsNullOrEmpty(own) ? mydata[0].textValue : own);
        foreach (var (before, after) in replaceStrings)
            text = text.Replace(before, after, StringComparison.Ordinal);
        (myText ?? Object.Require<Label>()).Text = text;
    }

    public static string WithGameName(string text)
    {
        if (!text.Contains(GameNameMark, StringComparison.Ordinal))
            return text;
        if (BasicSetupData.Load() is { } setup)
            return text.Replace(GameNameMark, setup.gameName, StringComparison.Ordinal);
        Log.Warning(
            "GameNameData not found in Resources/BasicPackage. Please create one using the Quillmarsh/BasicPackage/Create Game Name Data menu"
        );
        return text;
    }
}
