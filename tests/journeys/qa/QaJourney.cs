/*
 * Plays through the tools a tester uses: reward and cheat codes, the cheat menu with its clock,
 * variables, snapshots and macros, the privacy cheats and a test bench. The tests run against a
 * local server owned by the class, except one that replaces the options to play without it. Most
 * begin with OpenMenu and then work one section of the menu through small helpers such as Call,
 * Edit and SetCoupons. Two kinds of waiting must be kept apart: WaitForServer waits for a reply
 * while game time stands still, and Wait or WaitUntil let game time pass.
 */
using Store = Pellowick.Framework.VedevUzavazazi.SaveManager;

namespace Pellowick.Journeys;

/// <summary>A tester's day, against the local services.</summary>
public sealed class QaJourney : Journey, IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so each has its own server, and the first upload
    /// can be expected to get the ID 100000.
    /// </summary>
    private readonly LocalServer server = new();

    public QaJourney() => Options = Options.ForTester(server);

    /// <summary>
    /// Reads the stored value as text, whatever the variable's type, and so shows only edits that
    /// were really saved. It throws if the variable does not exist.
    /// </summary>
    private static string Coupons => Store.GetPersistentVariableBase("Sandbox:UsedCoupons")!.Value;

    /// <summary>
    /// The field holds the typed code and later the answer to it, which is what Answer relies on.
    /// </summary>
    private string FieldText => Game.Find("CodeField").Require<TextField>().Text;

    /// <summary>
    /// Implementing the interface again makes a call through IDisposable, as xUnit's is, arrive
    /// here. The server is closed first; the plain Dispose() then names the inherited method, since
    /// an explicit implementation can't be called by its simple name, and so this does not recurse.
    /// </summary>
    void IDisposable.Dispose()
    {
        server.Dispose();
        Dispose();
    }

    [Fact]
    public void Without_a_service_only_the_local_codes_work()
    {
        // Starts from new options, dropping those the constructor tied to the server.
        Options = new DriverOptions().ForTester(null);
        Start();
        Game.OpenCodeField();

        // The word that unlocks the menu needs the service, so here it is refused like any unknown
        // code, and neither a popup nor the debug button may appear.
        Game.Redeem(TesterSteps.UnlockWord);
        Assert.Equal("WRONG CODE!", FieldText);
        Assert.False(Quill.PopUp!.IsAnyPopupOpen() || Game.Sees("DebugButton"));

        Game.Redeem("ñDrawTapMarks");
        // The mark shows the press as an offset from (540, 960): 640 - 540 = 100 and 160 - 960 =
        // -800.
        Game.Press(new Vector2(640, 160));
        Game.Wait(1);
        Assert.True(Game.Reads("100 X -800") && Game.Reads("60.0 FPS"));
    }

    [Fact]
    public void A_reward_code_works_once_and_is_not_mistaken_for_a_longer_one()
    {
        // Used codes are kept in one string, each followed by a comma. "allgrownup," contains
        // "grownup,", so a plain text search would wrongly report "grownup" as used.
        Options = Options with { Preferences = stored => stored.SetString("CodesUsed", "allgrownup,") };
        Start();
        Game.OpenCodeField();

        // Neither the capital nor the word after the code keeps it from being recognised.
        Assert.Equal("You are 10 now", Answer("Youngster please"));
        Assert.Equal(10, PlayerAge.Years);
        Assert.Equal("You are 30 now", Answer("grownup"));
        // A used code is refused in any capitals, with an answer different from the one for an
        // unknown code.
        Assert.Equal("u.u", Answer("YOUNGSTER"));
        Assert.Equal("WRONG CODE!", Answer("nonsense"));
        // The age stays at 30 because the second "YOUNGSTER" did nothing, and the list gains each
        // accepted code once, in small letters and in order of use.
        Assert.Equal(
            (30, "allgrownup,youngster,grownup,"),
            (PlayerAge.Years, Services.Preferences.GetString("CodesUsed"))
        );
    }

    [Fact]
    public void Codes_take_parameters_and_enrol_the_device()
    {
        Start();
        Game.OpenCodeField();

        Redeem("ñGold", until: "Missing parameters: %%0%%");
        Game.Redeem("ñGold 25");
        // Waits for the stored save, so the grant must have been written and not only shown.
        Game.WaitForServer(() => StoredSave!.goldCarrot == 25);
        Redeem("ñEnrollPhone nell", until: "Your key is");
        // The key is the last six characters of the toast. It can be read here because the call
        // before returned only once that toast was in view.
        Redeem($"ñVerify {Game.TextOf("Toast")[^6..]}", until: "Verified");

        Assert.True(CheatsManager.IsEnrolled);
    }

    [Fact]
    public void The_menu_grants_shifts_the_clock_and_keeps_its_button()
    {
        OpenMenu();

        Call(nameof(RedeemCodeManager.RedeemAddGoldCarrot), 40);
        Call(nameof(RedeemCodeManager.RedeemHorrorTicket), 3);
        // An ingredient number that doesn't exist must leave no trace: only 2 is in the stored
        // list below.
        Call(nameof(RedeemCodeManager.RedeemIngredient), 999);
        Call(nameof(RedeemCodeManager.RedeemIngredient), 2);
        Assert.Equal((40, 3), (StoredSave!.goldCarrot, StoredSave.itemSaves.Single().itemQty));
        Assert.Equal([2], StoredSave.ingredientUnlocked);

        Game.OpenSection("Clock");
        // One day and two hours on from midday gives 02:00 PM on the next day.
        Game.Fill("Days", "1");
        Game.Fill("Hours", "2");
        Game.Tap("Overwrite");
        Assert.True(
            Game.Reads("Overwritten: 11/06/2026 02:00 PM") && Game.Reads("Cheat Result: Time Overwritten")
        );
        Game.Tap("Reset");
        Assert.Equal(Clock.Now, NTimeManager.CurrentTime);

        Game.Tap("Show on menu");
        // The button's setting has to outlast the restart, after which the menu opens without
        // being unlocked again.
        Restart();
        Game.Tap("QaMenuButton");
        Game.WaitFor("Sections");
    }

    [Fact]
    public void Every_grant_leaves_a_game_that_plays_on()
    {
        OpenMenu();

        Call(nameof(RedeemCodeManager.RedeemAdsTickets), 2);
        // This cheat takes no number, so null leaves the parameter field alone.
        Call(nameof(RedeemCodeManager.RedeemStarvine), null);
        Call(nameof(RedeemCodeManager.RedeemDiary), 1);
        Call(nameof(RedeemCodeManager.RedeemRareAdsCampaignPack), 1);
        // The pack opens a popup that has to be accepted before its card can be shown.
        Game.Tap("Accept");
        Game.Wait(3);

        Assert.Equal((2, true), (StoredSave!.adsTicket, StoredSave.premiumData.hasStarvine));
        Assert.Contains(StoredSave.collectionLogData.diaries, page => page.id == 1);
        Assert.True(Hub.sceneRef.adsCampaignCard.Object.IsShown);
    }

    [Fact]
    public void Edits_wait_for_the_save_bar_and_dates_keep_their_milliseconds()
    {
        OpenMenu();
        Game.OpenSection("Variables");
        Game.Tap("Sandbox");
        Edit("UsedCoupons", "Value", "5");
        // Tapping the change mark takes the edit back. With nothing pending the save bar goes
        // away, and "0" is still stored at the end.
        Game.Tap("UsedCoupons/Changed");
        Assert.False(Game.Sees("SaveBar/Save"));

        // The milliseconds are typed first because the day and time pickers change the same value
        // afterwards and must not reset them.
        Edit("Birthday", "Milliseconds", "5");
        Game.Tap("Birthday/Day");
        Game.Tap("Month/Up");
        Game.Tap("Pick");
        Game.Tap("Birthday/Time");
        Game.TapAll("Hour/Down", "Minute/Up", "Pick");
        // Leaving the section and coming back must not lose the pending edit.
        Game.OpenSection("Clock");
        Game.OpenSection("Variables");
        Game.Tap("SaveBar/Save");

        Assert.Equal("0", Coupons);
        Assert.Equal(
            new DateTime(2020, 5, 1, 8, 31, 0, 5),
            Store.GetPersistentVariable<DateTime>("Sandbox:Birthday", default)
        );
    }

    [Fact]
    public void A_snapshot_is_restored_and_goes_up_and_comes_back()
    {
        OpenMenu();
        // Done before the snapshot is taken, so the button is still there after each restore.
        Game.Tap("Show on menu");
        SetCoupons("5");
        Game.OpenSection("Snapshots");
        Game.Tap("Snapshot now");
        SetCoupons("9");

        Game.OpenSection("Snapshots");
        Game.Tap("Snapshot-0-0/Header");
        Game.Tap("Compare");
        // val1 is the value in the snapshot and val2 the current one.
        Assert.Contains("\"val1\":\"5\",\"val2\":\"9\"", Game.Clipboard.Text);
        Game.Tap("OK");
        Game.Tap("Restore");
        Game.WaitForRestart();
        Assert.Equal("5", Coupons);

        Game.Tap("QaMenuButton");
        Game.OpenSection("Snapshots");
        Game.Tap("Snapshot-0-0/Header");
        Game.Tap("Upload");
        Game.WaitForServer(() => Game.Reads("Snapshot server ID: 100000"));
        Game.Tap("OK");
        Game.Tap("Snapshot-0-0/Header");
        // With the local copy gone, the later download can only come from the server.
        Game.Tap("Delete");
        // Restoring keeps the state it replaced: this goes back to the 9 that was current before
        // the snapshot was applied.
        Game.Tap("To the present");
        Game.WaitForRestart();
        Assert.Equal("9", Coupons);

        Game.Tap("QaMenuButton");
        Game.OpenSection("Snapshots");
        Game.Fill("SnapshotId", "100000");
        Game.Tap("Download");
        Game.WaitForServer(() => Game.Reads("downloaded successfully"));
        Game.Tap("Apply snapshot");
        Game.WaitForRestart();
        Assert.Equal("5", Coupons);
        // Three restarts lie behind this line; a manager that outlived one of them would be
        // counted here as a second.
        Assert.Single(SceneManager.All<CheatsManager>());
    }

    [Fact]
    public void A_refreshed_list_forgets_its_ticks_and_a_failed_download_can_be_dismissed()
    {
        OpenMenu();
        Game.OpenSection("Snapshots");
        Game.Tap("Snapshot now");
        Game.Tap("Snapshot now");

        Game.Tap("Snapshot-0-0/Selected");
        // Sorting rebuilds the list and must drop the tick set before it. If that tick survived,
        // Delete would take both snapshots and Single below would fail.
        Game.Tap("Sort");
        Game.Tap("Snapshot-0-1/Selected");
        Game.Tap("Delete");
        Assert.Equal("Snapshot-0-0", CheatsManager.GetAllSnapShots().Single().Name);

        // Removes the file but not its entry in the list, so the comparison meets a snapshot that
        // it can't read.
        File.Delete(SnapshotFiles.PathOf(CheatsManager.GetAllSnapShots()[0].Filename));
        Game.TapAll("Snapshot-0-0/Selected", "Compare");
        Assert.True(Game.Reads("missing or unreadable"));
        Game.TapAll("OK", "Snapshot-0-0/Selected");

        Game.Fill("SnapshotId", "7");
        Game.Tap("Download");
        Game.WaitForServer(() => Game.Reads("Failed to download snapshot"));
        Game.Tap("OK");

        Game.Tap("Bar/Settings");
        // A negative interval is stored as 0.
        Game.Fill("Interval", "-5");
        Assert.Equal(0, SnapshotPreferences.TimeToSnapshot);
    }

    [Fact]
    public void A_recorded_macro_goes_up_comes_back_and_works_both_the_interface_and_the_world()
    {
        // The save step is added with +, so whatever the options already do to the save still
        // runs. The furnished location supplies the station that is tapped in the world.
        Options = Options with
        {
            Save = Options.Save + (save => save.Furnish(LocationPlan.Load("0-0"), 0.5f)),
        };
        OpenMenu();
        Game.OpenSection("Macros");
        Game.Tap("Show panel");
        Game.Tap("Accept");
        Game.DragBy("Handle", new(0, 200));
        Game.Tap("Record");
        Game.Wait(1.5f);

        List<string> heardByTheGame = [];
        Game.Find("CodeField").Require<TextField>().EndEdit.AddListener(heardByTheGame.Add);
        Game.Fill("CodeField", "ñGold 7");
        Game.Tap("RedeemCode");
        Game.WaitForServer(() => Save.goldCarrot == 7);
        Game.Tap("CodeField");
        Game.Wait(2);
        Game.Tap("CloseSettings");
        Game.Wait(1);
        Game.Tap("Station0");
        Game.Tap("MacroPanel/Stop");
        // Recording must not swallow the field's events or double them: one comes from redeeming
        // the code, one from tapping the field again and leaving it unchanged.
        Assert.Equal(["ñGold 7", "ñGold 7"], heardByTheGame);
        Game.Tap("UploadForm/Upload");
        WaitForMessage(": 100000");

        Restart();
        Game.UnlockCheatMenu();
        Game.OpenSection("Macros");
        Game.Tap("Show panel");
        Game.Tap("Accept");
        Game.Wait(2);
        Game.Fill("MacroId", "100000");
        Game.Tap("MacroPanel/Download");
        // The replay begins by itself once the download arrives. Its start is waited for on server
        // time, its end on game time.
        Game.WaitForServer(() => ReadReplayInputs.Current.IsReading);
        Game.WaitUntil(() => !ReadReplayInputs.Current.IsReading);

        // The recorded tap in the world has opened the station.
        Game.WaitFor("Station0/Upgrade", seconds: 1);
        // The replay redeems the recorded code again, so 7 becomes 14.
        Game.WaitForServer(() => Save.goldCarrot == 14);
    }

    [Fact]
    public void The_keyboard_on_the_screen_types_a_code()
    {
        OpenMenu();
        Game.OpenSection("Macros");
        Game.Tap("Use the keyboard");
        Game.Tap("Accept");
        Game.Find("CodeField").Require<TextField>().Text = "";

        Game.Tap("CodeField");
        // Shift stays on until tapped again, so ñ comes out as a capital and a does not. Del
        // removes the b, 123 switches to the digits, and Enter closes the keyboard, which leaves
        // "Ña 4".
        foreach (var key in "Shift ñ Shift a b Del Space 123 4 Enter".Split(' '))
            Game.Tap($"Key {key}");

        Assert.Equal("Ña 4", FieldText);
        Assert.False(Game.CanTap("Key Enter"));

        Game.TapAll("CodeField", "Key x");
        // The back key closes the keyboard and keeps the x typed just before.
        Game.Back();
        Game.Wait(1);
        Assert.Equal(("Ña 4x", false), (FieldText, Game.CanTap("Key Enter")));
    }

    [Fact]
    public void A_snapshot_is_renamed_for_good_and_found_by_its_new_name()
    {
        OpenMenu();
        Game.OpenSection("Snapshots");
        Game.TapAll("Snapshot now", "Snapshot now", "Snapshot-0-0/Header", "Snapshot-0-0/Edit");
        Game.Fill("Snapshot-0-0/Name", "Before lunch");
        Game.TapAll("Snapshot-0-0/Save", "Snapshot-0-0/Edit");
        // A cancelled edit must leave the name saved before it.
        Game.Fill("Snapshot-0-0/Name", "A slip");
        Game.TapAll("Snapshot-0-0/Cancel", "Bar/Settings", "Filters");
        Game.Fill("Checks/Filter", "lunch");

        Assert.Equal("Before lunch", SceneManager.All<SnapshotUIElement>().Single().title.Text);
        // Read from the stored database, so the new name is more than a label on the screen.
        Assert.Equal("Before lunch", CheatsManager.SnapShotDB.Load().snapShot[0].Name);
        // The snapshot exists only on this device, so switching off the local ones empties the
        // list.
        Game.Tap("Checks/Local");
        Assert.Empty(SceneManager.All<SnapshotUIElement>());
    }

    [Theory]
    [InlineData(nameof(RirazuruzevuzuDovivu.OpenCCPAPopup), "CCPAOut")]
    [InlineData(nameof(RirazuruzevuzuDovivu.OpenGDPRPopup), "GDPROut")]
    public void A_privacy_cheat_opts_out_and_in_again(string cheat, string key)
    {
        OpenMenu();

        Call(cheat, null);
        Game.Tap("Opt Out");
        Game.WaitUntil(() => Game.Reads("Closing App"));
        // 1 stands for opted out. It must survive the restart that follows, and returning to the
        // settings must set it to 0.
        Assert.Equal(1, Services.Preferences.GetInt(key));

        Restart();
        Game.UnlockCheatMenu();
        Call(cheat, null);
        Game.Tap("Return to Settings");
        Game.Wait(1);
        Assert.Equal(0, Services.Preferences.GetInt(key));
    }

    [Fact]
    public void The_test_bench_shifts_the_clock_and_its_timer_outlasts_a_restart()
    {
        OpenMenu();
        Game.OpenSection("Clock");
        Game.Fill("Keyword", " QORB ");
        Game.Press(Key.Enter);

        Game.Fill("BenchHours", "3");
        Game.TapAll(
            "Bench/Shift",
            "Log this block",
            "Log the day",
            "Log the cheats",
            "Period at hour",
            "Try a call"
        );
        Assert.True(Game.Reads("(+03:00:00)"));
        Assert.Contains(
            Game.Logged,
            line => line.Message == "AAA with parameters int: 130, string: Hola prro"
        );

        Game.TapAll("ClockPage/Reset", "5 s timer");
        // One press of the back key closes the bench and leaves the menu beneath it open.
        Game.Back();
        Assert.Equal((false, true), (Game.Sees("Close bench"), Quill.PopUp!.IsAnyPopupOpen()));
        Game.Restart();
        // The key exists while the timer is running. The restarted game must pick the timer up and
        // delete the key when it ends.
        Assert.True(Services.Preferences.HasKey("TIME_MANAGER_TEST"));
        Game.WaitUntil(() => !Services.Preferences.HasKey("TIME_MANAGER_TEST"));
    }

    private void OpenMenu()
    {
        Start();
        Game.UnlockCheatMenu();
    }

    /// <summary>
    /// Waits until the field no longer shows the typed code, so an answer with the same text as the
    /// code would never be noticed.
    /// </summary>
    private string Answer(string code)
    {
        Game.Redeem(code);
        Game.WaitForServer(() => FieldText != code);
        return FieldText;
    }

    private void Redeem(string code, string until)
    {
        Game.Redeem(code);
        WaitForMessage(until);
    }

    // Game time stands still while the server is waited for, and a message needs some to come into view.
    private void WaitForMessage(string words)
    {
        // The log also keeps older messages, so words logged before satisfy this at once; the
        // second wait still needs them to be on screen.
        Game.WaitForServer(() =>
            Game.Logged.Any(line => line.Message.Contains(words, StringComparison.Ordinal))
        );
        Game.WaitUntil(() => Game.Reads(words));
    }

    /// <summary>
    /// Filters the list by the method's name and opens its entry. A number needs an entry with
    /// exactly one text field; pass null for a cheat without parameters.
    /// </summary>
    private void Call(string method, int? number)
    {
        Game.Fill("Filter", method);
        Game.Tap($"{method}/Header");
        if (number is not null)
            Game.Fill(Game.Find($"{method}/Parameter").GetAll<TextField>().Single(), $"{number}");
        Game.Tap("Apply");
    }

    /// <summary>
    /// Leaves the change pending; nothing is stored until the save bar is tapped.
    /// </summary>
    private void Edit(string variable, string field, string text)
    {
        Game.Tap($"{variable}/Header");
        Game.Fill($"{variable}/{field}", text);
    }

    private void SetCoupons(string text)
    {
        Game.OpenSection("Variables");
        Game.Fill("Filter", "coupons");
        Edit("UsedCoupons", "Value", text);
        Game.Tap("SaveBar/Save");
    }
}
