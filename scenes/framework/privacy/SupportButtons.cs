/*
 * Builds the privacy and support buttons for a settings screen. PrivacyButtons makes a column of
 * four buttons and hands three of them to the components that manage them, while SupportMailButton
 * makes a single one. Both pass the caller's askToLeave on to their components as ShowExitPopup.
 */
namespace Pellowick.Scenes;

/// <summary>The privacy buttons and the support mail, for a screen of settings.</summary>
public static class SupportButtons
{
    private const float Height = 104;

    /// <summary>A column of one to three buttons: the privacy center, and those choices that apply to the player.</summary>
    public static SceneObject PrivacyButtons(this SceneObject parent, float width, LeaveAppPrompt askToLeave)
    {
        var column = parent.Column("Privacy");
        // The controller is looked up on the click, so the column can be built before
        // PrivacyCenter.Build has added it, but it must be there by the first click.
        Entry(
            "PrivacyCenterButton",
            "privacy.center.title",
            "ui/shield",
            () => PrivacyCenterController.Current.OpenPrivacyCenter()
        );
        var options = Entry(
            "PrivacyOptions",
            "privacy.options",
            "ui/lock",
            ShowCCPAOrConsentOptions.OpenPrivacyOptionsSettings
        );
        var doNotSell = Entry(
            "DoNotSellMyData",
            "privacy.do-not-sell",
            "ui/lock",
            ShowCCPAOrConsentOptions.OpenDoNotSellMyDataSettings
        );
        var choices = Entry(
            "PrivacyChoices",
            "privacy.choices",
            "ui/tasks",
            ConsentSettings.OpenConsentSettings
        );

        column.Add(
            new ShowCCPAOrConsentOptions
            {
                _privacyOptionsButton = options,
                _doNotSellMyDataButton = doNotSell,
            }
        );
        // This component shares the options button with the one above, so a change to that button
        // touches both.
        column.Add(new ConsentSettings { button = options });
        column.Add(new ConsentSettingButton { button = choices, ShowExitPopup = askToLeave });
        return column;

        // Returns the scene object because the components above hold objects, not buttons.
        SceneObject Entry(string name, string caption, string icon, Action action) =>
            column
                .TextButton(name, StringT.Of(caption), width, Height, Palette.Paper, icon)
                .Does(action)
                .Object;
    }

    /// <summary>Grey while there is no address to write to.</summary>
    public static KitButton SupportMailButton(this SceneObject parent, float width, LeaveAppPrompt askToLeave)
    {
        var button = parent.TextButton(
            "SupportMail",
            StringT.Of("privacy.support"),
            width,
            Height,
            Palette.Paper,
            "ui/letter"
        );
        // Checked once, when the button is made; an address that changes later does not alter it.
        button.Button.Interactable = EmailHelp.Address != "";
        return button.Does(button.Object.Add(new EmailHelp { ShowExitPopup = askToLeave }).SendEmail);
    }
}
