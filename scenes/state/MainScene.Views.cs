/*
 * Fills the two records through which GameManager reaches the screens and the effects.
 * MainScene.Build makes the stage first, since its canvases and bars are needed here, then calls
 * Views, and calls Effects while it creates the GameManager. The screens are therefore built
 * before that component exists, and may refer to the hub only in code that runs later, such as tap
 * handlers.
 */
namespace Pellowick.Scenes;

public static partial class MainScene
{
    /// <summary>Builds every screen. Of two on one canvas, the later lies in front.</summary>
    private static GameManager.SceneReference Views(MainStage stage)
    {
        // Kept in a local because two fields need it: the transition itself and the SceneFadeView
        // on the same object. Its canvas order, not its place in this method, puts it in front:
        // the map page lies at Transitions, the dark fade at + 1 and the iris at + 2.
        var iris = Iris.Build(stage.Root, CanvasOrder.Transitions + 2);
        // One instance supplies four fields, so that they all belong to the same set of screens.
        // It is built ahead of the initializer, and thus before the screens made there.
        var fishing = new FishingScreens(stage);
        // The initializer runs in written order, so moving a line that builds a screen can change
        // what covers what on a shared canvas. The bars were already built by the stage and are
        // only passed on; the three labels are found on their counters, and Require expects each
        // to have one.
        return new()
        {
            mainCanvas = stage.Main.Require<Canvas>(),
            popUpCanvas = stage.PopUps.Require<Canvas>(),
            uiCanvasRT = stage.Effects,
            rewardCanvasRT = stage.Rewards,

            UITopView = stage.Top,
            UIBottomView = stage.Bottom,
            UIMapView = stage.MapHeader,
            carrotText = stage.Top.baseCarrotTextUX.Object.Require<Label>(),
            goldCarrotText = stage.Top.goldCarrotTextUX.Object.Require<Label>(),
            blindboxTicket = stage.Top.blindboxTicketTextUX.Object.Require<Label>(),

            upgradeView = UpgradeScreen.Build(stage),
            managerView = ManagerScreen.Build(stage),
            newspaperView = NewspaperScreen.Build(stage),
            worldMapView = MapScreens.Build(stage),
            mapPromptView = MapScreens.Prompt(stage),
            levelRevealView = LocationPopUps.Reveal(stage),
            levelCompleteView = LocationPopUps.Completion(stage),
            levelMaxedView = LocationPopUps.Maxed(stage),
            travelBagView = TravelBagScreen.Build(stage),
            collectionView = CollectionScreen.Build(stage),
            diaryLogView = DiaryScreen.Book(stage),
            achievementView = AchievementScreen.Book(stage),
            fishButtonTracker = fishing.Energy,
            fishMiniGame = fishing.Run,
            fishPopUpView = fishing.FishCard,
            noticeBoard = fishing.Board,
            bugMode = PhotoModeScreen.Build(stage),
            bugPopUpView = BugPopUpScreen.Build(stage),
            gameGuideView = GuideScreens.Build(stage),
            fishIntroPopUP = PastimeIntros.Fishing(stage),
            bugIntroPopUp = PastimeIntros.Bugs(stage),
            fishLogView = BookScreens.Fish(stage),
            bugLogView = BookScreens.Bugs(stage),
            gachaponLogView = BookScreens.Toys(stage),
            fishDisplayPopUp = DetailPopUps.Fish(stage),
            bugDisplayPopUp = DetailPopUps.Bug(stage),
            logPopUp = DetailPopUps.Toy(stage),
            dailyTaskView = DailyTaskScreen.Build(stage),
            dailyRewardView = CalendarScreen.Build(stage),
            offlineRewardView = OfflineRewardScreen.Build(stage),
            cashShopView = ShopScreen.Build(stage),
            diaryPopUpView = DiaryScreen.PopUp(stage),
            reviewPrompt = ReviewPrompt.Build(stage),
            achievementPopUpView = AchievementScreen.Banner(stage),

            settingView = SettingsScreen.Build(stage),
            dialogueController = DialogueScreen.Build(stage),
            decorateView = DecorateScreen.Build(stage),
            itemDescriptionPopUp = ItemDescriptionScreen.Build(stage),
            homeUIBottomView = HomeBar.Build(stage),
            farmRewardView = FarmRewardToast.Build(stage),
            rewardView = RewardToast.Build(stage),
            adsView = TicketPrompt.Build(stage),
            adsCampaignManager = BoostCardScreen.Build(stage),
            adsCampaignCard = PackScreen.Build(stage),
            exitAppPromptObj = ExitPrompt.Build(stage),
            mapFade = MapPage.Build(stage),
            darkFadeTransition = DarkFade.Build(stage.Root, CanvasOrder.Transitions + 1),
            maskTransition = iris,
            sceneFadeView = iris.Object.Require<SceneFadeView>(),
        };
    }

    /// <summary>
    /// The carrot effects are delegates, so each call gives a new emitter, with nine carrots or
    /// one. The rain is built right here, once, and needs the stage's map header to know when to
    /// stay away.
    /// </summary>
    private static GameManager.EffectData Effects(MainStage stage) =>
        new()
        {
            rarityText = Rarities.Names(stage.Root),
            rarityColor = Rarities.Colors,
            baseCarrotTexture = Sprite.Get("ui/carrot"),
            goldCarrotTexture = Sprite.Get("ui/gold-carrot"),
            carrotEffect = () => HubEffects.FlyingCarrots(count: 9),
            dropEffect = () => HubEffects.FlyingCarrots(count: 1),
            carrotRainEffect = CarrotRainTemplate.Build,
            rainEffect = HubEffects.Rain(stage),
        };
}
