namespace Pellowick.Game;

/// <summary>Unlocks a diary page and shows it.</summary>
public sealed class DiaryPopUpView : Component
{
    public required Animator animator { get; init; }
    public required Image icon { get; init; }
    public required Label descriptionTMP { get; init; }
    public required Button closeBtn { get; init; }

    public bool CanBeDismissed => Object.IsShown && closeBtn.Responds;

    private static GameManager Hub => GameManager.Current;

    /// <summary>Does nothing for a page that the player already has.</summary>
    public void DiaryPopUp(int index)
    {
        if (Hub.gameData.diaryData.data.ElementAtOrDefault(index) is not { } page)
        {
            SaveManager.ForgetDiaryPage(index);
            return;
        }
        if (SaveManager.GetDiary(index) is not null)
            return;
        SaveManager.AddDiary(index);
        SaveManager.SaveGame(true);
        icon.Sprite = page.diaryIcon;
        descriptionTMP.Localize(page.description);
        OnOpen();
        Hub.sceneRef.diaryLogView.NotifCheck();
        QMAnalyticsAdapter.SendEvent($"DiaryUnlocked_{index}");
    }

    public void OnOpen()
    {
        Object.Show();
        animator.Play("DiaryOpen");
        Hub.UIOpened = true;
    }

    /// <summary>Starts the closing animation, which ends in <see cref="OnClose"/>.</summary>
    public void Dismiss() => animator.Play("DiaryClose");

    public void OnClose()
    {
        Object.Hide();
        Hub.OnPopUpClosed();
        var chapters = SaveManager.data.tutorialData;
        if (!chapters.introCuts)
        {
            TutorialManager.instance?.IntroCutscene3();
            QMAnalyticsAdapter.SendEvent("T_DiaryClose");
        }
        // Another page can come first, before there is a bar for the bag to stand on.
        else if (!chapters.diaryTut && SaveManager.GetDiary(TutorialManager.BagDiaryPage) is not null)
            TutorialManager.instance?.DiaryPop();
    }
}
