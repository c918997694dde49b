namespace Pellowick.Scenes;

/// <summary>Texts for screens that show before the save, and with it the player's language, is loaded.</summary>
public static class DeviceTexts
{
    private static StringT.Language OfDevice => SaveManager.LanguageFor(Services.Device.Language);

    /// <summary>For what can also appear later: the device's language until the game is up, then the player's.</summary>
    private static StringT.Language Known => GameManager.instance is null ? OfDevice : StringT.language;

    public static Label InDeviceLanguage(this Label label, string id)
    {
        var text = StringT.Of(id);
        var translations = Enum.GetValues<DeviceLanguage>()
            .Select(language => new LocalizationData(language, text[SaveManager.LanguageFor(language)]));
        label.Font = Font.BoldFor((int)OfDevice);
        label.Object.Add(new LocalizationString { mydata = [.. translations] });
        return label;
    }

    public static KitButton InDeviceLanguage(this KitButton button, string id)
    {
        button.Caption?.InDeviceLanguage(id);
        return button;
    }

    /// <summary>
    /// Gives every label below the object the device's families, also those that hold no words of a language:
    /// digits, names and paths would otherwise be drawn in other faces than the words beside them.
    /// </summary>
    public static SceneObject InDeviceFaces(this SceneObject root) => InFacesOf(root, OfDevice);

    /// <inheritdoc cref="InDeviceFaces"/>
    /// <remarks><inheritdoc cref="Known"/></remarks>
    public static SceneObject InKnownFaces(this SceneObject root) => InFacesOf(root, Known);

    /// <inheritdoc cref="Known"/>
    public static string InKnownLanguage(string id) =>
        LocalizationString.WithGameName(StringT.Of(id).In(Known));

    /// <inheritdoc cref="Known"/>
    public static Label InKnownLanguage(this Label label, string id)
    {
        (label.Text, label.Font) = (InKnownLanguage(id), Font.BoldFor((int)Known));
        return label;
    }

    private static SceneObject InFacesOf(SceneObject root, StringT.Language language)
    {
        foreach (var label in root.GetAll<Label>())
            label.Font = label.Font.In((int)language);
        return root;
    }
}
