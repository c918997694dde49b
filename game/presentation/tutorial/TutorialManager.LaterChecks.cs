namespace Pellowick.Game;

// When the features beyond the restaurant are introduced.
public sealed partial class TutorialManager
{
    private const int LaterChapterTier = 16;

    private static int Reached => Record.levelAttribute.Count;

    /// <summary>The player is busy upgrading a restaurant that is well under way.</summary>
    private static bool IsUpgrading =>
        Tier >= LaterChapterTier && LevelManager.instance?.selectedProduction is not null;

    public void ManagerTutorialCheck()
    {
        if (!Chapters.managerTut && IsUpgrading)
            Begin(ManagerTutorial);
    }

    public void AdsCampaignTutorialCheck()
    {
        if (!Chapters.adsCampaignTut && IsUpgrading)
            AdsCampaignTutorial();
    }

    public void ShopTutorialCheck1()
    {
        if (Record.currentLocation == 1 && Chapters is { collectionTut: true, shopTut: false } && Tier >= 0)
            ShopTutorial();
    }

    /// <summary>Has the button that begins a revealed location also open the last introduction that is due.</summary>
    public void OnEnterButtonTutorialCheck()
    {
        if (DueIntroductions().LastOrDefault() is not { } introduce)
            return;
        var tapped = Views.levelRevealView.button.Clicked;
        tapped.ClearListeners();
        tapped.AddListener(Hub.CompletedGoToNextLevel);
        tapped.AddListener(introduce);
    }

    /// <summary>Queues every introduction that is due.</summary>
    public void MiniGameTutorialCheck()
    {
        foreach (var introduce in DueIntroductions().ToList())
            Hub.QueuePopUp(introduce);
    }

    private IEnumerable<Action> DueIntroductions()
    {
        if (Reached >= 4 && Chapters is { homeTut: true, fishingTut: false })
            yield return () => IntroduceFishing();
        if (Reached >= 5 && Chapters is { fishingTut: true, bugTut: false })
            yield return () => IntroduceBugs();
        if (Reached >= 2 && !Chapters.homeTut)
            yield return () => HomeTutorial();
    }

    // The openings of the chapters, each beside the feature that it teaches.
    partial void AdsCampaignTutorial();

    partial void ShopTutorial();

    partial void HomeTutorial();
}
