namespace Pellowick.Game;

// When each chapter of the restaurant's basics is due.
public sealed partial class TutorialManager
{
    private const int CoreUpgradeTier = 6;
    private const int DoubleTimeTier = 7;
    private const int CollectionTier = 9;
    private const int DiaryTier = 13;
    private const int DailyTier = 26;

    private static ProductionData? FirstStation => LevelManager.instance?.productionData.FirstOrDefault();

    /// <summary>Of the first station; below every threshold while no restaurant is set up.</summary>
    private static int Tier => FirstStation?.upgradeTier ?? -1;

    private static bool AtFirstLocation => Record.currentLocation == 0;

    /// <summary>Tries the first chapter of the main road that is not yet done.</summary>
    public void TutorialCheck()
    {
        if (!Chapters.introCuts)
        {
            Report("tStrt");
            IntroCutsceneCheck();
        }
        else if (!Chapters.upgTut)
        {
            Report("tFDialog");
            UpgradeTutorialCheck();
        }
        else if (!Chapters.coreUpgTut)
            CoreUpgradeTutorialCheck();
        else if (!Chapters.collectionTut)
            CollectionTutorialCheck();
        else if (!Chapters.diaryTut)
            DiaryTutorialCheck();
        else if (Chapters.nextLvlTut)
            DailyTutorialCheck1();

        if (initOnce)
            return;
        initOnce = true;
        HUDCheck();
    }

    /// <summary>Follows <see cref="TutorialCheck"/> when the player has paid for the upgrade.</summary>
    public void PaidUpgradeCheck()
    {
        DoubleTimeTutorialCheck();
        if (LevelManager.instance is { currentLevel: > 1 })
            AdsCampaignTutorialCheck();
        if (LevelManager.instance is { currentLevel: > 2 })
            ManagerTutorialCheck();
    }

    /// <summary>Goes on where the player left off, once a restaurant has been loaded.</summary>
    public void TakeUp(LevelManager level)
    {
        // Whoever got past a step by other means must not be held at it.
        Chapters.upgTut |= Tier > 0;
        if (!AtFirstLocation)
            Chapters.upgTut = Chapters.coreUpgTut = Chapters.nextLvlTut = true;
        Chapters.decoTut |= Reached > ShopLocation + 1;
        mayOweIntroduction = level.beginLevel;
        if (level is not { beginLevel: true, levelCleared: false })
            return;
        if (Chapters.upgTut)
        {
            TutorialCheck();
            DoubleTimeTutorialCheck();
            return;
        }
        Hub.isPaused = true;
        Say(TutorialDialogue.Opening);
    }

    public void IntroCutsceneCheck()
    {
        if (!AtFirstLocation || Chapters.introCuts)
            return;
        Hub.isPaused = true;
        IntroCutscene1();
    }

    public void UpgradeTutorialCheck()
    {
        if (!AtFirstLocation || Chapters.upgTut)
            return;
        Hub.isPaused = true;
        Begin(() => After(0.1f, UpgTutorial1));
    }

    public void CoreUpgradeTutorialCheck()
    {
        if (AtFirstLocation && !Chapters.coreUpgTut && Tier >= CoreUpgradeTier)
            BeginWith(TutorialDialogue.CoreUpgrade);
    }

    public void CollectionTutorialCheck()
    {
        if (!Chapters.collectionTut && Tier >= CollectionTier)
            BeginWith(TutorialDialogue.Collection);
    }

    public void DiaryTutorialCheck()
    {
        if (!Chapters.diaryTut && Tier >= DiaryTier)
            Begin(DiaryTutorial);
    }

    public void DailyTutorialCheck1()
    {
        if (!Chapters.collectionTut || Chapters.dailyTut || Tier < DailyTier || IsUnderWay)
            return;
        GameManager.HideSelectedStation();
        DailyTutorial1();
    }

    public void NextLevelTutorialCheck()
    {
        if (AtFirstLocation && !Chapters.nextLvlTut && Tier >= FirstStation?.upgradeTierMax)
            Begin(NextLevelTutorial);
    }

    public void DoubleTimeTutorialCheck()
    {
        if (
            LevelManager.instance is { currentCity: 0, currentLevel: 1 }
            && !Chapters.doubleTimeTut
            && Tier >= DoubleTimeTier
        )
            Begin(Bar.doubleTimeObject.Show + (Action)DoubleTimeTutorial1);
    }

    /// <summary>The double-time button has popped up, which before its chapter only that chapter should cause.</summary>
    public void DoubleTimeShownCheck()
    {
        if (!Chapters.doubleTimeTut && Tier > 1)
            Begin(DoubleTimeTutorial1);
    }
}
