/*
 * Sets up the guided lesson in the main scene and returns the manager that runs it. Build makes
 * the input mask, a highlight in the world, another on the screen and a clear blocker for the
 * gaps, then gives the highlights to the manager together with a table of targets. BindEndings
 * links the last entry of a dialogue to the manager's method that carries on from there, so
 * control passes from narration to step and back. Targets reads live objects out of the views,
 * first entries of lists among them, so those views must be filled before Build runs.
 */
using static Pellowick.Game.TutorialTargets;

namespace Pellowick.Scenes;

/// <summary>The tutorial's part of the main scene: its manager, its layers, its dialogues and its targets.</summary>
public static class TutorialScene
{
    /// <summary>Build it after the screens that it points at.</summary>
    public static TutorialManager Build(MainStage stage, GameManager.SceneReference views)
    {
        // The mask takes its list of canvases during this call. Layers made further down are
        // therefore missing from it, BetweenSteps included, although its order is below Dialogue.
        TutorialMask.Build(stage);
        var root = stage.Root.Child("Tutorial");

        // Its Active flag doubles as the sign of a world step: the BetweenSteps layer reads it and
        // gives way while this object is shown.
        var inWorld = stage.Root.Child("WorldHighlight").Hidden();
        inWorld.Add(new Canvas { Order = CanvasOrder.Tutorial });
        var worldFrame = Frame(inWorld);
        Spotlight.Build(Canvas.OnScreen(inWorld, "Screen", CanvasOrder.Tutorial).Object, worldFrame.Object);

        // BetweenSteps does not ask about this layer. While the tutorial leads, the clear backdrop
        // stays up during a screen step too, and only a world step takes it down.
        var onScreen = stage.Layer("ScreenHighlight", CanvasOrder.Tutorial).Hidden();
        var screenFrame = Frame(onScreen);
        Spotlight.Build(onScreen, screenFrame.Object);

        // Between two steps nothing is highlighted, and the mask cannot deafen what a loaded scene brings along.
        stage
            .Layer("BetweenSteps", CanvasOrder.Dialogue - 1)
            .Backdrop(Color.Clear)
            .ShownWhile(() => TutorialManager.IsLeading && !inWorld.Active);

        // Made before the endings are bound, because they bind to methods of this very instance.
        var manager = new TutorialManager
        {
            UIComponent = root.Add(Targets(views, onScreen, screenFrame.Object)),
            tutorialWorldCanvas = inWorld,
            tutorialUICanvas = onScreen,
            worldNextButton = worldFrame,
            uiNextButton = screenFrame,
            cutsceneCanvas = SkipLayer(stage),
        };
        // The script joins the root and its endings are bound before the manager is added on the
        // next line, so no ending is still unbound when the manager enters the scene.
        BindEndings(root.Add(DialogueScript.Load("tutorial", stage.Tables.characterData)), manager);
        return root.Add(manager);
    }

    /// <summary>
    /// The highlight is itself the button. The caller passes the Button to the manager as the
    /// "next" button and its Object to the spotlight, so the lit area and the area that takes the
    /// click are the same. The sound is bound here for both frames, and is skipped while there is
    /// no AudioManager.
    /// </summary>
    private static Button Frame(SceneObject layer) =>
        layer
            .Child("Highlight")
            .Solid()
            .Add(new Button())
            .Does(() => AudioManager.instance?.PlaySFX("uibob"));

    /// <summary>
    /// The enum's number is used as the index into the narrator's entries, so the order of the
    /// script's entries and the values of TutorialDialogue have to be changed together.
    /// </summary>
    private static void BindEndings(NPC narrator, TutorialManager manager)
    {
        EndOf(TutorialDialogue.Opening).Bind(manager.TutorialCheck);
        EndOf(TutorialDialogue.CoreUpgrade).Bind(manager.CoreUpgradeTutorial);
        EndOf(TutorialDialogue.Collection).Bind(manager.CollectionTutorial1);
        EndOf(TutorialDialogue.Diary).Bind(manager.DiaryPopTutorial01);
        EndOf(TutorialDialogue.Managers).Bind(manager.ManagerTutorial1);
        EndOf(TutorialDialogue.Home).Bind(manager.HomeTutorial01);
        EndOf(TutorialDialogue.Ingredients).Bind(manager.HomeTutorial03);
        EndOf(TutorialDialogue.Serving).Bind(manager.ServeTeaTutorial02);
        EndOf(TutorialDialogue.BoostCards).Bind(manager.AdsCampaign01);
        EndOf(TutorialDialogue.Shop).Bind(manager.ShopTutorial1);

        // Where Pello has the last word, the dialogue ends with his entry.
        Signal EndOf(TutorialDialogue dialogue)
        {
            // Follows the queue to the entry that closes the conversation. If entry 2 queues 3 and
            // 3 queues nothing, the signal bound is that of entry 3, and the step waits for both
            // to be read. A chain must end in an entry that queues nothing, or this loop would not
            // finish.
            var entry = narrator.dialogues[(int)dialogue];
            while (entry.queueNextDialgoue)
                entry = narrator.dialogues[entry.nextDialogue];
            return entry.action;
        }
    }

