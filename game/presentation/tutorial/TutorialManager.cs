namespace Pellowick.Game;

/// <summary>
/// Leads a new player through the game in chapters, one at a time and each once. This file holds what the
/// chapters share; their checks and their steps are in the files beside it.
/// </summary>
public sealed partial class TutorialManager : Published<TutorialManager>
{
    private const float SecondsBeforeDialogue = 1;
    private const float SecondsBeforeStep = 0.5f;

    private bool initOnce;

    /// <summary>The targets of the loaded scene, or of the last one that had any.</summary>
    public TutorialComponent? worldComponent
    {
        get => field.Alive();
        set;
    }

    /// <summary>The targets among the main scene's screens.</summary>
    public required TutorialComponent UIComponent { get; init; }

    /// <summary>Holds the intro's skip button.</summary>
    public required SceneObject cutsceneCanvas { get; init; }

    /// <summary>A chapter has begun and not yet finished, so no other may begin.</summary>
    public bool IsUnderWay { get; private set; }

    /// <summary>A chapter has taken input away. Pop-ups wait meanwhile, or they would lie under its highlight.</summary>
    public static bool IsLeading => instance is { IsUnderWay: true } && TutorialMasking.BlocksInput;

    private static GameManager Hub => GameManager.Current;
    private static GameManager.SceneReference Views => Hub.sceneRef;
    private static UIBottomView Bar => Views.UIBottomView;
    private static UIMenuView Menu => Views.UIMenuView;
    private static SaveManager.Data Record => SaveManager.data;
    private static SaveManager.TutorialData Chapters => Record.tutorialData;

    private TutorialComponent Stage =>
        worldComponent ?? throw new InvalidOperationException("The scene has no tutorial targets.");

    /// <summary>Says the tutorial's dialogues.</summary>
    private NPC Narrator => Object.Require<NPC>();

    /// <summary>Shows the parts of the bars that the chapters so far have introduced.</summary>
    public void HUDCheck()
    {
        if (Record.levelAttribute.Count <= 2 || !Chapters.coreUpgTut)
            Bar._coreUpgTappyFinger.Show();
        ShowBar(Chapters.coreUpgTut);
        Bar.travelBagTab.Active = Chapters.diaryTut;
        Bar.mapTab.Active = Chapters.nextLvlTut;
        if (Chapters.doubleTimeTut)
            Bar.minimizeObject.Show();
        else
            Bar.doubleTimeObject.Hide();
        Views.UITopView.goldCarrot.Active = Bar.collectionTab.Active = Chapters.collectionTut;
        if (!Chapters.managerTut)
            Menu.managerObj.Active = Menu.shopObj.Active = false;
        Bar.homeTab.Active = Chapters.homeTut;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        HideFocus();
        Bar.minimizeObject.Hide();
        Menu.HideUI();
        HUDCheck();
    }

    private static void ShowBar(bool shown) =>
        Bar.panel.Active =
            Bar.elementLayout.Active =
            Bar.buttonLayout.Active =
            Bar.progressBarSlider.Active =
            Bar.upgTab.Active =
                shown;

    private static void UnfoldBar()
    {
        if (Bar.isMinimize)
            Bar.Maximize();
    }

    private static void UnfoldSideMenu()
    {
        Menu.dropDownArrowObj.Hide();
        Menu.leftGroupObject.Show();
    }

    private static void BlockInput() => TutorialMasking.Current.DisableAllInteraction();

    private static void GiveInputBack() => TutorialMasking.Current.EnableAllInteraction();

    private static void Report(string step) => QMAnalyticsAdapter.SendEvent(step);

    private static void Save() => SaveManager.SaveGame(true);

    private void After(float seconds, Action step) => Tween.Call(Object, seconds, step);

    /// <summary>Closes the station's panel, and opens a chapter once no view is in its way.</summary>
    private void Begin(Action opening)
    {
        if (IsUnderWay)
            return;
        IsUnderWay = true;
        GameManager.HideSelectedStation();
        Hub.QueuePopUp(opening);
    }

    /// <summary>Begins with a dialogue, after a breath in which nothing else can be opened.</summary>
    private void BeginWith(TutorialDialogue dialogue, float seconds = SecondsBeforeDialogue) =>
        Begin(() => Pause(seconds, () => Say(dialogue)));

    private void Pause(float seconds, Action speak)
    {
        Hub.SetUIOpen();
        BlockInput();
        After(seconds, speak);
    }

    /// <summary>Ends the chapter, at its last step or where it cannot go on, and hands the game back.</summary>
    private void Finish()
    {
        IsUnderWay = false;
        HideFocus();
        GiveInputBack();
        Hub.ResumePopUps();
    }

    /// <summary>The chapter goes on in the dialogue's end action.</summary>
    private void Say(TutorialDialogue dialogue)
    {
        Hub.SetUIOpen();
        Narrator.RunSpecificDialogueFromHere((int)dialogue);
    }
}
