/*
 * Starts with blank tutorial data so that the intro plays, then lets the dialogue set the pace:
 * each picture waits for its line before the diary is closed.
 */
namespace Pellowick.Tools;

/// <summary>The intro from the first order to the opening of the stall.</summary>
internal sealed class IntroTour : Tour
{
    protected override void Walk()
    {
        Start(save => save.tutorialData = new());
        ShotOfLine("order", "intro.customer.1");
        ShotOfLine("jiffy", "intro.tibbs.3");
        ShotOfLine("narration", "intro.narration.1", afterSeconds: 3);
        ShotOfLine("angry", "intro.customer.2", afterSeconds: 2);
        ShotOfLine("hello", "intro.pello.1", afterSeconds: 2.5f);
        ShotOfLine("tibbs", "intro.tibbs.6", afterSeconds: 2.5f);
        ShotOfLine("dozing", "intro.tibbs.8", afterSeconds: 8);
        ShotOfLine("yes", "intro.pello.3");
        Game.WaitFor("CloseDiaryPopUp");
        Shot("diary");
        Game.Tap("CloseDiaryPopUp");
        Shot("into-the-yard", afterSeconds: 3);
    }

    /// <summary>
    /// Looks the text up in the catalog, so the wait works in the tour's language. The delay counts
    /// from the line's appearance, not from the last picture.
    /// </summary>
    private void ShotOfLine(string name, string text, float afterSeconds = 1.2f)
    {
        Game.WaitUntil(() => Game.Reads(TextCatalog.Get(text)));
        Shot(name, afterSeconds);
    }
}
