/*
 * Works the settings screen by taps: choices and when they are stored, the promo entry, links that
 * may ask before leaving, and codes that carry a whole game elsewhere. Open brings up one tab once
 * Start has loaded a game. The code tests hold both the live Save and Stored, the raw text in the
 * preferences, so they notice a change to either. Seal builds codes without TransferCode, which
 * gives the tests something independent to compare with, and Spoiled writes a save with one value
 * changed for the worse.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Pellowick.Journeys;

public sealed class SettingsJourney : Journey
{
    private static SettingView View => Hub.sceneRef.settingView;
    private static string Stored => Services.Preferences.GetString(SaveManager.PreferenceKey);

    [Fact]
    public void ChoicesApplyAtOnceButVolumesAreStoredOnClosing()
    {
        Start();
        Open(tab: 0);
        Game.Tap("Settings/Music");
        Game.Tap("PanSpeed");
        Game.Tap("Vibrate");
        Game.Tap("TextScrolling");
        // The music slider was tapped too, yet its saved volume is still 1, while the pan speed
        // has changed at once. The 0.5 appears only after Back and a restart.
        Assert.Equal((1, 1.25f), (Save.settingData.audioBGM, MathF.Round(Save.settingData.panSpeed, 2)));

        Game.Back();
        Restart();
        Open(tab: 0);
        Assert.Equal(0.5f, Game.Find("Settings/Music").Require<Slider>().Value, 0.01f);
        Assert.Equal(1.25f, View.panSpeedSlider.Value, 0.01f);
        Assert.Equal((false, true), (View.vibrateToggle.IsOn, View.textScrollingToggle.IsOn));

        Game.Tap("Settings/Language");
        Game.Tap("Option2");
        Assert.Equal(StringT.Language.FR, StoredSave!.settingData.language);
    }

    [Theory]
    [InlineData(23, false)]
    [InlineData(25, true)]
    public void ThePromoEntryNeedsADayOldGameAndASecondOpening(int hours, bool shown)
    {
        Start(save =>
        {
            // The negative hours move the creation time into the past: 23 falls an hour short of a
            // day and 25 goes an hour beyond it.
            save.createdOA = SaveManager.GetDateTimeNow(-hours);
            for (var page = 0; page < 16; page++)
                SaveManager.AddDiary(page);
        });
        Open(tab: 1);
        // Hidden in both cases here, since even the game of 25 hours must wait for the second
        // opening.
        Assert.False(View.promoCodeObj.Active);
        Game.Tap("CloseSettings");
        Game.Wait(1);
        Game.TapAll("MenuButton", "SettingsButton");
        Assert.Equal(shown, View.promoCodeObj.Active);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(12)]
    public void OnlyAdultsSeeTheCommunityAndLeaveUnasked(int age)
    {
        // The age and the link must be in place before Start, which sets the game up from Options.
        Options = Options with
        {
            Settings = settings => settings.PrivacyPolicyLink = "https://example.com/privacy",
            Preferences = preferences => preferences.SetInt("PlayerAge", age),
        };
        Start();
        Open(tab: 2);
        Assert.Equal(age == 30, Game.Sees("ForumLink"));
        // This request is cancelled, so its callback must not run later either, when AcceptLeaving
        // confirms the prompt for the policy link.
        View.ShowExitPopup(() => Assert.Fail("An abandoned request ran."));
        Game.Tap("CancelLeaving");

        Game.Tap("PrivacyPolicyLink");
        // At 12 the link waits for an accepted prompt, at 30 it has opened already; both paths end
        // with exactly one opened link.
        if (age == 12)
        {
            Assert.Empty(Game.Links.Opened);
            Game.Tap("AcceptLeaving");
        }
        Assert.Equal(["https://example.com/privacy"], Game.Links.Opened);
        Assert.False(Game.Sees("LeavePrompt"));
    }

    [Fact]
    public void ACodeCarriesTheGameToAnotherDataFolder()
    {
        Start(save =>
        {
            save.Furnish(LocationPlan.Load("0-3"), share: 0.5f);
            save.goldCarrot = 321;
        });
        Open(tab: 1);
        Game.Tap("ExportSave");
        // Kept for the comparison below, because the second Start puts another game in its place.
        var exported = Stored;
        Game.Tap("CopyCode");
        Assert.True(Game.Reads("Copied!"));
        var code = Game.Clipboard.Text;

        Start(save => save.Furnish(LocationPlan.Load("0-1")));
        Open(tab: 1);
        Game.ReplaceGameWith(code);
        Game.WaitFor("Splash");
        Assert.Equal(exported, Stored);

        // The code was made in 0-3 and loaded over a game in 0-1, so level 3 shows that the
        // carried save is the one being played.
        Game.WaitUntil(() => LevelManager.instance is { currentLevel: 3 });
        Assert.Equal(321, Save.goldCarrot);
    }

    [Theory]
    [InlineData(StringT.Language.EN)]
    [InlineData(StringT.Language.MY)]
    public void ADamagedCodeIsRefusedOnScreenAndTheGameIsUntouched(StringT.Language language)
    {
        Start(save => (save.goldCarrot, save.settingData.language) = (321, language));
        Open(tab: 1);
        Game.Tap("ExportSave");
        Game.Tap("CopyCode");
        var code = Game.Clipboard.Text;
        Game.Tap("CloseExportPrompt");
        var (record, stored) = (Save, Stored);
        var refusal = TextCatalog.Entry("settings.replace.unreadable").In((int)language);

        Game.Tap("ImportSave");
        Game.Tap("CodeField");
        // The nine letters replace characters 40 to 48, so the code keeps its length and its valid
        // alphabet and only its content is damaged.
        Game.Type($"{code[..40]}Pellowick{code[49..]}");
        Game.Tap("LoadCode");
        // LoadCode only asks for confirmation; the code is judged once ReplaceGame is tapped.
        Assert.False(Game.Reads(refusal));
        Game.Tap("ReplaceGame");
        Game.Wait(1);

        Assert.True(Game.Reads(refusal));
        Assert.True(record == Save && stored == Stored && Save.goldCarrot == 321);
        Assert.False(Game.Sees("Splash"));
        Game.Tap("KeepGame");
        // Asking again must not show the refusal left from the last attempt.
        Game.Tap("LoadCode");
        Assert.False(Game.Reads(refusal));
    }

    [Fact]
    public void CodesOfEveryFormAreRead()
    {
        Start();
        const string Json = """{"goldCarrot":7}""";
        using var zipped = new MemoryStream();
        // The inner using closes the zip stream before the bytes are taken, since GZip writes its
        // last block and trailer only on closing.
        using (var zip = new GZipStream(zipped, CompressionMode.Compress))
            zip.Write(Encoding.UTF8.GetBytes(Json));
        // The key and the IV are written out here rather than read from the settings, so changing
        // them there, which would make codes already given out unreadable, fails this test.
        var current = Seal(zipped.ToArray(), "8F3C1E7A9D0B5264", "5E29B7D04C1A8F36");
        // The older form is not compressed and has a byte order mark in front of the JSON, which
        // must be gone after decryption.
        var legacy = Seal(
            Encoding.UTF8.GetBytes('\ufeff' + Json),
            Services.Settings.LegacyTransferKey,
            Services.Settings.LegacyTransferIV
        );

        Assert.Equal($"v2:{current}", TransferCode.Encrypt(Json));
        // The current form is read with or without its prefix and with white space around it, and
        // bare JSON passes through unchanged.
        Assert.All(
            [current, $" v2:{current}\n", legacy, Json],
            code => Assert.Equal(Json, TransferCode.Decrypt(code))
        );
    }

    [Fact]
    public void AnUnusableCodeChangesNothing()
    {
        Start();
        Open(tab: 1);
        var (record, stored, code) = (Save, Stored, TransferCode.Encrypt(Stored));
        // The list runs from texts that are no code, through damaged and oversized ones, to
        // readable saves with impossible values. Cutting eight Base64 characters removes at most
        // six bytes, which leaves a broken 16-byte cipher block. The repeated "x" is 20 << 20 =
        // 20,971,520 characters long but packs into a far shorter code, so the length of the code
        // does not show its real size.
        string[] texts =
        [
            "",
            "v2:",
            "hello there!",
            "null",
            "[]",
            "{}",
            code[..^8],
            Convert.ToBase64String(new byte[64]),
            TransferCode.Encrypt(new string('x', 20 << 20)),
            Spoiled(save => save.currentLocation = 4),
            Spoiled(save => save.currentCity = 3),
            Spoiled(save => save.Reach(500)),
            Spoiled(save => save.levelAttribute[0].stationUpgrade = [new(0, 26)]),
            Spoiled(save => save.levelAttribute[0].stationUpgrade = [new(0, -1)]),
            Spoiled(save => save.levelAttribute[0].stationUpgrade = [new(9, 1)]),
            Spoiled(save => save.levelAttribute[0].coreUpgrade = [99]),
            Spoiled(save => save.dailyData.dailyResetOA = 1e12),
            Spoiled(save => save.settingData.language = (StringT.Language)40),
            Spoiled(save => save.AdsCampaignSave.card2 = 999),
            Spoiled(save => save.managerSave = [new(99)]),
            Spoiled(save => save.furnitureSaves = [new(0, -7)]),
            Spoiled(save => save.seedSaves = [new(99, 1)]),
        ];
        var refusal = TextCatalog.Entry("settings.replace.unreadable").In((int)StringT.language);
        // The message is emptied before each attempt, so a refusal left by the previous text
        // cannot pass for a new one.
        foreach (var text in texts)
        {
            (View.loadText.Text, View.unreadableCodeText.Text) = (text, "");
            View.ConfirmLoadSave();
            // The failing text serves as the message, cut to 400 characters because some of them
            // are very long.
            Assert.True(record == Save && stored == Stored, text[..Math.Min(text.Length, 400)]);
            Assert.Equal(refusal, View.unreadableCodeText.Text);
        }
        Game.Wait(1);
        Assert.True(Game.CanTap("ImportSave"));
    }

    [Fact]
    public void AFailedExportShowsAndCopiesNoOldCode()
    {
        Start();
        Open(tab: 1);
        // A first export that works leaves a code behind, which the failed one below must neither
        // show nor copy.
        Game.Tap("ExportSave");
        Game.Tap("CloseExportPrompt");
        Services.Settings.TransferKey = "too short";
        Game.Tap("ExportSave");
        Game.Tap("CopyCode");
        Assert.Equal(("", ""), (View.saveText.Text, Game.Clipboard.Text));
    }

    /// <summary>
    /// The result is plain JSON, which the code reader takes as it is, so a refusal comes from the
    /// spoiled value and not from the wrapping.
    /// </summary>
    private static string Spoiled(Action<SaveManager.Data> spoil)
    {
        var save = StoredSave!;
        spoil(save);
        return SaveJson.Write(save);
    }

    /// <summary>
    /// Encrypts with AES in CBC mode and its default PKCS7 padding. Key and IV are used as UTF-8
    /// bytes, so in plain ASCII the key needs 16, 24 or 32 characters and the IV exactly 16.
    /// </summary>
    private static string Seal(byte[] bytes, string key, string iv)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return Convert.ToBase64String(aes.EncryptCbc(bytes, Encoding.UTF8.GetBytes(iv)));
    }

    private void Open(int tab)
    {
        Game.OpenSettings();
        Game.Tap($"SettingsTab{tab}");
    }
}
