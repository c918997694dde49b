namespace Pellowick.Game;

// What comes up by itself: the new day, diary pages, achievements and the request for a review.
public sealed partial class GameManager
{
    private const int DayOldSavePage = 4;
    private const int LongAbsencePage = 5;
    private const int ThreeHourOldSavePage = 11;

    private static TimeSpan AgeOfSave => Helpers.TimeSince(Record.createdOA);

    private static bool IsDailyResetDue =>
        Chapters.dailyTut && Helpers.TimeSince(Record.dailyData.dailyResetOA).TotalHours >= 24;

    /// <summary>The pop-up that begins a new day.</summary>
    public Action SetDailyReset() =>
        () =>
        {
            sceneRef.dailyTaskView.ResetDailyTask();
            Record.dailyData.drClaim = false;
            if (Chapters.dailyTut)
            {
                sceneRef.dailyRewardView.CheckResetDailyReward();
                OpenDailyReward();
                sceneRef.dailyRewardView.UpdateDailyRewardOA();
                sceneRef.cashShopView.CashShopAdsReset();
            }
            SaveManager.SaveGame(true);
        };

    /// <summary>Queues the page, and keeps it in the save until it has been shown, for a close may come first.</summary>
    public void GetDiaryPopUp(int index)
    {
        Log.Info($"Poping Diary{index}");
        if (SaveManager.GetDiary(index) is not null)
            return;
        if (SaveManager.KeepDiaryPage(index))
            SaveManager.SaveGame(true);
        QueuePopUp(PopDiary(index));
    }

    /// <summary>Queues the pages that an earlier run earned and never showed, once the lessons that use pages are over.</summary>
    private void OfferKeptDiaryPages()
    {
        if (Chapters is not { introCuts: true, diaryTut: true })
            return;
        foreach (var page in SaveManager.DiaryPagesToShow.ToList())
            QueuePopUp(PopDiary(page));
    }

    public Action PopDiary(int index) => () => sceneRef.diaryPopUpView.DiaryPopUp(index);

    public void CheckAwayDay()
    {
        if (AgeOfSave.TotalDays > 1)
            GetDiaryPopUp(DayOldSavePage);
    }

    /// <summary>Runs when a scene starts.</summary>
    public void ReviewCheck()
    {
        Log.Info("review checked");
        if (AgeOfSave.TotalHours >= 3)
            GetDiaryPopUp(ThreeHourOldSavePage);
        if (AgeOfSave.TotalDays >= 2 && Record.currentLocation > 2 && !Record.premiumData.reviewPrompt)
            QueuePopUp(sceneRef.reviewPrompt.OpenInAppReviewPopUp);
    }

    public void GetAchievementPopUp(int index) => sceneRef.achievementPopUpView.AchievementPopUp(index);

    public void GetDailyTaskPopUp(int index)
    {
        if (Chapters.doubleTimeTut)
            sceneRef.achievementPopUpView.DailyTaskPopUp(index);
    }

    /// <summary>Counts one deed towards the day's tasks.</summary>
    public void CountForDailyTasks(DailyTaskData.Data.TaskType deed) =>
        sceneRef.dailyTaskView.UpdateDailyTask(deed, 1);

    private void GetDiaryPagesOf(int location)
    {
        foreach (var (index, page) in gameData.diaryData.data.Index())
        {
            if (page.location == location)
                GetDiaryPopUp(index);
        }
    }
}
