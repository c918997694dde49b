/*
 * Decides what one press of the back key closes. While UIOpened is set, BackButtonFunction closes
 * the first shown entry of BackKeyTargets. Without it, a press leaves bug catching, else closes
 * the home sheet, else opens the exit prompt. The prompt sets the modal flag as it opens, so the
 * next press goes through the list and reaches CloseExitPrompt.
 */
namespace Pellowick.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// Both played to close the prompt and compared with the animator's current state, so it must
    /// match the state's name there.
    /// </summary>
    private const string ExitPromptClosing = "ExitApplicationClose";

    private readonly DebounceWrapper backButtonDebounce;

    /// <summary>What the back key can close, foremost first.</summary>
    private (bool IsShown, Action Close)[] BackKeyTargets =>
        [
            (IsAskingToExit, CloseExitPrompt),
            (sceneRef.adsView.adPromptObj.IsShown, sceneRef.adsView.CloseAdPrompt),
            (cashShopToggle, sceneRef.cashShopView.closeButton.Clicked.Invoke),
            (sceneRef.settingView.settingGroup.IsShown, CloseSetting),
            (sceneRef.UIMapView.worldBackButton.IsShown, CloseWorldMap),
            (sceneRef.UIMapView.levelBackButton.IsShown, CloseMap),
            (sceneRef.UIMapView.fishBackButton.IsShown, StepBackFromFishing),
            (sceneRef.diaryPopUpView.CanBeDismissed, sceneRef.diaryPopUpView.Dismiss),
            (sceneRef.managerView.Object.IsShown, CloseManager),
            (sceneRef.adsCampaignManager.Object.IsShown, sceneRef.adsCampaignManager.backBtn.Clicked.Invoke),
            (dailyRewardToggle, CloseDailyReward),
            (dailyTaskToggle, CloseDailyTask),
            (sceneRef.fishDisplayPopUp.Object.IsShown, sceneRef.fishDisplayPopUp.OnClose),
            (sceneRef.bugDisplayPopUp.Object.IsShown, sceneRef.bugDisplayPopUp.OnClose),
            (sceneRef.logPopUp.Object.IsShown, sceneRef.logPopUp.OnClose),
            (diaryLogToggle, CloseDiaryLog),
            (bugLogToggle, CloseBugLog),
            (fishLogToggle, CloseFishLog),
            (gachaponLogToggle, CloseGachaponLog),
            (sceneRef.gameGuideView.IsOpen, sceneRef.gameGuideView.StepBack),
            (achievementLogToggle, CloseAchievement),
            (upgradeToggle, CloseUpgrade),
            (travelBagToggle, () => CloseTravelBag(withAction: false)),
            (collectionToggle, CloseCollection),
            HomeBackKeyTarget,
        ];

    /// <summary>A lesson, a dialogue or a fade leads, and the back key must not pull a screen from under it.</summary>
    private bool IsScripted =>
        TutorialMasking.BlocksInput
        || sceneRef.dialogueController.dialogueStarted
        || sceneRef.darkFadeTransition.fadeObject.Object.IsShown;

    /// <summary>In a cleared location the back key rests, except in the pastimes that the player goes back for.</summary>
    private bool HearsBackKey => !isAwayFromLevel || fishGameToggle || sceneRef.bugMode.isBugCatching;

    private Animator ExitPromptAnimator => sceneRef.exitAppPromptObj.Require<Animator>();

    /// <summary>
    /// The prompt object can still be shown while its closing animation plays. The state test makes
    /// it count as gone by then, so a press moves on to the next target instead of closing it
    /// twice.
    /// </summary>
    private bool IsAskingToExit =>
        sceneRef.exitAppPromptObj.IsShown && ExitPromptAnimator.CurrentState != ExitPromptClosing;

    public void BackButtonFunction()
    {
        if (!backButtonDebounce.ExecuteDebounced())
            return;
        // When no target is shown, Array.Find returns a default tuple whose Close is null, so the
        // press does nothing and does not fall through to the exit prompt.
        if (UIOpened)
            Array.Find(BackKeyTargets, target => target.IsShown).Close?.Invoke();
        else if (sceneRef.bugMode.isBugCatching)
            sceneRef.bugMode.CloseBugCatchingMode();
        else if (HomeBackKeyTarget is { IsShown: true } sheet)
            sheet.Close();
        else if (!sceneRef.exitAppPromptObj.IsShown)
        {
            SetUIOpen();
            sceneRef.exitAppPromptObj.Show();
        }
    }

    public void CloseExitPrompt()
    {
        // Only starts the animation; the flag is released right after, so a queued pop-up may open
        // while the prompt is still closing.
        ExitPromptAnimator.Play(ExitPromptClosing);
        SetUIClose();
    }
}
