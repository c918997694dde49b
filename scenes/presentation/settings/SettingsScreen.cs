/*
 * Builds the settings popup: a row of tabs, the options, saves and help pages that share one place
 * below it, and the prompts. Build makes the controls first and then one SettingView that holds
 * them all, and adds it to the popup. Changes and taps mostly call that view, found through the
 * hub at the time of the event; the audio sliders go to the AudioManager and the language list
 * looks after itself. The stage's menu and an AudioManager must exist before Build is called.
 */
namespace Pellowick.Scenes;

/// <summary>The settings card with its three pages, and the prompts that open over it.</summary>
public static class SettingsScreen
{
    private const float Width = 820;
    private const float RowHeight = 138;
    /// <summary>
    /// The top edge of each page, measured from the card's centre; the tabs stand 84 above it.
    /// </summary>
    private const float PageTop = 390;

    /// <summary>
    /// Looked up on each use, because the handlers are bound before Build has made the view.
    /// </summary>
    private static SettingView View => MainStage.Hub.sceneRef.settingView;

    public static SettingView Build(MainStage stage)
    {
        stage.Menu.settingObj.OnTap(hub => hub.OpenSettingToggle());
        var popup = new Popup(
            stage.Overlays,
            "Settings",
            StringT.Of("settings.title"),
            940,
            1240,
            Palette.Teal
        );
        popup.DismissedBy(hub => hub.CloseSetting());
        var (options, saves, help) = (Page("Options"), Page("Saves"), Page("Help"));

        // The list binds its own change of language, so the view only needs the reference.
        var language = LocalizationTemplates.LanguageList(Row(options, "ui/globe", "settings.language"), 420);
        language.At(180, 0);
        // First throws if the stage has no AudioManager yet, so the audio has to be built before
        // the settings.
        var audio = stage.Root.GetAll<AudioManager>().First();
        audio.musicSlider = Row(options, "settings/music", "settings.music").Slider("Music", 420).At(180, 0);
        audio.sfxSlider = Row(options, "settings/sound", "settings.effects")
            .Slider("Effects", 420)
            .At(180, 0);
        var panSpeed = Row(options, "ui/finger", "settings.pan").Slider("PanSpeed", 420, 0.5f, 2).At(180, 0);
        var vibrate = Row(options, "settings/vibrate", "settings.vibrate").Switch("Vibrate").At(316, 0);
        var scrolling = Row(options, "dialogue/chat", "settings.scrolling")
            .Switch("TextScrolling")
            .At(316, 0);
        // The new value is dropped, since the view's methods take none; the view holds these same
        // controls.
        panSpeed.ValueChanged.Bind(_ => View.AdjustPanSpeed());
        vibrate.ValueChanged.Bind(_ => View.ToggleVibrate());
        scrolling.ValueChanged.Bind(_ => View.ToggleTextScrolling());

        // The prompts hang from the popup and not from its card, and are made after the card. They
        // must also come before the view, which takes its parts from them.
        var prompts = new SettingsPrompts(popup.Object);
        // The initialiser also builds the tabs and fills two of the pages. The order in
        // tabBaseList must match the order of the tabs, because SwitchTab gets only an index. The
        // first page is the one left showing.
        var view = new SettingView
        {
            animator = popup.Animator,
            settingGroup = popup.Card,
            languageDropdown = language,
            panSpeedSlider = panSpeed,
            vibrateToggle = vibrate,
            textScrollingToggle = scrolling,
            tabList = Tabs(popup.Card),
            tabBaseList = [options, saves.Hidden(), help.Hidden()],
            promoCodeObj = SavesPage(saves),
            socialGroup = HelpPage(help),
            exitingAppPopUp = prompts.Leaving,
            confirmExitAppBtn = prompts.Leave,
            saveGroup = prompts.Export,
            saveText = prompts.Code,
            saveToDownloadsText = prompts.Copied,
            loadGroup = prompts.Import,
            loadText = prompts.PastedCode,
            confirmationGroup = prompts.Confirmation,
            unreadableCodeText = prompts.Unreadable,
        };
        return popup.Object.Add(view);

        // Pinned by the middle of its top edge, so that pages of different lengths all start at
        // the same height.
        SceneObject Page(string name) => popup.Card.Column(name, spacing: 22).Pivoted(0.5f, 1).At(0, PageTop);
    }

