namespace Pellowick.Tools;

/// <summary>A talker by the road, a request with its answers, and Pello's reply.</summary>
internal sealed class DialogueTour : Tour
{
    protected override void Walk()
    {
        Start(save => save.Reach(2));
        Shot("talker", afterSeconds: 2);
        Game.Find("Talker").Require<NPC>().RunSpecificDialogueFromHere(1);
        Shot("line");
        Game.Tap(Screen.Center);
        Shot("request");
        Game.Tap("AnswerA");
        Shot("pello");
    }
}
