/*
 * Shows the news page for a finished location. OnOpen shows the page and SetupNewsPaper fills it
 * with good or bad news, depending on whether bad news was triggered in the saved location.
 * OnClose only starts the closing animation; when that ends, PopNextLevelPopUp queues the
 * completion pop-up and hides the page.
 */
namespace Pellowick.Game;

/// <summary>The front page that announces a finished location, and then leads to its completion pop-up.</summary>
public sealed class NewspaperView : Component
{
    public required Image newsIconIMG { get; init; }
    public required Label titleTMP { get; init; }
    public required Label descriptionTMP { get; init; }
    public required Animator animator { get; init; }

    public void OnOpen()
    {
        Log.Info("NewspaperView: OnOpen");
        Object.Show();
        // Has to come after Show, because a location without a good-news picture hides the page
        // again in here.
        SetupNewsPaper();
        animator.Play("Open");
    }

    public void OnClose()
    {
        Log.Info("NewspaperView: OnClose");
        TutorialManager.instance?.NextLevelTutorialCheck();
        animator.Play("Close");
        GameManager.Current.SetUIClose();
    }

    public void SetupNewsPaper()
    {
        Log.Info("NewspaperView: SetupNewsPaper");
        var level = LevelManager.Current;
        var news = level.levelData;
        // No picture means no newspaper, so the pop-up step runs at once. A location with no save
        // entry fails the pattern below and gets the good news.
        if (news.goodNewsSprite is null)
            PopNextLevelPopUp();
        else if (SaveManager.GetLocation(level.currentLevel) is { badNewsTriggered: true })
            Print(news.badNewSprite, news.badNewsTitle, news.badNewsDescription);
        else
            Print(news.goodNewsSprite, news.goodNewsTitle, news.goodNewsDescription);
    }

    /// <summary>Called by the closing animation as it ends.</summary>
    public void PopNextLevelPopUp()
    {
        Log.Info("NewspaperView: PopNextLevelPopUp");
        // Until this tutorial flag is set, the page closes without queueing the pop-up.
        if (SaveManager.data.tutorialData.nextLvlTut)
            GameManager.Current.QueuePopUp(GameManager.Current.sceneRef.levelCompleteView.OnOpen);
        Object.Hide();
    }

    private void Print(Sprite? picture, StringT title, StringT description)
    {
        newsIconIMG.Sprite = picture;
        titleTMP.Localize(title);
        descriptionTMP.Localize(description);
    }
}
