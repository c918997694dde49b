/*
 * Runs each chapter as a chain of steps. A step frames one target and arms a button; the tap hides
 * the frame, performs the real game action and starts the next step, at once or after a delay.
 * Most chapters are entered through the checks, which decide when they are due, and end in Finish.
 * Where a chapter sets its flag in Chapters and saves decides whether a player who leaves halfway
 * will meet it again.
 */
using static Pellowick.Game.TutorialTargets;

namespace Pellowick.Game;

// The chapters that teach the restaurant itself, in the order in which a player meets them.
public sealed partial class TutorialManager
{
    /// <summary>The diary page that comes with the travel bag.</summary>
    public const int BagDiaryPage = 1;

    private const int GoldForFirstDay = 10;

    /// <summary>The splash reads this preference before it promotes anything.</summary>
    private const string FinishedKey = "TutorialFinished";

    private void UpgTutorial1()
    {
        // A missing target makes the focus method abandon the chapter, which also lifts the pause.
        // The listener is still armed afterwards, but on a hidden frame.
        MoveTutorialFocus(worldComponent?.Target(World.Station));
        Arm(
            worldNextButton,
            () =>
            {
                worldComponent?.Raise(WorldEvent.OpenStation);
                UpgTutorial2();
                Report("tBStation");
            }
        );
    }

    private void UpgTutorial2()
    {
        MoveTutorialFocusWorldUI(worldComponent?.Target(World.BuyButton));
        Arm(
            worldNextButton,
            () =>
            {
                Report("tBStation");
                worldComponent?.Raise(WorldEvent.BuyStation);
                // Set on the purchase and not after the unboxing, so a player who leaves with the
                // box still closed does not repeat the chapter.
                Chapters.upgTut = true;
                UpgTutorial3();
                Save();
            }
        );
    }

    private void UpgTutorial3()
    {
        MoveTutorialFocusWorldObject(worldComponent?.Target(World.Box));
        Arm(
            worldNextButton,
            () =>
            {
                worldComponent?.Raise(WorldEvent.Unbox);
                // Lifts the pause that UpgradeTutorialCheck set before the first step.
                Hub.isPaused = false;
                Finish();
            }
        );
    }

    public void CoreUpgradeTutorial()
    {
        CoreUpgTutorial1();
        // Marked as done as soon as the first step is on show, so leaving before the upgrade is
        // bought does not bring the chapter back.
        Chapters.coreUpgTut = true;
        Save();
    }

    private void CoreUpgTutorial1()
    {
        ShowBar(true);
        PointAt(
            UI.UpgradesTab,
            () =>
            {
                Report("tCUpg");
                UIComponent.Raise(UIEvent.OpenUpgrades);
                // The first card is looked up only after this delay, when the upgrades have been
                // opened.
                After(0.25f, CoreUpgTutorial2);
            }
        );
    }

    private void CoreUpgTutorial2()
    {
        // Hidden cards are passed over. With no active card this is null, and the focus method
        // abandons the chapter.
        var firstUpgObj = Views.upgradeView.upgradeGroupContent.Children.FirstOrDefault(card => card.Active);
        MoveTutorialFocusCanvasUI(firstUpgObj);
        Arm(
            uiNextButton,
            () =>
            {
                Report("tBFUpg");
                UIComponent.Raise(UIEvent.BuyFirstUpgrade);
                CoreUpgTutorial3();
            }
        );
    }

    private void CoreUpgTutorial3()
    {
        uiNextButton.Clicked.ClearListeners();
        Finish();
        Hub.SetUIClose();
    }

    public void CollectionTutorial1()
    {
        // The tab must be shown before it is pointed at: the frame stays hidden while its target
        // is, and the chapter is abandoned after five seconds of that.
        Bar.collectionTab.Show();
        PointAt(
            UI.CollectionTab,
            () =>
            {
                Report("tCC");
                Views.UITopView.goldCarrot.Show();
                Hub.OpenCollection();
                After(SecondsBeforeStep, CollectionTutorial2);
            }
        );
    }

    private void CollectionTutorial2() =>
        PointAt(
            UI.FirstKeepsake,
            () =>
            {
                Report("tBTB");
                Chapters.collectionTut = true;
                Views.collectionView.OnButtonPressed(0);
                Finish();
                Save();
            },
            lit: UI.FirstKeepsakeRow
        );

