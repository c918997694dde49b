/*
 * Plays the opening scene in three timed beats and then opens the restaurant. IntroCutscene1 and
 * IntroCutscene2 schedule their steps in seconds from their own start; the first calls the second,
 * whose last step gives input back and shows a diary page. IntroCutscene3 follows the diary and
 * ends in EndIntro, which saves and calls IntroCutscene4. The puppets come from the loaded scene's
 * TutorialComponent, so it has to be there while the beats run.
 */
using static Pellowick.Game.TutorialTargets;

namespace Pellowick.Game;

// The scene that opens a new game: Tibbs loses a customer, and Pello stops to help.
public sealed partial class TutorialManager
{
    /// <summary>The diary page that ends the second beat. Closing it starts the third.</summary>
    public const int IntroDiaryPage = 0;

    /// <summary>
    /// Only a height: RevealTibbsAtTheTree keeps Tibbs's X and replaces his Y with this.
    /// </summary>
    private const float UnderLemonTree = 5.6f;
    private const float Road = FloorPlan.RoadY;
    private static readonly Vector2 OffStage = new(-4.5f, Road);
    private static readonly Vector2 BesideTibbs = new(1.3f, 4.85f);
    /// <summary>
    /// Straight below BesideTibbs, with the same X, so that the Front walk of the third beat fits
    /// the move from 4.85 down to 1.5.
    /// </summary>
    private static readonly Vector2 InTheYard = new(1.3f, 1.5f);

    private TTibbsController Tibbs => Stage.targetObject[World.Tibbs].Require<TTibbsController>();
    private TCustomerController Customer => Stage.targetObject[World.Customer].Require<TCustomerController>();
    private TPelloController Pello => Stage.targetObject[World.Pello].Require<TPelloController>();

    public void IntroCutscene1()
    {
        if (worldComponent is null)
            return;
        Views.UITopView.baseCarrot.Active = Menu.Object.Active = Bar.panel.Active = false;
        Tibbs.Object.Active = Customer.Object.Active = true;
        Stage.Target(World.AfterIntro)?.Hide();
        cutsceneCanvas.Show();
        // Only the 2 of the offset counts: the camera keeps its X and goes to the customer's Y
        // plus 2. Input stays blocked after the pan, until FindTheDiary gives it back.
        TutorialMasking.Current.PanToTarget(
            Customer.Object,
            Vector2.One,
            new(1, 2),
            1,
            null,
            enableInteraction: false
        );

        // Delays run from this call, not from the step before. The first bubble is due at 1
        // second, as the pan ends.
        Cue(1, Customer, 0);
        Cue(3, Tibbs, 0);
        Cue(5, Tibbs, 1);
        Cue(7, Tibbs, 2);
        After(9, () => Narrate(0));
        After(13, RevealTibbsAtTheTree);
        After(14, Customer.AnimateAngry);
        Cue(14, Customer, 1);
        After(18, Tibbs.SetWalk2);
        After(18, IntroCutscene2);
    }

    public void IntroCutscene2()
    {
        // Checked again, because 18 seconds lie between the first beat's check and this one, and
        // Stage throws when worldComponent is null.
        if (worldComponent is null)
            return;
        Hush();
        Customer.AnimateWalk(Puppet.Back);
        Tween.Move(Customer.Object, Customer.Object.Position with { Y = Road }, 1);
        After(1, () => Customer.AnimateWalk(Puppet.Left));
        Tween.Move(Customer.Object, OffStage, 3).After(1).Then(EnterPello);
        After(51, FindTheDiary);
    }

    public void IntroCutscene3()
    {
        // The second beat gave input back for the diary, so it is taken again here.
        BlockInput();
        After(
            1,
            () =>
            {
                Hush();
                Pello.AnimateWalk(Puppet.Front, animate: true);
                Tween.Move(Pello.Object, InTheYard, 4);
            }
        );
        After(3, () => Narrate(1));
        After(
            7,
            () =>
            {
                EndNarration();
                EndIntro();
            }
        );
    }

    /// <summary>Opens the restaurant.</summary>
    public void IntroCutscene4()
    {
        cutsceneCanvas.Hide();
        Views.UITopView.baseCarrot.Active = Menu.Object.Active = true;
        LevelManager.Current.Init();
        SceneController.Current.TeleportCamera(Vector2.Zero);
        GiveInputBack();
        Report("tLvlStrt");
        Say(TutorialDialogue.Opening);
        Stage.Target(World.AfterIntro)?.Show();
    }

    /// <summary>Clears the stage in the dark, after the last beat or a skip, and makes the game's first save.</summary>
    public void EndIntro()
    {
        Tibbs.Object.Active = Customer.Object.Active = Pello.Object.Active = false;
        Chapters.introCuts = true;
        Save();
        IntroCutscene4();
    }

    public void CompletedIntroTutorial()
    {
        HideFocus();
        Hub.isPaused = false;
        Save();
    }

    private static void EndNarration()
    {
        Views.darkFadeTransition.FadeOut();
        Views.darkFadeTransition.HideText();
    }

    private void Narrate(int line) => Views.darkFadeTransition.FadeIn(withText: true, Stage.dialog[line]);

    /// <summary>After so many seconds the speaker has the only bubble on the stage.</summary>
    private void Cue(float seconds, Puppet speaker, int line) =>
        After(
            seconds,
            () =>
            {
                Hush(but: speaker);
                speaker.ShowDialog(line);
            }
        );

    private void Hush(Puppet? but = null)
    {
        foreach (var puppet in new Puppet[] { Tibbs, Customer, Pello }.Where(puppet => puppet != but))
            puppet.HideDialog();
    }

    private void RevealTibbsAtTheTree()
    {
        // Runs at 13 seconds, while the narration begun at 9 still darkens the screen, so the jump
        // is not seen. The fade-out therefore comes last.
        Tibbs.Object.Position = Tibbs.Object.Position with { Y = UnderLemonTree };
        Tibbs.SetWalk1();
        Hush();
        EndNarration();
    }

    private void EnterPello()
    {
        Pello.Object.Show();
        Pello.AnimateWalk(Puppet.Right, animate: true);
        Tween.Move(Pello.Object, BesideTibbs, 5).Then(MeetTibbs);
    }

    private void MeetTibbs()
    {
        // Stops the animator at speed 0. He holds this pose until the third beat walks him with
        // animate set.
        Pello.AnimateCook(Puppet.Back, animate: false);
        Pello.ShowDialog(0);
        Cue(3, Tibbs, 3);
        Cue(7, Tibbs, 4);
        Cue(11, Tibbs, 5);
        Cue(15, Tibbs, 6);
        Cue(19, Tibbs, 7);
        Cue(29, Pello, 1);
        Cue(31, Tibbs, 8);
        Cue(35, Tibbs, 9);
        Cue(39, Pello, 2);
    }

    private void FindTheDiary()
    {
        Hush();
        GiveInputBack();
        Hub.GetDiaryPopUp(IntroDiaryPage);
        Report("T_NewDiary");
    }
}
