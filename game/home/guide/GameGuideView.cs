namespace Pellowick.Game;

/// <summary>The overview of the guides that the player can read again.</summary>
public sealed class GameGuideView : Component
{
    public enum TutorialType
    {
        Bug,
        Fish,
    }

    /// <summary>In the order of <see cref="TutorialType"/>. Fishing is explained by Tibbs, and has no pages.</summary>
    public required IReadOnlyList<PageTutorial> tutorialList { get; init; }

    public required IReadOnlyList<Button> tutorialBtnList { get; init; }

    public required SceneObject overviewObj { get; init; }

    public required Animator overviewAnimator { get; init; }

    public bool IsOpen => overviewObj.IsShown || OpenGuide is not null;

    private PageTutorial? OpenGuide => tutorialList.FirstOrDefault(guide => guide.tutorialObj.IsShown);

    private static UIMenuView Menu => GameManager.Current.sceneRef.UIMenuView;

    public void OnOpen()
    {
        HideGuides();
        overviewObj.Show();
        if (!SaveManager.data.tutorialData.hasGGNotif)
            return;
        SaveManager.data.tutorialData.hasGGNotif = false;
        Menu.ToggleGameGuideButtonNotification(false);
        SaveManager.SaveGame(true);
    }

    public void OnClose()
    {
        overviewAnimator.Play("OverviewHide");
        HideGuides();
    }

    /// <summary>What the back key does: ends the guide that is being read, or else closes the overview.</summary>
    public void StepBack()
    {
        if (OpenGuide is { } guide)
            guide.Finish();
        else
            GameManager.Current.CloseGameGuide();
    }

    public void ShowTutorial(TutorialType type)
    {
        Log.Info($"ShowTutorial: {type}");
        tutorialList.ElementAtOrDefault((int)type)?.Setup();
    }

    public void UnlockNewTutorial()
    {
        Menu.ToggleGameGuideButton(true);
        Menu.ToggleGameGuideButtonNotification(true);
        Menu.gameGuideUX.OnButtonInput();
    }

    protected override void OnCreate()
    {
        foreach (var (type, button) in tutorialBtnList.Index())
        {
            button.Clicked.AddListener(() =>
            {
                overviewAnimator.Play("OverviewHide");
                ShowTutorial((TutorialType)type);
            });
        }
    }

    private void HideGuides()
    {
        foreach (var guide in tutorialList)
            guide.tutorialObj.Hide();
    }
}
