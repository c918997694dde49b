namespace Pellowick.Framework;

/// <summary>What a <see cref="NotificationPopup"/> shows, and for how many game seconds it waits.</summary>
public readonly record struct NotificationData(
    string localizedText,
    Sprite? icon = null,
    float waitTime = 0,
    IPopupHandler? command = null,
    StoryAlertOpenMode openMode = StoryAlertOpenMode.wait
);