    /// <param name="frame">The screen's highlight, which the hints on its layer take the click of.</param>
    private static TutorialComponent Targets(
        GameManager.SceneReference views,
        SceneObject hints,
        SceneObject frame
    ) =>
        new()
        {
            targetObject =
            {
                [UI.UpgradesTab] = views.UIBottomView.upgTab,
                [UI.MapTab] = views.UIBottomView.mapTab,
                [UI.Market] = views.worldMapView.mainLocations[0].shopButton!.Object,
                [UI.CompletedButton] = views.levelCompleteView.completed.Object,
                [UI.CompletionCard] = views.levelCompleteView.curLocationGroup.Parent!,
                [UI.NextLocation] = views.worldMapView.mainLocations[0].GetMapButton(1).Object,
                [UI.DoubleTime] = views.UIBottomView.doubleTimeObject,
                [UI.CollectionTab] = views.UIBottomView.collectionTab,
                [UI.FirstKeepsake] = views.collectionView.collectionGroupList[0].button.Object,
                [UI.FirstKeepsakeRow] = views.collectionView.collectionGroupList[0].Object,
                [UI.FirstWater] = views.worldMapView.fishMapButtonList[0].fishButtonObj,
                [UI.Diary] = views.travelBagView.diaryLogNotification.Parent!,
                [UI.DoubleTimeHint] = DoubleTimeHint(hints, frame),
                [UI.FreeHint] = FreeHint(hints, frame),
            },
            targetEventHandler =
            {
                [UIEvent.OpenUpgrades] = () => MainStage.Hub.OpenUpgrade(),
                [UIEvent.BuyFirstUpgrade] = () =>
                    views.upgradeView.ActivateCoreUpgrade(0, views.upgradeView.levelData.coreUpgrade[0]),
                [UIEvent.CompleteLocation] = () => MainStage.Hub.StageGoToNextLevel(),
                [UIEvent.EnterNextLocation] = () => MainStage.Hub.OnEnterCity(0, 1),
                [UIEvent.StartDoubleTime] = () => MainStage.Hub.ClaimDoubleTimeReward(),
                [UIEvent.FishFirstWater] = views.worldMapView.fishMapButtonList[0].GoFishing,
            },
        };

    /// <summary>
    /// The hint hangs on the screen highlight's layer and starts hidden, so it needs both the layer
    /// and itself to be active before it is seen.
    /// </summary>
    private static SceneObject DoubleTimeHint(SceneObject layer, SceneObject frame)
    {
        var hint = layer.Child("DoubleTimeHint").At(0, -230).PoppingIn().Hidden();
        // The hints stand in the light beside the button, and a click on them does what the highlight does.
        hint.Picture("cast/portraits/tibbs", 300).At(-300, 250).Object.Add(new PointerRelay { To = frame });
        hint.Panel("Card", 940, 260, radius: 52, lip: 14).Object.Add(new PointerRelay { To = frame });
        // The words are a child of the hint and not of the card. They still land on the card
        // because the card is left at the hint's centre; if the card moves, the words must move
        // with it.
        hint.Text(StringT.Of("tutorial.double-time"), 46, 840, 200).At(0, 8);
        return hint;
    }

    /// <summary>
    /// Here the tag is one pill with its words inside, so a single relay is enough, where the other
    /// hint needs one for the portrait and one for the card.
    /// </summary>
    private static SceneObject FreeHint(SceneObject layer, SceneObject frame)
    {
        var tag = layer
            .Pill("FreeHint", 440, 92, Palette.Leaf)
            .At(-20, -690)
            .Rotated(4)
            .PoppingIn()
            .Hidden()
            .Object;
        tag.Add(new PointerRelay { To = frame });
        tag.Text(StringT.Of("tutorial.double-time.free"), 40, 400, 70).Outlined();
        return tag;
    }

    /// <summary>In front of the narration, so that the intro can be left at any moment.</summary>
    private static SceneObject SkipLayer(MainStage stage)
    {
        var layer = stage.Layer("Cutscene", CanvasOrder.Transitions + 3).Hidden();
        var button = layer.Panel("Skip", 400, 116, radius: 54, lip: 10).Solid().At(310, -860).Object;
        button.Text(StringT.Of("tutorial.skip"), 36, 260, 90).At(-46, 5);
        // The button drives this ring through radialImage. The fill is set to 0 first, so that the
        // ring is empty when the layer is first shown.
        var gauge = button.Gauge("Held", 80, Palette.Carrot).At(140, 5);
        gauge.Fill.FillAmount = 0;
        button.Add(new MyButton { radialImage = gauge.Fill });
        return layer;
    }
}
