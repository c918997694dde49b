/*
 * Drives the game through its debug panel and checks what each action leaves behind. The
 * constructor switches the panel on, and each test calls Start before it touches the panel. Tap
 * opens the panel if needed and presses a caption; Run does the same for an action that restarts
 * the game, then waits for the restaurant to return. Results are read from the save, the running
 * level and the stored preferences, so most checks look at what survived a restart.
 */
namespace Pellowick.Journeys;

public sealed class DebugPanelJourney : Journey
{
    public DebugPanelJourney() =>
        Options = Options with { Settings = settings => settings.DebugPanel = true };

    [Fact]
    public void A_jump_clears_the_cities_before_and_leaves_the_locations_of_its_own_a_tier_short()
    {
        Start();

        // City 1 begins at location 7, so its location 2 is 7 + 2 = 9, the number that both the
        // save and the level must show.
        Run("C:1, L:2");

        Assert.Equal((1, 9, 9), (Save.currentCity, Save.currentLocation, Level.currentLevel));
        // Ten records exist, 0 to 9. The seven of city 0 are cleared; 7, 8 and 9 belong to the
        // city jumped to and stay open.
        Assert.Equal(
            [.. Enumerable.Repeat(true, 7), false, false, false],
            Save.levelAttribute.Select(record => record.cleared)
        );
        Assert.Equal(1, TiersLeft());
    }

    [Fact]
    public void Maxing_the_stations_leaves_one_upgrade_to_buy()
    {
        Start(save => save.Reach(8));

        Run("MaxStation");

        // The last tier is held back, so the location is not yet cleared and the step that clears
        // it can still be played.
        Assert.Equal((1, false), (TiersLeft(), Save.levelAttribute[8].cleared));
    }

    [Fact]
    public void Nothing_from_before_a_reset_is_written_back()
    {
        // Three stores get a value before the reset: the save, the cheat counts and a persistent
        // variable. Each could bring old data back if a copy in memory were written out
        // afterwards.
        Start(save => save.goldCarrot = 77);
        CheatsManager.Instance!.AddCheatUses(Services.Settings.CheatsUnlockWord);
        Framework.VedevUzavazazi.SaveManager.SetPersistentVariable("Sandbox:UsedCoupons", 5);

        Tap("Reset");
        Game.Wait(5);
        // Adding a count after the reset forces the counts to be written again. Only "later" may
        // appear in them; the earlier word would show that the old counts were still in memory.
        CheatsManager.Instance.AddCheatUses("later");
        // A pause normally writes the save, so this is where old progress would return to storage.
        Game.Pause();

        Assert.Null(StoredSave);
        Assert.Equal("""{"later":1}""", Services.Preferences.GetString("CEMS"));
        Assert.Equal("[]", Services.Preferences.GetString("CollectionN", "[]"));
        Game.Restart();
        Game.WaitForMainScene();
        Assert.Equal(0, Save.goldCarrot);
    }

    /// <summary>
    /// The numbers cover an ordinary value, a negative one and one far too large, because the panel
    /// passes on whatever the tester typed.
    /// </summary>
    [Theory]
    [InlineData(0, "1")]
    [InlineData(9, "8")]
    [InlineData(3, "-2")]
    [InlineData(3, "9999")]
    public void Every_action_leads_to_a_game_that_loads(int location, string number)
    {
        Start(save => save.Reach(location));
        var groups = SceneManager.All<DebugViewController>().Single().Groups();

        // The jumps are all alike, a reset has its own journey, and so have the ads and the samples.
        foreach (
            var action in groups
                .Skip(1)
                .SkipLast(2)
                .SelectMany(group => group.Actions)
                .Where(action => action.Caption != "Reset")
        )
        {
            Tap(action.Caption, number);
            // Only a restarting action is waited for; after the others no restart would come and
            // the wait would fail.
            if (action.Restarts)
                WaitForRestaurant();
        }
        // Loads once more from storage, so the checks below see what the actions saved and not
        // just what was in memory.
        Run("Restart");

        // Records must stand at the index of their own location, without gaps or repeats, and no
        // station or core upgrade may be listed twice within a record.
        Assert.Equal(
            Enumerable.Range(0, Save.levelAttribute.Count),
            Save.levelAttribute.Select(record => record.location)
        );
        Assert.All(
            Save.levelAttribute,
            record => Assert.Distinct(record.stationUpgrade.Select(station => station.id))
        );
        Assert.All(Save.levelAttribute, record => Assert.Distinct(record.coreUpgrade));
    }

