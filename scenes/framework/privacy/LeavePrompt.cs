/*
 * Builds the prompt from a kit popup and an OutOfAppPopup component, whose Cancel and Accept are
 * wired to the two buttons; the caller gets the component back.
 */
namespace Pellowick.Scenes;

/// <summary>Asks before a link opens another program.</summary>
public static class LeavePrompt
{
    /// <param name="screen">Fills the screen, with its pivot in the middle.</param>
    public static OutOfAppPopup Build(SceneObject screen)
    {
        var popup = new Popup(screen, "LeavePrompt", "", 820, 700);
        var prompt = screen.Add(new OutOfAppPopup { panel = popup.Object });
        // The texts start empty because InDeviceLanguage supplies them, which works before the
        // save is loaded.
        popup.Title.InDeviceLanguage("privacy.leave.title");
        popup.Card.Medallion("ui/globe").At(0, 140);
        popup.Card.Text("", 42, 700, 130).InDeviceLanguage("privacy.leave.body").At(0, -65);
        popup
            .Card.TextButton("CancelLeaving", "", 330, color: Palette.Paper)
            .InDeviceLanguage("privacy.leave.cancel")
            .At(-185, -230)
            .Does(prompt.Cancel);
        popup
            .Card.TextButton("AcceptLeaving", "", 330)
            .InDeviceLanguage("privacy.leave.accept")
            .At(185, -230)
            .Does(prompt.Accept);
        // Going back counts as a refusal, the same as the cancel button.
        popup.Object.Add(new BackCatcher(prompt.Cancel));
        return prompt;
    }
}
