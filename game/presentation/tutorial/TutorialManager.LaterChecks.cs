namespace Pellowick.Game;

// When the features beyond the restaurant are introduced.
public sealed partial class TutorialManager
{
    private const int LaterChapterTier = 16;
    private const float SecondsOfLull = 4;

    private float quietSeconds;

    /// <summary>A restaurant was loaded whose introduction the player may have left halfway.</summary>
    private bool mayOweIntroduction;

    private static int Reached => Record.levelAttribute.Count;

    /// <summary>The player is busy upgrading a restaurant that is well under way.</summary>
    private static bool IsUpgrading =>
        Tier >= LaterChapterTier && LevelManager.instance?.selectedProduction is not null;

    /// <summary>A restaurant is running, with nothing open over it and nobody speaking.</summary>
    public bool IsQuiet =>
        !IsUnderWay
        && LevelManager.instance is { beginLevel: true, levelCleared: false, isEventLevel: false }
        && Hub is { UIOpened: false, isPaused: false }
        && !TutorialMasking.BlocksInput
        && !Views.bugMode.isBugCatching
        && !Views.dialogueController.dialogueStarted;

    public void ManagerTutorialCheck()
    {
        if (!Chapters.managerTut && IsUpgrading)
            Begin(ManagerTutorial);
    }

    public void AdsCampaignTutorialCheck()
    {
        if (!Chapters.adsCampaignTut && IsUpgrading)
            Begin(AdsCampaignTutorial);
    }

    public void ShopTutorialCheck1()
    {
        if (
            Record.currentLocation == ShopLocation
            && Chapters is { collectionTut: true, homeTut: true, doubleTimeTut: true, shopTut: false }
            && Tier >= 0
        )
            Begin(ShopTutorial);
    }

    /// <summary>Has the button that begins a revealed location also open the last introduction that is due.</summary>
    public void OnEnterButtonTutorialCheck()
    {
        if (DueIntroductions().LastOrDefault() is not { } introduce)
            return;
        var tapped = Views.levelRevealView.button.Clicked;
        tapped.ReplaceListeners(Hub.CompletedGoToNextLevel);
        tapped.AddListener(introduce);
    }

    /// <summary>Queues every introduction that is due.</summary>
    public void MiniGameTutorialCheck()
    {
        foreach (var introduce in DueIntroductions().ToList())
            Hub.QueuePopUp(introduce);
    }

    // What no tap of the player's sets off waits for a lull.
    protected override void Update()
    {
        quietSeconds = IsQuiet ? quietSeconds + Time.Delta : 0;
        if (quietSeconds < SecondsOfLull)
            return;
        if (mayOweIntroduction)
            MiniGameTutorialCheck();
        mayOweIntroduction = false;
        ShopTutorialCheck1();
    }

    private IEnumerable<Action> DueIntroductions()
    {
        if (Reached >= 4 && Chapters is { homeTut: true, fishingTut: false })
            yield return IntroduceFishing;
        if (Reached >= 5 && Chapters is { fishingTut: true, bugTut: false })
            yield return IntroduceBugs;
        if (Reached >= 2 && !Chapters.homeTut)
            yield return HomeTutorial;
    }
}