    private void DiaryTutorial()
    {
        // The page is saved as it opens, so a player who left while reading it will not see it close.
        if (SaveManager.GetDiary(BagDiaryPage) is null)
            Hub.GetDiaryPopUp(BagDiaryPage);
        else
            DiaryPop();
    }

    /// <summary>Runs when the diary's page has been closed.</summary>
    public void DiaryPop()
    {
        Hub.QueuePopUp(() => Say(TutorialDialogue.Diary));
        // Set at once, without waiting for the queued dialogue, so the chapter counts as done even
        // if the player leaves before it is spoken.
        Chapters.diaryTut = true;
        Save();
    }

    public void DiaryPopTutorial01() =>
        RevealAndPointAt(
            Bar.travelBagTab,
            () =>
            {
                Report("tCBriefC");
                Hub.OpenTravelBag();
                After(SecondsBeforeStep, DiaryPopUpTutorial02);
            }
        );

    private void DiaryPopUpTutorial02() =>
        PointAt(
            UI.Diary,
            () =>
            {
                Hub.CloseTravelBag(withAction: false);
                Hub.OpenDiaryLog();
                Finish();
            }
        );

    private void NextLevelTutorial()
    {
        // Opens the view only if it is not already up, so that OnOpen does not run a second time
        // on it.
        if (!Views.levelCompleteView.Object.IsShown)
            Views.levelCompleteView.OnOpen();
        // Covers the second before the first PointAt, during which the player could otherwise tap
        // elsewhere.
        BlockInput();
        Bar.mapTab.Show();
        After(1, NextLevelTutorial1);
    }

    private void NextLevelTutorial1()
    {
        Views.UITopView.goldCarrot.Show();
        PointAt(
            UI.CompletedButton,
            () =>
            {
                Report("tFLvl");
                UIComponent.Raise(UIEvent.CompleteLocation);
                // Leaves the map 1.5 seconds to open before a place on it is framed.
                After(SecondsToOpenMap, NextLevelTutorial2);
            },
            lit: UI.CompletionCard
        );
    }

    private void NextLevelTutorial2() =>
        PointOnTheMap(
            UI.NextLocation,
            () =>
            {
                Services.Preferences.SetInt(FinishedKey, 1);
                Report("tCNLoc");
                UIComponent.Raise(UIEvent.EnterNextLocation);
                Hub.isPaused = false;
                // Set only at the last tap, so a player who leaves earlier is still due the
                // chapter. Once it is set, and the earlier chapters are done, TutorialCheck goes
                // on to the daily one.
                Chapters.nextLvlTut = true;
                Save();
                Finish();
            }
        );

    public void DoubleTimeTutorial1()
    {
        // The hints come a moment after the frame, so the tap may arrive before them.
        var hinting = Tween.Call(Object, SecondsBeforeStep, () => ShowDoubleTimeHints(true));
        PointAt(
            UI.DoubleTime,
            () =>
            {
                // Without this, a quick tap would hide the hints first and the pending call would
                // then show them with the chapter over.
                hinting.Cancel();
                ShowDoubleTimeHints(false);
                UIComponent.Raise(UIEvent.StartDoubleTime);
                Bar.mapTab.Active = Bar.minimizeObject.Active = true;
                Chapters.doubleTimeTut = true;
                Save();
                Finish();
            }
        );
    }

    private void ShowDoubleTimeHints(bool shown)
    {
        UIComponent.Target(UI.DoubleTimeHint)?.SetActive(shown);
        UIComponent.Target(UI.FreeHint)?.SetActive(shown);
    }

    /// <summary>
    /// DailyTutorialCheck1 calls this directly and not through Begin, after checking that no
    /// chapter is under way, and no Finish follows here.
    /// </summary>
    private static void DailyTutorial1()
    {
        Chapters.dailyTut = true;
        Save();
        // SetDailyReset runs now; only what it returns waits in the queue.
        Hub.QueuePopUp(Hub.SetDailyReset());
        Hub.OnAddGoldCarrot(GoldForFirstDay);
    }
}