    [Fact]
    public void The_ads_prompts_and_promotions_can_be_tried_without_a_service()
    {
        Start();

        foreach (var action in SceneManager.All<DebugViewController>().Single().Groups()[^2].Actions)
        {
            Tap(action.Caption);
            Game.Wait(1);
            // Each action gets a fresh game, so a prompt left open by one can't cover the panel
            // for the next.
            Restart();
        }

        Assert.NotNull(LevelManager.instance);
    }

    [Fact]
    public void Time_away_that_a_tester_adds_is_offered_after_a_restart()
    {
        StartAt("0-0", share: 0.2f);
        Game.Wait(30);

        Tap("Away 2 h more");
        Run("Restart");
        Game.WaitFor("ClaimPlain");
        Assert.Equal("2H 00M", Hub.sceneRef.offlineRewardView.offlineDurationText.Text);
    }

    [Fact]
    public void A_game_at_speed_0_still_gets_through_a_restart()
    {
        Start();
        Tap("Game speed A", "0");
        Assert.Equal(0, Time.Scale);

        // Run returns only when the restaurant is back, so a boot that stood still along with game
        // time would fail here.
        Run("Restart");
    }

    /// <summary>
    /// A null button marks a popup that has to go away by itself, within the three seconds allowed
    /// below.
    /// </summary>
    [Theory]
    [InlineData("Alert", "Accept")]
    [InlineData("Question", "Cancel")]
    [InlineData("Notification", "Accept")]
    [InlineData("Late button", "Accept")]
    [InlineData("Modal", "Accept")]
    [InlineData("Modal with X", "Close")]
    [InlineData("Self-closing", null)]
    [InlineData("Curtain", null)]
    public void A_sample_popup_opens_and_closes_in_its_own_way_or_by_the_back_key(
        string sample,
        string? button
    )
    {
        Start();
        Tap(sample);
        Game.Wait(1);
        Assert.True(Quill.PopUp!.IsAnyPopupOpen());
        if (button is not null)
            Game.Tap($"Popups/{button}");
        Game.WaitUntil(() => !SceneManager.All<NavigationItem>().Any(), seconds: 3);

        // The second opening tests the back key: one press closes the popup and must leave the
        // debug panel beneath it open.
        Tap(sample);
        Game.Wait(1);
        Game.Back();
        Game.Wait(0.5f);
        Assert.Equal((false, true), (Quill.PopUp.IsAnyPopupOpen(), Game.Sees("DebugPanel")));
    }

    [Fact]
    public void The_simpler_first_run_leads_through_the_gates_and_back_to_the_game()
    {
        Start();
        // Without this key the notice counts as not yet shown; accepting it has to set the key to
        // 1 again.
        Services.Preferences.DeleteKey(GDPRPopUp.ShownKey);

        Tap("First run");
        Game.Tap("AcceptNotice");
        // Dragging to the right edge of the screen takes the slider to its end, hence the oldest
        // age below.
        Game.Drag(Game.Aim("AgeSlider"), new Vector2(Screen.Width, 800));
        Game.Tap("AgeOk");
        Game.Tap("TapToContinue");

        Assert.Equal(
            (1, AgeGate.OldestAge),
            (Services.Preferences.GetInt(GDPRPopUp.ShownKey), PlayerAge.Years)
        );
        Assert.True(Game.CanTap("CloseDebugPanel"));
    }

    [Fact]
    public void The_store_tester_writes_its_variables_and_hears_its_key()
    {
        Start();
        // Starts at 4 so that the 0 checked at the end can't be a value that was there all along.
        TestSaveManager.Days.Value = 4;

        Tap("Store tester");
        Game.Step();
        Game.Press(Key.Keypad0);

        Assert.Equal(("John", 0), (TestSaveManager.Name.Value, TestSaveManager.Days.Value));
    }

    /// <summary>
    /// Sums the tiers still to buy over the stations of the running level. Stations at 4 of 5 and 5
    /// of 5 give 1; 0 means that all are at their maximum.
    /// </summary>
    private static int TiersLeft() =>
        Level.productionData.Sum(station => station.upgradeTierMax - station.upgradeTier);

    private void Run(string caption)
    {
        Tap(caption);
        WaitForRestaurant();
    }

    /// <summary>
    /// The number is typed only when this call has to open the panel. If the panel is already in
    /// view, the argument is ignored and the field keeps what it held.
    /// </summary>
    private void Tap(string caption, string? number = null)
    {
        if (!Game.Sees("DebugPanel"))
        {
            Game.Tap("DebugButton");
            if (number is not null)
                Game.Fill("FieldA", number);
        }
        Game.Tap(caption);
    }

    private void WaitForRestaurant()
    {
        Game.WaitForRestart();
        Game.Wait(1);
        // The save and the level that was loaded must name the same location, so each restart in
        // these tests also checks that the right restaurant came up.
        Assert.Equal(Save.currentLocation, Level.currentLevel);
    }
}
