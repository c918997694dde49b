namespace Pellowick.Scenes;

/// <summary>The scene objects that switch fonts and languages.</summary>
public static class LocalizationTemplates
{
    /// <summary>Every language has two font roles: the bold default, then the lighter one.</summary>
    public static LocalizationController Controller(SceneObject parent) =>
        parent
            .Child("Localization")
            .Add(
                new LocalizationController
                {
                    fontSwitches =
                    [
                        .. Enum.GetValues<StringT.Language>()
                            .Select(language => new LocalizationController.FontSwitch(
                                language,
                                [Font.BoldFor((int)language), Font.RegularFor((int)language)]
                            )),
                    ],
                }
            );

    /// <summary>A drop-down of all languages, each under its own name, that changes the language at once.</summary>
    public static Dropdown LanguageList(SceneObject parent, float width)
    {
        var list = parent.Dropdown("Language", width, Languages.Names);
        var group = list.Object.Add(new LocalizationGroup { dropDown = list });
        list.ValueChanged.Bind(_ => group.SwitchLanguage());
        return list;
    }
}
