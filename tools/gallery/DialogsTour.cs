/*
 * Shows the dialogs outside the usual screens: the one for an unreadable save, then a question
 * together with a toast.
 */
namespace Pellowick.Tools;

internal sealed class DialogsTour : Tour
{
    protected override void Walk()
    {
        Start();
        // The game is stopped while its preferences file is overwritten, and reads the damaged
        // text when it restarts.
        Game.Quit();
        File.WriteAllText(Path.Combine(Game.DataFolder, FilePreferences.FileName), "damaged");
        Game.Restart();
        Shot("save-unreadable", afterSeconds: 1.5f);

        Start();
        Services.Dialogs.Show(
            "",
            TextCatalog.Get("popups.question.message"),
            new(TextCatalog.Get("popups.question.accept")),
            new(TextCatalog.Get("popups.question.cancel"))
        );
        Services.Dialogs.Toast(TextCatalog.Get("review.no-page"));
        Shot("question-and-toast");
    }
}
