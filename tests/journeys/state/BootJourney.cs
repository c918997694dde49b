/*
 * Follows the game from launch to its main scene, then checks what saving, damaged storage, fades
 * and dialogs do around that. Tests of the boot itself use Launch and WaitForBoot, which hand over
 * while the loading screen is still up; the others use Start and then act on a running game.
 * Storage tests pause or quit so that the preference file is written, sometimes damage it, and
 * restart to see what is read back.
 */
namespace Pellowick.Journeys;

public sealed class BootJourney : Journey
{
    private static bool MainSceneIsLoaded => SceneManager.Find(LoadingManager.MainSceneName) is not null;

    private string PreferenceFile => Path.Combine(Game.DataFolder, FilePreferences.FileName);

    [Fact]
    public void TheLogoComesAndGoesThenTheMainSceneOpens()
    {
        Launch(save => (save.goldCarrot, save.settingData.language) = (77, StringT.Language.GER));
        var boot = WaitForBoot();

        // Checks follow one timeline: the logo is half visible at 1 s and half gone at 2.5 s, the
        // main scene is loaded by 3.2 s, and the loading manager is gone by 4.2 s.
        Game.Wait(1);
        Assert.InRange(boot.logoIcon.Alpha, 0.4f, 0.6f);
        Assert.Contains("boot", Game.Sounds);
        Assert.Single(SceneManager.All<Quill>());

        Game.Wait(1.5f);
        Assert.InRange(boot.logoCG.Alpha, 0.4f, 0.6f);
        // The save has been read before the main scene opens, because the loading text already
        // needs the player's language.
        Assert.Equal((77, StringT.Language.GER), (Save.goldCarrot, StringT.language));
        Assert.Contains(SceneManager.All<Label>(), label => label.Text == StringT.Of("boot.loading").Get());
        Assert.False(MainSceneIsLoaded);

        Game.Wait(0.7f);
        Assert.True(MainSceneIsLoaded);
        Assert.False(boot.slider.IsShown);

        Game.Wait(1);
        Assert.Null(LoadingManager.instance);
        Assert.Single(SceneManager.All<Quill>());
    }

    [Fact]
    public void ARefusedPermissionCostsFiveSeconds()
    {
        Launch(_ => { });
        // Has to be replaced before the boot asks for the permission.
        Services.NotificationPermission = new FixedNotificationPermission(IsGranted: false);
        WaitForBoot();

        // The test above puts the main scene between 2.5 and 3.2 s. Five seconds more make 7.5 to
        // 8.2 s, and this test accepts 7.8 to 8.3 s.
        Game.Wait(7.8f);
        Assert.False(MainSceneIsLoaded);
        Game.WaitUntil(() => MainSceneIsLoaded, seconds: 0.5f);
    }

    [Fact]
    public void PausingWritesTheSaveAtOnceAndARestartReadsIt()
    {
        Start();
        Save.goldCarrot = 4321;
        SaveManager.SaveGame(true);

        // The file is read straight after the pause, with no game time in between, so a delayed
        // write would be missed.
        Game.Pause();
        Assert.Contains("4321", File.ReadAllText(PreferenceFile), StringComparison.Ordinal);

        Restart();
        Assert.Equal(4321, Save.goldCarrot);
    }

