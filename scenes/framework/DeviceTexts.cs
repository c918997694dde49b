namespace Pellowick.Scenes;

/// <summary>Texts for screens that show before the save, and with it the player's language, is loaded.</summary>
public static class DeviceTexts
{
    public static Label InDeviceLanguage(this Label label, string id)
    {
        var text = StringT.Of(id);
        var translations = Enum.GetValues<DeviceLanguage>()
            .Select(language => new LocalizationData(language, text[SaveManager.LanguageFor(language)]));
        label.Object.Add(new LocalizationString { mydata = [.. translations] });
        return label;
    }

    public static KitButton InDeviceLanguage(this KitButton button, string id)
    {
        button.Caption?.InDeviceLanguage(id);
        return button;
    }
}
