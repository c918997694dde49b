namespace Pellowick.Tools;

/// <summary>Saves for runs that start in the middle of the game.</summary>
public static class PreparedSave
{
    private static readonly int[] PagesEarnedByWaiting = [4, 5, 11];

    /// <summary>Puts the player at a location, with all those before it cleared.</summary>
    public static void Reach(this SaveManager.Data save, int location)
    {
        save.levelAttribute =
        [
            .. Enumerable
                .Range(0, location + 1)
                .Select(at => new SaveManager.LocationAttribute(at, unlocked: true, cleared: at < location)),
        ];
        save.currentLocation = location;
        save.currentCity = save.levelAttribute[^1].area;
    }

    /// <summary>
    /// Stores a player who left a moment ago at the first location and whom nothing will interrupt: the gates
    /// are answered, the tutorial is done and today's reward is claimed.
    /// </summary>
    internal static void Store(IPreferences preferences, Action<SaveManager.Data> change)
    {
        AnswerGates(preferences);
        SaveManager.NewSave();
        var save = SaveManager.data;
        save.tutorialData = FinishedTutorial();
        save.offlineRewardOA = save.lastOnlineOA;
        save.dailyData.dailyResetOA = Clock.Now.Date.ToOADate();
        (save.dailyData.drClaim, save.dailyData.drNum, save.dailyData.drBaseNumList) = (true, 1, [0]);
        save.premiumData.reviewPrompt = true;
        save.collectionLogData.diaries =
        [
            .. PagesEarnedByWaiting.Select(id => new SaveManager.DiaryData(id) { rewardCollected = true }),
        ];
        change(save);
        preferences.SetString(SaveManager.PreferenceKey, SaveJson.Write(save));
    }

    /// <summary>Stores the answers of an adult who agrees to everything.</summary>
    internal static void AnswerGates(IPreferences preferences)
    {
        preferences.SetInt(CCPA.AgeKey, 30);
        preferences.SetInt(GDPRPopUp.ShownKey, 1);
        preferences.SetInt(LocalConsent.AnsweredKey, 1);
    }

    private static SaveManager.TutorialData FinishedTutorial()
    {
        var tutorial = new SaveManager.TutorialData();
        foreach (var flag in typeof(SaveManager.TutorialData).GetFields())
            flag.SetValue(tutorial, true);
        tutorial.hasGGNotif = false;
        return tutorial;
    }
}