    [Fact]
    public void AnUnreadableSaveIsKeptAsideAndThePlayerTold()
    {
        Start(save => save.goldCarrot = 55);
        Game.Pause();
        Game.Quit();
        // The game has quit, and the using block closes the file before the restart opens it
        // again.
        using (var preferences = new FilePreferences(Game.DataFolder))
        {
            preferences.ReadOrRecover(SaveManager.PreferenceKey, SaveJson.Read);
            // Only the save's value is broken; the file around it stays readable. The game must
            // fall back on the earlier 55 and keep the broken text in a file of its own.
            preferences.SetString(SaveManager.PreferenceKey, "{\"goldCarrot\": scribble");
        }

        Restart();

        Assert.Equal(55, Save.goldCarrot);
        Assert.True(Game.Reads("Save restored"));
        Game.Tap("Dialog/Answer0");
        Game.WaitUntilGone("Dialog");
        Game.Quit();
        var keptAside = Assert.Single(Directory.GetFiles(Game.DataFolder, "*unreadable*"));
        Assert.Contains("scribble", File.ReadAllText(keptAside), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(StringT.Language.JPN)]
    [InlineData(StringT.Language.KOR)]
    [InlineData(StringT.Language.CNTaiwan)]
    [InlineData(StringT.Language.RU)]
    public void AnUnreadableFileIsToldInThePlayersWordsAndFaces(StringT.Language language)
    {
        // A code without a hyphen has no second part and gives an empty region.
        var locale = Languages.Codes[(int)language].Split('-');
        // The saved language is lost with the file, so the device's language has to supply the
        // words.
        Options = Options with
        {
            Device = new()
            {
                Language = DeviceLanguages.FromLocale(locale[0], locale.ElementAtOrDefault(1) ?? ""),
            },
        };
        Start(save => save.settingData.language = language);
        Game.Pause();
        Game.Quit();
        // Here the whole file is unreadable, not just one value in it.
        File.WriteAllText(PreferenceFile, "damaged");

        Restart();

        Game.WaitFor("Dialog");
        Assert.True(Game.Reads(TextCatalog.Entry("storage.restored.title").In((int)language)));
        // Each script in its own face, and the folder's path in the face of the words above it.
        Assert.All(
            Game.Find("Dialog").GetAll<Label>(),
            label => Assert.Same(label.Font.In((int)language), label.Font)
        );
    }

    [Fact]
    public void NothingIsSavedOnceContentTurnsOutBroken()
    {
        Start(save => save.goldCarrot = 55);
        // Asks for a sprite under a random name. The error comes up in the next step, wrapped in
        // the driver's own exception.
        MainThread.Post(() => Sprite.Get(Path.GetRandomFileName()));
        Assert.IsType<ContentException>(Assert.Throws<DriverException>(() => Game.Step()).InnerException);
        // From here on even a forced save must not reach storage, or the restart would read 0.
        Save.goldCarrot = 0;
        SaveManager.SaveGame(true);

        Restart();

        Assert.Equal(55, Save.goldCarrot);
    }

    [Fact]
    public void TheDarkFadeTakesHalfASecondEachWayAndTypesItsLine()
    {
        Start();
        var fade = DarkFade.Build(SceneManager.Active.Root, order: 1500);

        fade.FadeIn(withText: true, "Once upon a time, in a very small kitchen");
        // A quarter of a second is half of the fade, so the alpha is near 0.5 and only part of the
        // line is typed.
        Game.Wait(0.25f);
        Assert.InRange(fade.fadeObject.Alpha, 0.45f, 0.6f);
        Assert.InRange(fade.darkTextTMP.VisibleCharacters, 1, 20);
        Game.Wait(0.3f);
        Assert.Equal(1, fade.fadeObject.Alpha);

        fade.FadeOut();
        Game.Wait(0.4f);
        Assert.True(fade.fadeObject.Object.IsShown);
        // 0.4 s into the fade the object is still shown; at 0.55 s it has to be hidden.
        Game.Wait(0.15f);
        Assert.False(fade.fadeObject.Object.IsShown);
    }

    [Fact]
    public void DialogsTakeTurnsAndToastsGoAway()
    {
        Start();
        var answers = "";
        Services.Dialogs.Show("First", "?", new("A", () => answers += "a"), new("B", () => answers += "b"));
        Services.Dialogs.Show("Second", "?", new DialogButton("C", () => answers += "c"));
        Services.Dialogs.Toast("Hello there");

        Game.Tap("B");
        // A second tap in the same place, while the first dialog is closing, must neither answer
        // again nor reach the dialog behind it. The answers would then differ from "bc".
        Game.TapOver("B");
        // Toasts don't wait for dialogs: this one shows while the second dialog is still held
        // back.
        Assert.True(Game.Reads("Hello there"));
        Assert.False(Game.Reads("Second"));
        Game.Tap("C");
        Game.WaitUntilGone("Toast", seconds: 2);

        Assert.Equal("bc", answers);
    }

    private LoadingManager WaitForBoot()
    {
        Game.WaitUntil(() => LoadingManager.instance is not null);
        return LoadingManager.Current;
    }
}
