/*
 * Plays the bug-catching lesson from its introduction through four guide pages to a caught bug and
 * its reward.
 */
namespace Pellowick.Tools;

internal sealed class BugsTour : Tour
{
    protected override void Walk()
    {
        Start(save =>
        {
            save.Reach(4);
            save.Furnish(LocationPlan.Load("0-4"), 0.5f);
            save.levelAttribute[4].unlocked = save.tutorialData.bugTut = false;
        });
        Game.BeginLocationUpTo("ShowBugs");
        Shot("intro");
        Game.Tap("ShowBugs");
        Game.Tap("Highlight");
        for (var page = 1; page <= 4; page++)
        {
            Shot($"guide-{page}", afterSeconds: 1.5f);
            Game.Tap("BugGuide/NextPage");
        }
        Shot("searching");
        // Press and release share this point, a little off the bug. The hold is split into 2.5 and
        // 1.2 seconds, 3.7 in all as in CatchBug, so that a picture can be taken partway through.
        var bug = Game.Find($"Bug{BugSpot.TutorialBug}").ScreenPosition - new Vector2(40, 30);
        Game.Press(bug);
        Shot("glass", afterSeconds: 2.5f);
        Game.Wait(1.2f);
        Game.Release(bug);
        Shot("caught", afterSeconds: 1.5f);
        Game.Tap("TakeBugReward");
        Game.Tap("GuideButton");
        Shot("guides");
    }
}
