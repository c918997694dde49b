/*
 * Builds four prompts under the settings and exposes the parts that SettingsScreen passes on to
 * the SettingView. Loading a code takes two steps: the import prompt asks the view to open the
 * confirmation, and only its "ReplaceGame" button calls ConfirmLoadSave. The constructor runs
 * before that view is created, so its handlers look the view up when they are tapped.
 */
namespace Pellowick.Scenes;

/// <summary>The small cards over the settings: the transfer code going out and coming in, and leaving the game.</summary>
internal sealed class SettingsPrompts
{
    private const float Width = 740;

    public SettingsPrompts(SceneObject settings)
    {
        var export = Prompt(settings, "ExportPrompt", "settings.export", 960, "settings.export.about");
        export.ClosedBy(() => View.ClosePromptSave());
        Code = CodeSheet(export.Card.Panel("Sheet", Width, 330, Color.White, radius: 28).At(0, 10).Object);
        // Empty at first, as is the label for an unreadable code; the view receives both and can
        // write into them.
        Copied = export.Card.Text("", 40, Width).Colored(Palette.Leaf).Named("Copied").At(0, -220);
        export
            .Card.TextButton("CopyCode", StringT.Of("settings.copy"), 460)
            .At(0, -350)
            .Does(() => View.CopyToClipboard());

        var import = Prompt(settings, "ImportPrompt", "settings.import", 680, "settings.import.about");
        import.ClosedBy(() => View.ClosePromptLoad());
        PastedCode = import.Card.Field("CodeField", Width, StringT.Of("settings.import.paste")).At(0, -30);
        import
            .Card.TextButton("LoadCode", StringT.Of("settings.import.load"), 460)
            .At(0, -200)
            .Does(() => View.OpenPromptConfirmLoadSave());

        var confirmation = Prompt(
            settings,
            "ReplacePrompt",
            "settings.replace",
            680,
            "settings.replace.about"
        );
        Unreadable = confirmation
            .Card.Text("", 38, Width, 110)
            .Colored(Palette.Berry)
            .Named("UnreadableCode")
            .At(0, -30);
        Choice(confirmation, "KeepGame", "settings.replace.no", -1, Palette.Paper)
            .Does(() => View.ClosePromptConfirmLoadSave());
        Choice(confirmation, "ReplaceGame", "settings.replace.yes", 1, Palette.Berry)
            .Does(() => View.ConfirmLoadSave());

        var leaving = Prompt(settings, "LeavePrompt", "privacy.leave.title", 560, "privacy.leave.body");
        // Cancelling only hides the prompt, so the action waiting for consent is not run from
        // here.
        Choice(leaving, "CancelLeaving", "privacy.leave.cancel", -1, Palette.Paper).Does(leaving.Object.Hide);
        // No handler is bound here. The button goes to the view as confirmExitAppBtn, since what
        // it confirms differs from one request to the next.
        Leave = Choice(leaving, "AcceptLeaving", "privacy.leave.accept", 1, Palette.Leaf);

        (Export, Import, Confirmation, Leaving) = (
            export.Object,
            import.Object,
            confirmation.Object,
            leaving.Object
        );
    }

    public SceneObject Export { get; }
    public Label Code { get; }
    public Label Copied { get; }
    public SceneObject Import { get; }
    public TextField PastedCode { get; }
    public SceneObject Confirmation { get; }
    public Label Unreadable { get; }
    public SceneObject Leaving { get; }
    public Button Leave { get; }

    /// <summary>
    /// Read anew on each use. Handlers must stay lambdas: a method group such as
    /// View.ConfirmLoadSave would read this at once, in the constructor, before the view is made.
    /// </summary>
    private static SettingView View => MainStage.Hub.sceneRef.settingView;

    private static Popup Prompt(SceneObject parent, string name, string title, float height, string about)
    {
        var popup = new Popup(parent, name, StringT.Of(title), Width + 120, height);
        // The text box is 190 high and its centre lies 185 below the card's top edge, so it begins
        // 90 below that edge whatever the height of the card.
        popup.Card.Text(StringT.Of(about), 40, Width, 190).At(0, height / 2 - 185);
        return popup;
    }

    /// <summary>
    /// The side is -1 for left and 1 for right. Two buttons of 350 at -190 and 190 leave a gap of
    /// 30, and their centres lie 125 above the card's lower edge: -215 on a card 680 high.
    /// </summary>
    private static KitButton Choice(Popup popup, string name, string caption, int side, Color color) =>
        popup
            .Card.TextButton(name, StringT.Of(caption), 350, color: color)
            .At(side * 190, 125 - popup.Card.Size.Y / 2);

    /// <summary>Shows the beginning of the code. It is there to be copied, not read.</summary>
    private static Label CodeSheet(SceneObject sheet)
    {
        // A margin of 24 on each side: a sheet of 740 by 330 gives a window of 692 by 282. The
        // mask cuts off the text that runs past it.
        var window = sheet.Group("Window", Width - 48, sheet.Size.Y - 48);
        window.Add(new Mask());
        // With no height of its own and its text aligned to the top, the label starts at the
        // window's upper edge and runs downwards.
        var code = window
            .Text("", 30, window.Size.X, 0)
            .Left()
            .Quiet()
            .Named("Code")
            .At(0, window.Size.Y / 2);
        (code.ReadTags, code.VerticalAlign, code.MinFontSize) = (false, VerticalAlign.Top, code.FontSize);
        return code;
    }
}