    private static List<SceneObject> Tabs(SceneObject card)
    {
        var row = card.Tabs(
                "SettingsTab",
                Width,
                StringT.Of("settings.tab.options"),
                StringT.Of("settings.tab.saves"),
                StringT.Of("settings.tab.help")
            )
            .At(0, PageTop + 84);
        // The chosen tab is brought to the front, which must not change its place in the row.
        row.Object.Require<StackLayout>().Enabled = false;
        foreach (var (index, tab) in row.Tabs.Index())
        {
            // Spreads exactly three tabs over the width, the outer ones flush with its ends. If a
            // tab were 260 wide, the places would be -280, 0 and 280. A fourth tab would need
            // another formula.
            tab.At((index - 1) * (Width - tab.Object.Size.X) / 2, 0);
            // The event also comes for the tab that loses the choice, so only a true value
            // switches the page. Each handler keeps the index of its own pass through the loop.
            tab.ValueChanged.Bind(chosen =>
            {
                if (chosen)
                    View.SwitchTab(index);
            });
        }
        return [.. row.Tabs.Select(tab => tab.Object)];
    }

    /// <summary>
    /// The caller puts its control into the returned row. The icon spans -388 to -304 and the
    /// caption -289 to -39, so a control 420 wide centred at 180 begins at -30 and ends at 390,
    /// inside the row's edge at 410.
    /// </summary>
    private static SceneObject Row(SceneObject page, string icon, string caption)
    {
        var row = page.Patch("Row", Width, RowHeight, Palette.Paper, radius: 36).Object;
        row.Picture(icon, 84).At(-346, 0);
        row.Text(StringT.Of(caption), 38, 250, 110).Left().At(-164, 0);
        return row;
    }

    /// <returns>The place for the promo-code entry.</returns>
    private static SceneObject SavesPage(SceneObject page)
    {
        var packing = page.Patch("Packing", Width, 420, Palette.Paper, radius: 36).Object;
        packing.Picture("cast/figures/pello", 230, 300).At(-280, 30);
        packing.Picture("ui/bag", 150).At(-180, -90);
        packing.Text(StringT.Of("settings.saves.about"), 38, 460, 360).Left().At(160, 0);
        page.TextButton("ExportSave", StringT.Of("settings.export"), Width, icon: "ui/arrow-up")
            .Does(() => View.OpenPromptSave());
        page.TextButton(
                "ImportSave",
                StringT.Of("settings.import"),
                Width,
                120,
                Palette.Teal,
                "ui/arrow-down"
            )
            .Does(() => View.OpenPromptLoad());
        // The column stacks its children, so the entry gets a group of fixed size to take its
        // place below the two buttons.
        return CodeEntry.Build(page.Group("PromoCode", Width, 240));
    }

    /// <returns>The community links.</returns>
    private static SceneObject HelpPage(SceneObject page)
    {
        // The addresses are read here once, while the page is built, to decide which buttons can
        // be pressed. A later change of an address would not wake a grey button.
        var links = Services.Settings;
        var social = page.Row("Community", spacing: 20).Sized(Width, 200);
        Link(
            social,
            "NewsLink",
            "ui/news",
            "settings.link.news",
            links.facebookURL,
            () => View.OpenFacebookURL()
        );
        Link(
            social,
            "ForumLink",
            "ui/heart",
            "settings.link.forum",
            links.redditURL,
            () => View.OpenRedditURL()
        );
        Link(
            social,
            "VideoLink",
            "ui/video",
            "settings.link.videos",
            links.youtubeURL,
            () => View.OpenYoutubeURL()
        );
        Link(
            social,
            "ChatLink",
            "dialogue/chat",
            "settings.link.chat",
            links.discordURL,
            () => View.OpenDiscordURL()
        );
        // This button and the privacy buttons get the same callback, so that they can ask before
        // the player leaves the game.
        page.SupportMailButton(Width, AskToLeave);
        // The chain ends in an assignment: the button is made, bound to its tap, and then left
        // enabled only if there is an address.
        page.TextButton(
                "PrivacyPolicyLink",
                StringT.Of("settings.link.privacy"),
                Width,
                104,
                Palette.Paper,
                "ui/info"
            )
            .Does(() => View.OpenPrivacyPolicyURL())
            .Button.Interactable = links.PrivacyPolicyLink != "";
        page.PrivacyButtons(Width, AskToLeave);
        // The version is passed as an argument to the localized text, so each language can place
        // it in its own sentence.
        page.Text("", 32, Width).Quiet().Localize(StringT.Of("settings.version"), Quill.GameVersion);
        return social;

        // Hands the waiting action to the view, which opens the leaving prompt; the action is not
        // run here.
        static void AskToLeave(Action onConfirm) => View.ShowExitPopup(onConfirm);
    }

    /// <summary>Grey while its address is not set.</summary>
    private static void Link(
        SceneObject row,
        string name,
        string icon,
        string caption,
        string address,
        Action open
    )
    {
        // Picture and caption are put on the button's face, one above the other, since the button
        // itself comes blank.
        var button = row.BlankButton(name, 190, 200, Palette.Paper).Does(open);
        button.Face.Picture(icon, 100).At(0, 28);
        button.Face.Text(StringT.Of(caption), 32, 170).At(0, -54);
        button.Button.Interactable = address != "";
    }
}
