/*
 * Fills in, shows and closes a prompt whose buttons get new listeners each time. SetCallBacks has
 * to come before ShowWarning, because it clears the listeners that ShowWarning adds to close the
 * prompt.
 */
namespace Pellowick.Qa;

/// <summary>A message over a section, with up to two answers.</summary>
public sealed class WarningLogic : Component
{
    public required Label message { get; init; }

    public required Button yes { get; init; }

    public required Button no { get; init; }

    /// <summary>An answer without a caption is hidden.</summary>
    public void SetTexts(string message, string option1 = "", string option2 = "")
    {
        this.message.Text = message;
        Caption(yes, option1);
        Caption(no, option2);
    }

    public void SetCallBacks(Action yesAction, Action? noAction)
    {
        ClearClicks();
        yes.Clicked.AddListener(yesAction);
        if (noAction is not null)
            no.Clicked.AddListener(noAction);
    }

    public void ShowWarning()
    {
        // Both buttons close the prompt, so no still does its part when noAction is null.
        yes.Clicked.AddListener(CloseWarning);
        no.Clicked.AddListener(CloseWarning);
        Object.Show();
    }

    public void CloseWarning()
    {
        Object.Hide();
        // Listeners are dropped here so that the next warning does not run this one's answers.
        ClearClicks();
    }

    private static void Caption(Button answer, string text)
    {
        answer.Object.Active = text != "";
        answer.Object.GetAll<Label>().First().Text = text;
    }

    private void ClearClicks()
    {
        yes.Clicked.ClearListeners();
        no.Clicked.ClearListeners();
    }
}
