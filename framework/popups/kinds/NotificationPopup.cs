/*
 * Configure fills in the text and icon, then lets the open mode decide what happens to the button.
 * The two waiting modes share one routine, which hides the button, waits and runs a final step.
 */
namespace Pellowick.Framework;

/// <summary>An alert with an icon, which can hold its button back or finish by itself.</summary>
public class NotificationPopup : AlertPopup
{
    private IPopupHandler? callerCommand;

    public required Image iconRenderer { get; init; }

    public void Configure(NotificationData data)
    {
        message?.Text = data.localizedText;
        iconRenderer.Sprite = data.icon;
        iconRenderer.Object.SetActive(data.icon is not null);
        callerCommand = data.command;

        // With a waitTime of 3, this mode hides the button now and shows it three game seconds
        // later; the other ends by calling the handler. Remaining modes leave the button
        // untouched.
        if (data.openMode == StoryAlertOpenMode.waitToCloseByUserInput)
            StartRoutine(WithoutButton(data.waitTime, () => _acceptButton?.Object.Show()));
        else if (data.openMode == StoryAlertOpenMode.waitToAutoClose)
            StartRoutine(WithoutButton(data.waitTime, () => callerCommand?.OnPopupFinish()));
    }

    private IEnumerable<Wait> WithoutButton(float seconds, Action then)
    {
        _acceptButton?.Object.Hide();
        yield return Wait.Seconds(seconds);
        then();
    }
}
