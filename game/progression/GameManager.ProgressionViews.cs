/*
 * Opens and closes the views of progress, and tells through the toggle properties which of them
 * are open. Each Toggle method passes the view's IsOpen with an open and a close method, and those
 * reach the view through sceneRef. The calendar, tasks, collection and shop are driven by their
 * own OnOpen and OnClose, with extra steps here where the rest of the screen must follow. The
 * diary and the achievements go through OpenBook and CloseBook, which also set the UI state and
 * play the sounds.
 */
namespace Pellowick.Game;

// Opening and closing the calendar, the tasks, the collection, the shop and the books.
public sealed partial class GameManager
{
    /// <summary>
    /// IsOpen turns false as soon as the Close animation starts, while the object is still shown. A
    /// press during the easing out therefore counts as a press on a closed view and passes false to
    /// Toggle.
    /// </summary>
    public bool dailyRewardToggle => sceneRef.dailyRewardView.IsOpen;
    public bool dailyTaskToggle => sceneRef.dailyTaskView.IsOpen;
    public bool collectionToggle => sceneRef.collectionView.IsOpen;
    public bool cashShopToggle => sceneRef.cashShopView.IsOpen;
    public bool diaryLogToggle => sceneRef.diaryLogView.IsOpen;
    public bool achievementLogToggle => sceneRef.achievementView.IsOpen;
    public bool offlineRewardToggle => sceneRef.offlineRewardView.IsOpen;

    /// <summary>Other views open over these, and closing them must not hand the world back.</summary>
    private bool HoldsModalFlag =>
        sceneRef.dailyRewardView.Object.IsShown
        || cashShopToggle
        || collectionToggle
        || offlineRewardToggle
        || fishGameToggle
        || sceneRef.managerView.Object.IsShown
        || sceneRef.adsCampaignManager.Object.IsShown
        || BrewingGameManager.instance is { IsOpen: true }
        || SeedShopManager.instance is { SeedPurchasePopUp.IsShown: true };

    public void OpenDailyRewardToggle() => Toggle(dailyRewardToggle, OpenDailyReward, CloseDailyReward);

    /// <summary>
    /// SetDailyReset also runs this, after CheckResetDailyReward and before UpdateDailyRewardOA, so
    /// the calendar has been checked for the new day by the time it opens.
    /// </summary>
    public void OpenDailyReward()
    {
        sceneRef.dailyRewardView.OnOpen();
        HideSelectedStation();
    }

    /// <summary>The modal flag is released when the calendar has gone.</summary>
    public void CloseDailyReward() => sceneRef.dailyRewardView.OnClose();

    public void OpenDailyTaskToggle() => Toggle(dailyTaskToggle, OpenDailyTask, CloseDailyTask);

    public void OpenDailyTask() => sceneRef.dailyTaskView.OnOpen();

    public void CloseDailyTask() => sceneRef.dailyTaskView.OnClose();

    public void OpenCollectionToggle() => Toggle(collectionToggle, OpenCollection, CloseCollection);

    public void OpenCollection()
    {
        PlaySound("uibob");
        sceneRef.UITopView.ToggleCarrotMenuInfront(true);
        sceneRef.collectionView.OnOpen();
        HideSelectedStation();
    }

    public void CloseCollection()
    {
        // The callback reads collectionToggle when it runs, not when it is set up. If the
        // collection is still closed by then, the menu gets false; if the player has reopened it
        // in the meantime, it gets true and stays in front.
        Tween.Call(Object, 1, () => sceneRef.UITopView.ToggleCarrotMenuInfront(collectionToggle));
        sceneRef.collectionView.OnClose();
    }

    public void OpenCashShopToggle() =>
        Toggle(cashShopToggle, () => OpenCashShop(CashShopView.Tab.Promotion), CloseCashShop);

    public void OpenCashShop(CashShopView.Tab tab)
    {
        // The tab is chosen before the shop opens. CarrotsNTix has its own branch, and any other
        // tab leads to the promotions.
        if (tab == CashShopView.Tab.CarrotsNTix)
            sceneRef.cashShopView.ShowCarrotTab();
        else
            sceneRef.cashShopView.ShowPromotionTab();
        sceneRef.cashShopView.OnOpen();
        HideSelectedStation();
    }

    public void CloseCashShop() => sceneRef.cashShopView.OnClose();

    /// <summary>
    /// For opening the shop over the collection, as OnButtonPressed does there when gold is short.
    /// The collection has already called SetUIOpen and stays open beneath, so this must be paired
    /// with CloseCashShopNoSetUIClose.
    /// </summary>
    public void OpenCashShopNoSetUIOpen() => sceneRef.cashShopView.OnOpenWithoutSetUIOpen();

    public void CloseCashShopNoSetUIClose()
    {
        sceneRef.cashShopView.OnCloseWithoutSetUIClose();

        // The collection may lie beneath, with prices that the player can now pay.
        sceneRef.collectionView.UpdateCollectionGroupView();
    }

    public void OpenDiaryLogToggle() => Toggle(diaryLogToggle, OpenDiaryLog, CloseDiaryLog);

    public void OpenDiaryLog() => OpenBook(sceneRef.diaryLogView);

    public void CloseDiaryLog() => CloseBook(sceneRef.diaryLogView);

    public void OpenAchievementToggle() => Toggle(achievementLogToggle, OpenAchievement, CloseAchievement);

    public void OpenAchievement() => OpenBook(sceneRef.achievementView);

    public void CloseAchievement() => CloseBook(sceneRef.achievementView);

    /// <summary>
    /// AchievementView.OnOpen does not touch the UI state, unlike CollectionView.OnOpen, which
    /// calls SetUIOpen itself. A book opened without this helper would miss both that call and the
    /// sound.
    /// </summary>
    private void OpenBook(ProgressionView book)
    {
        SetUIOpen();
        PlaySound("bookopen");
        book.OnOpen();
    }

    private void CloseBook(ProgressionView book)
    {
        PlaySound("bookclose");
        book.OnClose();
        // Released last, when the book has been told to close.
        SetUIClose();
    }
}
