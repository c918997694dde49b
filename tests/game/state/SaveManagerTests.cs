/*
 * Checks the save record: how it is created, stored, loaded and corrected, and how operations on
 * locations, items, events and stores change it. The constructor starts each case from cleared
 * static state, a fixed clock and a new save. Operations work on the shared static data, and
 * SaveGame writes it to Services.Preferences, from which LoadGame reads it back. Saves and
 * FirstAndSecondTime tell whether an operation stored anything by watching that key.
 */
using Microsoft.Extensions.Time.Testing;
using static Pellowick.Game.SaveManager;

namespace Pellowick.Game.Tests;

public sealed class SaveManagerTests
{
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero));

    /// <summary>
    /// The order matters: Reset clears the clock and the preferences, and LoadGame stamps the new
    /// save with the clock's time. The intro flag comes last because loading replaces data, and
    /// without it SaveGame would store nothing.
    /// </summary>
    public SaveManagerTests()
    {
        Statics.Reset();
        Clock.Provider = clock;
        LoadGame();
        data.tutorialData.introCuts = true;
    }

    [Theory]
    [InlineData(DeviceLanguage.Thai, StringT.Language.THAI)]
    [InlineData(DeviceLanguage.Malay, StringT.Language.MY)]
    [InlineData(DeviceLanguage.Chinese, StringT.Language.EN)]
    public void ANewPlayerHasOneCarrotOneLocationAndTheDevicesLanguage(
        DeviceLanguage device,
        StringT.Language language
    )
    {
        // Nothing has been stored yet, so loading again builds a new save, this time with the
        // given device language. Chinese without a known script falls back to English.
        Services.Device = new FixedDevice { Language = device };
        LoadGame();

        Assert.Equal((language, language), (data.settingData.language, StringT.language));
        Assert.Equal("1", data.carrot.ToString());
        Assert.True(Assert.Single(data.levelAttribute) is { location: 0, unlocked: true, cleared: false });
        Assert.Equal(Clock.Now, DateTime.FromOADate(data.createdOA));
    }

    /// <summary>The language and country as the system gives them, from locales such as "ms_BN.UTF-8".</summary>
    [Theory]
    [InlineData("ms", "MY", StringT.Language.MY)]
    [InlineData("ms", "SG", StringT.Language.MY)]
    [InlineData("ms", "BN", StringT.Language.MY)]
    [InlineData("ms", "", StringT.Language.MY)]
    [InlineData("zh", "CN", StringT.Language.CNSimplified)]
    [InlineData("zh", "SG", StringT.Language.CNSimplified)]
    [InlineData("zh", "TW", StringT.Language.CNTaiwan)]
    [InlineData("zh", "HK", StringT.Language.CNTaiwan)]
    [InlineData("zh", "MO", StringT.Language.CNTaiwan)]
    [InlineData("zh", "Hant_CN", StringT.Language.CNTaiwan)]
    [InlineData("zh", "Hans_HK", StringT.Language.CNSimplified)]
    [InlineData("zh-Hant", "", StringT.Language.CNTaiwan)]
    [InlineData("zh-Hans", "", StringT.Language.CNSimplified)]
    [InlineData("zh", "", StringT.Language.EN)]
    [InlineData("zh", "US", StringT.Language.EN)]
    [InlineData("es", "ES", StringT.Language.SP)]
    [InlineData("es", "MX", StringT.Language.SP)]
    [InlineData("es", "419", StringT.Language.SP)]
    [InlineData("fr", "CA", StringT.Language.FR)]
    [InlineData("fr", "BE", StringT.Language.FR)]
    [InlineData("pt", "BR", StringT.Language.ptBR)]
    [InlineData("pt", "PT", StringT.Language.ptBR)]
    [InlineData("pt", "AO", StringT.Language.ptBR)]
    [InlineData("ru", "RU", StringT.Language.RU)]
    [InlineData("ru", "UA", StringT.Language.RU)]
    [InlineData("ja", "JP", StringT.Language.JPN)]
    [InlineData("de", "AT", StringT.Language.GER)]
    [InlineData("de", "CH", StringT.Language.GER)]
    [InlineData("it", "CH", StringT.Language.ITA)]
    [InlineData("ko", "KR", StringT.Language.KOR)]
    [InlineData("vi", "VN", StringT.Language.VIET)]
    [InlineData("th", "TH", StringT.Language.THAI)]
    [InlineData("en", "GB", StringT.Language.EN)]
    [InlineData("id", "ID", StringT.Language.EN)]
    [InlineData("nl", "NL", StringT.Language.EN)]
    [InlineData("", "", StringT.Language.EN)]
    public void EveryLocaleOfALanguageGivesThatLanguage(
        string language,
        string country,
        StringT.Language expected
    )
    {
        // For Chinese a script outweighs the country: Hant_CN gives the Taiwan variant and Hans_HK
        // the simplified one. Without either, or with a country such as US, the result is English.
        Services.Device = new FixedDevice { Language = DeviceLanguages.FromLocale(language, country) };
        NewSave();
        Assert.Equal((expected, expected), (data.settingData.language, StringT.language));
    }

    [Fact]
    public void NothingIsStoredOrStampedBeforeTheIntro()
    {
        data.tutorialData.introCuts = false;
        clock.Advance(TimeSpan.FromHours(1));

        Assert.False(Saves(() => SaveGame(true)));
        // An hour has passed, so equal times show that the refused save didn't stamp the record
        // either.
        Assert.Equal(data.createdOA, data.lastOnlineOA);
    }

    [Fact]
    public void SavesAskedForTogetherAreStoredOnceWhenTheOutermostScopeEnds()
    {
        var writes = new List<int>();
        // Reads back what was really stored at each write, so the list shows both how often a save
        // happened and with which value.
        void Note(LogEntry entry)
        {
            if (entry.Message.StartsWith(SavedLine, StringComparison.Ordinal))
                writes.Add(SaveJson.Read(Services.Preferences.GetString(PreferenceKey))!.goldCarrot);
        }
        Log.Written += Note;
        try
        {
            using (Together())
            {
                data.goldCarrot = 5;
                SaveGame(true);
                using (Together())
                {
                    data.goldCarrot = 7;
                    SaveGame(true);
                }
                // Neither the requests nor the end of the inner scope may write while the outer
                // scope is open.
                Assert.Empty(writes);
                // Changed after the last request and still stored, because the record is written
                // when the outer scope ends.
                data.goldCarrot = 9;
            }
            Assert.Equal([9], writes);

            clock.Advance(TimeSpan.FromHours(1));
            // A scope in which nobody asked for a save writes nothing.
            using (Together()) { }
            Assert.Equal([9], writes);
            using (Together())
                SaveGame(false);
            Assert.Equal([9, 9], writes);
            // SaveGame(false) stores the record but leaves the last-online time as it was, an hour
            // behind.
            Assert.NotEqual(GetDateTimeNow(), data.lastOnlineOA);
        }
        finally
        {
            // The event is static, so a handler left on it would go on recording during later
            // tests.
            Log.Written -= Note;
        }
    }

    [Fact]
    public void LoadingGivesWhatWasLastSaved()
    {
        clock.Advance(TimeSpan.FromHours(1));
        data.goldCarrot = 7;
        SaveGame(true);
        clock.Advance(TimeSpan.FromHours(2));
        SaveGame(false);
        data.goldCarrot = 99;

        LoadGame();
        // The last-online time is that of SaveGame(true), two hours before the second save. The 99
        // was never stored and is lost.
        Assert.Equal((7, GetDateTimeNow(-2)), (data.goldCarrot, data.lastOnlineOA));

        DeletePlayerPref();
        LoadGame();
        Assert.Equal(0, data.goldCarrot);
    }

    [Fact]
    public void TheFirstLoadOfAGameTellsWhenTheGameBeforeItLastSaved()
    {
        SaveGame(true);
        var saved = data.lastOnlineOA;
        clock.Advance(TimeSpan.FromHours(1));
        // Imitates a restart: Reset forgets the running game, and only the stored preferences and
        // the clock are carried over. LastRunOA then holds the earlier save's time for the first
        // load alone, and 0 afterwards.
        var stored = Services.Preferences;
        Statics.Reset();
        (Services.Preferences, Clock.Provider) = (stored, clock);

        LoadGame();
        Assert.Equal(saved, LastRunOA);
        LoadGame();
        Assert.Equal(0, LastRunOA);
    }

    [Fact]
    public void TheFairsDebtThatAnOlderSaveKeptInTheRestaurantsPlaceIsMovedToItsOwn()
    {
        // The atEvent flag marks a debt that belongs to the event, and loading moves it to
        // eventOfflineRewardOwed.
        data.offlineRewardOwed = new() { amount = Carrot.Of(40), atEvent = true };
        SaveGame(true);

        LoadGame();
        Assert.Null(data.offlineRewardOwed);
        Assert.Equal("40", data.eventOfflineRewardOwed?.amount.ToString());
    }

    [Fact]
    public void ANewLocationStaysLockedUntilItIsRevealed()
    {
        Assert.True(AddLocationUnlock(7));
        // Adding it again succeeds as long as the location is still locked. Once it has been
        // revealed, the same call is refused.
        Assert.True(AddLocationUnlock(7));
        Assert.True(ValidateLocationUnlock(7));
        Assert.False(GetLocationUnlock(7) || GetCityUnlock(1));

        Assert.True(UpdateLocationUnlock(7));
        Assert.True(GetLocationUnlock(7) && GetCityUnlock(1));
        Assert.False(AddLocationUnlock(7) || AddLocation(7) || UpdateLocationCleared(8));
        Assert.Equal(2, GetLatestCity());
    }

    [Fact]
    public void ARecordWithoutItsCityIsMended()
    {
        // The record is added without its area, and ValidateLocation must fill in city 1 for
        // location 9.
        data.levelAttribute.Add(new() { location = 9 });
        Assert.True(ValidateLocation(9));
        Assert.Equal(1, GetLocation(9)!.area);
    }

    [Fact]
    public void UpgradesOfALocationNotReachedAreRefused()
    {
        // Updating needs an existing upgrade, so the first call is refused until AddStationUpgrade
        // has made one. Location 0 is there from the start; location 1 isn't, so adding to it
        // fails and reading from it gives 0.
        Assert.False(UpdateStationUpgrade(0, 2, 5));
        Assert.True(AddStationUpgrade(0, 2, 1) && UpdateStationUpgrade(0, 2, 5) && AddCoreUpgrade(0, 3));
        Assert.Equal((5, 0, true), (GetStationUpgrade(0, 2), GetStationUpgrade(0, 1), GetCoreUpgrade(0, 3)));

        Assert.False(AddStationUpgrade(1, 0, 1) || AddCoreUpgrade(-1, 0) || GetCoreUpgrade(1, 3));
        Assert.Equal(0, GetStationUpgrade(1, 2));
    }

    [Fact]
    public void OperationsSaveOnlyWhereCallersCountOnIt()
    {
        // Each pair tells whether the first and the second call stored the save. A new ingredient
        // isn't stored at once, but adding to it is.
        Assert.Equal((false, true), FirstAndSecondTime(() => AddIngredient(5, 2)));
        Assert.Equal((false, true), FirstAndSecondTime(() => AddSeed(5, 1)));
        Assert.Equal((true, false), FirstAndSecondTime(() => RemoveSeed(5, 2)));
        // Even this getter stores the save the first time, and not when it is repeated.
        Assert.Equal((true, false), FirstAndSecondTime(() => GetEventStationUpgrade(3)));
        Assert.Equal((true, false), FirstAndSecondTime(() => AddEventCoreUpgrade(3)));
        Assert.Equal((false, false), FirstAndSecondTime(() => AddFish(1)));
        Assert.Equal((false, false), FirstAndSecondTime(() => AddRecipe(3, 2)));
        // The lower tier was kept in memory only; reaching tier 3 stores the save, and repeating
        // it doesn't.
        Assert.Equal((true, false), FirstAndSecondTime(() => AddRecipe(3, 3)));

        Assert.Equal(4, Assert.Single(data.ingredientSaves).qty);
        Assert.Equal([5], data.ingredientUnlocked);
        Assert.Equal(3, Assert.Single(data.recipeSaves).tierNum);
    }

    [Fact]
    public void NewFurnitureGoesFirstWithItsWholeAmount()
    {
        AddFurniture(7, 1);
        AddFurniture(8, 100);
        AddFurniture(7, 2);

        // A new kind goes to the front, while more of a kind already held is added in place: 1 and
        // 2 make 3. The collection log keeps the order in which the kinds were first obtained.
        Assert.Equal([(8, 100), (7, 3)], data.furniture.Select(item => (item.itemNum, item.itemQty)));
        Assert.Equal([7, 8], data.collectionLogData.furnitureObtained);
    }

    [Fact]
    public void TakingMoreThanIsHeldLeavesNothing()
    {
        AddFurniture(7, 1);
        AddFish(7);
        AddBug(7);

        // Asking for two when one is held succeeds and removes the entry. Only a kind that isn't
        // held at all is refused, and the obtained marks outlive the items.
        Assert.True(RemoveFurniture(7, 2) && RemoveFish(7, 2) && RemoveBug(7, 2));

        Assert.Empty(data.furniture.Concat(data.fishCaught).Concat(data.bugCaught));
        Assert.False(RemoveFurniture(7, 1));
        Assert.True(GetFurnitureObtained(7) && GetFishObtained(7) && GetBugObtained(7));
    }

    [Fact]
    public void ACatchFeedsTheOpenTasksOfTheFishingEvent()
    {
        AddEventSave(FishEventName);
        var save = GetEventSave(FishEventName)!;
        save.dailyProgress = [new("perch", 1), new("pike", 2)];
        save.milestoneProgress = [new("open", 10), new("done", 5) { taskCompleted = true }];
        // Adding an event that already has a save must keep its progress, or the tasks set above
        // would be gone.
        AddEventSave(FishEventName);

        // Fish 2 completes the daily task for 2 without counting progress and adds 1 to the open
        // milestone. FishGroup raises only the highest amount, and the finished milestone stays
        // untouched.
        Assert.True(Saves(() => AddFish(2)));
        FishGroup(4);

        Assert.True(GetTask(FishEventName, "perch") is { taskCompleted: false });
        Assert.True(GetTask(FishEventName, "pike") is { taskCompleted: true, progress: 0 });
        Assert.True(GetTask(FishEventName, "open") is { progress: 1, highestAmount: 4 });
        Assert.True(GetTask(FishEventName, "done") is { progress: 0, highestAmount: 0 });
    }

    [Fact]
    public void OnlyThePieceThatWasLiftedLeavesTheGrid()
    {
        // Both pieces have the same number and place, so comparing by value could remove the wrong
        // one. The removal has to go by reference.
        FurnitureSave chair = new(1, Vector2.One),
            twin = new(1, Vector2.One);
        AddFurnitureToGrid("PelloHome", 0, chair);
        AddFurnitureToGrid("PelloHome", 0, twin);

        RemoveFurnitureFromGrid("PelloHome", 0, twin);

        Assert.Same(chair, Assert.Single(GetHomeSave("PelloHome", 0)!.furnituresInScene));
    }

    [Fact]
    public void ASaleDoesNotPutOffTheStallsRestock()
    {
        SaveStore(1, [4, 5]);
        clock.Advance(TimeSpan.FromHours(1));
        // The second item is sold an hour later. The items change, but storeOA must keep the time
        // of the first call, since the restock is reckoned from it.
        SaveStore(1, [4, -1]);

        Assert.Equal([4, -1], GetStoreSave(1)!.storeItems);
        Assert.Equal(GetDateTimeNow(-1), GetStoreSave(1)!.storeOA);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryTimerGoesBackWithTheClockAndNoCountedDayStaysAhead(bool whileRunning)
    {
        // Three kinds of time are set up: starts five hours ago, a counted day at midnight, and an
        // end one hour ahead.
        var (started, today, ends) = (GetDateTimeNow(-5), Clock.Now.Date.ToOADate(), GetDateTimeNow(1));
        data.premiumData.SPStarted =
            data.fishStartOA =
            data.guestVisitOA =
            data.seedShopSave.shopOA =
                started;
        data.bugSaves = [new() { bugSpawnOA = started }];
        data.shopSaves = [new() { storeOA = started }];
        data.managerSave = [new() { startOA = started }];
        data.farmSaves = [new(0) { growTimeOA = started }];
        data.eventSaves = [new() { startTime = started, lastDailyResetOA = today }];
        (data.dailyData.dailyResetOA, data.eventData.doubleTimeEndOA) = (today, ends);
        (data.offlineRewardOA, data.collectionLogData.diaries) = (GetDateTimeNow(), [new(4)]);
        // These two are kept to be compared unchanged, since they must not move with the clock.
        var (paidUntil, pageDate, age) = (
            data.offlineRewardOA,
            data.collectionLogData.diaries[0].dateOA,
            Age()
        );
        SaveGame(true);

        // From noon on 10 March the clock goes back to midnight on 7 March. A plain shift would
        // put the counted day at noon on 6 March, so days must be set to the new date instead.
        clock.AdjustTime(clock.GetUtcNow() - TimeSpan.FromDays(3.5));
        // A running game notices the jump through WatchClock, a restarted one while loading. Both
        // must lead to the same record.
        if (whileRunning)
            WatchClock();
        else
            LoadGame();

        var timers = new[]
        {
            data.premiumData.SPStarted,
            data.fishStartOA,
            data.guestVisitOA,
            data.seedShopSave.shopOA,
            data.bugSaves[0].bugSpawnOA,
            data.shopSaves[0].storeOA,
            data.managerSave[0].startOA,
            data.farmSaves[0].growTimeOA,
            data.eventSaves[0].startTime,
        };
        // Each timer has still run for five hours by the new clock, so nobody gains or loses
        // waiting time.
        Assert.All(timers, start => Assert.Equal(GetDateTimeNow(-5), start, tolerance: 1e-6));
        Assert.Equal(age.TotalSeconds, Age().TotalSeconds, tolerance: 1);
        Assert.Equal(GetDateTimeNow(1), data.eventData.doubleTimeEndOA, tolerance: 1e-6);
        Assert.All(
            [data.dailyData.dailyResetOA, data.eventSaves[0].lastDailyResetOA],
            day => Assert.Equal(Clock.Now.Date.ToOADate(), day)
        );
        Assert.Equal((paidUntil, pageDate), (data.offlineRewardOA, data.collectionLogData.diaries[0].dateOA));
        // The corrected record must also have been stored, or the next load would correct it again
        // from old values.
        Assert.Equal(SaveJson.Write(data), Services.Preferences.GetString("save"));

        static TimeSpan Age() => Helpers.TimeSince(data.createdOA);
    }

    [Fact]
    public void ADateAheadOfTheClockIsBroughtBackWhenTheRecordLoadsEvenWithoutALastSave()
    {
        data.fishStartOA = GetDateTimeNow(50);
        data.dailyData.dailyResetOA = Clock.Now.Date.AddDays(2).ToOADate();
        // Without a last-online time the size of the jump can't be measured, so dates ahead of the
        // clock are cut back to now or today. SaveGame(false) keeps the 0 from being stamped over.
        data.lastOnlineOA = 0;
        SaveGame(false);

        LoadGame();

        Assert.Equal(
            (GetDateTimeNow(), Clock.Now.Date.ToOADate()),
            (data.fishStartOA, data.dailyData.dailyResetOA)
        );
    }

    /// <summary>
    /// The elements of a tuple are evaluated from left to right, so the second call sees what the
    /// first one changed.
    /// </summary>
    private static (bool, bool) FirstAndSecondTime(Action operation) => (Saves(operation), Saves(operation));

    private static bool Saves(Action operation)
    {
        // Only the stored text is removed; the record in memory stays. The key is therefore there
        // afterwards only if the operation saved.
        Services.Preferences.DeleteKey("save");
        operation();
        return Services.Preferences.HasKey("save");
    }
}
