/*
 * Goes through the settings pages, then exports the save and loads it back in.
 */
namespace Pellowick.Tools;

/// <summary>The three pages of the settings, and the prompts of the transfer code.</summary>
internal sealed class SettingsTour : Tour
{
    protected override void Walk()
    {
        Start();
        Game.OpenSettings();
        Shot("options");
        Game.Tap("SettingsTab2");
        Shot("help");
        Game.Tap("SettingsTab1");
        Shot("saves");
        Game.Tap("ExportSave");
        Game.Tap("CopyCode");
        Shot("export");
        Game.Tap("CloseExportPrompt");
        Game.Tap("ImportSave");
        Game.Tap("CodeField");
        // Types the code that CopyCode just put on the clipboard, so it is a readable one.
        Game.Type(Game.Clipboard.Text);
        Shot("import");
        Game.Tap("LoadCode");
        Shot("replace");
        Game.Tap("KeepGame");
        Game.Tap("CodeField");
        // Text that is no code still reaches the replace prompt; the error shows only after
        // ReplaceGame.
        Game.Type("torn");
        Game.Tap("LoadCode");
        Game.Tap("ReplaceGame");
        Shot("unreadable-code");
    }
}
