namespace Pellowick.Game;

/// <summary>Gives labels the font of the player's language. One serves the whole run.</summary>
public sealed class LocalizationController : Published<LocalizationController>
{
    /// <summary>A language list for <see cref="SwitchLanguage"/>, with Traditional Chinese before Simplified.</summary>
    public Dropdown? dropDown { get; set; }

    public required FontSwitch[] fontSwitches { get; init; }

    public List<UIText> uiTexts { get; private set; } = [];

    /// <summary>Swaps the box's font for the one with the same role in the saved language, or else for its default.</summary>
    public void SwitchFont(Label box)
    {
        if (FontsOfSavedLanguage() is not { } wanted)
            return;
        var matched = false;
        foreach (var entry in fontSwitches)
        {
            for (var role = 0; role < entry.fonts.Length; role++)
            {
                if (box.Font == entry.fonts[role])
                    (box.Font, matched) = (wanted[role], true);
            }
        }
        if (!matched)
            box.Font = wanted[0];
    }

    /// <summary>The handler of <see cref="dropDown"/>.</summary>
    public void SwitchLanguage()
    {
        if (dropDown is { Value: var position } && Languages.IsKnown(position))
            PlayerLanguage.Choose(LanguageAt(position));
        GetUIText();
        ResetText(uiTexts);
    }

    public void GetUIText() => uiTexts = [.. SceneManager.All<UIText>()];

    public void ResetText(List<UIText> list) => list.ForEach(text => text.Alive()?.Refresh());

    protected override void OnCreate()
    {
        Object.SurviveSceneLoads();
        base.OnCreate();
    }

    private static StringT.Language LanguageAt(int position) =>
        (StringT.Language)position switch
        {
            StringT.Language.CNSimplified => StringT.Language.CNTaiwan,
            StringT.Language.CNTaiwan => StringT.Language.CNSimplified,
            var language => language,
        };

    private Font[]? FontsOfSavedLanguage() =>
        Array.Find(fontSwitches, static entry => entry.lang == SaveManager.data.settingData.language)?.fonts;

    /// <summary>The fonts of one language. The same position is the same role in every list; 0 is the default.</summary>
    public sealed record FontSwitch(StringT.Language lang, Font[] fonts);
}
