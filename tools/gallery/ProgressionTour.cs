/*
 * Shows what a longer-running game offers: the pop-ups of a return after two days, the diary and
 * achievement logs, and the shop. One game, prepared in ComeBackNextDay, is carried through the
 * three methods, so each must close what it opened before the next begins.
 */
namespace Pellowick.Tools;

internal sealed class ProgressionTour : Tour
{
    protected override void Walk()
    {
        ComeBackNextDay();
        ReadTheBooks();
        GoShopping();
    }

    private void ComeBackNextDay()
    {
        Start(save =>
        {
            save.Furnish(LocationPlan.Load("0-4"), 0.3f);
            save.goldCarrot = 240;
            (save.dailyData.drNum, save.dailyData.drBaseNumList, save.dailyData.drBonusNumList) = (
                3,
                [0, 1, 2],
                [0, 2]
            );
            (save.premiumData.tipPLv, save.premiumData.gemPLv, save.premiumData.adRevEffLv) = (20, 7, 2);
            // False keeps the review prompt due; it is pictured once the offline earnings have
            // been claimed.
            save.premiumData.reviewPrompt = false;
            save.collectionLogData.diaries =
            [
                new(0) { rewardCollected = true },
                new(1),
                new(3),
                new(5),
                new(11),
            ];
            save.collectionLogData.achievements =
            [
                .. new[] { 0, 1, 2, 8, 3, 9, 10, 4 }.Select(id => new SaveManager.AchievementData(id)),
            ];
        });
        // The save above is played first and then reopened two days later. The pop-ups come one
        // after another, so each has to be closed before the next can be pictured.
        Restart(TimeSpan.FromDays(2));
        Shot("calendar", afterSeconds: 2);
        Game.Tap("CloseCalendar");
        Shot("diary-pop-up");
        Game.Tap("CloseDiaryPopUp");
        Shot("offline");
        Game.Tap("ClaimPlain");
        Shot("review", afterSeconds: 1.2f);
        Game.Tap("DeclineReview");

        // Completes a task by force, so that the list has one to show without playing for it.
        Hub.sceneRef.dailyTaskView.ForceCompleteTask(1);
        Game.Tap("MenuButton");
        Game.Tap("DailyTaskButton");
        Shot("tasks");
        Game.Tap("CloseDailyTasks");

        Game.Wait(3);
        Game.Tap("CollectionTab");
        Shot("collection");
        Game.Tap("CloseCollection");
    }

    private void ReadTheBooks()
    {
        Game.Tap("BagTab");
        Game.Tap("BagDiaryLog");
        Shot("diary", afterSeconds: 1);
        Game.Tap("Entry1");
        Shot("diary-entry");
        // The first Back leaves the entry and the second leaves the log, with a second between
        // them for the entry to close.
        Game.Back();
        Game.Wait(1);
        Game.Back();

        Game.Tap("BagTab");
        Game.Tap("BagAchievementLog");
        Shot("achievements", afterSeconds: 1);
        Game.Tap("Shelf1/Badge0");
        Shot("badge");
        Game.Back();
        Game.Wait(1);
        Game.Back();
    }

    private void GoShopping()
    {
        Game.Wait(1);
        Game.Tap("ShopButton");
        Shot("shop");
        Game.Tap("Pack pelnell/Buy");
        Shot("store");
        // Answers the prompt that Buy raised before the shop is used again.
        Game.Tap("Answer0");
        Game.Aim("Pack t1cp/Buy");
        Shot("shop-cards");
        Game.Tap("Pack fishcharm/Info");
        Shot("shop-information");
        Game.Tap("ClosePackInformation");
        Game.Tap("ShopTab1");
        Shot("shop-gold");
        Game.Aim("Pack ftr/Buy");
        Shot("shop-tickets");
    }
}
