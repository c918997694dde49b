/*
 * Copies the saved choices into the controls in OnStart, and writes each change straight back to
 * the same settings object when a control's handler runs. Those writes reach only memory; OnClose
 * is what asks SaveManager to save them. The links share one path, OpenLink, which puts the exit
 * pop-up before the browser for minors and goes straight there for others.
 */
namespace Pellowick.Game;

/// <summary>The settings screen: the player's choices, the links out of the game and the transfer code.</summary>
public sealed partial class SettingView : Published<SettingView>
{
    public required Animator animator { get; init; }
    public required SceneObject settingGroup { get; init; }
    public required Slider panSpeedSlider { get; init; }
    public required Toggle vibrateToggle { get; init; }
    public required Toggle textScrollingToggle { get; init; }
    public required Dropdown languageDropdown { get; init; }

    /// <summary>The tab buttons and, in the same order, their pages.</summary>
    public required IReadOnlyList<SceneObject> tabList { get; init; }
    public required IReadOnlyList<SceneObject> tabBaseList { get; init; }

    /// <summary>The community links, which minors do not see.</summary>
    public required SceneObject socialGroup { get; init; }
    public required SceneObject promoCodeObj { get; init; }
    public required SceneObject exitingAppPopUp { get; init; }
    public required Button confirmExitAppBtn { get; init; }

    /// <summary>Openings in this run.</summary>
    public int openCount { get; private set; }

    public static SettingView? Instance => instance;

    private static SaveManager.SettingRawData Choices => SaveManager.data.settingData;

    public void OnOpen()
    {
        GameManager.Current.SetUIOpen();
        // The count is read before it is raised, so the first opening in a run hides the promo
        // code. On the second opening the count is 1, and the code shows if the save is at least
        // one full day old.
        promoCodeObj.Active = openCount > 0 && Helpers.TimeSince(SaveManager.data.createdOA).TotalDays >= 1;
        openCount++;
        settingGroup.Show();
        animator.Play("Open");
    }

    public void OnClose()
    {
        GameManager.Current.SetUIClose();
        animator.Play("Close");
        ConfirmSetting();
    }

    public void AdjustPanSpeed() => Choices.panSpeed = panSpeedSlider.Value;

    public void ToggleVibrate() => Choices.vibrate = vibrateToggle.IsOn;

    public void ToggleTextScrolling() => Choices.isTS = textScrollingToggle.IsOn;

    /// <summary>
    /// The index must be valid in both lists, since the page and its tab are each fetched by it
    /// after the pages have been switched.
    /// </summary>
    public void SwitchTab(int index)
    {
        foreach (var (position, page) in tabBaseList.Index())
            page.Active = position == index;
        tabBaseList[index].BringToFront();
        tabList[index].BringToFront();
    }

    public void OpenFacebookURL() => OpenLink(Services.Settings.facebookURL);

    public void OpenRedditURL() => OpenLink(Services.Settings.redditURL);

    public void OpenYoutubeURL() => OpenLink(Services.Settings.youtubeURL);

    public void OpenDiscordURL() => OpenLink(Services.Settings.discordURL);

    public void OpenPrivacyPolicyURL() => OpenLink(Services.Settings.PrivacyPolicyLink);

    /// <summary>Asks before the game is left for the browser. A later request replaces an unanswered one.</summary>
    public void ShowExitPopup(Action? onConfirm)
    {
        exitingAppPopUp.Show();
        // The confirm action runs first and the pop-up hides after it. With a null action the
        // button only hides the pop-up.
        confirmExitAppBtn.Clicked.ReplaceListeners(onConfirm + exitingAppPopUp.Hide);
    }

    protected override void OnStart()
    {
        // The language's numeric value serves as the option's index, so the dropdown's options
        // must stay in the order of those values.
        languageDropdown.Value = (int)Choices.language;
        panSpeedSlider.Value = Choices.panSpeed;
        vibrateToggle.IsOn = Choices.vibrate;
        textScrollingToggle.IsOn = Choices.isTS;
        socialGroup.Active = !CCPA.isMinor();
    }

    protected override void OnDisable()
    {
        // Closes whatever was left open, so that the screen does not come back with an old
        // question on it.
        exitingAppPopUp.Hide();
        saveGroup.Hide();
        loadGroup.Hide();
        confirmationGroup.Hide();
    }

    private static void ConfirmSetting()
    {
        Log.Info("Saved Settings");
        // Skipped when there is no AudioManager; the game is saved either way.
        AudioManager.instance?.VolumnSliderSave();
        SaveManager.SaveGame(true);
    }

    private void OpenLink(string address)
    {
        if (CCPA.isMinor())
            ShowExitPopup(() => GoToWebsite.Go_to_website(address));
        else
            GoToWebsite.Go_to_website(address);
    }
}
