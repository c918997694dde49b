namespace Pellowick.Tools;

internal sealed class DialogsTour : Tour
{
    protected override void Walk()
    {
        Start();
        Game.Quit();
        File.WriteAllText(Path.Combine(Game.DataFolder, FilePreferences.FileName), "damaged");
        Game.Restart();
        Shot("save-unreadable", afterSeconds: 1.5f);

        Start();
        Services.Dialogs.Show("", "A question without a title?", new("Yes, please"), new("No, thank you"));
        Services.Dialogs.Toast("A toast goes away by itself.");
        Shot("question-and-toast");
    }
}
