namespace Pellowick.Game;

/// <summary>Changes the language from a list in language-number order, as the settings screen has it.</summary>
public sealed class LocalizationGroup : Component
{
    public required Dropdown dropDown { get; init; }

    public List<UIText> uiTexts { get; private set; } = [];

    /// <summary>The handler of <see cref="dropDown"/>.</summary>
    public void SwitchLanguage()
    {
        Log.Info($"dropDown.value: {dropDown.Value}");
        if (Languages.IsKnown(dropDown.Value))
            PlayerLanguage.Choose((StringT.Language)dropDown.Value);
        GameManager.instance?.ReloadCoreUpgrade();

        // Lists and pop-ups are built while the game runs, so there is no fixed set of texts.
        GetUIText();
        ResetReferencedText();
    }

    public void GetUIText() => uiTexts = [.. SceneManager.All<UIText>()];

    public void ResetReferencedText() => ResetText(uiTexts);

    public void ResetText(List<UIText> list) => list.ForEach(text => text.Alive()?.Refresh());
}
